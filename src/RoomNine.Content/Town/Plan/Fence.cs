namespace RoomNine.Content;

/// <summary>A straight run of fence between two points, in x and z. Its good side is on the right.</summary>
public sealed record Fence(FenceKind Kind, Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Spot Middle => new(((From + To) / 2).OnGround, (To - From).OnGround.Yaw + 90);
}
