namespace RoomNine.Engine;

/// <summary>The scene's running tweens. Of two that change the same thing, the later one wins.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    /// <param name="node">The node whose life the tween shares.</param>
    /// <param name="seconds">How long it takes.</param>
    /// <param name="begin">Called as it begins; returns what to do with each progress value.</param>
    public Tween Start(Node node, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(node, seconds, begin);
        tweens.Add(tween);
        return tween;
    }

    internal void Kill(Node node)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Node == node)
            {
                tween.Kill();
            }
        }
    }

    internal void Run(float delta)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Advance(tweens[i], delta);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Advance(Tween tween, float delta)
    {
        try
        {
            if (tween.IsRunning && !tween.Node.IsFrozen)
            {
                tween.Advance(delta);
            }
        }
        catch (Exception exception)
        {
            tween.Kill();
            tween.Node.Scene.Log.Fault(exception);
        }
    }
}
