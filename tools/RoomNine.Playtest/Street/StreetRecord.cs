using static RoomNine.Content.TownPlan;

namespace RoomNine.Playtest;

/// <summary>The clock of a spell of selling in the street, started when the player steps out of room 9.</summary>
internal sealed class StreetRecord(GameSession session)
{
    private DateTimeOffset? leftTheRoom;
    private DateTimeOffset? stopped;
    private DateTimeOffset? firstDeal;
    private int dealsStarted;

    public int Sales { get; set; }

    public int Arrests { get; set; }

    public int Presses { get; set; }

    public double Minutes => leftTheRoom is { } start ? ((stopped ?? Now) - start).TotalMinutes : 0;

    private DateTimeOffset Now => session.Clock.GetUtcNow();

    /// <summary>Starts the clock in the frame in which he is out of the room.</summary>
    public void Watch()
    {
        if (leftTheRoom is null && !Motel.Floor.Contains(session.Player.Position with { Y = Motel.Floor.Center.Y }))
        {
            leftTheRoom = Now;
        }
    }

    public void DealStarted()
    {
        firstDeal ??= Now;
        dealsStarted++;
    }

    public void Stop() => stopped = Now;

    public IEnumerable<(string Name, double Value)> Figures()
    {
        double? toFirst = (firstDeal - leftTheRoom)?.TotalSeconds;
        return
        [
            ("seconds_to_first_deal", toFirst ?? double.NaN),
            ("deals_started_per_minute", Minutes > 0 ? dealsStarted / Minutes : 0),
            ("deals_started", dealsStarted),
            ("sales", Sales),
            ("arrests", Arrests),
            ("presses_per_deal", dealsStarted > 0 ? (double)Presses / dealsStarted : double.NaN),
            ("street_minutes", Minutes),
        ];
    }
}
