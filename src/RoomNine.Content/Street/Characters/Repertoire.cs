namespace RoomNine.Content;

/// <summary>Builds an animator whose states are acts, and has a figure perform whichever one it is in.</summary>
public sealed class Repertoire
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";

    private readonly Dictionary<string, Act> acts = [];

    public Animator Animator { get; } = new();

    /// <summary>The act goes on until a flag or a trigger ends it. The first one added is the start.</summary>
    public AnimationClip Add(string state, Act act, float length = 1)
    {
        var clip = new AnimationClip(length);
        acts[state] = act;
        Animator.State(state, clip);
        return clip;
    }

    /// <summary>
    /// Both falls. Add them before other transitions: they come first, and nothing leads out of them.
    /// </summary>
    public void AddFalls()
    {
        Add(AiAnimation.FallForward, Gestures.FallForward);
        Add(AiAnimation.FallBackward, Gestures.FallBackward);
        Animator.OnTrigger(AiAnimation.FallForward, to: AiAnimation.FallForward);
        Animator.OnTrigger(AiAnimation.FallBackward, to: AiAnimation.FallBackward);
    }

    public void OnFlag(string flag, bool value, string to, params string[] from)
    {
        foreach (string state in from)
        {
            Animator.OnFlag(flag, value, to, state);
        }
    }

    public Performer PerformedBy(Figure figure) => figure.Perform(() => acts[Animator.CurrentState]);
}
