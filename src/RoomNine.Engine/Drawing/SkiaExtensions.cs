using SkiaSharp;

namespace RoomNine.Engine;

/// <summary>Shorthands for the recipes of sprites.</summary>
public static class SkiaExtensions
{
    extension(Color color)
    {
        public SKColor Skia => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

        /// <summary>A smooth-edged brush. The caller disposes of it.</summary>
        public SKPaint Brush() => new() { Color = color.Skia, IsAntialias = true };

        /// <summary>A smooth-edged pen with round ends. The caller disposes of it.</summary>
        public SKPaint Pen(float width) => new()
        {
            Color = color.Skia,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
