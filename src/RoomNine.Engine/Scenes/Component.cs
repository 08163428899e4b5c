namespace RoomNine.Engine;

/// <summary>
/// Behaviour on a node. It is created when its node is first active, then enabled, started before its first
/// update, updated, disabled and destroyed. An exception in any of these is logged and the game goes on.
/// </summary>
public abstract class Component : IScenePart
{
    private Node? node;
    private bool created;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public Scene Scene { get; } = Scene.Current;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>It is enabled and its node takes part in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Of those that start in the same frame, the lowest starts first and hears of a pause last.</summary>
    public int StartOrder { get; set; }

    internal bool IsOnNode => node is not null;

    internal bool IsStarted { get; set; }

    /// <summary>The update lists that hold it, a bit for each.</summary>
    internal int Listings { get; set; }

    protected GameTime Time => Scene.Time;

    protected Input Input => Scene.Input;

    protected PhysicsWorld Physics => Scene.Physics;

    protected Random Random => Scene.Random;

    protected Preferences Preferences => Scene.Preferences;

    protected IDevice Device => Scene.Device;

    protected Log Log => Scene.Log;

    /// <summary>Runs the steps up to their first wait now, and ends them when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Routines.Start(this, steps);

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Calls back after that much game time, even if the node is inactive by then.</summary>
    public void Delay(float seconds, Action action) => Delay("", seconds, action);

    public void Delay(string name, float seconds, Action action) => Scene.DelayedCalls.Add(this, name, seconds, action);

    public void CancelDelayed(string name) => Scene.DelayedCalls.Cancel(this, name);

    public void CancelAllDelayed() => Scene.DelayedCalls.Cancel(this, name: null);

    public bool IsDelayed(string name) => Scene.DelayedCalls.Has(this, name);

    internal void Join(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on {node.Path}.");
        }

        node = owner;
    }

    /// <summary>Catches up with the node's state and its own switch.</summary>
    internal void Refresh()
    {
        if (node is null || IsDestroyed)
        {
            return;
        }

        if (!created && node.ActiveInHierarchy)
        {
            created = true;
            Call(Callback.Create);
        }

        bool shouldLive = Enabled && node.ActiveInHierarchy;
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (shouldLive)
        {
            Scene.Dispatcher.Enlist(this);
        }

        Call(shouldLive ? Callback.Enable : Callback.Disable);
    }

    internal void Retire()
    {
        if (created)
        {
            Call(Callback.Destroy);
        }

        IsDestroyed = true;
        Scene.Unregister(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Once in every fixed step, before the physics moves.</summary>
    protected virtual void FixedUpdateMe()
    {
    }

    protected virtual void UpdateMe()
    {
    }

    /// <summary>After all updates, routines and animation of the frame.</summary>
    protected virtual void LateUpdateMe()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.FixedUpdate: FixedUpdateMe(); break;
            case Callback.Update: UpdateMe(); break;
            case Callback.LateUpdate: LateUpdateMe(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.FocusLost: OnFocus(false); break;
            case Callback.FocusGained: OnFocus(true); break;
            case Callback.Pause: OnPause(true); break;
            case Callback.Resume: OnPause(false); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}
