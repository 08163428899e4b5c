using System.Collections.Concurrent;
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>The backgrounds of panels and controls. All but the round ones stretch to any size.</summary>
public static class Skins
{
    private const float ShadowReach = 20;
    private const float Stretch = 32;
    private const float ButtonRadius = 22;
    private const float Lip = 6;

    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Size), Sprite> Made = new();

    /// <summary>What floats over the town: dark, rimmed and shadowed.</summary>
    public static Sprite Panel { get; } = Plate(24, Color.Hex(0x2D3556), Color.Hex(0x1B2039), Theme.Rim, 2.5f, true);

    /// <summary>A panel with round ends, for heights up to 80.</summary>
    public static Sprite Pill { get; } = Plate(40, Color.Hex(0x2F3759), Color.Hex(0x1B2039), Theme.Rim, 3, true);

    /// <summary>One entry among several on a panel.</summary>
    public static Sprite Card { get; } = Plate(18, Color.Hex(0x3A4570), Color.Hex(0x303A60), Color.Hex(0x505D8C), 2);

    /// <summary>A hollow in a panel, for a list, a track or a picture.</summary>
    public static Sprite Well { get; } = Plate(18, Color.Hex(0x11152A), Color.Hex(0x161B33), Color.Hex(0x2C3556), 2);

    public static Sprite Slot { get; } = Plate(18, Color.Hex(0x333B5E), Color.Hex(0x1D233E), Theme.Rim, 2.5f, true);

    public static Sprite SlotSelected { get; } =
        Plate(18, Color.Hex(0x44598F), Color.Hex(0x2A3966), Theme.Amber, 5, true);

    public static Sprite KeyCap { get; } = Plate(8, Color.White, Color.Hex(0xCFD7EC), Theme.Ink, 2);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Circle { get; } = Sprite.FromSvg(64, 64, "<circle cx='32' cy='32' r='31.5' fill='#fff'/>");

    /// <summary>White, to be tinted.</summary>
    public static Sprite Ring { get; } = Sprite.FromSvg(
        64, 64, "<circle cx='32' cy='32' r='29' fill='none' stroke='#fff' stroke-width='5'/>");

    /// <summary>A white light that fades towards its edge, to stand behind an item.</summary>
    public static Sprite Glow { get; } = Sprite.FromSvg(64, 64, """
        <radialGradient id='g'><stop stop-color='#fff'/><stop offset='1' stop-color='#fff' stop-opacity='0'/>
        </radialGradient><circle cx='32' cy='32' r='32' fill='url(#g)'/>
        """);

    /// <summary>A flat white rectangle with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Made.GetOrAdd(
        (nameof(Rounded), Color.White, radius), _ => Plate(radius, Color.White, Color.White, Color.Clear, 0));

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color) => Made.GetOrAdd(
        (nameof(Filling), color, 0), _ => Plate(18, Lighter(color, 0.35f), color.Shade(0.92f), Color.Clear, 0));

    public static Sprite Button(Color color) => Made.GetOrAdd((nameof(Button), color, 0), _ =>
    {
        const float Border = ButtonRadius + Lip;
        const float Side = (Border * 2) + Stretch;
        return Sprite.Paint(Side, Side, border: Border, overhang: ShadowReach, paint: canvas =>
        {
            var whole = new SKRect(0, 0, Side, Side);
            PaintShadow(canvas, whole, ButtonRadius);
            PaintFace(canvas, whole, ButtonRadius, color.Shade(0.6f), color.Shade(0.6f));
            SKRect face = whole with { Bottom = Side - Lip };
            PaintFace(canvas, face, ButtonRadius, Lighter(color, 0.16f), color.Shade(0.88f));
            PaintRim(canvas, face, ButtonRadius, Color.White.WithAlpha(0.28f), 2);
        });
    });

    /// <summary>A disc with a white rim, for round buttons and badges.</summary>
    public static Sprite Disc(Color color) => Made.GetOrAdd((nameof(Disc), color, 0), _ =>
    {
        const float Side = 128;
        return Sprite.Paint(Side, Side, overhang: ShadowReach, paint: canvas =>
        {
            var whole = new SKRect(0, 0, Side, Side);
            PaintShadow(canvas, whole, Side / 2);
            PaintFace(canvas, whole, Side / 2, Lighter(color, 0.2f), color.Shade(0.82f));
            PaintRim(canvas, whole, Side / 2, Color.White, 5);
        });
    });

    /// <summary>A rounded rectangle of one's own colours. Keep it in a static field.</summary>
    public static Sprite Plate(float radius, Color top, Color bottom, Color rim, float rimWidth, bool shadowed = false)
    {
        float side = (radius * 2) + Stretch;
        return Sprite.Paint(side, side, border: radius, overhang: shadowed ? ShadowReach : 1, paint: canvas =>
        {
            var whole = new SKRect(0, 0, side, side);
            if (shadowed)
            {
                PaintShadow(canvas, whole, radius);
            }

            PaintFace(canvas, whole, radius, top, bottom);
            PaintRim(canvas, whole, radius, rim, rimWidth);
        });
    }

    private static Color Lighter(Color color, float share) => Color.Lerp(color, Color.White, share);

    private static void PaintShadow(SKCanvas canvas, SKRect area, float radius)
    {
        using SKPaint brush = Color.Black.WithAlpha(0.38f).Brush();
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        brush.MaskFilter = blur;
        area.Offset(0, 5);
        canvas.DrawRoundRect(area, radius, radius, brush);
    }

    private static void PaintFace(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom)
    {
        using SKShader fade = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.Skia, bottom.Skia], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawRoundRect(area, radius, radius, brush);
    }

    private static void PaintRim(SKCanvas canvas, SKRect area, float radius, Color color, float width)
    {
        using SKPaint pen = color.Pen(width);
        area.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(area, radius - (width / 2), radius - (width / 2), pen);
    }
}
