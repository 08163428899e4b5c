namespace RoomNine.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public static Color Lerp(Color a, Color b, float t) => new(
        Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same hue, darker below 1 and lighter above.</summary>
    public Color Shade(float factor) =>
        new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);
}
