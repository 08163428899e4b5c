/*
 * Builds the wide buttons that offer a bonus, with the icon at the left and two lines of text
 * beside it. The pay label is handed back empty, and the caller fills it in once the amount is
 * known.
 */
namespace RoomNine.Content;

/// <summary>A tall button that says what it asks for and, under that, what it pays.</summary>
internal static class BonusButton
{
    public const float Width = 320;
    public const float Height = 112;

    public static Button ForCoins(int price, out Label pay)
    {
        Button button = Build("BonusForCoins", "Bonus_Coins", Theme.Orange, Ui.Icon(Icons.Coin, 56), out pay);
        button.Add(new CoinPrice { Coins = price });
        return button;
    }

    public static Button ForAdvert(out Label pay) =>
        Build("BonusForAdvert", "Bonus_Watch", Theme.Purple, Ui.Icon(Icons.Advert, 56), out pay);

    public static Button Build(string name, string term, Color color, Image icon, out Label pay)
    {
        // The insets split the height of 112: the term takes 12 to 46 and the pay 46 to 96, so the
        // two lines meet without overlapping.
        pay = Ui.Literal("", Theme.HeadingSize).Named("Pay").Inset(80, 46, 16, 16);
        return Controls.Blank(name, color, Width, Height)
            .With(
                icon.At(Anchor.Center, 50 - (Width / 2), 3), Ui.Text(term, Theme.SmallSize).Inset(80, 12, 16, 66), pay);
    }
}
