/*
 * Builds the two forms in which a product appears in a shop: its card on the shelf and its line in
 * the cart. Both methods lay out empty labels and pictures, hand them to a component that can fill
 * them, and send the button clicks to that component. Catalogue calls Build for each product,
 * while the shops receive BuildLine as a delegate for making cart lines.
 */
namespace RoomNine.Content;

/// <summary>A product on the shelf of either shop, and its line in the cart.</summary>
public static class ProductCard
{
    public const float LineWidth = 404;
    public const float Width = 256;
    public const float Gap = 14;

    private const float Height = 332;
    /// <summary>
    /// Leaves 10 on either side of a narrow card, matching the offsets of 10 used for its contents.
    /// </summary>
    private const float Inner = Width - 20;

    /// <summary>Covers the buttons of a card, and keeps the pointer from them.</summary>
    public static Image LockOverlay(Widget reason) =>
        new Image("Locked") { Sprite = Skins.Well, BlocksPointer = true }.With(reason).Hidden();

    /// <param name="wide">Takes two columns, with a large picture beside the buttons.</param>
    public static ShopBtnHandler Build(Item product, bool wide)
    {
        Image picture = Ui.Icon(null, wide ? 240 : 144);
        Label unitPrice = Ui.Literal("", wide ? 32 : 26, Theme.CashText).Outlined().At(Anchor.BottomLeft, 12, 6);
        Label pieces = Ui.Literal("", 22).Outlined();
        Row packBadge = Ui.Row(4, Ui.Icon(Icons.Parcel, 30), pieces).At(Anchor.TopRight, -8, -8);
        // On a wide card the picture ends at 272 from the left and the column of name and buttons
        // starts at 280, so they stay clear of each other.
        Image window = wide
            ? Ui.Well("Picture", Width + 6, Height - 20).At(Anchor.Left, 10)
            : Ui.Well("Picture", Inner, 154).At(Anchor.Top, 0, -10);
        window.With(Ui.Icon(Skins.Glow, picture.Size.X).Tinted(Theme.Rim), picture, unitPrice, packBadge);

        // Anchored from the bottom so that it stands on the stepper, which ends at 118. On a
        // narrow card it reaches up to 168, exactly where the picture's frame ends; a wide card
        // has no picture above it, so the name may take 190.
        Label name = Ui.Literal("", wide ? 36 : 26).Sized(Inner, wide ? 190 : 50).At(Anchor.BottomRight, -10, 118);
        Label cost = Ui.Literal("", 28);
        // At the end of the button, clear of the price that it shows.
        Widget hand = Ui.HintHand("Hand", HandFrom.Right).At(Anchor.Right, -30, 0).Hidden();
        // The cost label is the button's own caption, so writing to addToCartPriceText changes
        // what the button says.
        Button add = Controls.Button("AddToCart", cost, Theme.Green, Inner, 56, Icons.Cart).With(hand);
        Widget stepper = Controls.Stepper("Count", Inner, 46, out Button less, out Label count, out Button more);
        Label reason = Ui.Text("Supply_UnlocksAt", 24, Theme.Amber).Sized(Inner - 20, 44);
        // Placed from 6 to 122 above the card's bottom edge, it covers the stepper and the cart
        // button but leaves the picture and the unit price in view.
        Image locked = LockOverlay(Ui.Column(0, Ui.Icon(Icons.Lock, 36).Tinted(Theme.Amber), reason));
        // A wide card spans two columns and the gap between them, 526, and so keeps to the shelf's
        // grid.
        Image root = Ui.Card(product.Type.ToString(), wide ? (Width * 2) + Gap : Width, Height).With(
            window,
            name,
            stepper.At(Anchor.BottomRight, -10, 72),
            add.At(Anchor.BottomRight, -10, 10),
            locked.Sized(Inner + 6, 116).At(Anchor.BottomRight, -7, 6));

        // The department comes from the same function by which Catalogue groups its products. If
        // the two differed, a card could be sized for one shelf and placed on another.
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
        // The flag is the direction: false takes away, true adds.
        less.Clicked += () => card.SetProductQuantity(false);
        more.Clicked += () => card.SetProductQuantity(true);
        add.Clicked += card.AddToCart;
        return card;
    }

    /// <summary>
    /// Returns a line with no product in it; whoever calls it has to fill in the name, price, count
    /// and picture.
    /// </summary>
    public static CartLine BuildLine()
    {
        Image picture = Ui.Icon(null, 80).At(Anchor.Left, 8);
        // Starts at 98, to the right of the picture, and is 294 wide, which leaves 12 free at the
        // right edge.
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
