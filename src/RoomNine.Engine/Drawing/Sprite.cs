using SkiaSharp;
using Svg.Skia;

namespace RoomNine.Engine;

/// <summary>A picture kept as a recipe, so that it is painted only when shown, and as large as it is shown.</summary>
public sealed class Sprite
{
    private const int LongestSide = 4096;

    private readonly Action<SKCanvas> paint;

    private Sprite(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        this.paint = paint;
    }

    /// <summary>A plain white square: what an image without a sprite shows.</summary>
    public static Sprite Blank { get; } = Paint(4, 4, canvas => canvas.Clear(SKColors.White));

    /// <summary>The native size, in the units that the recipe paints in.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the edges that keep their size while the middle stretches; 0 stretches all.</summary>
    public float Border { get; private init; }

    /// <summary>How far the picture reaches beyond its rectangle on every side, for a shadow or a glow.</summary>
    public float Overhang { get; private init; }

    /// <summary>The recipe paints with the origin at the top left and y down.</summary>
    public static Sprite Paint(float width, float height, Action<SKCanvas> paint, float border = 0, float overhang = 0)
    {
        return new Sprite(new Vector2(width, height), paint) { Border = border, Overhang = overhang };
    }

    /// <summary>Takes a whole SVG document, or only its elements in a view box of the sprite's size.</summary>
    public static Sprite FromSvg(float width, float height, string svg)
    {
        return Paint(width, height, canvas =>
        {
            string document = svg.Contains("<svg", StringComparison.Ordinal)
                ? svg
                : $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'>{svg}</svg>";
            using var drawing = new SKSvg();
            SKPicture picture = drawing.FromSvg(document) ?? throw new FormatException("The SVG cannot be read.");
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>Paints this sprite into another one's recipe.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>RGBA, top row first, overhang included, premultiplied unless asked not to be.</summary>
    /// <remarks>The caller disposes of it.</remarks>
    public SKBitmap Rasterise(float pixelsPerUnit = 1, SKAlphaType alpha = SKAlphaType.Premul)
    {
        Vector2 whole = Size + new Vector2(Overhang * 2);
        int width = Math.Clamp((int)MathF.Round(whole.X * pixelsPerUnit), 1, LongestSide);
        int height = Math.Clamp((int)MathF.Round(whole.Y * pixelsPerUnit), 1, LongestSide);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        var scale = new Vector2(width / whole.X, height / whole.Y);
        if (alpha != SKAlphaType.Unpremul)
        {
            using var canvas = new SKCanvas(bitmap);
            PaintWhole(canvas, scale);
            return bitmap;
        }

        // Skia paints premultiplied only; straight alpha is made in the same pixels afterwards, since a copy would
        // double what the largest pictures take while they are uploaded.
        SKImageInfo painted = bitmap.Info.WithAlphaType(SKAlphaType.Premul);
        using (var surface = SKSurface.Create(painted, bitmap.GetPixels(), bitmap.RowBytes))
        {
            PaintWhole(surface.Canvas, scale);
        }

        Unpremultiply(bitmap);
        return bitmap;
    }

    private void PaintWhole(SKCanvas canvas, Vector2 scale)
    {
        canvas.Clear();
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(Overhang, Overhang);
        paint(canvas);
    }

    private static void Unpremultiply(SKBitmap bitmap)
    {
        using SKPixmap pixmap = bitmap.PeekPixels();
        Span<byte> pixels = pixmap.GetPixelSpan<byte>();
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int opacity = pixels[i + 3];
            if (opacity is > 0 and < byte.MaxValue)
            {
                pixels[i] = Divide(pixels[i], opacity);
                pixels[i + 1] = Divide(pixels[i + 1], opacity);
                pixels[i + 2] = Divide(pixels[i + 2], opacity);
            }
        }
    }

    private static byte Divide(byte premultiplied, int opacity) =>
        (byte)Math.Min(byte.MaxValue, ((premultiplied * byte.MaxValue) + (opacity / 2)) / opacity);
}
