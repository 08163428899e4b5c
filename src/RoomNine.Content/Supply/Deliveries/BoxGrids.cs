namespace RoomNine.Content;

/// <summary>How the goods lie in a card box. Each layout is spaced by the largest model that uses it.</summary>
public static class BoxGrids
{
    private const float Clearance = 1.08f;

    public static Dictionary<BoxGridType, Func<BoxGrid>> Templates => Enum.GetValues<BoxGridType>()
        .Where(type => type != BoxGridType.None)
        .ToDictionary(type => type, type => (Func<BoxGrid>)(() => Build(type)));

    public static BoxGridType LayoutOf(ItemEconomyDatumRecord product) => product switch
    {
        { Item.Type: ItemType.waterCan } => BoxGridType.Grid_1X1A,
        { packingQuantity: <= 1 } => BoxGridType.Grid_1X1B,
        { packingQuantity: <= 4, Item.Category: CategoryType.soil } => BoxGridType.Grid_2x2A,
        { packingQuantity: <= 4 } => BoxGridType.Grid_3X2B,
        { packingQuantity: <= 6 } => BoxGridType.Grid_3X2,
        _ => BoxGridType.Grid_4X5,
    };

    /// <summary>The room that a full grid takes with its goods at their real size.</summary>
    public static Vector3 SizeOf(BoxGridType type)
    {
        (int columns, int rows) = Cells(type);
        return CellSize(type) * new Vector3(columns, 1, rows);
    }

    private static (int Columns, int Rows) Cells(BoxGridType type) => type switch
    {
        BoxGridType.Grid_2x2A => (2, 2),
        BoxGridType.Grid_3X2 or BoxGridType.Grid_3X2B => (3, 2),
        BoxGridType.Grid_4X5 => (5, 4),
        _ => (1, 1),
    };

    private static Vector3 CellSize(BoxGridType type) => Clearance * Products.All
        .Where(product => !product.isCrate && LayoutOf(product) == type)
        .Select(product => ItemModels.Get(product.Item.Type, product.Item.Category).Bounds.Size)
        .Aggregate(Vector3.Zero, Vector3.Max);

    private static BoxGrid Build(BoxGridType type)
    {
        (int columns, int rows) = Cells(type);
        Vector3 cell = CellSize(type);
        var node = new Node(type.ToString());
        var points = new Node[columns * rows];
        for (int i = 0; i < points.Length; i++)
        {
            // From the back, which is the part that the player sees over the rim.
            var place = new Vector3((i % columns) - ((columns - 1) / 2f), 0, ((rows - 1) / 2f) - (i / columns));
            points[i] = node.Add(new Node("Point") { LocalPosition = place * cell });
        }

        return node.Add(new BoxGrid { gridData = new BoxGridData(type, points) });
    }
}
