/*
 * Draws the icons of the street screens from SVG text. Each sprite is made once, when the class is
 * first used, and then shared by all the widgets that show it. The star's outline is written once
 * and reused for the empty star, the red one and the badge.
 */
namespace RoomNine.Content;

/// <summary>The pictures of the street trade and of the police.</summary>
internal static class StreetIcons
{
    /// <summary>
    /// A closed outline in a box of 128 by 128, with its top point at 64, 8.
    /// </summary>
    private const string StarPath =
        "M64 8 80 43 119 48 90 75 98 113 64 94 30 113 38 75 9 48 48 43z";

    /// <summary>Points left, from the edge of a speech bubble.</summary>
    public static Sprite BubbleTail { get; } =
        Sprite.FromSvg(40, 40, "<path d='M40 2C28 16 14 24 1 27 14 36 28 38 40 36z' fill='#fff'/>");

    public static Sprite Star { get; } = Sprite.FromSvg(128, 128, $"""
        <path d='{StarPath}' fill='#fff' stroke='#10142a' stroke-width='8' stroke-linejoin='round'/>
        """);

    /// <summary>
    /// Same outline and stroke as Star, so that laid over it and partly filled, it lines up
    /// exactly.
    /// </summary>
    public static Sprite StarFill { get; } = Sprite.FromSvg(128, 128, $"""
        <path d='{StarPath}' fill='#f0413a' stroke='#10142a' stroke-width='8' stroke-linejoin='round'/>
        """);

    /// <summary>
    /// The star is scaled first and then moved: its top point goes from 64, 8 to about 64, 33,
    /// which keeps it centred on the shield.
    /// </summary>
    public static Sprite Police { get; } = Sprite.FromSvg(128, 128, $"""
        <path d='M64 6C78 16 96 20 112 18V62C112 92 90 112 64 122 38 112 16 92 16 62V18C32 20 50 16 64 6z'
              fill='#2f63c8' stroke='#10142a' stroke-width='8' stroke-linejoin='round'/>
        <path d='{StarPath}' fill='#ffd04a' transform='translate(29 29) scale(.55)'/>
        """);

    /// <summary>
    /// Each line is drawn twice, dark and wide and then light and narrow, which leaves a rim: 32
    /// under 18 gives the rings 7 on each side. The order of the elements matters, as later ones
    /// cover earlier ones.
    /// </summary>
    public static Sprite Handcuffs { get; } = Sprite.FromSvg(320, 200, """
        <g fill='none' stroke-linecap='round'>
          <path d='M104 62C124 14 196 14 216 62' stroke='#10142a' stroke-width='22'/>
          <path d='M104 62C124 14 196 14 216 62' stroke='#c9d2e3' stroke-width='10' stroke-dasharray='14 16'/>
          <g stroke='#10142a' stroke-width='32'><circle cx='78' cy='128' r='52'/><circle cx='242' cy='128' r='52'/></g>
          <g stroke='#dfe6f2' stroke-width='18'><circle cx='78' cy='128' r='52'/><circle cx='242' cy='128' r='52'/></g>
        </g>
        <g fill='#aab5ca' stroke='#10142a' stroke-width='7'>
          <rect x='68' y='54' width='58' height='40' rx='9' transform='rotate(22 97 74)'/>
          <rect x='194' y='54' width='58' height='40' rx='9' transform='rotate(-22 223 74)'/>
        </g>
        <g fill='#10142a'><circle cx='97' cy='74' r='6'/><circle cx='223' cy='74' r='6'/></g>
        """);
}
