/*
 * Runs the transfer screen from opening a holder to closing it again. Each interaction method
 * first hands the rack, bench, station or dead drop to its panel, then goes through `Open` to
 * `OpenPocketSlots`, which shows that panel and hides the others. A drag starts in
 * `OnPressPocket`; if a quantity has to be chosen, the slot waits in `quantityAdjustPocket` until
 * the dialog is confirmed or closed. `ClosePanel` reports to the walkthrough, lets go of the
 * holders and falls back to the bare pocket bar.
 */
namespace RoomNine.Game;

/// <summary>The transfer screen: the pocket bar, with at most one holder's slots to drag stacks to and from.</summary>
public sealed class PocketSlotsManager : MainPanelHandler
{
    public required PocketManager pocketManager;
    public required Sprite pocketSelected;
    public required Sprite pocketUnSelect;
    public required Node customerPockets;
    public required PackingStationInteraction packingStationInteraction;
    public required RackInteraction rackInteraction;
    public required StorageBenchInteraction storageInteraction;
    public required DeadDropInteraction deadDropInteraction;

    /// <summary>The frame, with its close button, that the rack, the bench and the dead drop share.</summary>
    public required Node holderWindow;
    public required Node gunShopButton;
    public required FloatingPocket FloatingPocket;
    public required ReloadInfoPanel reloadInfoPanel;
    public required QuantityAdjuster quantityAdjuster;
    public required SlotsTutorial slotsTutorial;
    public required Node closeTutorialHand;

    /// <summary>
    /// The slot whose stack the quantity dialog is asking about. It is null when no dialog is
    /// pending, which `IsBusy` relies on.
    /// </summary>
    private Pocket? quantityAdjustPocket;
    private bool hintWasShown;

    /// <summary>A stack is already on its way: in the air, or waiting in the quantity dialog.</summary>
    public bool IsBusy => FloatingPocket.pocket is not null || quantityAdjustPocket is not null;

    private static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    /// <summary>
    /// Any pending drag or quantity dialog is dropped first, so that no slot waits on a holder that
    /// is about to change. `none` leaves the panels as they are, while `playerUsing` matches none
    /// of the comparisons and so hides every holder and keeps only the pocket bar.
    /// </summary>
    public void OpenPocketSlots(SlotInteraction value)
    {
        OnAdjusterClose();
        quantityAdjuster.Node.SetActive(false);
        FloatingPocket.Node.SetActive(false);
        if (value != SlotInteraction.none)
        {
            pocketManager.Node.SetActive(true);
            customerPockets.SetActive(value == SlotInteraction.customer);
            packingStationInteraction.Node.SetActive(value == SlotInteraction.packingStation);
            rackInteraction.Node.SetActive(value == SlotInteraction.rack);
            deadDropInteraction.Node.SetActive(value == SlotInteraction.deadDrop);
            storageInteraction.Node.SetActive(value == SlotInteraction.storageBench);
            holderWindow.SetActive(
                value is SlotInteraction.rack or SlotInteraction.deadDrop or SlotInteraction.storageBench);
        }

        OrderSystemManager.instance.orderHandler.HideInfo();
        SetPanel();
        pocketManager.DeActiveAllHands();
    }

    public void PLayerPocket(bool activate)
    {
        // While the walkthrough is at `viewHouse`, requests to show and to hide the bar are both
        // ignored.
        if (TutorialManager.Step != TutorialState.viewHouse)
        {
            pocketManager.Node.SetActive(activate);
        }
    }

    public void OnInteractWithRack(Rack rack)
    {
        // The panel gets its rack before it is shown, so its slots are already filled when `Open`
        // makes them visible. The other holders follow the same order.
        rackInteraction.OpenInteractionPanel(rack);
        Open(SlotInteraction.rack);
    }

    public void OnInteractWithStorageBench(StorageBenchHandler bench)
    {
        storageInteraction.OpenInteractionPanel(bench);
        Open(SlotInteraction.storageBench);
    }

    public void OnInteractwithPackingStation(PackagingStation station)
    {
        packingStationInteraction.OnInteraction(station);
        Open(SlotInteraction.packingStation);
    }

    public void OnInteractionWithDeadDrop(DeadDropHandler deadDrop)
    {
        deadDropInteraction.OnInteraction(deadDrop);
        Open(SlotInteraction.deadDrop);
    }

    public void OpenPocketForCustomer() => Open(SlotInteraction.customer);

    public void OnPressPocket(Pocket slot)
    {
        FloatingPocket.EnableFloatingPocket(slot);
        // Read before `HideHint`, which would otherwise make this false every time and leave
        // `OnDragMissed` nothing to restore.
        hintWasShown = slotsTutorial.Node.Active;
        HideHint();
        SoundsManager.Instance.PlayTap();
    }

    /// <summary>A drag that missed has not yet done what the gliding hint showed, so that comes back.</summary>
    public void OnDragMissed() => slotsTutorial.Node.SetActive(hintWasShown);

    public void AdjustQuantity(Pocket slot)
    {
        quantityAdjustPocket = slot;
        quantityAdjuster.OnSetup(slot.item);
    }

    public void SetAdjustedQuantity(int count)
    {
        Pocket? slot = quantityAdjustPocket;
        // Cleared before the slot moves its units, so `IsBusy` no longer counts this dialog during
        // the move. The null check lets a confirmation without a pending slot pass without effect.
        quantityAdjustPocket = null;
        slot?.RemoveAdjustedQuantity(count);
    }

    public void OnAdjusterClose()
    {
        // Tells the waiting slot that no quantity was chosen. `OpenPocketSlots` also calls this,
        // often with nothing pending, and then it does nothing.
        quantityAdjustPocket?.AdjusterClosed();
        quantityAdjustPocket = null;
    }

    public void ShowReloadInfo(WeaponSlots slot) => reloadInfoPanel.ShowReloadInfo(slot);

    /// <summary>Back from packing by hand to the station's slots.</summary>
    public void ExitPacking()
    {
        OpenPocketSlots(SlotInteraction.packingStation);
        packingStationInteraction.OnExitPacking();
    }

    public void ActiveGunShopPanel()
    {
        if (Hands.CarriesBoxOrTrash)
        {
            return;
        }

        ClosePanel();
        Hands.handItemHandler.EmptyHand(true, true);
        UiManager.instance.gunShopHandler.SetPanel();
    }

    public override void ClosePanel()
    {
        // Must come first: it reads which windows and which close hint are still showing, and the
        // steps below switch them off.
        ReportClosing();
        HideHint();
        rackInteraction.DeActive();
        storageInteraction.DeActive();
        packingStationInteraction.DeActive();
        pocketManager.isDragable = false;
        pocketManager.SetInteractionType(PocketInteraction.none);
        Hands.IsOnCounter = false;
        closeTutorialHand.SetActive(false);
        // Hides the holder panels. This call ends in `SetPanel`, so `base.ClosePanel` has to come
        // after it.
        OpenPocketSlots(SlotInteraction.playerUsing);
        base.ClosePanel();
        UiManager.instance.CloseSound();
    }

    /// <summary>Shows the walkthrough's gliding icon from a slot to the first free pocket, when there is one.</summary>
    public void HintToFreePocket(Pocket from)
    {
        int free = pocketManager.AnyFreePocket();
        // A negative index means that every pocket is taken, and then no hint is started.
        if (free >= 0)
        {
            slotsTutorial.StartPocketTutorial(from.Node, pocketManager.GetRectTransform(free), from.item);
        }
    }

    public void HideHint() => slotsTutorial.Node.SetActive(false);

    private void Open(SlotInteraction holder)
    {
        // The held stack may be dragged away here, and the hand must not go on believing that it has it.
        if (Hands.handItemHandler.productInHand)
        {
            Hands.handItemHandler.EmptyHand(true, true);
        }

        Node.SetActive(true);
        gunShopButton.SetActive(!TutorialManager.IsRunning);
        OpenPocketSlots(holder);
        pocketManager.UnselectHighlightedPocket();
        SoundsManager.Instance.PlayTap();
    }

    /// <summary>
    /// The close hint stands for "this trip is done". Closing at `rackInteraction` with the hint
    /// showing completes the step, whereas closing without it matches no case and the step stays
    /// open. `pickSoil` is the reverse: it reports only a close that came before the hint.
    /// </summary>
    private void ReportClosing()
    {
        TutorialManager tutorial = TutorialManager.Instance;
        switch (TutorialManager.Step, closeTutorialHand.Active)
        {
            case (TutorialState.rackInteraction, true):
                tutorial.RackInteractionCompleted();
                break;
            case (TutorialState.collectSeed, true):
                tutorial.SeedCollectedFromDeadDrop();
                break;
            case (TutorialState.pickSoil, false):
                tutorial.SetSateForSoil();
                break;
        }

        // Sent in addition to any case above, for every holder except the customer, whose slots
        // are in neither of these windows.
        if (holderWindow.Active || packingStationInteraction.Node.Active)
        {
            tutorial.SlotsClosed();
        }
    }
}
