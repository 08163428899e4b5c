/*
 * Builds the interface's icons from SVG markup written on a square of 64 units, with y running
 * down. Pictures with colours of their own pass their elements straight to Coloured; the rest give
 * Glyph a stroked path, a filled path or both, and Glyph wraps them in white elements and hands
 * those to Coloured in turn. The sprites are made together when the class is initialised, and
 * later reads return the same ones. Path strings go into single-quoted attributes unescaped, so
 * they must hold no single quote.
 */
namespace RoomNine.Content;

/// <summary>Flat icons on a grid of 64. The first few are coloured; the rest are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Both the width and the height of the picture. HandSide measures the pointing hand with a 64
    /// of its own, so the two must change together.
    /// </summary>
    private const float Side = 64;

    public static Sprite Cash { get; } = Coloured("""
        <g transform='rotate(-14 32 32)'><rect x='4' y='16' width='56' height='33' rx='4' fill='#35b35b'
        stroke='#17592f' stroke-width='3'/>
        <rect x='9' y='21' width='46' height='23' rx='3' fill='#74db8d'/><circle cx='32' cy='32.5' r='9'
        fill='#e6ffe9'/>
        <circle cx='16' cy='32.5' r='2.5' fill='#2a9a4c'/><circle cx='48' cy='32.5' r='2.5' fill='#2a9a4c'/></g>
        """);

    public static Sprite Coin { get; } = Coloured("""
        <circle cx='32' cy='32' r='28' fill='#ffc531' stroke='#a8620c' stroke-width='3'/><circle cx='32' cy='32'
        r='20' fill='#f09f1a'/>
        <path d='M26 21V43H35a5.5 5.5 0 0 0 0-11H27 34a5.5 5.5 0 0 0 0-11zM29 17v4M34 17v4M29 43v4M34 43v4'
        fill='none' stroke='#fff6d6' stroke-width='3.6' stroke-linejoin='round'/>
        """);

    /// <summary>
    /// Both stars are centred on (32, 34), with their points at radius 28 and 16. The centre lies 2
    /// below the grid's because a five-pointed star reaches less far down than up: this one runs
    /// from 6 to 56.7.
    /// </summary>
    public static Sprite Star { get; } = Coloured("""
        <path d='M32.0 6.0 40.2 22.7 58.6 25.3 45.3 38.3 48.5 56.7 32.0 48.0 15.5 56.7 18.7 38.3 5.4 25.3 23.8 22.7z'
        fill='#ffd04a' stroke='#b06f10' stroke-width='3.5' stroke-linejoin='round'/>
        <path d='M32.0 18.0 36.7 27.5 47.2 29.1 39.6 36.5 41.4 46.9 32.0 42.0 22.6 46.9 24.4 36.5 16.8 29.1 27.3
        27.5z' fill='#ffe89a'/>
        """);

    public static Sprite Sun { get; } = Coloured("""
        <circle cx='32' cy='32' r='14' fill='#ffd04a'/>
        <path d='M32 4v6M32 54v6M4 32h6M54 32h6M12 12l4 4M48 48l4 4M52 12l-4 4M16 48l-4 4' stroke='#ffd04a'
        stroke-width='5' stroke-linecap='round'/>
        """);

    /// <summary>
    /// One A carries two arcs: the first, of radius 26, runs round the outside to (57, 42), and the
    /// next seven numbers bring an arc of radius 22 back to the start, hollowing the crescent.
    /// </summary>
    public static Sprite Moon { get; } = Coloured("""
        <path d='M36 6A26 26 0 1 0 57 42 22 22 0 0 1 36 6z' fill='#dfe6ff'/>
        """);

    public static Sprite Gift { get; } = Coloured("""
        <rect x='10' y='30' width='44' height='29' rx='3' fill='#d8433f'/><rect x='6' y='20' width='52' height='13'
        rx='3' fill='#f4625a'/>
        <path d='M27 20H37V59H27z' fill='#ffd04a'/><path d='M32 19C14 21 14 2 25 7 29 9 31 14 32 19 33 14 35 9 39 7 50
        2 50 21 32 19z' fill='none' stroke='#ffd04a' stroke-width='4.5'/>
        """);

    /// <summary>
    /// The three faces meet at (32, 30). The tape bends at (42, 25) and (49, 21.5), which lie on
    /// the edge between the top and the right face, so moving that edge means moving the tape.
    /// </summary>
    public static Sprite Parcel { get; } = Coloured("""
        <path d='M32 5 58 17 32 30 6 17z' fill='#ecc48a'/><path d='M6 17 32 30V60L6 46z' fill='#d3a05f'/><path d='M58
        17 32 30V60L58 46z' fill='#b5813f'/>
        <path d='M16 12.4 23 9.2 49 21.5V32L42 35.5V25z' fill='#fbeccb'/>
        """);

    /// <summary>
    /// HandSide tests this drawing against the text on the screen with two rectangles of its own.
    /// The finger runs from x 21 to 30 with its tip at y 3.5, and the outline adds 1.5 on each
    /// side, which the Finger rectangle follows closely. Redrawing the hand means measuring both
    /// rectangles again.
    /// </summary>
    public static Sprite PointingHand { get; } = Coloured("""
        <path d='M21 36V8a4.5 4.5 0 0 1 9 0V24a4.5 4.5 0 0 1 9 2 4.5 4.5 0 0 1 9 2 4 4 0 0 1 8 2V43C56 54 50 61 39 61
        29 61 25 57 21 52L10 38C7 33 13 29 17 33L21 38z' fill='#fff' stroke='#141a2e' stroke-width='3'
        stroke-linejoin='round'/>
        <path d='M30 24V33M39 26V34M48 28V35' stroke='#141a2e' stroke-width='2.4' stroke-linecap='round'/>
        """);

    /// <summary>
    /// Further pairs after an M are lines to draw. The round pen adds half its width beyond each
    /// end, so this cross covers 11 to 53 rather than 16 to 48.
    /// </summary>
    public static Sprite Close { get; } = Glyph(lines: "M16 16 48 48M48 16 16 48", width: 10);

    public static Sprite Check { get; } = Glyph(lines: "M11 34 26 49 53 17", width: 10);

    public static Sprite Plus { get; } = Glyph(lines: "M32 12V52M12 32H52", width: 10);

    public static Sprite Minus { get; } = Glyph(lines: "M12 32H52", width: 10);

    public static Sprite Back { get; } = Glyph(lines: "M30 13 11 32 30 51M12 32H54", width: 9);

    public static Sprite Forward { get; } = Glyph(lines: "M34 13 53 32 34 51M52 32H10", width: 9);

    public static Sprite Left { get; } = Glyph(lines: "M41 12 21 32 41 52", width: 10);

    public static Sprite Right { get; } = Glyph(lines: "M23 12 43 32 23 52", width: 10);

    /// <summary>
    /// An SVG arc that ends where it starts draws nothing, so the ring stops 0.1 beside its start;
    /// other round icons do the same. The pen of 11 spreads the ring from radius 10.5 to 21.5,
    /// where the teeth join it. The space that ends the first string matters: without it the two
    /// numbers would run together as 49.749.7 and be read as 49.749 and .7.
    /// </summary>
    public static Sprite Gear { get; } = Glyph(
        lines: "M32 16a16 16 0 1 0 .1 0M32 7V14M32 50V57M7 32H14M50 32H57M14.3 14.3 19 19M45 45 49.7 "
            + "49.7M49.7 14.3 45 19M19 45 14.3 49.7",
        width: 11);

    public static Sprite Phone { get; } = Glyph(
        lines: "M22 5H42a6 6 0 0 1 6 6V53a6 6 0 0 1-6 6H22a6 6 0 0 1-6-6V11a6 6 0 0 1 6-6zM28 51h8M28 11h8",
        width: 5);

    /// <summary>
    /// The wheels are circles of radius 2 under a pen of 6, so the stroke covers their middles and
    /// leaves solid dots of radius 5.
    /// </summary>
    public static Sprite Cart { get; } = Glyph(
        lines: "M5 10h8l7 32h29l7-24H16M24 52a2 2 0 1 0 .1 0M46 52a2 2 0 1 0 .1 0",
        width: 6,
        shapes: "M16 18H56L49 42H21z");

    /// <summary>
    /// The keyhole is a second outline inside the body, which the even-odd rule leaves unfilled.
    /// Bin, Truck, Pin and Warning get their holes the same way.
    /// </summary>
    public static Sprite Lock { get; } = Glyph(
        lines: "M21 28V19a11 11 0 0 1 22 0v9",
        width: 7,
        shapes: "M17 27H47a6 6 0 0 1 6 6V53a6 6 0 0 1-6 6H17a6 6 0 0 1-6-6V33a6 6 0 0 1 6-6zM32 35a5 5 0 0 "
            + "0-2.5 9.3V51h5V44.3A5 5 0 0 0 32 35z");

    public static Sprite Clock { get; } = Glyph(lines: "M32 7a25 25 0 1 0 .1 0M32 18V33L42 39", width: 6);

    public static Sprite Advert { get; } = Glyph(
        lines: "M12 12H52a7 7 0 0 1 7 7V45a7 7 0 0 1-7 7H12a7 7 0 0 1-7-7V19a7 7 0 0 1 7-7zM27 24 40 32 27 40z",
        width: 5,
        shapes: "M27 24 40 32 27 40z");

    /// <summary>
    /// The finger lines stand 9 to 9.5 apart, so a pen of 8 leaves slits of 1 to 1.5 between them;
    /// a pen of 10 would merge them.
    /// </summary>
    public static Sprite Hand { get; } = Glyph(
        lines: "M20 38V15M29.5 32V9M39 32V11M48 38V19M20 46 9 35",
        width: 8,
        shapes: "M16 31H52V42c0 11-7 18-18 18-8 0-13-4-17-11z");

    public static Sprite Fist { get; } = Glyph(
        lines: "M15 19v9M26.5 16v11M38 16v11M49.5 19v12",
        width: 10,
        shapes: "M10 36H33a4 4 0 0 1 0 8H23v3H34a7 7 0 0 0 7-11H55c0 8-3 12-8 16v7H20V52C13 48 10 43 10 36z");

    public static Sprite Jump { get; } = Glyph(lines: "M15 30 32 13 49 30M15 49 32 32 49 49", width: 9);

    public static Sprite Sprint { get; } = Glyph(
        lines: "M36 22 28 38 39 45 35 58M28 38 21 48H9M18 28 25 20 36 22 43 32H53",
        width: 7,
        shapes: "M42 3a7 7 0 1 0 .1 0z");

    public static Sprite Throw { get; } = Glyph(lines: "M8 54C12 30 26 20 52 20M41 8 54 20 41 32", width: 8);

    public static Sprite RotateRight { get; } = Glyph(lines: "M51 24A21 21 0 1 0 52 39M53 9V25H37", width: 7);

    /// <summary>
    /// The mirror image of RotateRight: each x becomes 64 minus x, so 51 turns into 13, and the
    /// arc's sweep flag flips from 0 to 1.
    /// </summary>
    public static Sprite RotateLeft { get; } = Glyph(lines: "M13 24A21 21 0 1 1 12 39M11 9V25H27", width: 7);

    /// <summary>
    /// The last stroke is only 1 long, but the pen's round ends make it a dot in the middle.
    /// </summary>
    public static Sprite Crosshair { get; } = Glyph(
        lines: "M32 13a19 19 0 1 0 .1 0M32 4V20M32 44V60M4 32H20M44 32H60M32 31v1",
        width: 6);

    public static Sprite Box { get; } = Glyph(
        lines: "M32 6 56 18V46L32 58 8 46V18zM9 19 32 30 55 19M32 30V57M20 12 44 24v8",
        width: 5);

    public static Sprite Bag { get; } = Glyph(
        lines: "M23 22V17a9 9 0 0 1 18 0v5",
        width: 5,
        shapes: "M13 20H51L55 54a4 4 0 0 1-4 5H13a4 4 0 0 1-4-5z");

    public static Sprite Bin { get; } = Glyph(
        lines: "M10 16H54M25 14V8H39v6",
        width: 6,
        shapes: "M14 23H50L47 55a4 4 0 0 1-4 4H21a4 4 0 0 1-4-4zM24 30V51h4V30zM36 30V51h4V30z");

    public static Sprite Truck { get; } = Glyph(
        lines: "M17 47a4 4 0 1 0 .1 0M47 47a4 4 0 1 0 .1 0",
        width: 6,
        shapes: "M3 13H38V42H3zM41 21H52L61 32V42H41zM45 25v8H56L50 25z");

    public static Sprite Pin { get; } = Glyph(
        shapes: "M32 61C18 44 12 35 12 24a20 20 0 0 1 40 0C52 35 46 44 32 61zM32 16a8 8 0 1 0 .1 0z");

    public static Sprite Home { get; } = Glyph(
        lines: "M6 31 32 8 58 31",
        width: 6,
        shapes: "M13 33 32 17 51 33V57H38V41H26V57H13z");

    public static Sprite Person { get; } = Glyph(shapes: "M32 6a13 13 0 1 0 .1 0zM8 58C8 43 18 36 32 36S56 43 56 58z");

    public static Sprite Chat { get; } = Glyph(
        shapes: "M14 8H50a9 9 0 0 1 9 9V37a9 9 0 0 1-9 9H30L15 59V46H14a9 9 0 0 1-9-9V17a9 9 0 0 1 9-9z");

    public static Sprite Chart { get; } = Glyph(lines: "M7 48 23 30 35 40 56 16M42 15H57V30", width: 7);

    /// <summary>
    /// The outline runs in to (40, 24) before it closes, which cuts a narrow slit for the vein.
    /// </summary>
    public static Sprite Leaf { get; } = Glyph(
        lines: "M9 57 22 42",
        width: 5,
        shapes: "M17 45C8 22 28 8 57 7 58 36 42 55 19 47L40 24z");

    public static Sprite Drop { get; } = Glyph(shapes: "M32 4C43 19 52 28 52 40a20 20 0 0 1-40 0C12 28 21 19 32 4z");

    public static Sprite Wrench { get; } = Glyph(
        lines: "M12 52 36 28",
        width: 12,
        shapes: "M45 5a17 17 0 1 0 14 14L49 29 38 26 35 15z");

    public static Sprite Info { get; } = Glyph(lines: "M32 6a26 26 0 1 0 .1 0M32 30V45M32 19v1", width: 6);

    public static Sprite Warning { get; } = Glyph(
        shapes: "M28 8a5 5 0 0 1 8 0L61 51a4 4 0 0 1-4 6H7a4 4 0 0 1-4-6zM29 22l1 19h4l1-19zM32 44a3.5 3.5 0 "
            + "1 0 .1 0z");

    public static Sprite Globe { get; } = Glyph(
        lines: "M32 7a25 25 0 1 0 .1 0M8 32H56M32 7C17 20 17 44 32 57 47 44 47 20 32 7",
        width: 5);

    public static Sprite Speaker { get; } = Glyph(
        lines: "M42 24a11 11 0 0 1 0 16M49 15a23 23 0 0 1 0 34",
        width: 5,
        shapes: "M5 23H17L33 9V55L17 41H5z");

    public static Sprite Music { get; } = Glyph(
        lines: "M24 48V14L52 8V42M24 22 52 16",
        width: 6,
        shapes: "M17 39a10 9 0 1 0 .1 0zM45 33a10 9 0 1 0 .1 0z");

    public static Sprite Eye { get; } = Glyph(
        lines: "M5 32C19 9 45 9 59 32 45 55 19 55 5 32z",
        width: 5,
        shapes: "M32 22a10 10 0 1 0 .1 0z");

    public static Sprite Shield { get; } = Glyph(shapes: "M32 4 55 12V30C55 45 45 55 32 61 19 55 9 45 9 30V12z");

    /// <summary>
    /// The same outline is given twice: the fill closes the middle, while the pen rounds the
    /// corners and adds 2.5 outside. Change both strings together.
    /// </summary>
    public static Sprite StarShape { get; } = Glyph(
        lines: "M32.0 7.0 39.6 23.5 57.7 25.7 44.4 38.0 47.9 55.8 32.0 47.0 16.1 55.8 19.6 38.0 6.3 25.7 24.4 23.5z",
        width: 5,
        shapes: "M32.0 7.0 39.6 23.5 57.7 25.7 44.4 38.0 47.9 55.8 32.0 47.0 16.1 55.8 19.6 38.0 6.3 25.7 24.4 23.5z");

    /// <summary>An icon out of SVG elements.</summary>
    public static Sprite Coloured(string elements) => Sprite.FromSvg(Side, Side, elements);

    /// <summary>A white icon out of two SVG paths: one is drawn with a round pen, the other is filled.</summary>
    public static Sprite Glyph(string lines = "", float width = 0, string shapes = "") => Coloured($"""
        <path d='{shapes}' fill='#fff' fill-rule='evenodd'/>
        <path d='{lines}' fill='none' stroke='#fff' stroke-width='{width}'
        stroke-linecap='round' stroke-linejoin='round'/>
        """);
}
