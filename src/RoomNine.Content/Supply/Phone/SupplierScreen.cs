/*
 * Builds the supplier's app as two groups in one root: the contact list, shown first, and the
 * order page, hidden until it is needed. Build creates an OrderCard for each seed, gathers the
 * widgets the app has to change, and gives them to a SupplierApp on the root. Clicks on the
 * contact and on the purchase button then go to that app, while the steppers go to their own
 * cards. The labels for prices and the total are made here, but their figures are left to those
 * components.
 */
namespace RoomNine.Content;

/// <summary>The supplier's app: his contact, and behind it a card for each strain.</summary>
public static class SupplierScreen
{
    /// <summary>
    /// Shared by the heading, the contact and the seed cards, which keeps their edges in line.
    /// </summary>
    private const float Width = 452;
    private const float HeaderTop = -56;

    /// <summary>The leaf that stands for the supplier wherever he has something for the player.</summary>
    public static Image Emblem(float size) =>
        Ui.Plate("Emblem", Skins.Disc(Theme.Green), size, size).With(Ui.Icon(Icons.Leaf, size * 0.56f));

    public static SupplierApp Build()
    {
        Widget contactHand = Ui.HintHand().At(Anchor.Center, 110, -10).Hidden();
        Button contact = Contact().At(Anchor.Top, 0, HeaderTop - 84).With(contactHand);
        Widget contacts = Ui.Group("Contacts").With(
            Ui.Text("Supply_Contacts", Theme.HeadingSize).Sized(Width, 64).At(Anchor.Top, 0, HeaderTop),
            contact,
            Ui.Text("Supply_SupplierNote", Theme.SmallSize, Theme.MutedText)
                .Paragraph(Width - 50).At(Anchor.Top, 0, -310));

        // Made into an array at once because the same cards go both into the column and to the
        // app; a lazy query would build a second set when read again.
        OrderCard[] cards = [.. Products.Seeds.Select(Card)];
        Label total = Ui.Literal("$0", 42, Theme.CashText).Named("Total");
        Widget purchaseHand = Ui.HintHand().Hidden();
        Button purchase = Controls.Button("Purchase", "Supply_Order", Theme.Green, 240, 78).With(purchaseHand);
        // Points at the right end of the first card. That card starts at HeaderTop - 74 = -130 and
        // is 112 high, so it reaches down to -242, and the hand's offset of -218 falls inside it.
        // Move the column or resize the cards and this offset has to follow.
        Widget selectionHand = Ui.HintHand().At(Anchor.Top, (Width / 2) - 38, HeaderTop - 162).Hidden();
        Widget orders = Ui.Group("Orders").Hidden().With(
            Ui.Row(14, Ui.Icon(PhoneArt.SupplierPortrait, 60), Ui.Literal("Bruce", 36)).At(Anchor.Top, 0, HeaderTop),
            Ui.Column(8, [.. cards.Select(card => card.Node)]).At(Anchor.Top, 0, HeaderTop - 74),
            Ui.Row(8, Ui.Icon(Icons.Cash, 54), total).At(Anchor.BottomLeft, 22, PhoneScreen.NavigationHeight + 20),
            purchase.At(Anchor.BottomRight, -16, PhoneScreen.NavigationHeight + 6),
            selectionHand);

        Image root = Ui.Background(PhoneArt.Display).Named("Supplier").With(contacts, orders).Hidden();
        // Keeps pointer input from reaching the home screen that shares the content group with
        // this app.
        root.BlocksPointer = true;
        SupplierApp app = root.Add(new SupplierApp
        {
            cards = cards,
            contacts = contacts,
            Orders = orders,
            amountText = total,
            contactHand = contactHand,
            selectionHand = selectionHand,
            purchaseHand = purchaseHand,
        });
        // Attached after the app is created, since its methods are the handlers and its fields
        // need the finished widgets.
        contact.Clicked += app.OnClickContact;
        purchase.Clicked += app.OnClickPurchase;
        return app;
    }

    private static Button Contact() => new Button("Contact") { Sprite = Skins.Card }.Sized(Width, 132).With(
        Ui.Icon(PhoneArt.SupplierPortrait, 100).At(Anchor.Left, 16),
        Ui.Icon(Skins.Disc(Theme.Green), 26).At(Anchor.Left, 90, -36),
        Ui.Literal("Bruce", 38).At(Anchor.Left, 134, 20),
        Ui.Text("Supply_Online", 24, Theme.CashText).Sized(250, 32).Aligned(Align.Left).At(Anchor.Left, 134, -24),
        Ui.Icon(Icons.Right, 32).Tinted(Theme.MutedText).At(Anchor.Right, -18));

    private static OrderCard Card(Item seed)
    {
        // Icon, name and price start empty; the OrderCard receives the references and the seed's
        // type, from which they can be filled.
        Image icon = Ui.Icon(null, 88);
        Label name = Ui.Literal("", 28).Sized(310, 36).Aligned(Align.Left).At(Anchor.TopLeft, 120, -10);
        Label price = Ui.Literal("", 30, Theme.CashText).At(Anchor.BottomLeft, 120, 16);
        Label level = Ui.Text("Supply_RequiredLevel", 26, Theme.Amber);
        // The insets leave the picture, which ends at 104 from the left, and the name, which ends
        // at 46 from the top, in view on a locked card. The price and the stepper lie under the
        // overlay.
        Image locked = ProductCard.LockOverlay(Ui.Row(10, Ui.Icon(Icons.Lock, 32).Tinted(Theme.Amber), level))
            .Inset(112, 48, 6, 6);
        Image root = Ui.Card(seed.Type.ToString(), Width, 112).With(
            Ui.Well("Picture", 96, 96).At(Anchor.Left, 8).With(icon),
            name,
            price,
            Controls.Stepper("Count", 180, 52, out Button less, out Label count, out Button more)
                .At(Anchor.BottomRight, -10, 8),
            locked);

        OrderCard card = root.Add(new OrderCard
        {
            item = seed.Type,
            name = name,
            price = price,
            countText = count,
            requiredLevel = level.Localized,
            icon = icon,
            locked = locked,
        });
        // Both buttons use one method with a signed step, so any limit on the count belongs in
        // Increase and not here.
        less.Clicked += () => card.Increase(-1);
        more.Clicked += () => card.Increase(1);
        return card;
    }
}
