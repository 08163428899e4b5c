namespace RoomNine.Game;

/// <summary>A moment of the wall clock as it is stored: its tick count in decimal digits.</summary>
public static class TickText
{
    // Leaves room to add any timer's duration without passing the last date there is.
    private static readonly long LatestTicks = DateTime.MaxValue.AddYears(-1000).Ticks;

    public static string Of(DateTime moment) => moment.Ticks.ToString();

    /// <summary>False for a text that is no number, and for a number that is no date.</summary>
    public static bool TryParse(string? text, out DateTime moment)
    {
        bool valid = long.TryParse(text, out long ticks) && ticks >= 0 && ticks <= LatestTicks;
        moment = valid ? new DateTime(ticks) : default;
        return valid;
    }

    /// <summary>
    /// As <see cref="TryParse"/>, but a moment past the latest, left by a clock that ran ahead, is the latest:
    /// no timer then waits longer than its own length.
    /// </summary>
    public static bool TryParse(string? text, DateTime latest, out DateTime moment)
    {
        bool valid = TryParse(text, out moment);
        moment = valid && moment > latest ? latest : moment;
        return valid;
    }
}
