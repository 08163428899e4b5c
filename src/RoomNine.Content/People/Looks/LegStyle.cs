namespace RoomNine.Content;

/// <summary>What is worn below the belt.</summary>
public enum LegStyle
{
    Trousers,
    Shorts,
    Skirt,
}
