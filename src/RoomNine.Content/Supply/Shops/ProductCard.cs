namespace RoomNine.Content;

/// <summary>A product on the shelf of either shop, and its line in the cart.</summary>
public static class ProductCard
{
    public const float LineWidth = 404;

    private const float Width = 256;
    private const float Height = 332;
    private const float Inner = Width - 20;

    /// <summary>Covers the buttons of a card, and keeps the pointer from them.</summary>
    public static Image LockOverlay(Widget reason) =>
        new Image("Locked") { Sprite = Skins.Well, BlocksPointer = true }.With(reason).Hidden();

    public static ShopBtnHandler Build(Item product)
    {
        Image picture = Ui.Icon(null, 144);
        Label name = Ui.Literal("", 26).Sized(Inner, 52).At(Anchor.Top, 0, -164);
        Label unitPrice = Ui.Literal("", 26, Theme.CashText).Outlined().At(Anchor.BottomLeft, 12, 6);
        Label pieces = Ui.Literal("", 22);
        Row packBadge = Ui.Row(4, Ui.Icon(Icons.Parcel, 30), pieces.Outlined()).At(Anchor.TopRight, -8, -8);
        Label cost = Ui.Literal("", 28);
        Widget hand = Ui.HintHand().Hidden();
        Button add = Controls.Button("AddToCart", cost, Theme.Green, Inner, 56, Icons.Cart).At(Anchor.Bottom, 0, 8);
        Label reason = Ui.Text("Supply_UnlocksAt", 24, Theme.Amber).Sized(Inner - 20, 56);
        Image locked = LockOverlay(Ui.Column(0, Ui.Icon(Icons.Lock, 36).Tinted(Theme.Amber), reason))
            .Inset(6, Height - 118, 6, 4);
        Image root = Ui.Card(product.Type.ToString(), Width, Height).With(
            Ui.Well("Picture", Inner, 154).At(Anchor.Top, 0, -10)
                .With(Ui.Icon(Skins.Glow, 150).Tinted(Theme.Rim.WithAlpha(0.7f)), picture, unitPrice, packBadge),
            name,
            Controls.Stepper("Count", Inner, 46, out Button less, out Label count, out Button more)
                .At(Anchor.Bottom, 0, 70),
            add.With(hand),
            locked);

        ShopBtnHandler card = root.Add(new ShopBtnHandler
        {
            item = product,
            partitionType = Products.DepartmentOf(product),
            itemImage = picture,
            itemName = name,
            unitPrice = unitPrice,
            addToCartPriceText = cost,
            numberOfUnits = count,
            boxQuantity = packBadge,
            itemQuanitity = pieces,
            lockUI = locked,
            locktext = reason.Localized,
            TutorialHand = hand,
        });
        less.Clicked += () => card.SetProductQuantity(false);
        more.Clicked += () => card.SetProductQuantity(true);
        add.Clicked += card.AddToCart;
        return card;
    }

    public static CartLine BuildLine()
    {
        Image picture = Ui.Icon(null, 80).At(Anchor.Left, 8);
        Label name = Ui.Literal("", 24).Sized(LineWidth - 110, 32).Aligned(Align.Left).At(Anchor.TopLeft, 98, -8);
        Label price = Ui.Literal("", 28, Theme.CashText).At(Anchor.BottomLeft, 98, 12);
        Image root = Ui.Card("CartLine", LineWidth, 98).PopsIn().With(
            picture,
            name,
            price,
            Controls.Stepper("Count", 164, 46, out Button less, out Label count, out Button more)
                .At(Anchor.BottomRight, -8, 8));

        CartLine line = root.Add(
            new CartLine { itemName = name, numberOfUnits = count, addToCartPriceText = price, itemImage = picture });
        less.Clicked += () => line.SetCartProductQuantity(false);
        more.Clicked += () => line.SetCartProductQuantity(true);
        return line;
    }
}
