/*
 * Holds one dialog with two pages, one offering cash and one offering coins, each with a button
 * that asks UiManager for the reward. The pages lie in the same place in the dialog, so whoever
 * opens the screen has to leave just one of them active. The amounts shown are the reward
 * constants of UiManager.
 */
namespace RoomNine.Content;

/// <summary>Offers cash or coins for an advert to a player who has run short.</summary>
public sealed class TopUpScreen : Widget
{
    public TopUpScreen()
        : base("TopUp")
    {
        Anchor = Anchor.Fill;
        Active = false;
        Panel = Add(new MainPanelHandler { type = PanelType.topUpPopUp });
        CashPage = Page("CashPage", "TopUp_Cash", Icons.Cash, $"+${UiManager.CashReward}", Theme.CashText)
            .With(Watch(() => UiManager.instance.OnClickTopUpCashReward()));
        CoinPage = Page("CoinPage", "TopUp_Coins", Icons.Coin, $"+{UiManager.CoinReward}", Theme.CoinText)
            .With(Watch(() => UiManager.instance.OnClickTopUpCoinsReward()));

        Dialog dialog = Add(new Dialog("Offer", "TopUp_Title", 780, 700, () => UiManager.instance.OnCloseTopUpPanel()));
        dialog.Body.With(CashPage, CoinPage);
        // The dialog is switched on for good inside a widget that starts inactive, so showing or
        // hiding the outer widget is enough.
        dialog.SetActive(true);
    }

    public MainPanelHandler Panel { get; }

    public Widget CashPage { get; }

    public Widget CoinPage { get; }

    private static Widget Page(string name, string term, Sprite icon, string amount, Color tint) => Ui.Group(name).With(
        Sunburst.Build(340, tint).At(Anchor.Center, 0, 110),
        Ui.Icon(icon, 170).At(Anchor.Center, 0, 110),
        Ui.Literal(amount, 64, tint).Outlined().At(Anchor.Center, 0, -30),
        Ui.Text(term, 28, Theme.MutedText).Sized(700, 70).At(Anchor.Bottom, 0, 110));

    private static Button Watch(Action watch) =>
        Controls.Button("Watch", "Bonus_Watch", Theme.Purple, 440, icon: Icons.Advert).At(Anchor.Bottom).OnClick(watch);
}
