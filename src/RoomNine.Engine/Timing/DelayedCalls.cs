/*
 * Holds delayed calls in the order they were added; Run ticks them and then drops those that have
 * run, been cancelled or lost their owner.
 */
namespace RoomNine.Engine;

/// <summary>The scene's pending delayed calls.</summary>
internal sealed class DelayedCalls
{
    private readonly List<DelayedCall> calls = [];

    public void Add(Component owner, string name, float seconds, Action action) =>
        calls.Add(new DelayedCall(owner, name, seconds, action));

    public void Cancel(Component owner, string? name)
    {
        // Only marks the calls and leaves removal to Run, so an action may cancel others while Run
        // walks the list.
        foreach (DelayedCall call in calls)
        {
            if (call.Matches(owner, name))
            {
                call.Cancel();
            }
        }
    }

    public bool Has(Component owner, string name)
    {
        foreach (DelayedCall call in calls)
        {
            if (call.Matches(owner, name))
            {
                return true;
            }
        }

        return false;
    }

    public void Run(GameTime time)
    {
        // Goes by index because an action may add calls, which would make a foreach throw.
        for (int i = 0; i < calls.Count; i++)
        {
            calls[i].Tick(time);
        }

        calls.RemoveAll(static call => !call.IsPending);
    }
}
