/*
 * Supplies the artwork as sprites: pictures written as SVG fragments, and a sunburst and an awning
 * painted with Skia. Picture wraps a fragment in a group with a dark outline, which its shapes
 * inherit unless they set their own. The pictures and the rays are made once, when the class is
 * initialised, and then shared, while Awning paints a new sprite at each call, since it depends on
 * the colour.
 */
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>The artwork of the adverts.</summary>
internal static class AdvertPictures
{
    private const int RayCount = 16;

    /// <summary>
    /// Later shapes cover earlier ones: the crust hides the top of the slice, and the toppings come
    /// last.
    /// </summary>
    public static Sprite Pizza { get; } = Picture("""
        <path d='M14 24Q50 6 86 24L50 94z' fill='#ffcf56'/>
        <path d='M30 54q-3 14 2 14t4-4M64 62q3 16-2 16t-3-6' fill='#ffcf56'/>
        <path d='M12 22Q50 2 88 22a6 6 0 0 1-5 11Q50 17 17 33a6 6 0 0 1-5-11z' fill='#dc8f3e'/>
        <g fill='#d8402f' stroke-width='1.6'><circle cx='38' cy='39' r='7'/><circle cx='62' cy='42' r='6.5'/>
        <circle cx='48' cy='61' r='6'/></g>
        <g fill='#4caf50' stroke-width='1.2'><path d='M47 32q8-3 8 5-7 2-8-5zM36 51q7-4 8 2-5 3-8-2z'/>
        <path d='M48 73q6-3 6 4-5 2-6-4z'/></g>
        """);

    /// <summary>
    /// The handle is drawn before the cup, so that the cup covers the ends where they join.
    /// </summary>
    public static Sprite Coffee { get; } = Picture("""
        <ellipse cx='47' cy='85' rx='38' ry='8' fill='#dfe5f5'/>
        <path d='M72 48h7a12 12 0 0 1 0 24H67v-7h11a5 5 0 0 0 0-10h-6z' fill='#fff7e6'/>
        <path d='M18 42H76Q76 84 47 84T18 42z' fill='#fff7e6'/>
        <ellipse cx='47' cy='42' rx='29' ry='7' fill='#7a4527'/>
        <path d='M50 55a10.5 10.5 0 1 0 7 16 9 9 0 0 1-7-16z' fill='#ffc93c' stroke-width='1.6'/>
        <path d='M35 29q-6-6 0-11t0-9M48 28q-6-7 0-12t0-11M61 29q-6-6 0-11t0-9' fill='none' stroke='#fff'
        stroke-width='3.5'/>
        """);

    /// <summary>
    /// The stem runs down to y 58 and the pot's rim starts at 55, so the rim, drawn later, hides
    /// its foot.
    /// </summary>
    public static Sprite Seedling { get; } = Picture("""
        <path d='M48 58V28h4V58z' fill='#3f9b45'/>
        <path d='M49 46Q20 50 14 22 44 18 49 46z' fill='#6fd05c'/>
        <path d='M51 38Q50 8 84 8 86 40 51 38z' fill='#8be36b'/>
        <path d='M46 43 25 28M55 34 74 17' fill='none' stroke='#2f7d38' stroke-width='1.8'/>
        <path d='M28 66H72L66 95H34z' fill='#d8703c'/><rect x='23' y='55' width='54' height='13' rx='3' fill='#ec8b52'/>
        <path d='M37 74l2 14' stroke='#f4ac7c' stroke-width='3'/>
        """);

    /// <summary>
    /// The water's arc has the glass's radius of 18 and runs from x 66 to 30 around the same
    /// centre, so it fills just the lower half of the window.
    /// </summary>
    public static Sprite Washer { get; } = Picture("""
        <rect x='16' y='10' width='64' height='84' rx='7' fill='#f4f7ff'/><path d='M16 29H80'/>
        <rect x='23' y='16' width='18' height='7' rx='2' fill='#9fe6b0' stroke-width='1.6'/>
        <circle cx='69' cy='19.5' r='4' fill='#ff7a6b' stroke-width='1.6'/>
        <circle cx='48' cy='61' r='25' fill='#b8c4de'/><circle cx='48' cy='61' r='18' fill='#d9f3ff'/>
        <path d='M30 61q9-7 18 0t18 0a18 18 0 0 1-36 0z' fill='#43b4f0' stroke-width='1.8'/>
        <g fill='#e8faff' stroke-width='1.6'><circle cx='86' cy='44' r='8'/><circle cx='91' cy='27' r='4.5'/>
        <circle cx='10' cy='72' r='6'/></g>
        """);

    /// <summary>
    /// Disc, grooves, label and hole share the centre 46, 54; move them together.
    /// </summary>
    public static Sprite Record { get; } = Picture("""
        <circle cx='46' cy='54' r='40' fill='#23263a'/>
        <g fill='none' stroke='#454b6b' stroke-width='1'><circle cx='46' cy='54' r='34'/>
        <circle cx='46' cy='54' r='28'/><circle cx='46' cy='54' r='22'/></g>
        <path d='M17 44a31 31 0 0 1 17-19M75 64a31 31 0 0 1-17 19' fill='none' stroke='#aab3d8' stroke-width='3'/>
        <circle cx='46' cy='54' r='14' fill='#ff6f61'/><circle cx='46' cy='54' r='2.5' fill='#fff'/>
        <path d='M72 8 95 3V28a6.5 6 0 1 1-4-5.5V12L76 15V33a6.5 6 0 1 1-4-5.5z' fill='#ffd04a' stroke-width='2'/>
        """);

    /// <summary>A sunburst that fades towards its rim.</summary>
    public static Sprite Rays { get; } = Sprite.Paint(512, 512, canvas =>
    {
        var whole = new SKRect(0, 0, 512, 512);
        using SKShader fade = SKShader.CreateRadialGradient(
            new SKPoint(256, 256), 256, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = fade, IsAntialias = true };
        for (int ray = 0; ray < RayCount; ray++)
        {
            // With 16 rays, one starts every 22.5 degrees and is 11.25 wide, so rays and gaps are
            // equal. Using the centre makes a wedge of each arc.
            canvas.DrawArc(whole, ray * 360f / RayCount, 180f / RayCount, useCenter: true, brush);
        }
    });

    /// <summary>A striped awning with a scalloped edge.</summary>
    public static Sprite Awning(Color color) => Sprite.Paint(1400, 84, canvas =>
    {
        // A stripe is about 73.7 wide. Nineteen is odd, so the stripes at both ends are light.
        const float Stripe = 1400f / 19;
        using SKPaint light = Color.Hex(0xFFF4DC).Brush();
        using SKPaint dark = color.Shade(0.62f).Brush();
        for (int i = 0; i * Stripe < 1400; i++)
        {
            SKPaint brush = i % 2 == 0 ? light : dark;
            // Starting one stripe's width above the canvas cuts off the round upper corners. The
            // lower edge falls at 84, where a radius of half a stripe makes each scallop a half
            // circle.
            canvas.DrawRoundRect(i * Stripe, -Stripe, Stripe, Stripe + 84, Stripe / 2, Stripe / 2, brush);
        }
    });

    /// <summary>
    /// A shape changes the outline by its own attributes, as the record's grooves do with a stroke
    /// width of 1.
    /// </summary>
    private static Sprite Picture(string elements) => Sprite.FromSvg(
        100,
        100,
        $"<g stroke='#1a1c30' stroke-width='2.4' stroke-linejoin='round' stroke-linecap='round'>{elements}</g>");
}
