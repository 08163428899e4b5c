namespace RoomNine.Game;

/// <summary>A hinged door that swings either way and may close by itself.</summary>
public sealed class DoorController : Component
{
    private const float SwingSeconds = 0.5f;
    private const float AutoCloseSeconds = 15;

    public required Node door;
    public Vector3 inOpenRotation;
    public Vector3 outOpenRotation;
    public Vector3 closeRotation = new(0, 180, 0);
    public bool autoClose;

    /// <summary>The door of a property; otherwise that of a shop, which stays shut to a wanted man.</summary>
    public bool isHouseDoor;

    private bool interacting;
    private bool reportedToTutorial;

    public bool isOpened { get; private set; }

    public void OpenInside() => Use(inOpenRotation);

    public void OpenOutside() => Use(outOpenRotation);

    public void CloseDoor()
    {
        if (isOpened || interacting)
        {
            Swing(closeRotation, opens: false);
        }
    }

    public void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(
            isOpened ? Prompts.DoorClose : Prompts.DoorOpen, false, PromptType.Normal);

    private static bool ShopAdmits()
    {
        if (GameManager.Instance.policeBusting.isWanted)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.LooseWantedLevel, true, PromptType.Error);
            return false;
        }

        if (!TutorialManager.IsRunning && !DataManager.Instance.dealerData.tutorialData.isHardwareShopTutorialCompleted)
        {
            TutorialManager.Instance.HardwareShopTutorailCompleted();
        }

        return true;
    }

    private void Use(Vector3 openRotation)
    {
        if (!reportedToTutorial
            && TutorialManager.IsAt(isHouseDoor ? TutorialState.OpenDoor : TutorialState.VisitHardwareStore))
        {
            reportedToTutorial = true;
            TutorialManager.Instance.DoorOpened();
        }

        if (interacting || !(isHouseDoor || ShopAdmits()))
        {
            return;
        }

        // The cues are named for the state that the door is leaving.
        SoundsManager.Instance.PlayPlayerSound(isOpened ? SoundType.DoorOpen : SoundType.DoorClose, HapticType.Light);
        Swing(isOpened ? closeRotation : openRotation, opens: !isOpened);
    }

    private void Swing(Vector3 rotation, bool opens)
    {
        CancelDelayed(nameof(CloseDoor));
        interacting = true;
        door.KillTweens();
        door.RotateLocalTo(rotation, SwingSeconds).OnComplete(() => Settle(opens));
    }

    private void Settle(bool open)
    {
        isOpened = open;
        interacting = false;
        if (open && autoClose)
        {
            Delay(nameof(CloseDoor), AutoCloseSeconds, CloseDoor);
        }
    }
}
