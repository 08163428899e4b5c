namespace RoomNine.Playtest;

/// <summary>What the career has earned, sold and spent time on, day by day.</summary>
public sealed class CareerLedger
{
    private readonly List<DayRecord> days = [];

    public int Sales { get; private set; }

    public int UnitsSold { get; private set; }

    public int CashEarned { get; private set; }

    /// <summary>What the seeds, soil and bags cost.</summary>
    public float CashSpent { get; private set; }

    /// <summary>What the sales left after what went into them.</summary>
    public float Profit => CashEarned - CashSpent;

    public int Harvests { get; private set; }

    public int Arrests { get; private set; }

    public int CustomersMissed { get; private set; }

    /// <summary>The customers who stopped and greeted him, when he looks for them as a person does.</summary>
    public int DealsStarted { get; private set; }

    public int HandPacked { get; private set; }

    public int MachinePackedUnits { get; private set; }

    public int Boosts { get; private set; }

    /// <summary>The growing time that the boosters spared, in game seconds.</summary>
    public float BoostedSeconds { get; private set; }

    /// <summary>What the tents and the packer cost, which is not counted against the profit.</summary>
    public float FurnitureSpent { get; private set; }

    /// <summary>Game seconds spent bagging by hand, which an automatic station would have spared.</summary>
    public float HandPackingSeconds { get; private set; }

    /// <summary>Game seconds from the first frame after the tutorial.</summary>
    public float PlaySeconds { get; set; }

    private readonly SortedDictionary<int, float> levelReached = [];

    private readonly SortedDictionary<ItemType, StrainRecord> strains = [];

    private readonly Dictionary<ItemType, int> soilPoured = [];

    /// <summary>Harvests by the number of harvests that the soil under them gives, which tells the soils apart.</summary>
    private readonly Dictionary<int, int> harvestsOnSoil = [];

    private readonly List<Milestone> milestones = [];

    private readonly SortedDictionary<string, float> activitySeconds = [];

    /// <summary>The profit and the hand-packing time after each change to them, to read them off at any moment.</summary>
    private readonly List<Milestone> history = [new(ItemType.None, 0, 0, 0, 0)];

    public IReadOnlyDictionary<ItemType, StrainRecord> Strains => strains;

    public IReadOnlyList<Milestone> Milestones => milestones;

    /// <summary>The bags of each soil poured, and the harvests grown on them or still to come from them.</summary>
    public IEnumerable<(ItemType Soil, int Bags, int Harvests)> Soils => soilPoured.Select(pair =>
        (pair.Key, pair.Value, harvestsOnSoil.GetValueOrDefault(GrowTentManager.HarvestsIn(pair.Key) ?? 0)));

    public int Level
    {
        get;
        set
        {
            if (value > field)
            {
                levelReached[value] = PlaySeconds;
            }

            field = value;
        }
    } = 1;

    public int? DayOfPurchase { get; set; }

    public float? SecondsToHouse { get; set; }

    public void Sold(ItemType strain, int units, int cash)
    {
        Sales++;
        UnitsSold += units;
        CashEarned += cash;
        Strain(strain).Sell(units, cash);
        Note();
    }

    public void Spent(float cash)
    {
        CashSpent += cash;
        Note();
    }

    /// <summary>Where the career stood at that moment of play.</summary>
    public Milestone At(float seconds) => history.FindLast(moment => moment.PlaySeconds <= seconds);

    /// <summary>Bags of soil left in the tents at the end, with the harvests that they have still to give.</summary>
    public void LeftInTents(int harvestsInSoil, int left) =>
        harvestsOnSoil[harvestsInSoil] = harvestsOnSoil.GetValueOrDefault(harvestsInSoil) + left;

    /// <summary>A bag of soil poured into a tent, to be counted against the harvests that it gives.</summary>
    public void Poured(ItemType soil) => soilPoured[soil] = soilPoured.GetValueOrDefault(soil) + 1;

    public void Harvested(ItemType strain, int harvestsInSoil)
    {
        Harvests++;
        Strain(strain).Harvests++;
        harvestsOnSoil[harvestsInSoil] = harvestsOnSoil.GetValueOrDefault(harvestsInSoil) + 1;
    }

    public void MachinePacked(int units) => MachinePackedUnits += units;

    public void Boosted(float growthSeconds)
    {
        Boosts++;
        BoostedSeconds += growthSeconds;
    }

    /// <summary>Books game seconds to what he was doing.</summary>
    public void Spend(string activity, float seconds) =>
        activitySeconds[activity] = activitySeconds.GetValueOrDefault(activity) + seconds;

    /// <summary>Furniture is kept apart from the supplies, as it is paid for once.</summary>
    public void SpentOnFurniture(float cash) => FurnitureSpent += cash;

    public void Furnished(ItemType piece) =>
        milestones.Add(new Milestone(piece, PlaySeconds, CashEarned, Profit, HandPackingSeconds));

    public void Arrested() => Arrests++;

    public void Missed() => CustomersMissed++;

    public void DealStarted() => DealsStarted++;

    public void Packed(int units, float seconds)
    {
        HandPacked += units;
        HandPackingSeconds += seconds;
        Note();
    }

    private void Note() => history.Add(new Milestone(ItemType.None, PlaySeconds, CashEarned, Profit, HandPackingSeconds));

    public void CloseDay(DayRecord day) => days.Add(day);

    private StrainRecord Strain(ItemType strain)
    {
        if (!strains.TryGetValue(strain, out StrainRecord? record))
        {
            strains[strain] = record = new StrainRecord();
        }

        return record;
    }

    /// <summary>The game seconds that one working day lasts.</summary>
    public const float DaySeconds = 13 * 60;

    public IEnumerable<(string Name, double Value)> Figures()
    {
        yield return ("days_to_house", DayOfPurchase ?? -1);
        yield return ("play_minutes_to_house", (SecondsToHouse ?? -60) / 60);
        yield return ("cash_earned", CashEarned);
        yield return ("cash_spent_on_supplies", CashSpent);
        yield return ("sales", Sales);
        yield return ("units_sold", UnitsSold);
        yield return ("harvests", Harvests);
        yield return ("arrests", Arrests);
        yield return ("customers_missed", CustomersMissed);
        if (DealsStarted > 0 && activitySeconds.GetValueOrDefault("selling") is > 0 and float selling)
        {
            yield return ("deals_started_per_minute_selling", DealsStarted / (selling / 60));
        }
        yield return ("level", Level);
        yield return ("level_after_day_1", days.Count > 0 ? days[0].Level : 1);
        yield return ("hand_pack_seconds_per_unit", HandPacked > 0 ? HandPackingSeconds / HandPacked : 0);
        yield return ("cash_earned_per_day", PlaySeconds > 0 ? CashEarned * DaySeconds / PlaySeconds : 0);
        yield return ("profit_per_day", PlaySeconds > 0 ? Profit * DaySeconds / PlaySeconds : 0);
        yield return ("hand_packing_seconds_per_day", PlaySeconds > 0 ? HandPackingSeconds * DaySeconds / PlaySeconds : 0);
        yield return ("units_sold_per_day", PlaySeconds > 0 ? UnitsSold * DaySeconds / PlaySeconds : 0);
        yield return ("machine_packed_units", MachinePackedUnits);
        yield return ("boosts", Boosts);
        foreach ((string activity, float seconds) in activitySeconds)
        {
            yield return ($"seconds_per_day_{activity}", PlaySeconds > 0 ? seconds * DaySeconds / PlaySeconds : 0);
        }

        yield return ("cash_spent_on_furniture", FurnitureSpent);
        foreach ((int level, float seconds) in levelReached)
        {
            yield return ($"play_minutes_to_level_{level}", seconds / 60);
        }

        foreach (DayRecord day in days)
        {
            string prefix = $"day_{day.Number}";
            yield return ($"{prefix}_income", day.Income);
            yield return ($"{prefix}_units_sold", day.UnitsSold);
            yield return ($"{prefix}_harvests", day.Harvests);
            yield return ($"{prefix}_level", day.Level);
            yield return ($"{prefix}_cash", day.Cash);
        }
    }
}
