namespace RoomNine.Game;

/// <summary>The game clock and the figures of the running day.</summary>
public record struct DayStats
{
    public int satisfied;
    public int happy;
    public int angry;

    /// <summary>The number of the day.</summary>
    public int count;

    public int hours;
    public int minutes;
    public float income;
    public float suppliesPurchasedAmount;
    public float otherExpense;
    public float profit;
    public bool isWorkingHours;

    /// <summary>The closing hour has come, and the player has yet to close the day.</summary>
    public bool isDayEnd;

    public float totalEarningADay;
    public float totalDetuctionADay;

    /// <summary>Clears the counts and the money for a new day; the clock stays as it is.</summary>
    public void ResetFigures() => this = new DayStats
    {
        count = count,
        hours = hours,
        minutes = minutes,
        isWorkingHours = isWorkingHours,
        isDayEnd = isDayEnd,
    };
}
