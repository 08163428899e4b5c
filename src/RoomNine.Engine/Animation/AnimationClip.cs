/*
 * Builds a clip as a list of tracks, each pairing a function of time with a setter, plus timed
 * actions. The fluent methods add to the clip and return it. An Animator calls Capture as it
 * enters the clip and Apply at each step, and raises the Events itself. Loops has to be set in the
 * initializer, because the key curves read it while they are built.
 */
namespace RoomNine.Engine;

/// <summary>Keyed changes to particular nodes, in their local space, and events at set times.</summary>
public sealed class AnimationClip(float length)
{
    private readonly List<ITrack> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public float Length => length;

    public bool Loops { get; init; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public AnimationClip Position(Node node, params (float Time, Vector3 Value)[] keys) =>
        Position(node, Through(keys));

    public AnimationClip Position(Node node, Func<float, Vector3> atTime) =>
        With(new Track<Vector3>(atTime, value => node.LocalPosition = value, () => node.LocalPosition, Vector3.Lerp));

    /// <summary>The keys are Euler degrees and are followed as written, so 0 to 720 turns twice.</summary>
    public AnimationClip Rotation(Node node, params (float Time, Vector3 Value)[] keys) =>
        Rotation(node, Through(keys));

    public AnimationClip Rotation(Node node, Func<float, Vector3> eulerAtTime) => With(new Track<Quaternion>(
        time => Quaternion.Euler(eulerAtTime(time)),
        value => node.LocalRotation = value,
        () => node.LocalRotation,
        Quaternion.Slerp));

    public AnimationClip Scale(Node node, params (float Time, Vector3 Value)[] keys) =>
        With(new Track<Vector3>(Through(keys), value => node.LocalScale = value, () => node.LocalScale, Vector3.Lerp));

    /// <summary>
    /// Has no reader, so nothing is captured and a blend weight is ignored: the action gets the
    /// full value from the first step.
    /// </summary>
    public AnimationClip Value(Action<float> set, params (float Time, float Value)[] keys) =>
        With(new Track<float>(new Curve(keys, Loops).Evaluate, set));

    /// <summary>Switches the node at each key, and holds the first key's state before it.</summary>
    public AnimationClip Shown(Node node, params (float Time, bool Value)[] keys) =>
        With(new Track<bool>(time => Held(keys, time), node.SetActive));

    public AnimationClip Event(float time, Action action)
    {
        // An Animator holds a clip that does not loop at its length, so a later event would never
        // be reached: one set at 3 in a clip of 2 fires at 2.
        events.Add((MathF.Min(time, length), action));
        return this;
    }

    internal void Capture()
    {
        foreach (ITrack track in tracks)
        {
            track.Capture();
        }
    }

    internal void Apply(float time, float weight)
    {
        foreach (ITrack track in tracks)
        {
            track.Apply(time, weight);
        }
    }

    /// <summary>
    /// Searches back from the last key. With keys at 0 and 0.5, time 0.5 gives the second and 0.4
    /// the first.
    /// </summary>
    private static bool Held((float Time, bool Value)[] keys, float time)
    {
        int index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
        {
            index--;
        }

        return keys[index].Value;
    }

    /// <summary>
    /// Builds one curve per axis up front, so an empty key list throws here and not during play.
    /// </summary>
    private Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => new(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])), Loops);

        (Curve x, Curve y, Curve z) = (Axis(0), Axis(1), Axis(2));
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }

    private AnimationClip With(ITrack track)
    {
        tracks.Add(track);
        return this;
    }
}
