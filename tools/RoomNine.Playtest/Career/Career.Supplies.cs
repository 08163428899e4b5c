namespace RoomNine.Playtest;

// Seeds from the supplier, and soil and bags from the hardware shop.
public sealed partial class Career
{
    private const int SeedsPerOrder = 3;
    private const int SoilHarvestsPerTrip = 6;

    /// <summary>The most that one line of the shop's cart takes; he buys twice that, which fills a pocket.</summary>
    private const int BagsPerPurchase = 10;

    private static OrderSystemManager Orders => OrderSystemManager.instance;

    private static DataManager Tables => DataManager.Instance;

    /// <summary>Orders the seeds before he goes out, so that they are delivered while he sells.</summary>
    private bool Order()
    {
        if (Count(CategoryType.seed) > 0 || Orders.deadDropOrders.Count > 0 || Room.DeadDropHandler.pockets.Exists(Any)
            || BestUnlocked(CategoryType.seed) is not { } strain)
        {
            return false;
        }

        int seeds = Math.Min(SeedsPerOrder, (int)(Cash / Tables.GetItemPackPrice(strain)));
        if (seeds == 0)
        {
            return false;
        }

        float before = Cash;
        player.OrderFromSupplier(strain, seeds);
        Ledger.Spent(before - Cash);
        return true;
    }

    private bool Fetch() => EmptyDeadDrop() || BuySupplies();

    private bool EmptyDeadDrop()
    {
        if (!Room.DeadDropHandler.pockets.Exists(Any))
        {
            return false;
        }

        player.EmptyDeadDrop();
        return true;
    }

    /// <summary>
    /// Walks to the hardware shop when the pockets have no soil or the station is short of a harvest's worth of bags.
    /// It sells single pieces without a fee, straight into the pockets; the bags then go on to the station.
    /// </summary>
    private bool BuySupplies()
    {
        List<(ItemType Product, int Count)> lines = [];
        if (Count(CategoryType.soil) == 0 && BestUnlocked(CategoryType.soil) is { } soil)
        {
            lines.Add((soil, Math.Max(1, SoilHarvestsPerTrip / (GrowTentManager.HarvestsIn(soil) ?? 1))));
        }

        bool needsBags = Bags < Tent.buds.Length;
        if (needsBags)
        {
            lines.Add((ItemType.pcking_Bag, BagsPerPurchase));
        }

        int cost = lines.Sum(line => line.Count * UnitPrice(line.Product));
        if (lines.Count == 0 || cost + (BagsPerPurchase * UnitPrice(ItemType.pcking_Bag)) > Cash)
        {
            return false;
        }

        float before = Cash;
        player.BuyAtHardwareShop([.. lines]);
        if (needsBags)
        {
            player.BuyAtHardwareShop((ItemType.pcking_Bag, BagsPerPurchase));
            player.StockBags(Station);
        }

        Ledger.Spent(before - Cash);
        return true;
    }

    private static int UnitPrice(ItemType product) =>
        Tables.GetItemPackPrice(product) / Math.Max(1, Tables.GetItemQuantity(product));

    /// <summary>The dearest of that kind that his level lets him buy.</summary>
    private ItemType? BestUnlocked(CategoryType category) => Products.All
        .Where(row => row.Item.Category == category && row.requiredLevel <= Level)
        .OrderByDescending(row => row.PackPrice)
        .Select(row => (ItemType?)row.Item.Type)
        .FirstOrDefault();

    private static bool Any(Item item) => item.count > 0;
}
