/*
 * Lays out the gun shop's dialog and gives its widgets to a GunShopHandler, which Build returns.
 * The detail pane comes first, then the handler with one card per weapon, and last the widgets
 * made inside the handler's initializer are attached to their parents. The purchase buttons and
 * the closing action do not use the returned handler directly. They look up
 * UiManager.instance.gunShopHandler when they run, so the handler must be registered there before
 * the dialog is used.
 */
namespace RoomNine.Content;

/// <summary>The gun shop: the list of weapons on the left, the chosen one on the right.</summary>
public static class GunShopScreen
{
    /// <summary>
    /// The list and the detail pane take 1260 of the dialog's width of 1360, so widening one means
    /// narrowing the other or enlarging the dialog.
    /// </summary>
    private const float CardWidth = 440;
    private const float DetailWidth = 820;
    private const float ButtonWidth = 460;

    public static GunShopHandler Build(IEnumerable<ItemType> weapons)
    {
        var dialog = new Dialog("GunShop", "GunShop_Title", 1360, 860, Close);
        Image detail = Ui.Well("Chosen", DetailWidth, 708).At(Anchor.Right);
        Label name = Ui.Text("", Theme.TitleSize).Sized(500, 64).Aligned(Align.Left);
        Label parts = Ui.Literal("", Theme.BodySize, Theme.Amber);
        Image padlock = Ui.Icon(Icons.Lock, 34);
        // Made ahead of the handler because it goes into the handler's locked list beside the
        // padlock, and because its price label comes out of this expression.
        Button unlock = Acting(Controls.Blank("Unlock", Theme.Blue, ButtonWidth, Theme.ButtonHeight)).With(Ui.Row(
            Theme.Gap,
            Ui.Text("GunShop_Unlock"),
            Ui.Price(Icons.Cash, Color.White, Theme.HeadingSize, out Label unlockPrice)));
        // This call also produces the price label, through an out argument, so it has to precede
        // the initializer that stores it.
        detail.With(
            Ui.Icon(Skins.Glow, 480).Tinted(Theme.Blue.WithAlpha(0.35f)).At(Anchor.Top, 0, -10),
            name.At(Anchor.TopLeft, Theme.Margin, -20),
            Ui.Row(10, padlock, Ui.Text("GunShop_Parts", color: Theme.MutedText), parts)
                .At(Anchor.TopLeft, Theme.Margin, -88),
            Ui.Price(Icons.Cash, Theme.CashText, Theme.HeadingSize, out Label price)
                .At(Anchor.TopRight, -Theme.Margin, -28));
        // The Stat calls in here add their rows to the detail pane at once, whereas the icon and
        // the buttons remain without a parent until the initializer is done.
        GunShopHandler shop = dialog.Add(new GunShopHandler
        {
            type = PanelType.GunShop,
            cards = [.. weapons.Select(Card)],
            icon = Ui.Icon(null, 330).At(Anchor.Top, 20, -82),
            gunName = name.Localized,
            partsText = parts,
            damage = Stat(detail, "GunShop_Damage", Theme.Red, 250),
            magazine = Stat(detail, "GunShop_Magazine", Theme.Blue, 195),
            reloadTime = Stat(detail, "GunShop_ReloadTime", Theme.Amber, 140),
            locked = [padlock, unlock],
            UnlockPriceText = unlockPrice,
            Purchase = Acting(Controls.Button("Buy", "UI_Buy", Theme.Green, ButtonWidth)),
            priceText = price,
            Equiped = Acting(Controls.Button("Equip", "GunShop_Equip", Theme.Blue, ButtonWidth)),
            UnEquiqed = Acting(Controls.Button("PutAway", "GunShop_PutAway", Theme.Slate, ButtonWidth)),
        });
        // The four buttons sit on the same spot at the bottom and would cover one another if shown
        // together.
        detail.With(shop.icon, unlock, shop.Purchase, shop.Equiped, shop.UnEquiqed);
        // Takes the cards from the handler. Running Card over the weapons again would create a
        // second set that the handler does not know.
        dialog.Body.With(Ui.Column(8, [.. shop.cards.Select(card => card.Node)]).At(Anchor.Left), detail);
        return shop;
    }

    /// <summary>
    /// Unlock, buy, equip and put away all call the same method without an argument, so the handler
    /// has to tell from its own state what a press means.
    /// </summary>
    private static Button Acting(Button button) =>
        button.At(Anchor.Bottom, 0, 24).OnClick(() => UiManager.instance.gunShopHandler.OnClickPurchaseButton());

    private static void Close()
    {
        UiManager.instance.gunShopHandler.ClosePanel();
        UiManager.instance.CloseSound();
    }

    /// <summary>
    /// Adds a whole row to the pane as a side effect, but returns only the two pieces that change:
    /// the bar's fill and the label beside it. The rows stand 55 apart, at 250, 195 and 140 from
    /// the bottom.
    /// </summary>
    private static WeaponsStatsDisplay Stat(Widget detail, string term, Color color, float y)
    {
        Label share = Ui.Literal("", Theme.SmallSize).Sized(90, 40).Aligned(Align.Right);
        detail.With(Ui.Row(
            Theme.Gap,
            Ui.Text(term, Theme.SmallSize, Theme.MutedText).Sized(230, 40).Aligned(Align.Left),
            Ui.Bar("Bar", 400, 24, color, out Image fill),
            share).At(Anchor.Bottom, 0, y));
        return new WeaponsStatsDisplay(fill, share);
    }

    /// <summary>
    /// The card is a component of its own button, which is why Build can put card.Node into the
    /// column.
    /// </summary>
    private static GunSelectionCard Card(ItemType weapon)
    {
        Button button = Controls.Blank(weapon.ToString(), Theme.Slate, CardWidth, 94);
        Label name = Ui.Text("").Sized(230, 44).Aligned(Align.Left).At(Anchor.Left, 116, 14);
        GunSelectionCard card = button.Add(new GunSelectionCard
        {
            weapon = new Item(weapon, CategoryType.Weapons, 0),
            enabled = Ui.Background(Skins.SlotSelected),
            disabled = [],
            Locked = Ui.Icon(Icons.Lock, 40).At(Anchor.Right, -24),
            name = [name.Localized],
            rounds = Ui.Literal("", Theme.SmallSize, Theme.MutedText).At(Anchor.Left, 116, -20),
            icon = Ui.Icon(null, 84).At(Anchor.Left, 16),
        });
        // The click is bound only here because its handler belongs to the card, which could not be
        // created before the button that carries it.
        button.With(card.enabled, card.icon, name, card.rounds, card.Locked).OnClick(card.OnClickButton);
        return card;
    }
}
