using static RoomNine.Content.Palette;

namespace RoomNine.Content;

/// <summary>The looks of everybody in the town. A new row is all that a new face needs.</summary>
public static class Cast
{
    /// <summary>The fifth is the tutorial's customer.</summary>
    public static readonly Look[] Women =
    [
        Woman(SkinBrown, (HairStyle.Curls, HairBlack), (TopStyle.Vest, Yellow, White), (LegStyle.Trousers, Teal), White)
            with { WearsGold = true },
        Woman(SkinPale, (HairStyle.Long, HairBlond), (TopStyle.Jacket, Denim, White), (LegStyle.Skirt, Coral), Leather)
            with { Eyes = Blue },
        Woman(SkinFair, (HairStyle.Bob, HairBlack), (TopStyle.Striped, White, Red), (LegStyle.Trousers, Navy), Red)
            with { Eyewear = Eyewear.Glasses },
        Woman(SkinDark, (HairStyle.Buns, HairBlack), (TopStyle.Hoodie, Lilac, White), (LegStyle.Shorts, Denim), Pink),
        Woman(SkinFair, (HairStyle.Ponytail, HairRed), (TopStyle.Jacket, Teal, Cream), (LegStyle.Trousers, Navy), White)
            with { Eyes = Forest, WearsGold = true },
        Woman(SkinTan, (HairStyle.Bun, HairGrey), (TopStyle.Jacket, Magenta, Cream), (LegStyle.Skirt, Slate), Black)
            with { Eyewear = Eyewear.Glasses, Belly = 0.5f, WearsGold = true },
    ];

    public static readonly Look[] Men =
    [
        Man(SkinFair, (HairStyle.Quiff, HairBrown), (TopStyle.Jacket, Amber, White), (LegStyle.Trousers, Denim), Red),
        Man(SkinDark, (HairStyle.Cropped, HairBlack), (TopStyle.Hoodie, Red, White), (LegStyle.Trousers, Slate), White)
            with { Whiskers = Whiskers.Goatee },
        Man(SkinPale, (HairStyle.Short, HairRed), (TopStyle.Striped, Green, Cream), (LegStyle.Trousers, Brown), Leather)
            with { Hat = (Headwear.Beanie, Mustard), Whiskers = Whiskers.Beard, Eyes = Blue },
        Man(SkinTan, (HairStyle.Short, HairBlack), (TopStyle.Suit, Slate, Crimson), (LegStyle.Trousers, Slate), Black)
            with { Eyewear = Eyewear.Glasses },
        Man(SkinFair, (HairStyle.Bob, HairBlond), (TopStyle.Vest, Sky, White), (LegStyle.Shorts, Orange), Teal)
            with { Hat = (Headwear.BackwardsCap, Red), Eyes = Blue },
        Man(SkinBrown, (HairStyle.Curls, HairBlack), (TopStyle.TShirt, Purple, Yellow), (LegStyle.Trousers, Sand), Black)
            with { Whiskers = Whiskers.Moustache, WearsGold = true },
        Man(SkinPale, (HairStyle.Receding, HairGrey), (TopStyle.Jacket, Olive, Sky), (LegStyle.Trousers, Grey), DarkWood)
            with { Whiskers = Whiskers.Moustache, Belly = 0.8f, Eyes = Denim },
        Man(SkinTan, (HairStyle.Short, HairBrown), (TopStyle.TShirt, Coral, White), (LegStyle.Shorts, Olive), White)
            with { Hat = (Headwear.Cap, Forest), Belly = 1 },
        Man(SkinBrown, (HairStyle.Bun, HairBrown), (TopStyle.Hoodie, Mint, Navy), (LegStyle.Trousers, Black), Orange)
            with { Whiskers = Whiskers.Beard },
    ];

    /// <summary>The first is a woman: the rules give her the woman's voice.</summary>
    public static readonly Look[] Officers =
    [
        Officer(SkinTan, (HairStyle.Ponytail, HairBlack)) with { IsWoman = true },
        Officer(SkinPale, (HairStyle.Short, HairBrown)) with { Whiskers = Whiskers.Moustache, Belly = 0.9f },
        Officer(SkinDark, (HairStyle.Cropped, HairBlack)) with { Eyewear = Eyewear.Shades },
    ];

    public static readonly Look Bruce =
        Man(SkinTan, (HairStyle.Short, HairBlack), (TopStyle.Jacket, Purple, Cream), (LegStyle.Trousers, Charcoal), White)
            with { Hat = (Headwear.Trilby, Sand), Whiskers = Whiskers.Goatee, WearsGold = true, Belly = 0.4f };

    public static readonly Look HardwareKeeper =
        Man(SkinFair, (HairStyle.Receding, HairGrey), (TopStyle.Apron, Sky, Forest), (LegStyle.Trousers, Brown), DarkWood)
            with { Whiskers = Whiskers.Beard, Eyewear = Eyewear.Glasses, Belly = 0.7f };

    public static readonly Look GunsmithKeeper =
        Woman(SkinTan, (HairStyle.Ponytail, HairBrown), (TopStyle.Jacket, Olive, Black), (LegStyle.Trousers, Sand), Black)
            with { Hat = (Headwear.Cap, Rust) };

    private static Look Man(
        Color skin, (HairStyle, Color) hair, (TopStyle, Color, Color) top, (LegStyle, Color) legs, Color shoes) =>
        new(skin, hair, top, legs, shoes);

    private static Look Woman(
        Color skin, (HairStyle, Color) hair, (TopStyle, Color, Color) top, (LegStyle, Color) legs, Color shoes) =>
        new(skin, hair, top, legs, shoes) { IsWoman = true };

    private static Look Officer(Color skin, (HairStyle, Color) hair) =>
        new(skin, hair, (TopStyle.Uniform, Blue, Navy), (LegStyle.Trousers, Navy), Black)
        {
            Hat = (Headwear.PoliceCap, Navy),
        };
}
