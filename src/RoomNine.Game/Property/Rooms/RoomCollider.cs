namespace RoomNine.Game;

/// <summary>The space inside a property, which tells carried furniture whose floor it is over.</summary>
public sealed class RoomCollider : Component
{
    public required RoomManager room;
}
