/*
 * Each Tick takes the frame's game time off the delay and runs the action once nothing is left,
 * unless the call was cancelled or its owner destroyed first.
 */
namespace RoomNine.Engine;

/// <summary>One call that a component has put off.</summary>
internal sealed class DelayedCall(Component owner, string name, float seconds, Action action)
{
    private readonly int madeInFrame = owner.Scene.Time.FrameCount;
    private float remaining = seconds;
    private bool over;

    public bool IsPending => !over && !owner.IsDestroyed;

    /// <summary>Without a name, any call of that component matches.</summary>
    public bool Matches(Component component, string? callName) =>
        IsPending && component == owner && (callName is null || callName == name);

    public void Cancel() => over = true;

    public void Tick(GameTime time)
    {
        // The frame that made the call does not count, so even a delay of 0 waits for a later one.
        if (!IsPending || time.FrameCount == madeInFrame || owner.Node.IsFrozen)
        {
            return;
        }

        remaining -= time.Delta;
        if (remaining <= 0)
        {
            // Set before the action runs, so the action no longer finds this call pending.
            over = true;
            owner.Scene.Log.Guard(action);
        }
    }
}
