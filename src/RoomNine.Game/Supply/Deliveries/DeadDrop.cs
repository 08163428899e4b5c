namespace RoomNine.Game;

/// <summary>The saved contents of a property's dead drop.</summary>
public record struct DeadDrop()
{
    public List<Item> deadDropPockets = [];
}
