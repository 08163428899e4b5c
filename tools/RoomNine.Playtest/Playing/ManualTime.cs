namespace RoomNine.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualTime : TimeProvider
{
    private DateTimeOffset now = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The same fixed moment on every run, so that a seed plays the same game.</summary>
    public ManualTime()
    {
    }

    /// <summary>Starts at this local time, as the game will read it.</summary>
    public ManualTime(DateTime localStart) => now = new DateTimeOffset(localStart.Ticks, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
