namespace RoomNine.Content;

/// <summary>The gun shop: the list of weapons on the left, the chosen one on the right.</summary>
public static class GunShopScreen
{
    private const float CardWidth = 440;
    private const float DetailWidth = 820;

    public static GunShopHandler Build(IEnumerable<ItemType> weapons)
    {
        var dialog = new Dialog("GunShop", "GunShop_Title", 1360, 860, () => UiManager.instance.gunShopHandler.ClosePanel());
        dialog.CloseButton!.OnClick(() => UiManager.instance.CloseSound());
        Image detail = Ui.Well("Chosen", DetailWidth, 708).At(Anchor.Right);
        Label name = Ui.Text("", Theme.TitleSize).Sized(480, 64).Aligned(Align.Left).At(Anchor.TopLeft, Theme.Margin, -20);
        Label parts = Ui.Literal("", Theme.BodySize, Theme.Amber);
        Row partsRow = Ui.Row(10, Ui.Icon(Icons.Lock, 36), Ui.Text("GunShop_Parts"), parts).At(Anchor.TopRight, -Theme.Margin, -32);
        Button unlock = PricedButton("Unlock", "GunShop_Unlock", Theme.Orange, out Label unlockPrice);
        GunShopHandler shop = dialog.Add(new GunShopHandler
        {
            type = PanelType.GunShop,
            cards = [.. weapons.Select(Card)],
            icon = Ui.Icon(null, 320).At(Anchor.Top, 0, -70),
            gunName = name.Localized,
            partsText = parts,
            damage = Stat(detail, "GunShop_Damage", Theme.Red, 250),
            magazine = Stat(detail, "GunShop_Magazine", Theme.Blue, 195),
            reloadTime = Stat(detail, "GunShop_ReloadTime", Theme.Amber, 140),
            locked = [partsRow, unlock],
            UnlockPriceText = unlockPrice,
            Purchase = PricedButton("Buy", "UI_Buy", Theme.Green, out Label price),
            priceText = price,
            Equiped = Acting(Controls.Button("Equip", "GunShop_Equip", Theme.Blue, 460)),
            UnEquiqed = Acting(Controls.Button("PutAway", "GunShop_PutAway", Theme.Slate, 460)),
        });
        detail.With(shop.icon, name, partsRow, unlock, shop.Purchase, shop.Equiped, shop.UnEquiqed);
        dialog.Body.With(Ui.Column(8, [.. shop.cards.Select(card => card.Node)]).At(Anchor.Left), detail);
        return shop;
    }

    private static Button Acting(Button button) =>
        button.At(Anchor.Bottom, 0, 24).OnClick(() => UiManager.instance.gunShopHandler.OnClickPurchaseButton());

    private static Button PricedButton(string name, string term, Color color, out Label price) => Acting(
        Controls.Blank(name, color, 460, Theme.ButtonHeight).With(Ui.Row(
            Theme.Gap, Ui.Text(term, Theme.BodySize), Ui.Price(Icons.Cash, Color.White, Theme.HeadingSize, out price))));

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
        button.With(card.enabled, card.icon, name, card.rounds, card.Locked).OnClick(card.OnClickButton);
        return card;
    }
}
