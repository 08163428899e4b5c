namespace RoomNine.Game;

/// <summary>Marks a collider that furniture may not be put down against.</summary>
public sealed class Walls : Component
{
    /// <summary>Outer walls do not keep the player from throwing.</summary>
    public bool IsOutSideCollider;
}
