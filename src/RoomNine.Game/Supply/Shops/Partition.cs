namespace RoomNine.Game;

/// <summary>The departments of a shop.</summary>
public enum Partition
{
    Furniture,
    Expansion,
    Services,
    packing,
    resources,
    tools,
}
