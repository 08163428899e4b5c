/*
 * Runs the packing panel on the stock of one station, held in curStation from OnInteraction until
 * DeActive. ReCheckData copies the station's packingData into the three slots, and the button and
 * walkthrough decisions are then made from those slots. OnClickPack hands the work to the station,
 * and cancelling goes back through OnInteraction to show the stock afresh. While the walkthrough
 * is at the packing step, the panel also gives hints and reports progress.
 */
namespace RoomNine.Game;

/// <summary>The packing station's panel: its three slots, and the buttons that start and stop the packing.</summary>
public sealed class PackingStationInteraction : Component
{
    /// <summary>
    /// Serves as a pattern for finding raw drug1 in the player's pockets and for the hint; its
    /// count of 0 is not a stock.
    /// </summary>
    private static readonly Item TutorialBuds = new(ItemType.drug1, CategoryType.raw_Drug, 0);

    public required PackingStationPocket drugPocket;
    public required PackingStationPocket bagPocket;
    public required PackingStationPocket packedPocket;
    public required Node interactionPanel;
    /// <summary>
    /// Shown only when HasStock holds and the tray takes the strain; CheckPackedDrugs reads its
    /// Active state as the sign that packing is possible.
    /// </summary>
    public required Node packButton;
    public required Node packingCancelBtn;
    public required Node exitButtonTutorial;
    public required Node packBtnTutorial;

    /// <summary>The walkthrough's packed product has been taken out.</summary>
    private bool PackedOnce;

    /// <summary>The pack button has been pressed at least once.</summary>
    private bool packed;

    public PackagingStation? curStation { get; private set; }

    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    private static bool IsGuided => TutorialManager.IsAt(TutorialState.packingStation);

    private bool HasStock => drugPocket.item.count > 0 && bagPocket.item.count > 0;

    /// <summary>The tray of packed product holds one strain at a time.</summary>
    public bool TrayTakes(ItemType strain) =>
        packedPocket.item.Type == ItemType.None || packedPocket.item.Type == strain;

    /// <summary>
    /// Also the way back after a cancelled packing, so it must bear being called again for the same
    /// station.
    /// </summary>
    public void OnInteraction(PackagingStation station)
    {
        curStation = station;
        ReCheckData();
        UiManager.instance.EnableRewardButtons(false);
        UiManager.instance.ActiveSettingBtn(false);
        if (IsGuided)
        {
            Checktutorial();
        }
    }

    /// <summary>Shows the station's stock as it now is.</summary>
    public void ReCheckData()
    {
        if (curStation is null)
        {
            return;
        }

        PackingStation stock = curStation.packingData;
        drugPocket.Setup(new Item(stock.drug, CategoryType.raw_Drug, stock.drugCount));
        bagPocket.Setup(new Item(ItemType.pcking_Bag, CategoryType.bag, stock.bagCount));
        packedPocket.Setup(new Item(stock.packedDrugType, CategoryType.packed_Drug, stock.packed));
        // Comes after the three Setup calls because it reads the slots. With 5 drugs and 2 bags it
        // shows if the tray has no strain or the same one; with 0 bags it stays hidden.
        packButton.SetActive(HasStock && TrayTakes(drugPocket.item.Type));
        interactionPanel.SetActive(true);
        DisplayPackCancel(false);
    }

    /// <summary>
    /// Shows the hint on the pack button, not the button itself, and hides it for good once
    /// OnClickPack has set packed.
    /// </summary>
    public void EnablePackButton() => packBtnTutorial.SetActive(!packed);

    public void DisplayPackCancel(bool shown) => packingCancelBtn.SetActive(shown);

    public void OnPackedProductTaken()
    {
        PackedOnce = true;
        exitButtonTutorial.SetActive(true);
    }

    public void OnClickPack()
    {
        if (curStation is not { } station)
        {
            return;
        }

        packed = true;
        packBtnTutorial.SetActive(false);
        interactionPanel.SetActive(false);
        Slots.HideHint();
        station.PackDrugs();
        // An automatic station needs no close-up, so the panel closes here, with no cancel button
        // and no PackTheProduct report.
        if (station is PackingStationAuto)
        {
            Slots.ClosePanel();
            return;
        }

        DisplayPackCancel(true);
        Slots.PLayerPocket(false);
        Report(TutorialStep.PackTheProduct);
    }

    public void OnCLickBack()
    {
        Slots.ClosePanel();
        exitButtonTutorial.SetActive(false);
        // Both are needed: leaving before the packed product was taken must not complete the step.
        if (PackedOnce && IsGuided)
        {
            TutorialManager.Instance.ItemPacked();
        }
    }

    public void OnClickPackingCancel()
    {
        if (curStation is not { } station)
        {
            return;
        }

        station.DisplayFullItems(false);
        station.DisablePacking();
        // Refreshes the slots from what the station now holds and hides the cancel button through
        // ReCheckData.
        OnInteraction(station);
        Slots.ExitPacking();
    }

    public void OnExitPacking()
    {
        if (IsGuided)
        {
            CheckPackedDrugs();
        }
    }

    /// <summary>Lets go of the station and its close-up, whatever has closed the screen.</summary>
    public void DeActive()
    {
        if (curStation is not { } station)
        {
            return;
        }

        // Cleared before the station is called, so a repeated DeActive finds nothing to do; the
        // local variable keeps the station for the rest.
        curStation = null;
        // A packing still in progress is left running when the screen closes.
        if (!station.isPacking)
        {
            station.DisablePacking();
        }

        station.DisplayFullItems(true);
        station.ActiveCamera(false);
    }

    private static void Report(TutorialStep step)
    {
        if (IsGuided)
        {
            TutorialManager.Instance.TutorialEvents(step);
        }
    }

    private void Checktutorial()
    {
        TutorialManager.Instance.DisableTarget();
        PocketManager pockets = Slots.pocketManager;
        int buds = pockets.SameItemPocket(TutorialBuds, TutorialBuds.Category);
        // A negative index means that no pocket holds the buds, so there is nothing to point at.
        if (drugPocket.item.count == 0 && !PackedOnce && buds >= 0)
        {
            Slots.slotsTutorial.StartPocketTutorial(pockets.GetRectTransform(buds), drugPocket.Node, TutorialBuds);
            Report(TutorialStep.MoveToPackingStation);
        }

        Item tray = packedPocket.item;
        // An empty tray with stock leads to the pack button; a filled tray leads to a player's
        // pocket, if PocketFor finds one. With an empty tray and no bags, neither hint appears.
        if (tray.count == 0 && HasStock)
        {
            EnablePackButton();
        }
        else if (tray.count > 0 && pockets.PocketFor(tray) is >= 0 and int room)
        {
            Slots.slotsTutorial.StartPocketTutorial(packedPocket.Node, pockets.GetRectTransform(room), tray);
        }
    }

    private void CheckPackedDrugs()
    {
        // Packed product still waiting in the tray comes first; the pack hint returns only when
        // there is none to collect or some was taken before.
        if (packedPocket.item.count > 0 && !PackedOnce)
        {
            packBtnTutorial.SetActive(false);
            Slots.HintToFreePocket(packedPocket);
            Report(TutorialStep.PlaceTheDrugInPocket);
        }
        else if (packButton.Active)
        {
            EnablePackButton();
        }
    }
}
