namespace RoomNine.Content;

/// <summary>A moving piece of what the player holds, and the pose that it comes back to.</summary>
public sealed class HeldPart
{
    private readonly Vector3 position;
    private readonly Vector3 euler;

    public HeldPart(Node parent, Mesh mesh, Vector3 position, Vector3 euler = default)
    {
        (this.position, this.euler) = (position, euler);
        Node = parent.Add(new Node("Held part") { LocalPosition = position, LocalEulerAngles = euler });
        Node.Add(new MeshRenderer { Mesh = mesh });
    }

    public Node Node { get; }

    /// <summary>Keys a movement that starts and ends at rest. Each key is measured from the resting pose.</summary>
    public AnimationClip Move(AnimationClip clip, params (float Time, Vector3 Shift, Vector3 Turn)[] keys)
    {
        keys = [(0, default, default), .. keys, (clip.Length, default, default)];
        return clip
            .Position(Node, Array.ConvertAll(keys, key => (key.Time, position + key.Shift)))
            .Rotation(Node, Array.ConvertAll(keys, key => (key.Time, euler + key.Turn)));
    }
}
