namespace RoomNine.Engine;

/// <summary>All that a scene takes from the world outside. The defaults suit a scene without a window.</summary>
public sealed record SceneOptions
{
    public IDevice Device { get; init; } = new VirtualDevice();

    public Preferences Preferences { get; init; } = Preferences.Open(new MemoryFolder(), new Log());

    public Log Log { get; init; } = new();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Whether a fault ends the run with an exception. The player's game turns this off and goes on.</summary>
    public bool FailOnFault { get; init; } = true;
}
