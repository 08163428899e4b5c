namespace RoomNine.Engine;

/// <summary>What sets a text off from its background. Widths are fractions of the font's size.</summary>
public readonly record struct TextStyle(Color Outline, float OutlineWidth, Color Shadow = default, float ShadowDrop = 0)
{
    private static readonly Color Ink = Color.Hex(0x10142A);

    public static TextStyle Plain => default;

    public static TextStyle Shadowed => new(default, 0, Ink.WithAlpha(0.55f), 0.06f);

    public static TextStyle Outlined => OutlinedIn(Ink);

    public static TextStyle OutlinedIn(Color color) => new(color, 0.08f, color, 0.05f);
}
