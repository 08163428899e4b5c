/*
 * Lists the looks as rows of data, which PersonModel turns into meshes. Man, Woman and Officer
 * fill in what a group shares, and a with expression adds the extras of one person, such as a hat,
 * whiskers or a belly. The static usings let rows name styles and colours bare. A row reads skin,
 * hair, top, legs, shoes; a top has a main colour and a second one, whose use depends on its
 * style.
 */
using static RoomNine.Content.HairStyle;
using static RoomNine.Content.LegStyle;
using static RoomNine.Content.Palette;
using static RoomNine.Content.TopStyle;

namespace RoomNine.Content;

/// <summary>The looks of everybody in the town. A new row is all that a new face needs.</summary>
public static class Cast
{
    /// <summary>The fifth is the tutorial's customer.</summary>
    public static readonly Look[] Women =
    [
        Woman(SkinBrown, (Curls, HairBlack), (Vest, Yellow, White), (Trousers, Teal), White)
            with { WearsGold = true },
        Woman(SkinPale, (Long, HairBlond), (Jacket, Denim, White), (Skirt, Coral), Leather)
            with { Eyes = Blue },
        Woman(SkinFair, (Bob, HairBlack), (Striped, White, Red), (Trousers, Navy), Red)
            with { Eyewear = Eyewear.Glasses },
        Woman(SkinDark, (Buns, HairBlack), (Hoodie, Lilac, White), (Shorts, Denim), Pink),
        Woman(SkinFair, (Ponytail, HairRed), (Jacket, Teal, Cream), (Trousers, Navy), White)
            with { Eyes = Forest, WearsGold = true },
        Woman(SkinTan, (Bun, HairGrey), (Jacket, Magenta, Cream), (Skirt, Slate), Black)
            with { Eyewear = Eyewear.Glasses, Belly = 0.5f, WearsGold = true },
    ];

    /// <summary>
    /// TrunkModel spends the second colour of a top on the shirt under a jacket, the cords of a
    /// hoodie, the stripes, the print and neckband of a T-shirt, or the tie of a suit, so (Suit,
    /// Slate, Crimson) is a slate suit with a crimson tie. It draws nothing in a vest's second
    /// colour. A Belly of 1 is the largest here and also thickens arms and legs by 0.08 of their
    /// girth.
    /// </summary>
    public static readonly Look[] Men =
    [
        Man(SkinFair, (Quiff, HairBrown), (Jacket, Amber, White), (Trousers, Denim), Red),
        Man(SkinDark, (Shaved, HairBlack), (Hoodie, Red, White), (Trousers, Slate), White)
            with { Whiskers = Whiskers.Goatee },
        Man(SkinPale, (Short, HairRed), (Striped, Green, Cream), (Trousers, Brown), Leather)
            with { Hat = (Headwear.Beanie, Mustard), Whiskers = Whiskers.Beard, Eyes = Blue },
        Man(SkinTan, (Short, HairBlack), (Suit, Slate, Crimson), (Trousers, Slate), Black)
            with { Eyewear = Eyewear.Glasses },
        Man(SkinFair, (Bob, HairBlond), (Vest, Sky, White), (Shorts, Orange), Teal)
            with { Hat = (Headwear.BackwardsCap, Red), Eyes = Blue },
        Man(SkinBrown, (Curls, HairBlack), (TShirt, Purple, Yellow), (Trousers, Sand), Black)
            with { Whiskers = Whiskers.Moustache, WearsGold = true },
        Man(SkinPale, (Receding, HairGrey), (Jacket, Olive, Sky), (Trousers, Grey), DarkWood)
            with { Whiskers = Whiskers.Moustache, Belly = 0.8f, Eyes = Denim },
        Man(SkinTan, (Short, HairBrown), (TShirt, Coral, White), (Shorts, Olive), White)
            with { Hat = (Headwear.Cap, Forest), Belly = 1 },
        Man(SkinBrown, (Bun, HairBrown), (Hoodie, Mint, Navy), (Trousers, Black), Orange)
            with { Whiskers = Whiskers.Beard },
    ];

    /// <summary>The first is a woman: the rules give her the woman's voice.</summary>
    public static readonly Look[] Officers =
    [
        Officer(SkinTan, (Ponytail, HairBlack)) with { IsWoman = true },
        Officer(SkinPale, (Short, HairBrown)) with { Whiskers = Whiskers.Moustache, Belly = 0.9f },
        Officer(SkinDark, (Shaved, HairBlack)) with { Eyewear = Eyewear.Shades },
    ];

    /// <summary>
    /// The gold shows as a chain on the chest, which TrunkModel draws for men only. Sand colours
    /// the hat's brim and crown, but its band is crimson whatever is given here.
    /// </summary>
    public static readonly Look Bruce =
        Man(SkinTan, (Short, HairBlack), (Jacket, Purple, Cream), (Trousers, Charcoal), White)
            with
        { Hat = (Headwear.Trilby, Sand), Whiskers = Whiskers.Goatee, WearsGold = true, Belly = 0.4f };

    /// <summary>
    /// For an apron the first colour is the shirt with its short sleeves, and the second is the
    /// apron itself: forest over sky.
    /// </summary>
    public static readonly Look HardwareKeeper =
        Man(SkinFair, (Receding, HairGrey), (Apron, Sky, Forest), (Trousers, Brown), DarkWood)
            with
        { Whiskers = Whiskers.Beard, Eyewear = Eyewear.Glasses, Belly = 0.7f };

    /// <summary>
    /// The cap's peak needs no colour of its own, as HatModel darkens the rust by 0.8.
    /// </summary>
    public static readonly Look GunsmithKeeper =
        Woman(SkinTan, (Ponytail, HairBrown), (Jacket, Olive, Black), (Trousers, Sand), Black)
            with
        { Hat = (Headwear.Cap, Rust) };

    private static Look Man(
        Color skin, (HairStyle, Color) hair, (TopStyle, Color, Color) top, (LegStyle, Color) legs, Color shoes) =>
        new(skin, hair, top, legs, shoes);

    /// <summary>
    /// IsWoman changes the build as well as the face's owner: arms get 0.85 of the girth, hands 0.9
    /// of the size, and the trunk and neck have their own measurements.
    /// </summary>
    private static Look Woman(
        Color skin, (HairStyle, Color) hair, (TopStyle, Color, Color) top, (LegStyle, Color) legs, Color shoes) =>
        new(skin, hair, top, legs, shoes) { IsWoman = true };

    /// <summary>
    /// Officers share one outfit, in which navy is the tie, shoulder and pocket trim. It leaves
    /// IsWoman alone, so a female officer has to set it in her row; the cap survives a with that
    /// doesn't name Hat.
    /// </summary>
    private static Look Officer(Color skin, (HairStyle, Color) hair) =>
        new(skin, hair, (Uniform, Blue, Navy), (Trousers, Navy), Black)
        {
            Hat = (Headwear.PoliceCap, Navy),
        };
}
