/*
 * Builds the level-up dialog: a badge with the new level, a card for the reward, and three buttons
 * that take the cash. The labels and the icon start blank and go to the LevelCompletePanel, which
 * is made before the buttons because their captions and clicks come from it.
 */
namespace RoomNine.Content;

/// <summary>The new level beside what it unlocks, and the three ways to take its cash.</summary>
internal static class LevelUpScreen
{
    private const int Cash = 100;

    public static LevelCompletePanel Build()
    {
        Label level = Ui.Text("Hud_Level", 104).Inset(24);
        Widget badge = new Widget("Badge") { Size = new Vector2(400) }
            .With(Sunburst.Build(420, Theme.Amber), Ui.Plate("Disc", Skins.Disc(Theme.Blue), 200, 200).With(level));
        Image icon = Ui.Icon(null, 210).At(Anchor.Center, 0, -2);
        Label caption = Ui.Text("", 26, Theme.CoinText).Sized(440, 44).At(Anchor.Top, 0, -16);
        Label name = Ui.Literal("", 34).Sized(440, 48).At(Anchor.Bottom, 0, 16);
        Image card = Ui.Card("Reward", 480, 350).With(caption, icon, name);

        var dialog = new Dialog("LevelUp", "LevelUp_Title", 1080, 690);
        dialog.Title.Color = Theme.Amber;
        dialog.Title.Localized.style = Font_Style.YellowOverlay;
        level.Localized.style = Font_Style.OverlayBlue;
        LevelCompletePanel panel = dialog.Add(new LevelCompletePanel
        {
            type = PanelType.levelComplete,
            levelText = level.Localized,
            card1 = card,
            info = caption.Localized,
            rewardName = name,
            icon = icon,
            cashAmount = Cash,
        });
        Row news = Ui.Row(40, badge, card).At(Anchor.Top);
        // The slider gets the same row that is placed in the body just below, so the badge and the
        // card move as one while the buttons keep still.
        dialog.Add(new ContentSlider { content = news, moveInY = true, contentStartingY = -24 });
        dialog.Body.With(news, Buttons(panel).At(Anchor.Bottom));
        return panel;
    }

    private static Row Buttons(LevelCompletePanel panel)
    {
        Row row = Ui.Row(
            Theme.Gap,
            BonusButton.ForCoins(LevelCompletePanel.BonusCoinPrice, out Label coinPay).OnClick(panel.CoinButton),
            BonusButton.ForAdvert(out Label advertPay).OnClick(() => WatchAdvert(panel)),
            BonusButton.Build("Collect", "LevelUp_Collect", Theme.Green, Ui.Icon(Icons.Cash, 60), out Label pay)
                .WithKey(Key.Escape).OnClick(panel.NoThanks));
        // Both amounts are read from the panel, so the captions follow its cashAmount and
        // RaisedAmount. The coin and the advert buttons promise the same raised sum.
        pay.Text = $"+${panel.cashAmount}";
        coinPay.Text = advertPay.Text = $"+${panel.RaisedAmount}";
        return row;
    }

    private static void WatchAdvert(LevelCompletePanel panel)
    {
        AdsManager.Instance.PlayRewardedAd(Pay, AdLocation.WinPanel);

        void Pay(bool earned)
        {
            // The answer can come after the panel has gone, and an advert that was not watched to
            // its reward earns nothing. AdButton runs only when both conditions hold.
            if (earned && panel.Node.Active)
            {
                panel.AdButton();
            }
        }
    }
}
