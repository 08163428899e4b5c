namespace RoomNine.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>A collider that just holds the given box, such as a mesh's bounds.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    protected override RoundedBox FormAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, 0);
}
