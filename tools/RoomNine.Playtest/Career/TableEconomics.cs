namespace RoomNine.Playtest;

/// <summary>What each strain and soil is worth by the price tables alone.</summary>
public static class TableEconomics
{
    /// <summary>The buds on one plant, so the units of one harvest.</summary>
    public static int BudsPerHarvest => PlantModels.BudTips.Count;

    private static IEnumerable<ItemEconomyDatumRecord> Rows => Products.All;

    public static IEnumerable<ItemEconomyDatumRecord> Strains =>
        Rows.Where(row => row.Item.Category == CategoryType.seed).OrderBy(row => row.requiredLevel);

    public static IEnumerable<ItemEconomyDatumRecord> Soils =>
        Rows.Where(row => row.Item.Category == CategoryType.soil).OrderBy(row => row.requiredLevel);

    private static ItemEconomyDatumRecord Row(ItemType type) => Rows.Single(row => row.Item.Type == type);

    /// <summary>What one unit of the soil costs for each harvest it gives, bought in the phone shop.</summary>
    public static float SoilPerHarvest(ItemEconomyDatumRecord soil) =>
        (float)soil.PackPrice / soil.packingQuantity / (GrowTentManager.HarvestsIn(soil.Item.Type) ?? 1);

    /// <summary>A harvest sold at the market price, less its seed, its bags and the cheapest soil.</summary>
    public static float ProfitPerHarvest(ItemEconomyDatumRecord strain)
    {
        ItemEconomyDatumRecord bags = Row(ItemType.pcking_Bag);
        float bagPrice = (float)bags.PackPrice / bags.packingQuantity;
        return (BudsPerHarvest * ((int)strain.SellingPrice - bagPrice)) - strain.PackPrice - Soils.Min(SoilPerHarvest);
    }

    public static IEnumerable<(string Name, double Value)> Figures()
    {
        foreach (ItemEconomyDatumRecord strain in Strains)
        {
            yield return ($"profit_per_harvest_{strain.Item.Type}", ProfitPerHarvest(strain));
        }

        foreach (ItemEconomyDatumRecord soil in Soils)
        {
            yield return ($"soil_cost_per_harvest_{soil.Item.Type}", SoilPerHarvest(soil));
        }
    }
}
