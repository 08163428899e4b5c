using SkiaSharp;

namespace RoomNine.Engine;

/// <summary>Dims its rectangle but for a rounded, soft-edged hole, through which the pointer passes.</summary>
public sealed class Spotlight(string name = "") : Image(name)
{
    private const float CornerSize = 48;

    private Sprite? rim;
    private float rimSoftness;

    /// <summary>From -1 to 1 across its rectangle on each axis.</summary>
    public Vector2 HoleCenter { get; set; }

    /// <summary>In the units of the centre; it includes the soft edge.</summary>
    public Vector2 HoleHalfSize { get; set; }

    /// <summary>As a fraction of half its shorter side.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The width of the soft edge, as a fraction of half its shorter side.</summary>
    public float Feather { get; set; }

    private Rect Hole => Rect.Around(LocalRect.Center + (HoleCenter * Extent / 2), HoleHalfSize * Extent);

    public override bool Contains(Vector2 pixel) => base.Contains(pixel) && !Hole.Contains(ScreenToLocal(pixel));

    protected internal override void Paint(ref Painter painter)
    {
        (Vector2 min, Vector2 max) = LocalRect;
        Rect hole = Hole;
        painter.Draw(Sprite.Blank, new Rect(min, max with { Y = hole.Min.Y }), Color);
        painter.Draw(Sprite.Blank, new Rect(min with { Y = hole.Max.Y }, max), Color);
        painter.Draw(Sprite.Blank, new Rect(hole.Min with { X = min.X }, hole.Max with { X = hole.Min.X }), Color);
        painter.Draw(Sprite.Blank, new Rect(hole.Min with { X = hole.Max.X }, hole.Max with { X = max.X }), Color);

        float softness = CornerRadius > 0 ? MathF.Round(Maths.Clamp01(Feather / CornerRadius), 2) : 0;
        if (rim is null || softness != rimSoftness)
        {
            rim = CreateRim(softness);
            rimSoftness = softness;
        }

        float radius = CornerRadius * MathF.Min(Extent.X, Extent.Y) / 2;
        painter.DrawSliced(rim, hole, Color, radius / CornerSize);
    }

    private static Sprite CreateRim(float softness)
    {
        const float Side = (CornerSize * 2) + 2;
        return Sprite.Paint(Side, Side, border: CornerSize, paint: canvas =>
        {
            using SKShader fade = SKShader.CreateRadialGradient(
                new SKPoint(Side / 2, Side / 2),
                CornerSize,
                [SKColors.White.WithAlpha(0), SKColors.White],
                [MathF.Min(1 - softness, 0.97f), 1],
                SKShaderTileMode.Clamp);
            using var brush = new SKPaint { Shader = fade };
            canvas.DrawPaint(brush);
        });
    }
}
