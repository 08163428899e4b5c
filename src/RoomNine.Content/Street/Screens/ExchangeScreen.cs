/*
 * Lays out the exchange stage of a deal and exposes the parts that the panel's manager has to read
 * or change. The constructor builds the slots, the steppers and the action buttons first, then
 * gathers them under Root, which starts hidden: the demand bubble on top, and below it a panel
 * with the wanted card, the offer card, the price card and the actions. Buttons hold no logic of
 * their own but call the DealingPanelManager or its PriceSetter.
 */
namespace RoomNine.Content;

/// <summary>The second screen of a deal: what is wanted, what is on offer, the price and its chance.</summary>
internal sealed class ExchangeScreen
{
    private const int OfferSlots = 3;
    /// <summary>
    /// The width left inside the Terms panel once its margins are taken off both sides.
    /// </summary>
    private const float Inner = DealingScreen.Width - (Theme.Margin * 2);
    private const float CardHeight = 180;
    private const float WantedWidth = 330;

    /// <summary>
    /// Drug, Quantity and Chance have initializers, which run before this body, so the cards can
    /// place them.
    /// </summary>
    public ExchangeScreen()
    {
        Pockets = [.. Enumerable.Range(0, OfferSlots).Select(OfferSlot)];
        // The slots are made before the row, which takes their nodes in the order of their index.
        Offer = Ui.Row(10, [.. Pockets.Select(pocket => pocket.Node)]).Named("Offer").At(Anchor.Bottom, 0, 18);
        // One group for both steppers, so that they can be shown or hidden together.
        QuantitySteps = Ui.Group("QuantitySteps")
            .With(QuantityStep("Fewer", Icons.Minus, -1, 136), QuantityStep("More", Icons.Plus, 1, 260));

        Leave = Controls.Button("LeaveDeal", "Deal_Leave", Theme.Red, 230).WithKey(Key.Escape)
            .OnClick(() => Panel.OnLeaveDeal());
        Deal =
            Controls.Button("Deal", "Deal_Shake", Theme.Green, 466).WithKey(Key.E).OnClick(() => Panel.OnCheckSlots());
        DealHint = Deal.Add(Ui.HintHand().At(Anchor.Right, -70, 0).Hidden());
        // The drag hint is centred on the place of the Deal button: half of 466 less 420 is the 23
        // it is moved in by. Deal is listed after it and so lies over it.
        Actions = new Widget("Actions").Sized(Inner, Theme.ButtonHeight).At(Anchor.Bottom, 0, 40).With(
            Leave.At(Anchor.Left),
            Ui.Text("Deal_DragHint", Theme.SmallSize, Theme.MutedText).Sized(420, 64).At(Anchor.Right, -23, 2),
            Deal.At(Anchor.Right));

        // A property cannot be passed as an out argument, so the setter goes through a local, as
        // the demand text does below.
        Widget price = PriceCard(out PriceSetter setter);
        PriceSetter = setter;
        Root = Ui.Group("Exchange").Hidden().With(
            SpeechBubble.Build("Demand", "Set1_Demand", DealingScreen.Width, 120, out LocalizeString demand)
                .At(Anchor.Top, 0, -20),
            Ui.Panel("Terms", DealingScreen.Width, 600).At(Anchor.Top, 0, -160).PopsIn().With(
                WantedCard().At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                Card("Deal_Offer", Inner - WantedWidth - Theme.Gap, CardHeight).With(Offer)
                    .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
                price.At(Anchor.Top, 0, -Theme.Margin - CardHeight - Theme.Gap),
                Actions));
        Demand = demand;
    }

    public Widget Root { get; }

    public LocalizeString Demand { get; }

    public CustomerPocket[] Pockets { get; }

    public Widget Offer { get; }

    /// <summary>
    /// Starts without a picture; the manager receives it as drugImage.
    /// </summary>
    public Image Drug { get; } = Ui.Icon(null, Theme.SlotSize);

    public Label Quantity { get; } = Ui.Literal("1x", Theme.HeadingSize);

    public Widget QuantitySteps { get; }

    public PriceSetter PriceSetter { get; }

    public Label Chance { get; } = Ui.Literal("100%", Theme.HeadingSize).Named("Chance");

    public Widget Actions { get; }

    public Button Leave { get; }

    public Button Deal { get; }

    public Widget DealHint { get; }

    private static DealingPanelManager Panel => DealingScreen.Panel;

    /// <summary>
    /// The index counts from 0 and ties the slot to its place in the customer's pocket, while the
    /// name counts from 1: index 0 is "Offer slot 1".
    /// </summary>
    private static CustomerPocket OfferSlot(int index) => SlotWidget.ForHolder(
        $"Offer slot {index + 1}", PocketInteraction.customer, index, face => new CustomerPocket { face = face });

    /// <summary>
    /// The title takes the top 46 units (12 of space and 34 of text), so contents have to sit below
    /// that.
    /// </summary>
    private static Image Card(string titleTerm, float width, float height) =>
        Ui.Card(titleTerm, width, height)
            .With(Ui.Text(titleTerm, Theme.SmallSize, Theme.MutedText).Sized(width - 40, 34).At(Anchor.Top, 0, -12));

    /// <summary>
    /// The buttons are 54 wide and start at 126 and 250. The quantity between them runs from 181 to
    /// 249, so a change to one of these numbers needs the others checked.
    /// </summary>
    private static Button QuantityStep(string name, Sprite icon, int step, float x) =>
        Controls.IconButton(name, icon, Theme.Slate, 54).At(Anchor.BottomLeft, x - 10, 42)
            .OnClick(() => Panel.priceSetter.Quanitity(step));

    /// <summary>
    /// A step of -5 is captioned with a typographic minus, which is why the number is negated
    /// before it is printed. The widget's name uses a plain sign instead: "Price-5" or "Price+5".
    /// </summary>
    private static Button PriceStep(int step)
    {
        Label caption = Ui.Literal(step > 0 ? $"+{step}" : $"−{-step}", 32);
        return Controls.Button($"Price{step:+0;-0}", caption, step > 0 ? Theme.Blue : Theme.Slate, 96, 76)
            .OnClick(() => Panel.priceSetter.ProfitCalculation(step));
    }

    /// <summary>
    /// Takes in the steppers, so the constructor must have set QuantitySteps before calling this.
    /// </summary>
    private Image WantedCard() => Card("Deal_Wanted", WantedWidth, CardHeight).With(
        Drug.At(Anchor.BottomLeft, 14, 18), Quantity.Sized(68, 54).At(Anchor.BottomLeft, 181, 44), QuantitySteps);

    private Image PriceCard(out PriceSetter setter)
    {
        Label asked = Ui.Literal("$0", 58, Theme.CashText).Named("Asking").Inset(8, 0, 8, 0);
        Label market = Ui.Text("Deal_MarketPrice", 28, Theme.CoinText).Sized(320, 44).Aligned(Align.Left);
        Image card = Card("Deal_Price", Inner, 220).With(
            Ui.Row(12, PriceStep(-5), PriceStep(-1), Ui.Well("Price", 230, 80).With(asked), PriceStep(1), PriceStep(5))
                .At(Anchor.Top, 0, -56),
            market.At(Anchor.BottomLeft, 30, 20),
            Ui.Text("Deal_Chance", 28, Theme.MutedText).Sized(210, 44).Aligned(Align.Right)
                .At(Anchor.BottomRight, -150, 20),
            Chance.Sized(116, 50).Aligned(Align.Right).At(Anchor.BottomRight, -28, 18));
        // The setter gets the asking price as a plain label, but the market price as its localized
        // text, whose wording comes from a term.
        setter = card.Add(new PriceSetter { priceText = asked, drugPrice = market.Localized });
        return card;
    }
}
