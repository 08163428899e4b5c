namespace RoomNine.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The node of the collider's body or, when it has none, its own.</summary>
    public Node Node => Collider.Body?.Node ?? Collider.Node;
}
