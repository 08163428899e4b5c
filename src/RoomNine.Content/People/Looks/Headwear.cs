namespace RoomNine.Content;

/// <summary>The hats that people wear.</summary>
public enum Headwear
{
    None,
    Cap,
    BackwardsCap,
    Beanie,
    Trilby,
    PoliceCap,
}
