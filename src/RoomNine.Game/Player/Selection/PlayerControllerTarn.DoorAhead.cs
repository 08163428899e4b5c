namespace RoomNine.Game;

/// <summary>The door in front of a player whose hands are full, so that he is never shut in with what he carries.</summary>
public sealed partial class PlayerControllerTarn
{
    private Interaction? doorAhead;
    private bool hidBoxOpenButton;

    /// <summary>
    /// While a box, a crate or trash fills the hands nothing else may be selected, but the door he looks at may:
    /// it is kept apart from the selection, which goes on naming what he carries.
    /// </summary>
    private void UpdateDoorAhead(Interaction? seen)
    {
        Interaction? door = CarriesBoxOrTrash && IsDoorHeMayUse(seen) ? seen : null;
        if (door != doorAhead)
        {
            if (doorAhead is { _playerInteract: true } left)
            {
                left.DisableOutline();
                UiManager.instance.promptHandler.LookedAway();
            }

            doorAhead = door;
            ShowBoxOpenButton(door is null);
        }

        if (door is not null)
        {
            door.EnableOutLine();
            Controls.ChangeFillColor(door.InteractionPrompTColor);
        }
    }

    private static bool IsDoorHeMayUse(Interaction? seen)
    {
        if (seen?.interactionType is not (InteractionType.Door or InteractionType.HardwareShopDoor))
        {
            return false;
        }

        bool tutorial = DataManager.Instance.dataLoaded && TutorialManager.IsRunning;
        return !tutorial || TutorialGate.Allows(TutorialManager.Step, seen.interactionType, itemInHand: false);
    }

    /// <summary>The box's own button answers to the same key as the action, and lies over it.</summary>
    private void ShowBoxOpenButton(bool show)
    {
        Node button = Controls.BoxOpenBtn;
        if (!show && button.Active)
        {
            hidBoxOpenButton = true;
            button.SetActive(false);
        }
        else if (show && hidBoxOpenButton)
        {
            hidBoxOpenButton = false;
            button.SetActive(BoxPicked);
        }
    }

    private bool UseDoorAhead()
    {
        if (doorAhead is not { _playerInteract: true } door)
        {
            return false;
        }

        door.InteractWithSelectedObjs();
        return true;
    }
}
