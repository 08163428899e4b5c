namespace RoomNine.Playtest;

// The tents and the packing.
public sealed partial class Career
{
    private static List<Pocket> Pockets => UiManager.instance.slotsManager.pocketManager.playerPockets;

    /// <summary>Packs what was harvested, else takes a tent one step on, when it waits for something he has.</summary>
    private bool TendTents() => PackHarvest() || Room.growTents.Exists(Tend);

    private bool Tend(GrowTentManager tent)
    {
        GrowTent plant = tent.tentData;
        switch (plant.state)
        {
            case GrowState.crop when CanHarvest(tent):
                Harvest(tent);
                return true;
            case GrowState.empty when Held(CategoryType.soil) is { } soil:
                player.PourSoil(tent, soil);
                Ledger.Poured(soil);
                return true;
            case GrowState.soil when Held(CategoryType.seed) is { } seed:
                player.Sow(tent, seed);
                return true;
            case GrowState.water:
            case GrowState.growing when plant.waterLevel <= 0:
                WaterTent(tent);
                return true;
            default:
                return false;
        }
    }

    private void WaterTent(GrowTentManager tent)
    {
        // A full can waters three times, so he goes to the sink only when it holds less than one watering.
        if (Count(ItemType.waterCan, CategoryType.equipment) < GrowTentManager.CanUnitsPerFill)
        {
            player.FillCan(TutorialManager.Instance.sink.Get<SinkController>()!);
        }

        player.Water(tent);
    }

    /// <summary>
    /// He harvests into an empty pocket, and only with the bags at hand to pack it all at once. With a packer that is
    /// still at work the buds wait in the pocket, so he keeps another free for what it has packed.
    /// </summary>
    private static bool CanHarvest(GrowTentManager tent) => Count(CategoryType.raw_Drug) == 0
        && Bags >= tent.buds.Length
        && FreePockets >= (Packer is null or { isPacking: false, packingData: { drugCount: 0, packed: 0 } } ? 1 : 2);

    /// <summary>The bags in the pockets and on the station that he packs with, less those that its buds will take.</summary>
    private static int Bags => BagsFor(Packing) - Packing.packingData.drugCount;

    private void Harvest(GrowTentManager tent)
    {
        ItemType strain = tent.tentData.drug;
        int soil = tent.tentData.soilUsedLimit;
        player.Harvest(tent);
        Ledger.Harvested(strain, soil);
        harvestsToday++;
        PackHarvest();
    }

    /// <summary>Packs the buds in the pockets: by hand until he has a packer, and then only with the packer.</summary>
    private bool PackHarvest()
    {
        if (Packer is { } packer)
        {
            return RunPacker(packer);
        }

        if (Count(CategoryType.raw_Drug) > 0 && BagsFor(Station) > 0)
        {
            PackByHand();
            return true;
        }

        return false;
    }

    /// <summary>Empties the packer once it has stopped, and starts it again on what is left or in the pockets.</summary>
    private bool RunPacker(PackingStationAuto packer)
    {
        if (packer.isPacking)
        {
            return false;
        }

        PackingStation tray = packer.packingData;
        if (tray.packed > 0 && PocketsFor(new Item(tray.packedDrugType, CategoryType.packed_Drug, tray.packed)) >= 0)
        {
            int before = Count(CategoryType.packed_Drug);
            player.CollectBags(packer);
            Ledger.MachinePacked(Count(CategoryType.packed_Drug) - before);
            return true;
        }

        // With no pocket for what it packed, buds of the same strain go in first, which frees theirs.
        bool sameStrain = tray.packed == 0 || Held(CategoryType.raw_Drug) == tray.packedDrugType;

        if (sameStrain && (Count(CategoryType.raw_Drug) > 0 || tray.drugCount > 0) && BagsFor(packer) > 0)
        {
            player.StartMachine(packer);
            return true;
        }

        return false;
    }

    private static int PocketsFor(Item goods) => UiManager.instance.slotsManager.pocketManager.PocketFor(goods);

    /// <summary>Where the bags go, and the buds to be packed.</summary>
    private static PackagingStation Packing => (PackagingStation?)Packer ?? Station;

    /// <summary>The bags that loading that station would leave on it.</summary>
    private static int BagsFor(PackagingStation station) =>
        station.packingData.bagCount + Count(ItemType.pcking_Bag, CategoryType.bag);

    private void PackByHand()
    {
        int before = Count(CategoryType.packed_Drug);
        TimeSpan bagging = player.PackByHand(Station, choices.Unhurried);
        Ledger.Packed(Count(CategoryType.packed_Drug) - before, (float)bagging.TotalSeconds);
    }

    /// <summary>The most valuable item of that category in the pockets.</summary>
    private static ItemType? Held(CategoryType category) => Pockets
        .Where(pocket => pocket.item.Category == category && pocket.item.count > 0)
        .Select(pocket => pocket.item.Type)
        .OrderByDescending(DataManager.Instance.GetItemPackPrice)
        .Cast<ItemType?>()
        .FirstOrDefault();

    private static int Count(ItemType type, CategoryType category) => Pockets
        .Where(pocket => pocket.item.Type == type && pocket.item.Category == category)
        .Sum(pocket => pocket.item.count);

    private static int Count(CategoryType category) =>
        Pockets.Where(pocket => pocket.item.Category == category).Sum(pocket => pocket.item.count);
}
