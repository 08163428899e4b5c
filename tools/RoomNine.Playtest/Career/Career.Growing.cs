namespace RoomNine.Playtest;

// The tent and the packing table.
public sealed partial class Career
{
    private static List<Pocket> Pockets => UiManager.instance.slotsManager.pocketManager.playerPockets;

    /// <summary>Packs what was harvested, else takes the tent one step on, when it waits for something he has.</summary>
    private bool TendTent()
    {
        if (Count(CategoryType.raw_Drug) > 0 && Bags > 0)
        {
            Pack();
            return true;
        }

        GrowTent tent = Tent.tentData;
        switch (tent.state)
        {
            case GrowState.crop when CanHarvest():
                HarvestAndPack();
                return true;
            case GrowState.empty when Held(CategoryType.soil) is { } soil:
                player.PourSoil(Tent, soil);
                return true;
            case GrowState.soil when Held(CategoryType.seed) is { } seed:
                player.Sow(Tent, seed);
                return true;
            case GrowState.water:
            case GrowState.growing when tent.waterLevel <= 0:
                WaterTent();
                return true;
            default:
                return false;
        }
    }

    private void WaterTent()
    {
        if (Count(ItemType.waterCan, CategoryType.equipment) < SinkController.CanCapacity)
        {
            player.FillCan(TutorialManager.Instance.sink.Get<SinkController>()!);
        }

        player.Water(Tent);
    }

    /// <summary>He harvests into an empty pocket, and only with the bags at hand to pack it all at once.</summary>
    private bool CanHarvest() => Pockets.Exists(pocket => pocket.item.Type == ItemType.None)
        && Count(CategoryType.raw_Drug) == 0 && Bags >= Tent.buds.Length;

    private int Bags => Station.packingData.bagCount + Count(ItemType.pcking_Bag, CategoryType.bag);

    private void HarvestAndPack()
    {
        player.Harvest(Tent);
        Ledger.Harvested();
        harvestsToday++;
        Pack();
    }

    private void Pack()
    {
        int before = Count(CategoryType.packed_Drug);
        TimeSpan bagging = player.PackByHand(Station);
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
