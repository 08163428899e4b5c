/*
 * Builds two counters, cash and coins, and gives their labels, flyers and advert buttons to one
 * CurrencyDisplay. Both counters come from the same helpers, so a change to Counter, Advert or
 * Flyer shows in both.
 */
namespace RoomNine.Content;

/// <summary>Cash and coins at the top right, each with its flyer and its advert button.</summary>
internal static class MoneyHud
{
    public static CurrencyDisplay Build()
    {
        Label cash = Ui.Literal("0", 32, Theme.CashText).Named("Amount");
        Label coins = Ui.Literal("0", 32, Theme.CoinText).Named("Amount");
        // UiManager.instance is read when the button is clicked, not while the HUD is being built.
        Button cashAdvert = Advert("CashReward", () => UiManager.instance.OnClickCashReward());
        Button coinAdvert = Advert("CoinReward", () => UiManager.instance.OnClickCoinsReward());
        Label cashFlyer = Flyer();
        Label coinFlyer = Flyer();
        // The dollar sign is a label of its own, so the display can write the bare figure into
        // cash.
        Row dollars = Ui.Row(0, Ui.Literal("$", 32, Theme.CashText), cash);
        Widget hud = Ui.Group("Money").With(
            Ui.Row(28, Counter("Cash", Icons.Cash, dollars, cashAdvert, cashFlyer),
                Counter("Coins", Icons.Coin, coins, coinAdvert, coinFlyer)).At(Anchor.TopRight, -120, -36));

        return hud.Add(new CurrencyDisplay
        {
            AdButtons = [cashAdvert, coinAdvert],
            cashText = cash,
            bitCoinText = coins,
            cashAdditionText = cashFlyer,
            bitCoinAdditionText = coinFlyer,
        });
    }

    /// <summary>A pill that is as wide as its figure needs.</summary>
    private static Row Counter(string name, Sprite icon, Widget figure, Button advert, Label flyer)
    {
        // The icon is 64 wide in a space of 40 and is held at the right, so it overhangs the space
        // by 24 on the left.
        Widget iconSpace = new Widget("IconSpace") { Size = new Vector2(40, 56) }
            .With(Ui.Icon(icon, 64).At(Anchor.Right));
        Row pill = Ui.Row(12, Ui.Background(Skins.Pill), iconSpace, figure, advert, flyer).Named(name);
        pill.Padding = new Vector2(18, 0);
        return pill;
    }

    private static Button Advert(string name, Action watch) =>
        Controls.Blank(name, Theme.Purple, 48, 42).With(Ui.Icon(Icons.Advert, 28).At(Anchor.Center, 0, 2))
            .OnClick(watch);

    private static Label Flyer()
    {
        Label flyer = Ui.Literal("", Theme.HeadingSize).Named("Flyer").Outlined().At(Anchor.Bottom).Hidden();
        // Keeps the flyer out of the row's measuring, or its text would widen the pill.
        flyer.IgnoresLayout = true;
        // Over one second the flyer drops from -36 to -62, quickly at first: 16 units in the first
        // quarter, 10 in the rest. It stays opaque until 0.7 s and then fades out.
        flyer.Add(new Animator().State("Fly", new AnimationClip(1)
            .Value(y => flyer.AnchoredPosition = new Vector2(0, y), (0, -36), (0.25f, -52), (1, -62))
            .Value(opacity => flyer.Opacity = opacity, (0, 1), (0.7f, 1), (1, 0))));
        return flyer;
    }
}
