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

    /// <summary>
    /// For each piece, the sales a day in the day of play before it was set up and in the day after, and for the
    /// packer the time spent bagging by hand. Later strains raise the sales too; playing without the piece measures
    /// its worth alone.
    /// </summary>
    private static IEnumerable<(string, double)> Furniture(CareerLedger ledger)
    {
        float end = ledger.SecondsToHouse ?? ledger.PlaySeconds;
        int tents = 1;
        foreach (Milestone piece in ledger.Milestones)
        {
            string name = piece.Piece == ItemType.growTent ? $"tent_{++tents}" : "packer";
            Milestone from = ledger.At(piece.PlaySeconds - CareerLedger.DaySeconds);
            Milestone to = ledger.At(MathF.Min(end, piece.PlaySeconds + CareerLedger.DaySeconds));
            yield return ($"{name}_set_up_at_minute", piece.PlaySeconds / 60);
            yield return ($"{name}_income_per_day_before", PerDay(piece.Earned - from.Earned, piece.PlaySeconds - from.PlaySeconds));
            yield return ($"{name}_income_per_day_after", PerDay(to.Earned - piece.Earned, to.PlaySeconds - piece.PlaySeconds));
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
