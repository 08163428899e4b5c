namespace RoomNine.Engine;

/// <summary>Where content lies in a box that is larger than it, in reading order.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class AlignExtensions
{
    /// <summary>The same place in fractions of the box, y up.</summary>
    public static Vector2 ToPoint(this Align align) => new((int)align % 3 / 2f, 1 - ((int)align / 3 / 2f));
}
