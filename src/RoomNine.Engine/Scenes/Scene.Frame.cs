using System.Collections.Concurrent;

namespace RoomNine.Engine;

// The order of a frame, and pausing.
public sealed partial class Scene
{
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly HashSet<object> pauseReasons = [];

    public bool IsPaused => pauseReasons.Count > 0;

    internal List<Animator> Animators { get; } = [];

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.BeginFrame(seconds, IsPaused);
        Input.BeginFrame();
        RunPosted();
        Dispatcher.StartNewcomers();
        RunFixedSteps();
        Pointer.Step();
        Dispatcher.RunUpdates();
        Routines.Run(Time);
        DelayedCalls.Run(Time);
        Tweens.Run(Time.Delta);
        RunAnimators();
        Dispatcher.RunLateUpdates();
        DestroyDoomed();
        FailIfFaulted();
    }

    /// <summary>Runs the action at the start of the next frame, paused or not. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Stops the game until every reason for it has been taken back with <see cref="Resume"/>.</summary>
    public void Pause(object reason)
    {
        if (pauseReasons.Add(reason) && pauseReasons.Count == 1)
        {
            Broadcast(Callback.FocusLost, Callback.Pause);
            SavePreferences();
        }
    }

    public void Resume(object reason)
    {
        if (pauseReasons.Remove(reason) && !IsPaused)
        {
            Broadcast(Callback.FocusGained, Callback.Resume);
        }
    }

    /// <summary>Pauses, which is what saves the game, and then tells every component that the run is over.</summary>
    public void Quit()
    {
        Pause(this);
        Broadcast(Callback.Quit);
        SavePreferences();
        FailIfFaulted();
    }

    private void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out Action? action); due--)
        {
            Log.Guard(action);
        }
    }

    private void RunFixedSteps()
    {
        if (IsPaused)
        {
            Input.EndFixedStep();
        }

        while (!IsPaused && Time.BeginFixedStep())
        {
            Dispatcher.RunFixedUpdates();
            Physics.Step(Time.FixedDelta);
            Input.EndFixedStep();
            Time.EndFixedStep();
        }

        Physics.ShowBodies(Time.StepFraction);
    }

    private void RunAnimators()
    {
        // An animation event may switch animators on and off, so those that are off drop out only afterwards.
        for (int i = 0; i < Animators.Count; i++)
        {
            Animators[i].Advance();
        }

        Animators.RemoveAll(static animator => !animator.IsLive);
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out Node? node))
        {
            node.DestroyNow();
        }
    }

    private void Broadcast(params Callback[] callbacks)
    {
        MakeCurrent();
        Component[] listeners = [.. Root.GetAllInChildren<Component>().OrderByDescending(each => each.StartOrder)];
        foreach (Callback callback in callbacks)
        {
            foreach (Component listener in listeners.Where(each => each.IsLive))
            {
                listener.Call(callback);
            }
        }
    }

    private void SavePreferences()
    {
        try
        {
            Preferences.Save();
        }
        catch (IOException exception)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private void FailIfFaulted()
    {
        if (failOnFault && Log.TakeFault() is { } fault)
        {
            throw new InvalidOperationException($"Fault in frame {Time.FrameCount}: {fault.Message}", fault);
        }
    }
}
