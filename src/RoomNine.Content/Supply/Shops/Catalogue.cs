/*
 * Lays out the department tabs, their shelves of product cards and the cart, for whichever shop
 * owns it. The constructor builds the cards, then the departments that share them out, then the
 * cart. A shop's builder passes the exposed parts to its CartPanel and afterwards calls Bind,
 * which connects the tabs and the cart's buttons to that panel.
 */
namespace RoomNine.Content;

/// <summary>The departments with their product cards, and the cart beside them: the same in both shops.</summary>
public sealed class Catalogue : Widget
{
    private const float CartWidth = 440;
    private const float TabHeight = 68;
    private const float TabWidth = ProductCard.Width;
    private const float Gap = ProductCard.Gap;
    private const int Columns = 4;
    /// <summary>
    /// Comes to 4 * 270 + 6 = 1086, which together with the cart's 440 leaves 24 of the page's
    /// 1550.
    /// </summary>
    private const float ShelfWidth = (Columns * (TabWidth + Gap)) + 6;

    private readonly Dictionary<Partition, Button> tabs = [];
    private readonly Row tabRow = Ui.Row(Gap).At(Anchor.TopLeft, 10);
    private readonly Button clear = Controls.IconButton("ClearCart", Icons.Bin, Theme.Slate, 54);

    /// <param name="fee">What is added to every order.</param>
    public Catalogue(IEnumerable<Item> products, string buyTerm, int fee)
        : base("Catalogue")
    {
        Size = PageSize;
        // Must be filled before Section, because Department picks its cards from here. Grouping
        // comes first since the size of a department decides whether its cards are wide.
        Cards =
        [
            .. products.GroupBy(Products.DepartmentOf)
                .SelectMany(shelf => shelf.Select(product => ProductCard.Build(product, IsSmall(shelf.Count())))),
        ];
        // The order of these calls is the order of the tabs from left to right, as each call adds
        // its own tab to the row.
        Section = new OrderSection(
            Department(Partition.Furniture, "Supply_Furniture"),
            Department(Partition.packing, "Supply_Packing"),
            Department(Partition.resources, "Supply_Resources"),
            Department(Partition.tools, "Supply_Tools"));
        // Has to exist before Cart runs, which places it at the foot of the cart.
        Buy = Controls.Button("Buy", buyTerm, Theme.Green, CartWidth - 36, 80, Icons.Check).With(BuyHand);
        this.With(tabRow, Cart(fee));
    }

    public static Vector2 PageSize => new(1550, 784);

    public ShopBtnHandler[] Cards { get; }

    public OrderSection Section { get; }

    public Column Lines { get; } = Ui.Column(8);

    public Label Total { get; } = Ui.Literal("", 40, Theme.CashText).Named("Total");

    public Widget BuyHand { get; } = Ui.HintHand().Hidden();

    public Dictionary<Partition, Node> DepartmentHands { get; } = [];

    private Button Buy { get; }

    /// <summary>
    /// Call it once, after the shop has been created from this catalogue's parts; a second call
    /// would subscribe the tabs twice.
    /// </summary>
    public void Bind(CartPanel shop)
    {
        foreach ((Partition partition, Button tab) in tabs)
        {
            tab.Clicked += () => shop.OnClickPartition(partition);
        }

        // The conditions read the order list afresh, so ordering and clearing are both unavailable
        // while the cart is empty.
        Buy.OnClick(shop.OrderPlace).Add(new EnabledWhile(() => shop.orderList.Count > 0));
        clear.OnClick(shop.ClearOrderList).Add(new EnabledWhile(() => shop.orderList.Count > 0));
    }

    /// <summary>A department that would fill only one row gets wide cards instead.</summary>
    private static bool IsSmall(int products) => products <= Columns;

    private static Widget Sum(Label caption, Label figure, float bottom) =>
        new Widget("Sum").Sized(CartWidth - 48, 46).At(Anchor.Bottom, 0, bottom)
            .With(caption.Sized(250, 40).Aligned(Align.Left).At(Anchor.Left), figure.At(Anchor.Right));

    private ProductsItems Department(Partition partition, string term)
    {
        DepartmentHands[partition] = Ui.HintHand().Hidden();
        tabs[partition] = tabRow.Add(Controls.Tab($"{partition}Tab", term, TabWidth, TabHeight, out Widget selected))
            .With(DepartmentHands[partition]);
        Node[] cards = [.. Cards.Where(card => card.partitionType == partition).Select(card => card.Node)];
        // Uses the same rule as the constructor, so the column count fits the card width. Two wide
        // cards of 526 and one gap take 1066, just as four narrow ones of 256 and three gaps do.
        // Four products give wide cards in two columns, five give narrow ones in four.
        Grid shelf = Ui.Grid(IsSmall(cards.Length) ? Columns / 2 : Columns, Gap, cards);
        ScrollView view = Ui.Scroll(partition.ToString(), ShelfWidth, PageSize.Y - TabHeight - 6, shelf);
        // The shelf starts hidden and is paired with its tab's selection marker, so that the
        // section can switch both together.
        return new ProductsItems(Add(view.At(Anchor.BottomLeft).Hidden()), selected);
    }

    private Image Cart(int fee)
    {
        // A fee needs 40 more: its line begins at 154 and is 46 high, ending at 200, just under
        // the divider at 208. Without it the total ends at 156, under 168. The height of the
        // scrolling list is what remains.
        float footer = fee > 0 ? 208 : 168;
        Column emptyNote = Ui.Column(
            Theme.Gap,
            Ui.Icon(Icons.Cart, 96).Tinted(Theme.Slate),
            Ui.Text("Supply_CartEmpty", 26, Theme.Rim).Paragraph(320));
        Image cart = Ui.Well("Cart", CartWidth, PageSize.Y).At(Anchor.Right).With(
            Ui.Text("Supply_Cart", 34).Sized(300, 50).Aligned(Align.Left).At(Anchor.TopLeft, 24, -14),
            clear.At(Anchor.TopRight, -18, -12),
            emptyNote.At(Anchor.Center, 0, 60).ShownWhileEmpty(Lines),
            Ui.Scroll("Lines", CartWidth - 8, PageSize.Y - footer - 74, Lines).At(Anchor.Top, 0, -70),
            Ui.Divider(CartWidth - 36).At(Anchor.Bottom, 0, footer),
            Sum(Ui.Text("Supply_Total", 32), Total, 110));
        // This line is display text alone. The total beside it is a separate label, written by the
        // shop's panel.
        if (fee > 0)
        {
            cart.Add(Sum(Ui.Text("Supply_Fee", 24, Theme.MutedText), Ui.Literal($"${fee}", 26, Theme.MutedText), 154));
        }

        return cart.With(Buy.At(Anchor.Bottom, 0, 18));
    }
}
