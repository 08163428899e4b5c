/*
 * Builds the delivery dialog and the cards in it. Build hands its handler the column to fill and
 * BuildCard as the factory for a card, so no card exists until one is asked for. BuildCard lays
 * out the widgets of one order, gives them to a DeliveryPanelCard and connects the skip buttons to
 * it. Leaving supplies the animation with which a card goes.
 */
namespace RoomNine.Content;

/// <summary>The list of the shop orders that are on their way.</summary>
public static class DeliveryListScreen
{
    private const float CardWidth = 1000;
    private const float CardHeight = 140;
    private const float CardGap = 12;
    private const float BarWidth = 330;
    private const float TextLeft = 150;

    public static DeliveryPanelHandler Build()
    {
        // The dialog needs this callback before the handler exists, so the handler is looked up at
        // the moment of closing.
        static void Close() => UiManager.instance.deliveryPanelHandler.OnClickBack();

        var dialog = new Dialog("DeliveryList", "Supply_Deliveries", 1104, 800, Close);
        Column cards = Ui.Column(CardGap);
        dialog.Body.With(
            Ui.Background(Skins.Well),
            Ui.Text("Supply_NoDeliveries", Theme.BodySize, Theme.MutedText).Sized(700, 90).ShownWhileEmpty(cards),
            Ui.Scroll("Orders", 1036, 628, cards));
        return dialog.Add(
            new DeliveryPanelHandler { type = PanelType.DeliveryPanel, content = cards, cardTemplate = BuildCard });
    }

    private static DeliveryPanelCard BuildCard()
    {
        var order = new OrderWidgets(36);
        Image icon = Ui.Icon(Icons.Parcel, 104);
        Label name = Ui.Literal("", 34).Sized(490, 46).Aligned(Align.Left).At(Anchor.TopLeft, TextLeft, -20);
        Widget details = Ui.Group("Details").With(
            OrderWidgets.Progress(BarWidth, 18, out Widget filling).At(Anchor.BottomLeft, TextLeft, 34),
            order.Clock.At(Anchor.BottomLeft, TextLeft + BarWidth + 14, 21),
            order.Skips.At(Anchor.Right, -22));
        Image clock = Ui.Icon(Icons.Clock, 30).Tinted(Theme.MutedText);
        // Shares the bottom left corner with the bar and clock in the details, so the two would
        // overlap if shown together. The card holds both as details and wait.
        Row waiting = Ui.Row(10, clock, Ui.Text("Supply_Waiting", 28, Theme.MutedText))
            .Named("Waiting").At(Anchor.BottomLeft, TextLeft, 24);
        Image face = Ui.Card("Face", CardWidth, CardHeight).At(Anchor.Top)
            .With(Ui.Well("Picture", 116, 116).At(Anchor.Left, 12).With(icon), name, details, waiting);
        // The root takes up the space in the column while the face moves within it, which lets a
        // card slide out before its gap closes.
        Widget root = new Widget("Delivery").Sized(CardWidth, CardHeight).With(face).Hidden();

        DeliveryPanelCard card = root.Add(new DeliveryPanelCard
        {
            cardTransform = root,
            cardHeight = CardHeight,
            cardInfo = face,
            Icon = icon,
            readout = order.Readout,
            Productname = name,
            fillImage = filling,
            startingPos = BarWidth,
            PowerBtn = order.CoinSkip,
            details = details,
            wait = waiting,
            animator = root.Add(Leaving(root, face)),
        });
        order.CoinSkip.Clicked += card.OnClickDeliveryWithEnergy;
        order.AdvertSkip.Clicked += card.CompleteOrderWithAd;
        AdvertButtons.EquipAll(root);
        return card;
    }

    /// <summary>The delivered card drives off to the right, and those below it close the gap.</summary>
    private static Animator Leaving(Widget root, Widget face)
    {
        // The face draws back by 14, then passes the card's full width by 0.55 s. From 0.5 s the
        // root shrinks to -CardGap rather than 0, which also cancels the column's spacing, so the
        // cards below do not jump when this one is removed.
        AnimationClip clip = new AnimationClip(0.95f)
            .Value(x => face.AnchoredPosition = new Vector2(x, 0), (0, 0), (0.15f, -14), (0.55f, CardWidth + 60))
            .Value(height => root.Sized(CardWidth, height), (0, CardHeight), (0.5f, CardHeight), (0.9f, -CardGap));
        // Disabled at first, so that the card does not leave while its order is still running.
        return new Animator { Enabled = false }.State("Leave", clip);
    }
}
