/*
 * Runs nested iterators as one sequence: the top of the stack is being stepped, and those below
 * wait for it to end. Continue runs steps up to the next wait, and Tick counts that wait down
 * before it calls Continue again. An empty stack, Stop, an exception or a deactivation of the
 * owner's node ends the routine.
 */
namespace RoomNine.Engine;

/// <summary>A sequence of steps and waits that a component has started.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private readonly int ownerDeactivations;
    private Wait wait;
    private float remaining;
    private int waitingSinceFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        // Comparing counts also catches a node that was switched off and on again between two
        // ticks.
        ownerDeactivations = owner.Node.Deactivations;
        stopped = !owner.Node.ActiveInHierarchy;
        stack.Push(steps);
    }

    public bool IsRunning => !stopped && Owner.Node.Deactivations == ownerDeactivations;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Tick(GameTime time)
    {
        if (!IsRunning || time.FrameCount == waitingSinceFrame)
        {
            return;
        }

        bool frozen = Owner.Node.IsFrozen;
        // A real-time wait runs down even while the node is frozen, but the routine goes on only
        // after the thaw.
        remaining -= wait.IsRealTime ? time.RealDelta : (frozen ? 0 : time.Delta);
        if (!frozen && remaining <= 0)
        {
            Continue();
        }
    }

    internal void Continue()
    {
        try
        {
            // An unmet condition leaves the wait as it is, with no time remaining, so later ticks
            // ask again.
            if (wait.Condition?.Invoke() ?? true)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            stopped = true;
            Owner.Scene.Log.Fault(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            IEnumerator<Wait> steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
            }
            else if (steps.Current.Inner is { } inner)
            {
                // No return here, so the inner steps start in this same frame.
                stack.Push(inner);
            }
            else
            {
                wait = steps.Current;
                remaining = wait.Duration;
                waitingSinceFrame = Owner.Scene.Time.FrameCount;
                return;
            }
        }
    }
}
