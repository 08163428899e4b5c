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

    public int HandPacked { get; private set; }

    /// <summary>Game seconds spent bagging by hand, which an automatic station would have spared.</summary>
    public float HandPackingSeconds { get; private set; }

    /// <summary>Game seconds from the first frame after the tutorial.</summary>
    public float PlaySeconds { get; set; }

    private readonly SortedDictionary<int, float> levelReached = [];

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

    public IReadOnlyList<DayRecord> Days => days;

    public void Sold(int units, int cash)
    {
        Sales++;
        UnitsSold += units;
        CashEarned += cash;
    }

    public void Spent(float cash) => CashSpent += cash;

    public void Harvested() => Harvests++;

    public void Arrested() => Arrests++;

    public void Missed() => CustomersMissed++;

    public void Packed(int units, float seconds)
    {
        HandPacked += units;
        HandPackingSeconds += seconds;
    }

    public void CloseDay(DayRecord day) => days.Add(day);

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
        yield return ("level", Level);
        yield return ("level_after_day_1", days.Count > 0 ? days[0].Level : 1);
        yield return ("hand_pack_seconds_per_unit", HandPacked > 0 ? HandPackingSeconds / HandPacked : 0);
        yield return ("cash_earned_per_day", PlaySeconds > 0 ? CashEarned * DaySeconds / PlaySeconds : 0);
        yield return ("profit_per_day", PlaySeconds > 0 ? Profit * DaySeconds / PlaySeconds : 0);
        yield return ("hand_packing_seconds_per_day", PlaySeconds > 0 ? HandPackingSeconds * DaySeconds / PlaySeconds : 0);
        yield return ("units_sold_per_day", PlaySeconds > 0 ? UnitsSold * DaySeconds / PlaySeconds : 0);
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
