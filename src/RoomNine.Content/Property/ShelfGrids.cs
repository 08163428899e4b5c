/*
 * Works out, for each grid type, the points where the models of one stack stand, centred on the
 * stack's place. Go by the arguments rather than the type names: Grid_5x2A, for one, has 4 columns
 * and 3 rows.
 */
namespace RoomNine.Content;

/// <summary>How the models of a stack stand on their half of a board.</summary>
public static class ShelfGrids
{
    private const float Width = 0.54f;
    private const float RowGap = 0.16f;

    /// <summary>
    /// A grid type may appear only once, because ToDictionary throws on a repeated key.
    /// </summary>
    public static Dictionary<ShelfGridType, ShelfGrid> Templates { get; } = new[]
    {
        Rows(ShelfGridType.Grid_1x3A, 2, 3, rowGap: 0.14f),
        Rows(ShelfGridType.Grid_4x2A, 4, 2),
        Rows(ShelfGridType.Grid_5x2A, 4, 3, rowGap: 0.13f),
        Rows(ShelfGridType.Grid_3x2A, 3, 2),
        Rows(ShelfGridType.Grid_5X2B, 5, 2),
        new ShelfGrid(ShelfGridType.Grid_1X1, [new Vector3(0.04f, 0, 0)]),
        new ShelfGrid(ShelfGridType.Grid_1X1B, [new Vector3(0, 0, -0.1f)]),
        new ShelfGrid(ShelfGridType.Grid_1X1C, [new Vector3(0, 0, -0.06f)]),
    }.ToDictionary(grid => grid.gridType);

    // The front row, which is towards -z, fills first.
    private static ShelfGrid Rows(ShelfGridType type, int columns, int rows, float rowGap = RowGap)
    {
        // Spreads the indices evenly about zero: a count of 4 gives -1.5, -0.5, 0.5 and 1.5.
        static float Centred(int index, int count) => index + 0.5f - (count / 2f);
        // The remainder picks the column and the quotient the row, so a row fills before the next
        // begins. With 4 columns and 2 rows, point 0 is at x -0.2025, z -0.08, and point 4 is
        // behind it at z 0.08.
        Vector3 Point(int i) =>
            new(Centred(i % columns, columns) * Width / columns, 0, Centred(i / columns, rows) * rowGap);

        return new ShelfGrid(type, [.. Enumerable.Range(0, columns * rows).Select(Point)]);
    }
}
