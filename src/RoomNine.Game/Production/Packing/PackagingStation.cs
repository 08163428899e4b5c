/*
 * Runs a table that turns one raw unit and one bag into one packed unit, with the counts kept in
 * packingData and mirrored by visible nodes. OnInteraction opens the panel and the camera.
 * PackDrugs starts a unit, PackingGamplay plays it out and calls OnPack, and OnPack books it and
 * returns to PackDrugs while both stocks last. A unit's materials are deducted at OnPack, not at
 * the start, so one abandoned midway costs nothing. PackingStationAuto replaces PackDrugs and
 * OnPack, but books through the same BookUnit.
 */
namespace RoomNine.Game;

/// <summary>A table where one raw unit and one bag make one packed unit, by hand.</summary>
public class PackagingStation : MouseInputs
{
    /// <summary>
    /// This is a struct, so the methods change it in place and hand Take references into it;
    /// changes made to a local copy would not reach the station.
    /// </summary>
    public PackingStation packingData;

    /// <summary>The stock on the table: as many of each are shown as it holds.</summary>
    public required Node[] bags;
    public required Node[] buds;

    public required Mesh[] budsMeshes;

    /// <summary>The buds that move through an automatic station.</summary>
    public MeshRenderer[] budsAuto = [];

    public required Interaction Interaction;

    /// <summary>An automatic station has none.</summary>
    public PackingGamplay? packingGamplay;

    public required Collider interactionCollider;
    public required Node stationCap;

    /// <summary>An automatic station is running.</summary>
    public bool isPacking;

    public VirtualCamera? CameraPt;
    public required Node LookPoint;

    public FurnitureMovement Movement => field ??= Node.Get<FurnitureMovement>()!;

    protected bool HasStock => packingData.drugCount > 0 && packingData.bagCount > 0;

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        if (!TutorialManager.IsRunning && Interaction._playerInteract && !UiManager.instance.IsPointerOverUIObject())
        {
            OnInteraction();
        }
    }

    public void OnInteraction()
    {
        if (isPacking)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.AutoPacking, true, PromptType.Error);
            return;
        }

        UiManager.instance.OpenPackingStation(this);
        // The table cannot be clicked again while its close-up is open; DisplayFullItems(true)
        // makes it clickable again.
        interactionCollider.Enabled = false;
        ActiveCamera(true);
    }

    public void ActivePrompt() =>
        Interaction.Advise(!isPacking, isPacking ? Prompts.AutoPacking : Prompts.PackingStation);

    public void ActiveCamera(bool IsActive)
    {
        if (CameraPt is not null)
        {
            PlayerControllerTarn.Instance.ActiveCharter(!IsActive);
            CameraController.Instance.ActiveIdleCamera(IsActive, CameraPt, true);
        }
    }

    /// <summary>Joins the room that it was put down in, and leaves the one that it came from.</summary>
    public void StoreInRoom()
    {
        Movement.room?.AddPackingStation(this);
        Movement.LeaveFormerRoom();
    }

    /// <summary>Draws the stock as the record has it.</summary>
    public void SetUP()
    {
        foreach (MeshRenderer bud in buds.Select(node => node.Get<MeshRenderer>()!).Concat(budsAuto))
        {
            StrainOrder.Dress(bud, budsMeshes, packingData.drug);
        }

        ShowStock();
    }

    public bool AddBaggs(Item item)
    {
        packingData.bagCount += item.count;
        ShowStock();
        return true;
    }

    public bool AddDrugs(Item item)
    {
        // One strain covers the whole stock, so the item added last sets it for all the units.
        // SetUP is called rather than ShowStock alone because the meshes depend on the strain.
        packingData.drug = item.Type;
        packingData.drugCount += item.count;
        SetUP();
        return true;
    }

    public bool AddPackedDrugs(Item item)
    {
        packingData.packedDrugType = item.Type;
        packingData.packed += item.count;
        return true;
    }

    public bool RemoveBags(int Quantity)
    {
        if (packingData.bagCount <= 0 || packingData.bagCount < Quantity)
        {
            return false;
        }

        packingData.bagCount -= Quantity;
        ShowStock();
        return true;
    }

    public bool RemoveDrug(int quantity)
    {
        bool taken = Take(quantity, ref packingData.drug, ref packingData.drugCount);
        ShowStock();
        return taken;
    }

    public bool GetPackedDrug(int quantity) => Take(quantity, ref packingData.packedDrugType, ref packingData.packed);

    /// <summary>Starts on one unit.</summary>
    public virtual void PackDrugs()
    {
        // The unit being packed is taken out of the display only: with 3 bags in the record 2 stay
        // visible, and the record still says 3 until BookUnit.
        Poses.ShowFirst(bags, packingData.bagCount - 1);
        Poses.ShowFirst(buds, packingData.drugCount - 1);
        packingGamplay?.ResetAnimation(packingData.drug);
        stationCap.SetActive(false);
    }

    /// <summary>Books the finished unit, and goes on while the stock lasts.</summary>
    public virtual void OnPack()
    {
        // Booking comes before the stock check, so the check sees what is left. From 2 bags and 1
        // bud it leaves 1 and 0, and the packing closes.
        BookUnit();
        if (HasStock)
        {
            PackDrugs();
            return;
        }

        DisablePacking();
        UiManager.instance.slotsManager.packingStationInteraction.OnInteraction(this);
        UiManager.instance.slotsManager.ExitPacking();
    }

    public void DisplayFullItems(bool interaction)
    {
        ShowStock();
        interactionCollider.Enabled = interaction;
    }

    public void DisablePacking()
    {
        packingGamplay?.Node.SetActive(false);
        stationCap.SetActive(true);
    }

    protected void BookUnit()
    {
        // The strain is copied before Take runs, because Take resets it to None when the last raw
        // unit goes.
        packingData.packedDrugType = packingData.drug;
        packingData.packed++;
        packingData.bagCount = Math.Max(packingData.bagCount - 1, 0);
        Take(1, ref packingData.drug, ref packingData.drugCount);
    }

    /// <summary>
    /// Takes all of the quantity or nothing, and keeps an emptied stock without a strain. From a
    /// stock of 2, asking for 3 changes nothing and returns false; asking for 2 leaves 0 and None,
    /// after which even a quantity of zero is refused.
    /// </summary>
    private static bool Take(int quantity, ref ItemType strain, ref int stock)
    {
        if (stock < quantity || strain == ItemType.None)
        {
            return false;
        }

        stock -= quantity;
        if (stock <= 0)
        {
            strain = ItemType.None;
        }

        return true;
    }

    private void ShowStock()
    {
        Poses.ShowFirst(bags, packingData.bagCount);
        Poses.ShowFirst(buds, packingData.drugCount);
    }
}
