/*
 * Paints the flags as sprites, from drawings written on a canvas of 180 by 120. The properties are
 * set once, when the class is first used, and Bands covers the flags made of three stripes. Flag
 * then gives each drawing the same rounded corners and pale rim, so a drawing should fill its
 * whole rectangle.
 */
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>The flags that stand for the languages.</summary>
internal static class Flags
{
    private const float Width = 180;
    private const float Height = 120;

    public static Sprite Britain { get; } = Flag("""
        <rect width='180' height='120' fill='#1f3d8f'/>
        <path d='M0 0L180 120M180 0L0 120' stroke='#fff' stroke-width='24'/>
        <path d='M0 0L180 120M180 0L0 120' stroke='#d62839' stroke-width='9'/>
        <path d='M90 0V120M0 60H180' stroke='#fff' stroke-width='38'/>
        <path d='M90 0V120M0 60H180' stroke='#d62839' stroke-width='22'/>
        """);

    /// <summary>
    /// The pale path crosses itself at 58,63, which fills the upper right and lower left quarters
    /// of the red shield beneath it.
    /// </summary>
    public static Sprite Spain { get; } = Flag("""
        <rect width='180' height='120' fill='#c8202f'/>
        <rect y='30' width='180' height='60' fill='#ffc71f'/>
        <path d='M46 50H70V68A12 11 0 0 1 46 68Z' fill='#c8202f'/>
        <path d='M58 50H70V63H46V68A12 11 0 0 0 58 79Z' fill='#f7efe0'/>
        <path d='M49 47L47 39L54 43L58 37L62 43L69 39L67 47Z' fill='#c98a12'/>
        <path d='M38 48V78M78 48V78' stroke='#f7efe0' stroke-width='5'/>
        """);

    /// <summary>
    /// The stars are strokes 0.1 long with round caps, so each appears as a dot about 3 wide.
    /// </summary>
    public static Sprite Brazil { get; } = Flag("""
        <rect width='180' height='120' fill='#169b4a'/>
        <path d='M90 13L164 60L90 107L16 60Z' fill='#ffd91f'/>
        <circle cx='90' cy='60' r='28' fill='#1f3d8f'/>
        <path d='M63 53Q92 47 117 67' stroke='#fff' stroke-width='6' fill='none'/>
        <path d='M78 68h.1M90 76h.1M100 71h.1M88 64h.1M99 45h.1' stroke='#fff' stroke-width='3' stroke-linecap='round'/>
        """);

    public static Sprite France { get; } = Flag("""
        <rect width='180' height='120' fill='#fff'/>
        <rect width='60' height='120' fill='#1f3d8f'/>
        <rect x='120' width='60' height='120' fill='#e0313f'/>
        """);

    public static Sprite Germany { get; } = Bands("#17171c", "#dd2230", "#ffc71f");

    public static Sprite Russia { get; } = Bands("#fff", "#1f4fb0", "#d62839");

    /// <summary>
    /// The middle band runs from 40 to 120 and the bottom one covers it from 80, so each stripe
    /// shows 40 high and no gap can open between those two.
    /// </summary>
    private static Sprite Bands(string top, string middle, string bottom) => Flag($"""
        <rect width='180' height='120' fill='{top}'/>
        <rect y='40' width='180' height='80' fill='{middle}'/>
        <rect y='80' width='180' height='40' fill='{bottom}'/>
        """);

    /// <summary>
    /// The clip has to be set before the drawing, or the corners would stay square. The rim is 4
    /// wide and centred on the edge, so the clip leaves its inner 2 units.
    /// </summary>
    private static Sprite Flag(string svg) => Sprite.Paint(Width, Height, canvas =>
    {
        var area = SKRect.Create(Width, Height);
        using var rounded = new SKRoundRect(area, 14);
        using SKPaint rim = Color.White.WithAlpha(0.35f).Pen(4);
        canvas.ClipRoundRect(rounded, antialias: true);
        Sprite.FromSvg(Width, Height, svg).Draw(canvas, area);
        canvas.DrawRoundRect(rounded, rim);
    });
}
