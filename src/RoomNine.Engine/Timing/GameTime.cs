namespace RoomNine.Engine;

/// <summary>The scene's clocks, in seconds. All of them start at the first frame.</summary>
public sealed class GameTime(TimeProvider wallClock)
{
    private const float LongestFrame = 1f / 3;

    private float frameDelta;
    private double unstepped;
    private double elapsed;
    private double unscaledElapsed;
    private double realElapsed;

    public float FixedDelta => 0.02f;

    /// <summary>
    /// The game time of this frame, or of this fixed step. What runs during a pause gets unscaled time.
    /// </summary>
    public float Delta => InFixedStep ? FixedDelta : frameDelta;

    public float UnscaledDelta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>Game time: scaled, and standing still during a pause.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>The sum of the frame times, whatever the scale, pauses included.</summary>
    public float UnscaledElapsed => (float)unscaledElapsed;

    /// <summary>Like <see cref="UnscaledElapsed"/>, but a very long frame counts in full.</summary>
    public float RealElapsed => (float)realElapsed;

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>The local date and time by the wall clock.</summary>
    public DateTime Now => wallClock.GetLocalNow().DateTime;

    /// <summary>How far the frame has run into the next fixed step, from 0 to 1.</summary>
    internal float StepFraction => (float)(unstepped / FixedDelta);

    internal void BeginFrame(float seconds, bool paused)
    {
        FrameCount++;
        RealDelta = seconds;
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        realElapsed += seconds;
        unscaledElapsed += UnscaledDelta;
        frameDelta = paused ? UnscaledDelta : UnscaledDelta * Scale;
        if (!paused)
        {
            elapsed += frameDelta;
            unstepped += frameDelta;
        }
    }

    internal bool BeginFixedStep()
    {
        InFixedStep = unstepped >= FixedDelta;
        unstepped -= InFixedStep ? FixedDelta : 0;
        return InFixedStep;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
