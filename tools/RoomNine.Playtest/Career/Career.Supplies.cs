namespace RoomNine.Playtest;

// Seeds from the supplier; soil, bags, boosters and furniture from the hardware shop.
public sealed partial class Career
{
    private const int SeedsPerTent = 4;
    private const int SoilHarvestsPerTent = 6;
    private const int BoostersPerPurchase = 4;

    /// <summary>About what one booster spares: a player who waits less than this a day has no use for them.</summary>
    private const float WaitingWorthABooster = 30;

    /// <summary>The most that one line of the shop's cart takes; he buys up to twice that, which fills a pocket.</summary>
    private const int BagsPerPurchase = 10;

    private static OrderSystemManager Orders => OrderSystemManager.instance;

    private static DataManager Tables => DataManager.Instance;

    private static int FreePockets => Pockets.Count(pocket => pocket.item.Type == ItemType.None);

    /// <summary>Orders the seeds before he goes out, so that they are delivered while he sells.</summary>
    private bool Order()
    {
        if (Count(CategoryType.seed) > 0 || Orders.deadDropOrders.Count > 0 || Room.DeadDropHandler.pockets.Exists(Any)
            || Strain() is not { } strain)
        {
            return false;
        }

        // Short of cash, he leaves enough for the soil and the bags that each seed will want.
        int seedPrice = Tables.GetItemPackPrice(strain);
        int seeds = Math.Min(SeedsPerTent * Room.growTents.Count, (int)(Cash / (seedPrice + SuppliesPerHarvest())));
        if (seeds == 0)
        {
            return false;
        }

        float before = Cash;
        player.OrderFromSupplier(strain, seeds);
        Ledger.Spent(before - Cash);
        return true;
    }

    private ItemType? Strain() => choices.NewStrains ? BestUnlocked(CategoryType.seed) : ItemType.drug1;

    private ItemType? Soil() => choices.BetterSoils ? BestUnlocked(CategoryType.soil) : ItemType.soil_normal;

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
    /// Walks to the hardware shop when the pockets have no soil, the station is short of a harvest's worth of bags,
    /// or a piece of furniture is worth buying; he takes boosters along when he has none. The shop sells single pieces
    /// without a fee, straight into the pockets; the bags then go on to the station that he packs with.
    /// </summary>
    private bool BuySupplies()
    {
        List<(ItemType Product, int Count)> lines = [.. Needed()];
        if (WantedFurniture() is { } piece && FreePockets > PocketsTaken(lines))
        {
            lines.Add((piece, 1));
        }

        int cost = Cost(lines);
        if (cost + (BagsPerPurchase * UnitPrice(ItemType.pcking_Bag)) > Cash)
        {
            lines = WithinMeans(lines);
            cost = Cost(lines);
        }

        if (lines.Count == 0 || cost > Cash)
        {
            return false;
        }

        // Boosters only for a player who has had to wait for his plants today, and one pocket is kept free for the
        // next harvest.
        int boosters = BoostersPerPurchase * UnitPrice(ItemType.Grow_Booster);
        if (choices.Boosters && waitedToday >= WaitingWorthABooster && Unlocked(ItemType.Grow_Booster)
            && Count(ItemType.Grow_Booster, CategoryType.equipment) == 0
            && FreePockets > PocketsTaken(lines) + 1 && cost + boosters + Reserve < Cash)
        {
            lines.Add((ItemType.Grow_Booster, BoostersPerPurchase));
        }

        Buy(lines);
        return true;
    }

    private static int Cost(List<(ItemType Product, int Count)> lines) =>
        lines.Sum(line => line.Count * UnitPrice(line.Product));

    /// <summary>
    /// What he can afford of what is needed, when that is more than his cash: the cheapest soil and the bags for as
    /// many harvests as the cash goes to, or at least the bags to pack what he has grown.
    /// </summary>
    private List<(ItemType Product, int Count)> WithinMeans(List<(ItemType Product, int Count)> needed)
    {
        bool soil = needed.Exists(line => IsSoil(line.Product));
        bool bags = needed.Exists(line => line.Product == ItemType.pcking_Bag);
        int affordable = (int)(Cash / Math.Max(1, SuppliesPerHarvest()));
        int harvests = Math.Min(SoilHarvestsPerTent * Room.growTents.Count, affordable);
        List<(ItemType Product, int Count)> lines = [];
        if (soil && harvests > 0)
        {
            lines.Add((CheapestSoil, harvests));
        }

        if (bags)
        {
            int bagsAffordable = (int)((Cash - Cost(lines)) / UnitPrice(ItemType.pcking_Bag));
            int wanted = Math.Min(bagsAffordable, Math.Max(harvests, 1) * GrowTentManager.HarvestUnits);
            for (int left = Math.Min(wanted, ItemStacking.Limit - BagsFor(Packing)); left > 0; left -= BagsPerPurchase)
            {
                lines.Add((ItemType.pcking_Bag, Math.Min(left, BagsPerPurchase)));
            }
        }

        return lines;
    }

    /// <summary>What the soil and the bags for one harvest cost him, as far as he has none of them.</summary>
    private int SuppliesPerHarvest()
    {
        int soil = Count(CategoryType.soil) == 0 ? UnitPrice(CheapestSoil) : 0;
        int bagsPerHarvest = GrowTentManager.HarvestUnits * UnitPrice(ItemType.pcking_Bag);
        int bags = Bags < GrowTentManager.HarvestUnits ? bagsPerHarvest : 0;
        return soil + bags;
    }

    private static ItemType CheapestSoil => Products.All
        .Where(row => row.Item.Category == CategoryType.soil)
        .MinBy(row => UnitPrice(row.Item.Type))!.Item.Type;

    private static bool IsSoil(ItemType product) => GrowTentManager.HarvestsIn(product) is not null;

    /// <summary>
    /// The empty pockets that the goods will take: what the shop cannot put in a pocket is left on its bench, where
    /// he would not look for it.
    /// </summary>
    private static int PocketsTaken(List<(ItemType Product, int Count)> lines) => lines
        .Select(line => line.Product)
        .Distinct()
        .Count(product => !Pockets.Exists(pocket => pocket.item.Type == product && pocket.item.count > 0));

    private IEnumerable<(ItemType Product, int Count)> Needed()
    {
        if (Count(CategoryType.soil) == 0 && Soil() is { } soil)
        {
            int harvests = SoilHarvestsPerTent * Room.growTents.Count;
            yield return (soil, Math.Max(1, harvests / (GrowTentManager.HarvestsIn(soil) ?? 1)));
        }

        if (Bags < GrowTentManager.HarvestUnits)
        {
            int room = (ItemStacking.Limit - BagsFor(Packing)) / BagsPerPurchase;
            for (int line = 0; line < room; line++)
            {
                yield return (ItemType.pcking_Bag, BagsPerPurchase);
            }
        }
    }

    /// <summary>Buys each line on its own, as one line of the cart takes no more than ten, and books what it cost.</summary>
    private void Buy(List<(ItemType Product, int Count)> lines)
    {
        foreach ((ItemType product, int count) in lines)
        {
            float before = Cash;
            player.BuyAtHardwareShop((product, count));
            float paid = before - Cash;
            if (product is ItemType.growTent or ItemType.Packing_Station_Auto)
            {
                Ledger.SpentOnFurniture(paid);
            }
            else
            {
                Ledger.Spent(paid);
            }
        }

        if (lines.Exists(line => line.Product == ItemType.pcking_Bag))
        {
            player.StockBags(Packing);
        }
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
