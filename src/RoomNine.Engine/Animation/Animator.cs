namespace RoomNine.Engine;

/// <summary>
/// Plays one clip at a time, and changes between them on triggers and flags. It runs after the updates, so a
/// clip's value wins over theirs; a finished clip goes on holding its last values.
/// </summary>
public sealed class Animator : Component
{
    private const float DefaultBlend = 0.15f;

    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> transitions = [];
    private readonly HashSet<string> raised = [];
    private AnimatorState? state;
    private float time;
    private float eventsDoneUntil;
    private float blendSeconds;
    private float sinceEntry;
    private int entries;
    private int knownDeactivations;

    public float Speed { get; set; } = 1;

    public string CurrentState => (state ?? states.FirstOrDefault())?.Name ?? "";

    /// <summary>The first state is where it starts, and starts again whenever its node has been inactive.</summary>
    public Animator State(string name, AnimationClip clip, string? next = null, float blend = DefaultBlend)
    {
        states.Add(new AnimatorState(name, clip, next, blend));
        return this;
    }

    /// <summary>
    /// Without <paramref name="from"/> it leads out of any state. A trigger stays set until it is used.
    /// </summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, float blend = DefaultBlend)
    {
        transitions.Add(new AnimatorTransition(trigger, FlagValue: null, to, from, blend));
        return this;
    }

    public Animator OnFlag(string flag, bool value, string to, string? from = null, float blend = DefaultBlend)
    {
        transitions.Add(new AnimatorTransition(flag, value, to, from, blend));
        return this;
    }

    public void SetTrigger(string trigger) => raised.Add(trigger);

    public void ResetTrigger(string trigger) => raised.Remove(trigger);

    public void SetFlag(string flag, bool value) => _ = value ? raised.Add(flag) : raised.Remove(flag);

    /// <summary>Starts a state from its beginning, whatever the transitions say.</summary>
    public void Play(string name, float blend = 0)
    {
        state = states.Find(candidate => candidate.Name == name)
            ?? throw new ArgumentException($"{Node.Path} has no animation state {name}.", nameof(name));
        state.Clip.Capture();
        (time, sinceEntry, eventsDoneUntil, blendSeconds) = (0, 0, -1, blend);
        entries++;
    }

    /// <summary>Switches it on at the beginning of its first state.</summary>
    public void Restart()
    {
        Enabled = true;
        Play(states[0].Name);
    }

    internal void Advance()
    {
        if (!IsLive || Node.IsFrozen || states.Count == 0)
        {
            return;
        }

        try
        {
            Step(Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    protected override void OnEnable()
    {
        knownDeactivations = Node.Deactivations;
        if (!Scene.Animators.Contains(this))
        {
            Scene.Animators.Add(this);
        }
    }

    protected override void OnDisable()
    {
        // Merely switched off, it goes on later from where it was.
        if (Node.Deactivations != knownDeactivations)
        {
            state = null;
            raised.Clear();
        }
    }

    private void Step(float delta)
    {
        if (state is null)
        {
            Play(states[0].Name);
        }

        TakeTransition();
        AnimatorState playing = state!;
        AnimationClip clip = playing.Clip;
        sinceEntry += delta;
        time = clip.Loops ? time + (delta * Speed) : MathF.Min(time + (delta * Speed), clip.Length);
        float weight = sinceEntry < blendSeconds ? Ease.InOutSine.At(sinceEntry / blendSeconds) : 1;
        clip.Apply(clip.Loops ? Maths.Repeat(time, clip.Length) : time, weight);
        if (RaiseEvents(clip) && time >= clip.Length)
        {
            Finish(playing);
        }
    }

    private void Finish(AnimatorState playing)
    {
        if (playing.Next is not null)
        {
            Play(playing.Next, playing.Blend);
        }
        else if (playing.Clip.Loops)
        {
            time = Maths.Repeat(time, playing.Clip.Length);
            eventsDoneUntil = -1;
        }
    }

    private void TakeTransition()
    {
        foreach (AnimatorTransition transition in transitions)
        {
            if (IsOpen(transition))
            {
                if (transition.FlagValue is null)
                {
                    raised.Remove(transition.Parameter);
                }

                Play(transition.To, transition.Blend);
                return;
            }
        }
    }

    private bool IsOpen(AnimatorTransition transition)
    {
        if (transition.From is not null && transition.From != state!.Name)
        {
            return false;
        }

        bool isRaised = raised.Contains(transition.Parameter);
        return transition.FlagValue is { } wanted ? isRaised == wanted && transition.To != state!.Name : isRaised;
    }

    /// <summary>False when an event ended the state, by playing another or by deactivating the node.</summary>
    private bool RaiseEvents(AnimationClip clip)
    {
        int entry = entries;
        float from = eventsDoneUntil;
        eventsDoneUntil = time;
        for (int i = 0; i < clip.Events.Count && entry == entries && state is not null; i++)
        {
            (float at, Action action) = clip.Events[i];
            if (at > from && at <= time)
            {
                action();
            }
        }

        return entry == entries && state is not null;
    }
}
