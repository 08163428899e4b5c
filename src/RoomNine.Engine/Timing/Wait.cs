namespace RoomNine.Engine;

/// <summary>What a routine yields to say when it wants to go on. No wait is shorter than a frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; init; }

    internal bool IsRealTime { get; init; }

    internal Func<bool>? Condition { get; init; }

    internal IEnumerator<Wait>? Inner { get; init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
