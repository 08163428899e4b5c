/*
 * Holds one table of named colours, each built once by Color.Hex from a six-digit number. The
 * digits run in pairs of red, green and blue, so Red, 0xD9412F, has 0xD9 of red, 0x41 of green and
 * 0x2F of blue. The fields are readonly and none is worked out from another, so their order is
 * free, and a changed number reaches whatever reads that name but no other entry.
 */
namespace RoomNine.Content;

/// <summary>
/// The colours that every model is painted from. Use <see cref="Color.Shade"/> for what lies between.
/// </summary>
public static class Palette
{
    // Neutrals
    public static readonly Color White = Color.Hex(0xF7F4EC);
    /// <summary>
    /// Cream, Paper and Sand are warm, with blue as their lowest channel. From Silver down to
    /// Rubber the greys are cool, with blue as their highest.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xF3E5C4);
    public static readonly Color Paper = Color.Hex(0xEDE6D6);
    public static readonly Color Sand = Color.Hex(0xE0C596);
    public static readonly Color Silver = Color.Hex(0xC3C9D0);
    public static readonly Color Steel = Color.Hex(0x8D98A5);
    public static readonly Color Grey = Color.Hex(0x7C7F87);
    public static readonly Color Slate = Color.Hex(0x55606F);
    public static readonly Color Charcoal = Color.Hex(0x363A44);
    /// <summary>
    /// Not pure black: the channels are 29, 31 and 38, which leaves room for a darker shade beneath
    /// it.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x1D1F26);
    /// <summary>
    /// Slightly lighter than Black in each channel, 0x26272C against 0x1D1F26, so the two stay
    /// distinct side by side.
    /// </summary>
    public static readonly Color Rubber = Color.Hex(0x26272C);

    // Paints, plastics and cloth
    public static readonly Color Red = Color.Hex(0xD9412F);
    public static readonly Color Crimson = Color.Hex(0xA62B33);
    public static readonly Color Coral = Color.Hex(0xEE7358);
    public static readonly Color Orange = Color.Hex(0xF08A2B);
    public static readonly Color Amber = Color.Hex(0xF5B02E);
    public static readonly Color Yellow = Color.Hex(0xF7D23E);
    public static readonly Color Mustard = Color.Hex(0xCFA23A);
    public static readonly Color Lime = Color.Hex(0x9CCB3B);
    public static readonly Color Green = Color.Hex(0x3FA14F);
    public static readonly Color Forest = Color.Hex(0x23664A);
    public static readonly Color Olive = Color.Hex(0x75803C);
    public static readonly Color Mint = Color.Hex(0x94D3B0);
    public static readonly Color Teal = Color.Hex(0x2A9D96);
    public static readonly Color Sky = Color.Hex(0x7DB9E8);
    public static readonly Color Blue = Color.Hex(0x3575CC);
    /// <summary>
    /// Greyer than Blue: its channels lie 78 steps apart at most (0x41 to 0x8F), where those of
    /// Blue span 151 (0x35 to 0xCC).
    /// </summary>
    public static readonly Color Denim = Color.Hex(0x41608F);
    public static readonly Color Navy = Color.Hex(0x222F55);
    public static readonly Color Purple = Color.Hex(0x8454B8);
    public static readonly Color Lilac = Color.Hex(0xB9A0DA);
    public static readonly Color Pink = Color.Hex(0xEE86A8);
    public static readonly Color Magenta = Color.Hex(0xD93F86);

    // Materials
    public static readonly Color PaleWood = Color.Hex(0xD9B27C);
    /// <summary>
    /// The middle of three steps. PaleWood, Wood and DarkWood fall in all three channels, so keep
    /// that order when changing one.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xAE7845);
    public static readonly Color DarkWood = Color.Hex(0x6A4229);
    public static readonly Color Cardboard = Color.Hex(0xCF9F62);
    public static readonly Color Leather = Color.Hex(0x7F4A2C);
    public static readonly Color Terracotta = Color.Hex(0xC9683F);
    public static readonly Color Brass = Color.Hex(0xD8AC48);
    public static readonly Color Gold = Color.Hex(0xF6C443);
    public static readonly Color Rust = Color.Hex(0x9A5232);
    public static readonly Color Gunmetal = Color.Hex(0x3E444D);
    public static readonly Color Porcelain = Color.Hex(0xEEF2F3);
    /// <summary>
    /// The number has no digits for opacity, so this gives the tint alone. A see-through pane needs
    /// its alpha set where the colour is used.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x6D93AE);
    public static readonly Color Water = Color.Hex(0x55B2E6);
    public static readonly Color Soil = Color.Hex(0x4E3524);
    public static readonly Color Brown = Color.Hex(0x7A5238);

    // Growing things
    public static readonly Color Leaf = Color.Hex(0x5DA83A);
    /// <summary>
    /// DarkLeaf, Leaf and PaleLeaf rise in all three channels, so they can serve as shadow, body
    /// and highlight of one plant.
    /// </summary>
    public static readonly Color DarkLeaf = Color.Hex(0x367A35);
    public static readonly Color PaleLeaf = Color.Hex(0x93C64B);
    public static readonly Color AutumnLeaf = Color.Hex(0xE8A133);
    public static readonly Color Grass = Color.Hex(0x76AE48);
    public static readonly Color Bark = Color.Hex(0x6F4C34);

    // The town
    public static readonly Color Asphalt = Color.Hex(0x686872);
    public static readonly Color Pavement = Color.Hex(0xC6BBAC);
    /// <summary>
    /// Lighter than Pavement by 16, 20 and 22 in red, green and blue, which lets the edge show
    /// against the slabs.
    /// </summary>
    public static readonly Color Kerb = Color.Hex(0xD6CFC2);
    public static readonly Color Concrete = Color.Hex(0xABA79F);
    public static readonly Color Brick = Color.Hex(0xC96745);
    public static readonly Color DarkBrick = Color.Hex(0xA3523F);
    public static readonly Color Stucco = Color.Hex(0xE6CBA2);
    public static readonly Color Ivory = Color.Hex(0xEBDFCB);
    public static readonly Color Butter = Color.Hex(0xEDCB78);
    public static readonly Color Apricot = Color.Hex(0xE8A26A);
    public static readonly Color Rose = Color.Hex(0xDE9A90);
    public static readonly Color Seafoam = Color.Hex(0x8CC2AB);
    public static readonly Color Cornflower = Color.Hex(0x7CA3CB);
    public static readonly Color RoofTile = Color.Hex(0xB4503A);
    /// <summary>
    /// Red is the lowest channel, 0x26 against 0x3B and 0x3A, so this reads as a dark green and not
    /// as a neutral grey.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x263B3A);
    /// <summary>
    /// Red is at its full 0xFF and blue falls to 0xA6, which keeps the light warm.
    /// </summary>
    public static readonly Color LampLight = Color.Hex(0xFFE2A6);

    // People
    public static readonly Color SkinPale = Color.Hex(0xF6D2B4);
    /// <summary>
    /// The five skin tones run from light to dark, and each step lowers all three channels.
    /// </summary>
    public static readonly Color SkinFair = Color.Hex(0xEDB990);
    public static readonly Color SkinTan = Color.Hex(0xCF9466);
    public static readonly Color SkinBrown = Color.Hex(0xA06A45);
    public static readonly Color SkinDark = Color.Hex(0x6E452E);
    public static readonly Color HairBlack = Color.Hex(0x26212A);
    public static readonly Color HairBrown = Color.Hex(0x5E3B24);
    public static readonly Color HairBlond = Color.Hex(0xE3BC5C);
    public static readonly Color HairRed = Color.Hex(0xB5502A);
    public static readonly Color HairGrey = Color.Hex(0xBDBBB8);
}
