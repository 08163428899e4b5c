/*
 * Builds the HUD tiles for a running shop order and a running supplier order. Both take the same
 * path: OrderWidgets makes the clock and skip buttons, Tile and Slide arrange them, Card stacks
 * the two, and the handler on the root receives the parts before Wire connects the clicks. The
 * shop tile adds the product's icon, a quantity and a progress bar. The handlers drive the slide
 * through the animator from Sliding.
 */
namespace RoomNine.Content;

/// <summary>The two tiles that count the running orders down, each with a slide of skip buttons.</summary>
public static class OrderCards
{
    private const float BelowTheTaskPanel = 356;
    private const float TileSize = 132;
    private const float BarWidth = 104;
    private const float SlideWidth = 366;
    private const float SlideSeconds = 0.28f;
    /// <summary>
    /// Open, the slide stands at 132 - 18 = 114, with its edge tucked under the tile. Away, it
    /// stands at 44, mostly to be hidden by fading.
    /// </summary>
    private const float SlideOut = TileSize - 18;
    private const float SlideAway = SlideOut - 70;

    public static Column Stack(params Node[] cards) =>
        Ui.Column(Theme.Gap, cards).Named("OrderCards").At(Anchor.TopLeft, Theme.Margin, -BelowTheTaskPanel);

    public static OrderCardHandler BuildForShop()
    {
        // The widgets have one place in the tree, so each card needs a set of its own.
        var order = new OrderWidgets(27);
        Image icon = Ui.Icon(Icons.Parcel, 78).At(Anchor.Top, 0, -6);
        Label quantity = Ui.Literal("", 24).Outlined().At(Anchor.TopRight, -10, -56);
        Button tile = Tile("OpenDeliveries").With(
            Ui.Icon(Skins.Glow, 110).Tinted(Theme.MutedText.WithAlpha(0.6f)).At(Anchor.Top, 0, 8),
            icon,
            quantity,
            order.Clock.At(Anchor.Bottom, 0, 18),
            OrderWidgets.Progress(BarWidth, 8, out Widget filling).At(Anchor.Bottom, 0, 10));
        Widget slide = Slide(order);
        Widget root = Card("ShopOrder", slide, tile);
        // The filling is full when moved right by its own width, so startingPos has to equal the
        // width given to Progress.
        OrderCardHandler card = root.Add(new OrderCardHandler
        {
            readout = order.Readout,
            Animator = root.Add(Sliding(slide)),
            PowerBtn = order.CoinSkip,
            Slide = slide,
            Quantity = quantity,
            iconImage = icon,
            fillImage = filling,
            startingPos = BarWidth,
        });
        Wire(card, order, tile, card.OnClickButton);
        return card;
    }

    public static DeadDropCardHandler BuildForSupplier()
    {
        var order = new OrderWidgets(27);
        Button tile = Tile("ToggleSlide")
            .With(SupplierScreen.Emblem(70).At(Anchor.Top, 0, -14), order.Clock.At(Anchor.Bottom, 0, 10));
        Widget slide = Slide(order);
        Widget root = Card("SupplierOrder", slide, tile);
        DeadDropCardHandler card = root.Add(new DeadDropCardHandler
        {
            readout = order.Readout,
            Animator = root.Add(Sliding(slide)),
            PowerBtn = order.CoinSkip,
            Slide = slide,
            SlideOpenButton = tile,
        });
        // Wiring comes last because the clicks call methods of the finished handler. The type of
        // order is inferred from the handler's base class.
        Wire(card, order, tile, card.OnClickButton);
        return card;
    }

    /// <summary>A tap on the tile does what the card's own kind does; the two skips are alike on both.</summary>
    private static void Wire<TOrder>(TimedOrderCard<TOrder> card, OrderWidgets order, Button tile, Action onTap)
        where TOrder : struct, ITimedOrder
    {
        tile.Clicked += onTap;
        order.CoinSkip.Clicked += card.OnClickDeliveryWithEnergy;
        order.AdvertSkip.Clicked += card.CompleteOrderWithAd;
    }

    /// <summary>
    /// Fills its parent, so the size comes from the square that Card makes.
    /// </summary>
    private static Button Tile(string name) => new(name) { Sprite = Skins.Panel, Anchor = Anchor.Fill };

    /// <summary>
    /// The slide is added before the tile, so that the tile covers its inner edge. The card stays
    /// hidden until it is shown from elsewhere.
    /// </summary>
    private static Widget Card(string name, Widget slide, Button tile) =>
        new Widget(name).Sized(TileSize, TileSize).With(slide, tile).Hidden();

    private static Image Slide(OrderWidgets order) =>
        Ui.Panel("Slide", SlideWidth, 118).At(Anchor.Left, SlideOut).With(order.Skips.At(Anchor.Right, -14));

    private static Animator Sliding(Widget slide)
    {
        AnimationClip Between(float from, float to) =>
            new AnimationClip(SlideSeconds).Value(Show, (0, from), (SlideSeconds, to));

        // One share drives both opacity and position, so they cannot drift apart. At 0.5 the slide
        // is half faded at x = 79.
        void Show(float share)
        {
            slide.Opacity = share;
            slide.AnchoredPosition = new Vector2(Maths.Lerp(SlideAway, SlideOut, share), 0);
        }

        // In is the first state, and the trigger leads only from In to Out. No transition here
        // leads back.
        return new Animator().State("In", Between(0, 1)).State("Out", Between(1, 0))
            .OnTrigger("Out", to: "Out", from: "In", blend: 0);
    }
}
