using SkiaSharp;

namespace RoomNine.Engine;

/// <summary>One weight of Inter, which covers Latin, Cyrillic and Greek.</summary>
public sealed class Font
{
    private const float MeasuringSize = 100;

    private readonly Lazy<SKTypeface> typeface;
    private readonly Lock measuring = new();
    private SKFont? ruler;

    private Font(string weight)
    {
        typeface = new Lazy<SKTypeface>(() => InterArchive.Load($"Inter-{weight}.ttf"));
    }

    public static Font Regular { get; } = new("Regular");

    public static Font Medium { get; } = new("Medium");

    public static Font SemiBold { get; } = new("SemiBold");

    public static Font Bold { get; } = new("Bold");

    public SKTypeface Typeface => typeface.Value;

    /// <summary>Unhinted, so that a text's width is in proportion to its size. The caller disposes of it.</summary>
    public SKFont At(float size) => new(Typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>The width of a text at size 1.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        lock (measuring)
        {
            ruler ??= At(MeasuringSize);
            return ruler.MeasureText(text) / MeasuringSize;
        }
    }
}
