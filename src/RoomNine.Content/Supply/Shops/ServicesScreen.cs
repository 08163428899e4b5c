/*
 * Lays out the services page of the phone shop: two offers paid for by watching an advert and two
 * clean-up jobs paid for in coins. Build makes the buttons with ForAdvert and ForCoins and sets
 * each into a card from Offer, which gives the offers their common look. The clicks go to the shop
 * handler or the trash manager, which do the actual work. BuildServiceCard makes a further kind of
 * card, with its own handler, for a service that is owned once bought.
 */
namespace RoomNine.Content;

/// <summary>The shop's page of services: tidying up for coins, and money for watching an advert.</summary>
public static class ServicesScreen
{
    private const float CardWidth = 760;
    private const float CardHeight = 384;
    private const float TextLeft = 300;
    /// <summary>
    /// 760 - 300 - 30 = 430, the room to the right of the picture less a margin.
    /// </summary>
    private const float TextWidth = CardWidth - TextLeft - 30;
    private const float ButtonWidth = 280;

    /// <summary>
    /// This and the two properties below read their source again on each use, so the page can be
    /// built before the shop handler exists and the coin count is current.
    /// </summary>
    private static ShopHandler Shop => UiManager.instance.shopHandler;

    private static Trash_Manager Trash => Trash_Manager.instance;

    private static int Coins => DataManager.Instance.dealerData.playerData.userBitcoin;

    public static Widget Build()
    {
        // The lambda delays the lookup of Shop until the click; a method group would need the
        // handler now.
        Button cash = ForAdvert("CashForAdvert", () => Shop.AdRewardedCash());
        Button coins = ForAdvert("CoinsForAdvert", () => Shop.AdRewardedCoin());
        // DumpCost is the figure on the button and the least number of coins that enables it. The
        // button takes no coins itself; that is left to the method it calls.
        Button boxes = ForCoins("ClearBoxes", ShopHandler.DumpCost, () => BoxManager.instance.HasEmptyBoxes)
            .OnClick(() => Shop.DumpEmptyBoxes());
        Button trash = ForCoins("ClearTrash", Trash_Manager.ClearingCoins, () => Trash.trashList.Count > 0)
            .OnClick(() => Trash.ClearPlayerTrash());
        // With two columns the adverts form the upper row and the clean-up jobs the lower one. The
        // grid is returned hidden because the catalogue is the page shown first.
        return Ui.Grid(
            2,
            Theme.Gap,
            Offer("Supply_FreeCash", Ui.Icon(Icons.Cash, 170), cash),
            Offer("Supply_FreeCoins", Ui.Icon(Icons.Coin, 160), coins),
            Offer("Supply_ClearTrash", Ui.Icon(Icons.Bin, 150).Tinted(Theme.MutedText), trash),
            Offer("Supply_ClearBoxes", Ui.Icon(Icons.Parcel, 170), boxes)).Named("Services").Hidden();
    }

    /// <summary>A service that is bought once. None is on sale until there is one that does something.</summary>
    public static ServicesButtonHandler BuildServiceCard(string term, Sprite icon, int price, bool costsCoins)
    {
        Label cost = Ui.Literal("", 34);
        // The icon follows the same flag that is given to the handler as powerDeduct, so the
        // currency shown and the handler's setting agree.
        Button buy = Controls.Button(
            "BuyService", cost, Theme.Green, ButtonWidth, icon: costsCoins ? Icons.Coin : Icons.Cash);
        Label owned = Ui.Text("Supply_Owned", Theme.HeadingSize, Theme.CashText).Hidden();
        Image locked = Ui.Icon(Icons.Lock, 64).Tinted(Theme.Amber).Hidden();
        // The three states share one row without gaps. The buy button is the one visible at first,
        // and the handler holds all three so that it can swap them.
        Image root = Offer(term, Ui.Icon(icon, 160), Ui.Row(0, buy, owned, locked));
        ServicesButtonHandler card = root.Add(new ServicesButtonHandler
        {
            amountToUnlock = price,
            powerDeduct = costsCoins,
            unlocked = true,
            unlockPrice = cost,
            purchaseBtn = buy,
            ownedBtn = owned,
            unlockAtLevelBtn = locked,
        });
        buy.Clicked += card.OnCLickButton;
        return card;
    }

    /// <param name="term">The title; the same term followed by "Text" describes the offer.</param>
    private static Image Offer(string term, Image icon, Widget button) => Ui.Card("Offer", CardWidth, CardHeight).With(
        Ui.Well("Picture", 250, CardHeight - 44).At(Anchor.Left, 22)
            .With(Ui.Icon(Skins.Glow, 240).Tinted(Theme.Rim.WithAlpha(0.6f)), icon),
        Ui.Text(term, Theme.HeadingSize).Sized(TextWidth, 54).Aligned(Align.Left).At(Anchor.TopLeft, TextLeft, -28),
        Ui.Text($"{term}Text", 27, Theme.MutedText).Paragraph(TextWidth).Aligned(Align.TopLeft)
            .At(Anchor.TopLeft, TextLeft, -98),
        button.At(Anchor.BottomLeft, TextLeft, 24));

    /// <summary>
    /// Sets no condition of its own, so whether an advert can be watched is a matter for the
    /// handler.
    /// </summary>
    private static Button ForAdvert(string name, Action watch) =>
        Controls.Button(name, "Supply_Watch", Theme.Purple, ButtonWidth, icon: Icons.Advert).OnClick(watch);

    private static Button ForCoins(string name, int cost, Func<bool> hasWork)
    {
        Button button = Controls.Button(name, Ui.Literal($"{cost}", 36), Theme.Orange, ButtonWidth, icon: Icons.Coin);
        // Coins are compared first, so hasWork is not asked when there are too few. With a cost of
        // 10, a player with 9 coins finds the button disabled whatever there is to clear; with
        // exactly 10 it depends on hasWork.
        button.Add(new EnabledWhile(() => Coins >= cost && hasWork()));
        return button;
    }
}
