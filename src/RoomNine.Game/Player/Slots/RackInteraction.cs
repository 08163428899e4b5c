/*
 * Fills the rack panel's slots from the open rack and steers the walkthrough through it.
 * `OpenInteractionPanel` copies the shelves into the slots and, on a guided step, works out which
 * `types` are still wanted. After that `RackPocket` reports each move through `OnGetItem` and
 * `OnItemRemove`, which update `types`, switch the close hint and schedule `SetUpTutorial` to
 * choose the next drag hint. `DeActive` drops the rack, and the slots then refuse every move.
 */
namespace RoomNine.Game;

/// <summary>The panel that shows a rack's shelves, and guides the walkthrough's trips to them.</summary>
public sealed class RackInteraction : Component
{
    private const float HintDelay = 0.01f;

    public required RackPocket[] pockets;

    /// <summary>What the walkthrough still wants taken from the rack.</summary>
    public List<ItemType> types = [ItemType.waterCan, ItemType.cutter_Normal];

    /// <summary>The stack of soil as it was when the panel opened.</summary>
    private (RackPocket Slot, int Count)? soilAtOpening;
    /// <summary>
    /// Set once a rack has been closed at `pickSoil`. From then on soil is no longer added to
    /// `types`.
    /// </summary>
    private bool isSoilTutorialDone;

    public Rack? curRack { get; private set; }

    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    private static bool IsGuided =>
        TutorialManager.IsRunning
        && TutorialManager.Step is TutorialState.rackInteraction or TutorialState.pickSoil or TutorialState.PickSeed;

    public void OpenInteractionPanel(Rack rack)
    {
        curRack = rack;
        foreach (RackPocket slot in pockets)
        {
            // A rack with four shelves fills slots 0 to 3; slots from 4 up are emptied and hidden,
            // so nothing from a larger rack stays in them.
            bool exists = slot.pocketIndex < rack.shelvesHandlers.Length;
            slot.Setup(exists ? rack.shelvesHandlers[slot.pocketIndex].shelfData.item : Item.None);
            slot.Node.SetActive(exists);
        }

        // Hidden before `ChooseWantedTypes`, which may show it again at once if nothing is left to
        // fetch.
        Slots.closeTutorialHand.SetActive(false);
        if (IsGuided)
        {
            ChooseWantedTypes();
            SetUpTutorial();
        }
    }

    /// <summary>An item went from the rack into a pocket.</summary>
    public void OnGetItem(ItemType type)
    {
        if (!IsGuided)
        {
            return;
        }

        if (MattersNow(type))
        {
            types.Remove(type);
        }

        if (types.Count == 0)
        {
            TutorialManager.Instance.DisableTarget();
            TutorialManager.Instance.DisableInstruction();
            Slots.closeTutorialHand.SetActive(true);
        }

        // `RackPocket.RemoveItems` calls this before it returns the stack, so the item is not in a
        // pocket yet. The delay lets it land before `SetUpTutorial` looks through the pockets.
        Delay(HintDelay, SetUpTutorial);
    }

    /// <summary>An item went from a pocket on to the rack.</summary>
    public void OnItemRemove(ItemType type)
    {
        if (!IsGuided)
        {
            return;
        }

        if (MattersNow(type) && !types.Contains(type))
        {
            types.Add(type);
        }

        if (types.Count > 0 || TutorialManager.Step != TutorialState.rackInteraction)
        {
            Slots.closeTutorialHand.SetActive(false);
        }

        Delay(HintDelay, SetUpTutorial);
    }

    public void DeActive()
    {
        isSoilTutorialDone |= curRack is not null && TutorialManager.IsAt(TutorialState.pickSoil);
        curRack = null;
    }

    /// <summary>
    /// Both callers check `IsGuided` first, so the last arm stands for `PickSeed`. At
    /// `rackInteraction` every type except soil counts, so any such item laid on the rack becomes
    /// wanted.
    /// </summary>
    private bool MattersNow(ItemType type) => TutorialManager.Step switch
    {
        TutorialState.rackInteraction => type != ItemType.soil_normal,
        TutorialState.pickSoil => type == ItemType.soil_normal && !isSoilTutorialDone,
        _ => type == ItemType.drug1,
    };

    private void ChooseWantedTypes()
    {
        RackPocket? soil = Array.Find(pockets, slot => slot.item.Type == ItemType.soil_normal);
        if (TutorialManager.Step == TutorialState.pickSoil && soil is not null)
        {
            // Recorded on each opening, even when the soil trip is done, because `SetUpTutorial`
            // compares against it to see whether soil was taken.
            soilAtOpening = (soil, soil.item.count);
            if (!isSoilTutorialDone)
            {
                types = [ItemType.soil_normal];
            }
        }
        else if (TutorialManager.Step == TutorialState.PickSeed)
        {
            types = [ItemType.drug1];
        }
        else if (TutorialManager.Step == TutorialState.rackInteraction)
        {
            // After a restart, or a close that came too soon, some of them are in the pockets already.
            types.RemoveAll(type => Slots.pocketManager.PocketIndex(type) >= 0);
            Slots.closeTutorialHand.SetActive(types.Count == 0);
        }
    }

    private void SetUpTutorial()
    {
        // The delayed call can arrive after the panel has closed or the walkthrough has moved on.
        if (curRack is null || !IsGuided)
        {
            return;
        }

        foreach (RackPocket slot in pockets.Where(slot => types.Contains(slot.item.Type)))
        {
            if (slot.item.Type != ItemType.soil_normal)
            {
                Slots.HintToFreePocket(slot);
            }
            else if (slot.item.count == soilAtOpening?.Count)
            {
                // The count is the same as at opening, so no soil has been taken: show the drag
                // again and hold back the close hint.
                Slots.HintToFreePocket(slot);
                Slots.closeTutorialHand.SetActive(false);
                return;
            }
            else if (slot == soilAtOpening?.Slot
                && Slots.pocketManager.SameItemPocket(slot.item, slot.item.Category) >= 0)
            {
                // Some soil is gone from its slot and a pocket holds soil. Opened at 5 and now at
                // 2, the trip counts as done even though soil is still wanted in `types`.
                Slots.closeTutorialHand.SetActive(true);
            }
        }
    }
}
