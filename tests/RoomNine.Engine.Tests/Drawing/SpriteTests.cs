/*
 * Compares the straight-alpha pixels that a sprite rasterises with those that Skia makes from the
 * premultiplied picture. One sprite is painted with a swatch for each pair of colour and opacity,
 * then rasterised both ways. Skia's own conversion of the premultiplied bitmap serves as the
 * reference.
 */
using SkiaSharp;

namespace RoomNine.Engine.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void StraightAlphaHasTheColoursThatSkiaItselfWouldGive()
    {
        // A column for every opacity and a row for each colour, so that every rounding case is painted.
        SKColor[] colours = [SKColors.White, new(200, 90, 7), new(1, 128, 254), SKColors.Black];
        Sprite swatches = Sprite.Paint(256, colours.Length, canvas =>
        {
            using var paint = new SKPaint();
            for (int row = 0; row < colours.Length; row++)
            {
                for (int opacity = 0; opacity < 256; opacity++)
                {
                    paint.Color = colours[row].WithAlpha((byte)opacity);
                    // Each swatch covers exactly one whole pixel, so no edge is blended with its
                    // neighbour and column x holds opacity x.
                    canvas.DrawRect(SKRect.Create(opacity, row, 1, 1), paint);
                }
            }
        });

        using SKBitmap straight = swatches.Rasterise(1, SKAlphaType.Unpremul);
        using SKBitmap premultiplied = swatches.Rasterise();
        using var expected = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using SKPixmap source = premultiplied.PeekPixels();
        // Asking for pixels in a different alpha type makes Skia convert them during the copy.
        source.ReadPixels(expected.Info, expected.GetPixels(), expected.RowBytes);

        Assert.Equal(SKAlphaType.Unpremul, straight.AlphaType);
        Assert.Equal(SKAlphaType.Premul, premultiplied.AlphaType);
        int worst = 0;
        for (int y = 0; y < expected.Height; y++)
        {
            for (int x = 0; x < expected.Width; x++)
            {
                (SKColor got, SKColor want) = (straight.GetPixel(x, y), expected.GetPixel(x, y));
                // Alpha is not touched by the division, so it must match exactly; colours may
                // differ by one step of rounding.
                Assert.Equal(want.Alpha, got.Alpha);
                worst = Math.Max(worst, Math.Abs(got.Red - want.Red));
                worst = Math.Max(worst, Math.Abs(got.Green - want.Green));
                worst = Math.Max(worst, Math.Abs(got.Blue - want.Blue));
            }
        }

        Assert.InRange(worst, 0, 1);
    }
}
