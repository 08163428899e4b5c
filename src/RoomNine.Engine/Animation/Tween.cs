namespace RoomNine.Engine;

/// <summary>
/// A change spread over game time. It reads where it starts from once its delay is over, goes on while its node
/// is inactive, and ends when the node is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float time;
    private bool over;

    internal Tween(Node node, float seconds, Func<Action<float>> begin)
    {
        Node = node;
        this.seconds = seconds;
        this.begin = begin;
    }

    public bool IsRunning => !over && !Node.IsDestroyed;

    internal Node Node { get; }

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween WithDelay(float delay)
    {
        time = -delay;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => over = true;

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            over = true;
            Apply(1);
            completed?.Invoke();
        }
    }

    internal void Advance(float delta)
    {
        time += delta;
        if (time >= seconds)
        {
            Complete();
        }
        else if (time >= 0)
        {
            Apply(ease.At(time / seconds));
        }
    }

    private void Apply(float progress)
    {
        apply ??= begin();
        apply(progress);
    }
}
