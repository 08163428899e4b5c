namespace RoomNine.Engine;

/// <summary>Which side of a label follows its text.</summary>
public enum TextGrowth
{
    None,
    Width,
    Height,
}
