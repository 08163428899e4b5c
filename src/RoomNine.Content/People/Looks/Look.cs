namespace RoomNine.Content;

/// <summary>Everything that makes one person look different from the next.</summary>
/// <param name="Top">The main colour of the top, and the second: a shirt under a jacket, a stripe, a print.</param>
public sealed record Look(
    Color Skin,
    (HairStyle Style, Color Color) Hair,
    (TopStyle Style, Color Color, Color Second) Top,
    (LegStyle Style, Color Color) Legs,
    Color Shoes)
{
    public bool IsWoman { get; init; }

    /// <summary>From 0 for slim to 1 for stout.</summary>
    public float Belly { get; init; }

    public Color Eyes { get; init; } = Palette.DarkWood;

    public (Headwear Style, Color Color) Hat { get; init; }

    public Whiskers Whiskers { get; init; }

    public Eyewear Eyewear { get; init; }

    /// <summary>Earrings on a woman, a chain on a man.</summary>
    public bool WearsGold { get; init; }
}
