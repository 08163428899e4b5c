namespace RoomNine.Playtest;

/// <summary>What the furniture, the strains, the soils and the boosters earned in a career, as measured.</summary>
public static class CareerWorth
{
    private static float PriceOf(ItemType type) => Products.All.Single(row => row.Item.Type == type).PackPrice;

    private static float UnitPriceOf(ItemType type)
    {
        ItemEconomyDatumRecord row = Products.All.Single(row => row.Item.Type == type);
        return (float)row.PackPrice / row.packingQuantity;
    }

    public static IEnumerable<(string Name, double Value)> Figures(CareerLedger ledger) =>
        [.. Furniture(ledger), .. Strains(ledger), .. Soils(ledger), .. Boosters(ledger)];

    /// <summary>The stretch of play before and after a piece is set up over which its gain is measured: half a day.</summary>
    private const float Stretch = CareerLedger.DaySeconds / 2;

    /// <summary>
    /// For each piece, the profit a day in the half day of play before it and in the half day after it, and the days
    /// of play in which the gain pays its price. Later strains raise the profit too, so this is an upper bound; playing
    /// without the piece measures its worth alone.
    /// </summary>
    private static IEnumerable<(string, double)> Furniture(CareerLedger ledger)
    {
        float end = ledger.SecondsToHouse ?? ledger.PlaySeconds;
        int tents = 1;
        foreach (Milestone piece in ledger.Milestones)
        {
            string name = piece.Piece == ItemType.growTent ? $"tent_{++tents}" : "packer";
            (Milestone from, Milestone to) = (ledger.At(piece.PlaySeconds - Stretch), ledger.At(MathF.Min(end, piece.PlaySeconds + Stretch)));
            double before = PerDay(piece.Profit - from.Profit, piece.PlaySeconds - from.PlaySeconds);
            double after = PerDay(to.Profit - piece.Profit, to.PlaySeconds - piece.PlaySeconds);
            yield return ($"{name}_set_up_at_minute", piece.PlaySeconds / 60);
            yield return ($"{name}_profit_per_day_before", before);
            yield return ($"{name}_profit_per_day_after", after);
            yield return ($"{name}_payback_days", after > before ? PriceOf(piece.Piece) / (after - before) : -1);
            if (piece.Piece == ItemType.Packing_Station_Auto)
            {
                yield return ("packer_hand_packing_seconds_per_day_before",
                    PerDay(piece.HandPackingSeconds - from.HandPackingSeconds, piece.PlaySeconds - from.PlaySeconds));
                yield return ("packer_hand_packing_seconds_per_day_after",
                    PerDay(to.HandPackingSeconds - piece.HandPackingSeconds, to.PlaySeconds - piece.PlaySeconds));
            }
        }
    }

    /// <summary>A harvest of each strain at the price it fetched, less its seed, its bags and the soil it took.</summary>
    private static IEnumerable<(string, double)> Strains(CareerLedger ledger)
    {
        float soilPerHarvest = ledger.Harvests > 0
            ? ledger.Soils.Sum(soil => soil.Bags * UnitPriceOf(soil.Soil)) / ledger.Harvests
            : 0;
        float bags = TableEconomics.BudsPerHarvest * UnitPriceOf(ItemType.pcking_Bag);
        foreach ((ItemType strain, StrainRecord record) in ledger.Strains)
        {
            yield return ($"strain_{strain}_harvests", record.Harvests);
            if (record.UnitsSold > 0)
            {
                float price = (float)record.Cash / record.UnitsSold;
                yield return ($"strain_{strain}_price_per_unit", price);
                yield return ($"strain_{strain}_profit_per_harvest",
                    (TableEconomics.BudsPerHarvest * price) - PriceOf(strain) - bags - soilPerHarvest);
            }
        }
    }

    private static IEnumerable<(string, double)> Soils(CareerLedger ledger)
    {
        foreach ((ItemType soil, int bags, int harvests) in ledger.Soils.OrderBy(soil => soil.Soil))
        {
            yield return ($"soil_{soil}_harvests", harvests);
            yield return ($"soil_{soil}_cost_per_harvest", harvests > 0 ? bags * UnitPriceOf(soil) / harvests : -1);
        }
    }

    /// <summary>What the growing time that a booster spared was worth, at the career's profit for a second of play.</summary>
    private static IEnumerable<(string, double)> Boosters(CareerLedger ledger)
    {
        if (ledger.Boosts == 0)
        {
            yield break;
        }

        float seconds = ledger.BoostedSeconds / ledger.Boosts;
        yield return ("booster_seconds_saved_per_use", seconds);
        yield return ("booster_worth_per_use", seconds * ledger.Profit / ledger.PlaySeconds);
        yield return ("booster_price_per_use", UnitPriceOf(ItemType.Grow_Booster));
    }

    private static double PerDay(float profit, float seconds) =>
        seconds > 0 ? profit * CareerLedger.DaySeconds / seconds : 0;
}
