/*
 * Builds the phone lying on its side, with one panel for the shop's pages and another for the map.
 * Build makes the pages, headings and selection markers as parallel lists and gives them to a
 * ShopHandler, which picks among them by page number. Frame supplies the case, the backdrop, the
 * header buttons and the animator that lowers the phone when it is closed. Catalogue.Bind and the
 * opening of the first department follow once the handler exists.
 */
namespace RoomNine.Content;

/// <summary>The phone on its side: the catalogue, the services and coin trading, or else the town map.</summary>
public static class PhoneShopScreen
{
    /// <summary>
    /// These numbers are positions in Pages and in the lists Build derives from it or sets beside
    /// it; page 0 is the catalogue.
    /// </summary>
    public const int ServicesPage = 1;
    public const int TradingPage = 2;

    private const float HeaderHeight = 108;
    private const float Edge = 24;
    private const float SideWidth = 152;

    /// <summary>
    /// The order must match the pages array in Build, since a side button passes its position here
    /// to OpenInternalPanel.
    /// </summary>
    private static readonly (string Name, string Term, Sprite Icon)[] Pages =
    [
        ("CataloguePage", "Supply_Shop", Icons.Cart),
        ("ServicesPage", "Supply_Services", Icons.Wrench),
        ("TradingPage", "Supply_Coins", Icons.Chart),
    ];

    /// <summary>
    /// Looked up at the moment of a click, because the buttons that use it are made before the
    /// handler is.
    /// </summary>
    private static ShopHandler Shop => UiManager.instance.shopHandler;

    public static ShopHandler Build(Node map)
    {
        var catalogue = new Catalogue(Products.InShops, "Supply_Order", ShopHandler.DeliveryFee);
        // The catalogue is the page left visible. The services page comes back from its own Build
        // already hidden, while the trading page is hidden here.
        Widget[] pages = [catalogue, ServicesScreen.Build(), TradingScreen.Build().Hidden()];
        Node[] headings = [.. Pages.Select(page => Heading(page.Term))];
        Node[] markers = [.. Pages.Select(_ => Ui.Background(Skins.SlotSelected))];
        // Select also passes the position of the marker, which becomes the page number in
        // SideButton. The marker sits inside its button, so showing it highlights that button.
        Widget shopPanel = Ui.Group("Pages")
            .With(Ui.Column(14, [.. markers.Select(SideButton)]).At(Anchor.TopLeft, Edge, -HeaderHeight))
            .With(headings)
            .With([.. pages.Select(page => page.At(Anchor.TopRight, -Edge, -HeaderHeight))]);
        Widget mapPanel = Ui.Group("Map")
            .With(Heading("Supply_Map"), Ui.Group("Frame").Inset(Edge, HeaderHeight, Edge, Edge + 6).With(map));

        Image root = Frame(shopPanel, mapPanel);
        ShopHandler shop = root.Add(new ShopHandler
        {
            type = PanelType.ShopPanel,
            cards = catalogue.Cards,
            orderSection = catalogue.Section,
            cartParent = catalogue.Lines,
            orderInfo = ProductCard.BuildLine,
            grandTotal = catalogue.Total,
            buyBtnTutorial = catalogue.BuyHand,
            mapPanel = mapPanel,
            shopPanel = shopPanel,
            shopInternalPanels = pages,
            sideButtons = markers,
            PaneltopBtn = headings,
        });
        catalogue.Bind(shop);
        // The shelves are built hidden, so one has to be opened for the catalogue to show any
        // products at first.
        shop.OpenPartition(Partition.Furniture);
        return shop;
    }

    private static Label Heading(string term) =>
        Ui.Text(term, Theme.TitleSize).Sized(800, 70).Aligned(Align.Left).At(Anchor.TopLeft, SideWidth + 52, -18);

    private static Button SideButton(Node marker, int page) =>
        new Button(Pages[page].Name) { Sprite = Skins.Card }.Sized(SideWidth, 140)
            .OnClick(() => Shop.OpenInternalPanel(page))
            .With(
                marker,
                Ui.Icon(Pages[page].Icon, 60).At(Anchor.Center, 0, 18),
                Ui.Text(Pages[page].Term, 24).Sized(SideWidth - 20, 32).At(Anchor.Bottom, 0, 16));

    /// <summary>
    /// Width and height are swapped and scaled by SidewaysScale, which gives the case the size the
    /// upright phone has at the end of its Rotate clip. The one can then take the place of the
    /// other without a jump.
    /// </summary>
    private static Image Frame(params Node[] content)
    {
        Vector2 size = PhoneArt.UprightSize * PhoneArt.SidewaysScale;
        Button close = Controls.IconButton("ShopClose", Icons.Close, Theme.Red, 66).WithKey(Key.Tab);
        Image body = Ui.Plate("Body", PhoneArt.Case, size.Y, size.X).With(
            Ui.Background(PhoneArt.Display).Inset(PhoneArt.Bezel).With(content).With(
                Controls.Back("ShopBack").Sized(SideWidth, 66).At(Anchor.TopLeft, Edge, -16)
                    .OnClick(() => Shop.LandScapeToPotrail()),
                WalletView.Build().At(Anchor.TopRight, -124, -22),
                close.At(Anchor.TopRight, -Edge, -16)));
        Image root = Ui.Backdrop("PhoneShop").With(body).Hidden();

        // Runs the opposite way to Raise in PhoneScreen: 0 is in place with the full backdrop, 1
        // is out of sight with a clear one.
        void Lower(float share)
        {
            body.AnchoredPosition = new Vector2(0, PhoneScreen.OutOfSight * share);
            root.Color = Theme.Backdrop.WithAlpha(Theme.Backdrop.A * (1 - share));
        }

        const float Seconds = PhoneScreen.MoveSeconds;
        // Held keeps the phone in place with a constant value. Away takes as long as the moves of
        // the upright phone.
        Animator animator = root.Add(new Animator()
            .State("Held", new AnimationClip(1).Value(Lower, (0, 0)))
            .State("Away", new AnimationClip(Seconds).Value(Lower, (0, 0), (Seconds, 1))));
        // Starts the sideways phone's own descent, then closes through the same manager method as
        // the red button of the upright phone.
        close.Clicked += () =>
        {
            animator.Play("Away");
            UiManager.instance.phoneManager.CloseByForce();
        };
        return root;
    }
}
