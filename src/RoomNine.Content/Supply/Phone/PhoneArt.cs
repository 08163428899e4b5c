/*
 * Holds the measurements and pictures of the phone that the player looks at. The sprites are
 * static and made once, so each user shares the same picture. Case and Display are plain plates,
 * while the wallpaper and the portrait are drawn from SVG text. The sizes depend on each other:
 * the wallpaper is as large as the upright phone without its bezel, so a change to one must be
 * carried through to the others by hand.
 */
namespace RoomNine.Content;

/// <summary>The phone's case, its wallpaper and the supplier's picture.</summary>
public static class PhoneArt
{
    /// <summary>
    /// Taken off on both sides: 520 - 36 = 484 and 980 - 36 = 944, which are the numbers written
    /// into the wallpaper.
    /// </summary>
    public const float Bezel = 18;

    /// <summary>
    /// On its side, at SidewaysScale, the phone covers about 1803 by 957.
    /// </summary>
    public static Vector2 UprightSize => new(520, 980);

    /// <summary>How much larger the phone is shown when it lies on its side.</summary>
    public static float SidewaysScale => 1.84f;

    public static Sprite Case { get; } =
        Skins.Plate(62, Color.Hex(0x14161F), Color.Hex(0x0A0B11), Color.Hex(0x7C849E), 5, shadowed: true);

    /// <summary>
    /// The 46 appears again as the corner radius that clips the wallpaper, and the two must match
    /// for the corners to line up.
    /// </summary>
    public static Sprite Display { get; } = Skins.Plate(46, Color.Hex(0x29314F), Color.Hex(0x1B2039), Color.Clear, 0);

    /// <summary>The town's skyline at dusk.</summary>
    public static Sprite Wallpaper { get; } = Sprite.FromSvg(484, 944, """
        <linearGradient id='sky' x2='0' y2='1'><stop stop-color='#232a66'/><stop offset='.5' stop-color='#6c4599'/>
        <stop offset='.72' stop-color='#e8708a'/><stop offset='.85' stop-color='#ffb572'/></linearGradient>
        <clipPath id='glass'><rect width='484' height='944' rx='46'/></clipPath>
        <g clip-path='url(#glass)'><rect width='484' height='944' fill='url(#sky)'/>
        <path d='M60 90h.1M400 120h.1M440 250h.1M36 230h.1M130 60h.1M350 66h.1M250 270h.1' stroke='#fff'
        stroke-opacity='.7' stroke-width='4' stroke-linecap='round'/>
        <circle cx='330' cy='742' r='70' fill='#ffe3a8'/>
        <path d='M0 760 90 716 190 764 290 736 400 776 484 730V944H0z' fill='#8a4f8e'/>
        <path d='M0 790H46V742H110V800H150V770H168V722L190 696 212 722V770H250V806H310V764H390V792H430V750H484V944H0z'
        fill='#1d1b3d'/><circle cx='190' cy='738' r='11' fill='#ffe3a8'/>
        <path d='M60 760h12v16H60zM86 790h12v16H86zM326 780h12v16h-12zM360 780h12v16h-12zM446 770h12v16h-12z
        M220 790h12v16h-12z' fill='#ffd04a'/></g>
        """);

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: shoulders, neck, head, beard, mouth
    /// and eyes, then the hat with its brim last. The shoulders run past the edge and are cut off
    /// by the round clip.
    /// </summary>
    public static Sprite SupplierPortrait { get; } = Icons.Coloured("""
        <clipPath id='round'><circle cx='32' cy='32' r='31'/></clipPath>
        <g clip-path='url(#round)'><rect width='64' height='64' fill='#5fc9a0'/>
        <path d='M6 66C6 54 18 50 32 50S58 54 58 66z' fill='#7a4fb0'/><path d='M25 50H39L32 66z' fill='#f6ecd4'/>
        <path d='M26 42H38V52L32 57 26 52z' fill='#b97a52'/>
        <rect x='20' y='15' width='24' height='33' rx='11' fill='#d39468'/>
        <path d='M25 41C25 35 39 35 39 41 39 51 25 51 25 41z' fill='#23202a'/>
        <path d='M28.5 41q3.5 3 7 0' fill='none' stroke='#fff' stroke-width='1.6' stroke-linecap='round'/>
        <path d='M27 30v1.5M37 30v1.5' stroke='#23202a' stroke-width='3' stroke-linecap='round'/>
        <path d='M20 22 22 8Q27 6 32 9 37 6 42 8L44 22z' fill='#e3cd9c'/>
        <path d='M20.6 17H43.4L44 22H20z' fill='#3b3440'/>
        <rect x='13' y='21' width='38' height='4' rx='2' fill='#d2b983'/></g>
        """);
}
