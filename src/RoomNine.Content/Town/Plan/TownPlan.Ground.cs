using static RoomNine.Content.FenceKind;

namespace RoomNine.Content;

// The ground and the fences on it.
public static partial class TownPlan
{
    /// <summary>The ground is laid in squares of this size, so every patch is a whole number of them.</summary>
    public const float GroundSquare = 2;

    public static Rect GroundArea { get; } = Area(-2.4f, 2, 117.6f, 142);

    /// <summary>Nobody gets outside this, and no wall outside it is seen from the streets.</summary>
    public static Rect Limits { get; } = Area(1.6f, 10, 113.6f, 130);

    /// <summary>A later patch covers an earlier one; what none covers is grass.</summary>
    public static IReadOnlyList<(Paving Paving, Rect Area)> Ground { get; } =
    [
        (Paving.Concrete, Limits),
        (Paving.Slabs, Area(11.6f, 20, 103.6f, 116)),
        (Paving.Slabs, Area(1.6f, 56, 113.6f, 72)),
        (Paving.Concrete, Area(27.6f, 72, 49.6f, 100)),
        (Paving.Concrete, Area(65.6f, 72, 87.6f, 100)),
        (Paving.Road, Area(15.6f, 24, 23.6f, 112)),
        (Paving.Road, Area(53.6f, 24, 61.6f, 112)),
        (Paving.Road, Area(91.6f, 24, 99.6f, 112)),
        (Paving.Road, Area(15.6f, 24, 99.6f, 32)),
        (Paving.Road, Area(1.6f, 60, 113.6f, 68)),
        (Paving.Road, Area(15.6f, 104, 99.6f, 112)),

        // The corners behind the outer rows of buildings.
        (Paving.Grass, Area(1.6f, 10, 11.6f, 20)),
        (Paving.Grass, Area(103.6f, 10, 113.6f, 20)),
        (Paving.Grass, Area(1.6f, 116, 11.6f, 130)),
        (Paving.Grass, Area(91.6f, 116, 113.6f, 130)),

        // The motel's forecourt.
        (Paving.Tarmac, Area(35.6f, 116, 79.6f, 126)),
        (Paving.Tiles, Area(35.6f, 126, 79.6f, 130)),
        (Paving.Tiles, Area(51.6f, 116, 63.6f, 126)),

        // The house's garden.
        (Paving.Grass, Area(27.6f, 36, 49.6f, 56)),
        (Paving.Tiles, Area(41.6f, 42, 45.6f, 50)),
        (Paving.Tiles, Area(45.6f, 44, 49.6f, 48)),

        // The park.
        (Paving.Grass, Area(65.6f, 36, 87.6f, 56)),
        (Paving.Tiles, Area(65.6f, 44, 87.6f, 48)),
        (Paving.Tiles, Area(75.6f, 36, 77.6f, 56)),
        (Paving.Tiles, Area(71.6f, 42, 81.6f, 50)),
    ];

    public static IReadOnlyList<Fence> Fences { get; } =
    [
        // The town's edge: both ends of Market Street, three blind alleys and the recycling yard.
        new(Boards, new(3.6f, 56), new(3.6f, 72)),
        new(Boards, new(111.6f, 72), new(111.6f, 56)),
        new(Boards, new(3.6f, 86), new(3.6f, 90)),
        new(Boards, new(82.6f, 12), new(78.6f, 12)),
        new(Boards, new(111.6f, 46), new(111.6f, 42)),
        new(Boards, new(11.6f, 116), new(11.6f, 130)),
        new(Railings, new(11.6f, 116.2f), new(16, 116.2f)),
        new(Railings, new(23.2f, 116.2f), new(25.6f, 116.2f)),

        // The motel's forecourt.
        new(Hedge, new(39.6f, 116.45f), new(50, 116.45f)),
        new(Hedge, new(65, 116.45f), new(73, 116.45f)),

        // The house's garden.
        new(Pickets, new(48.2f, 36.4f), new(48.2f, 44.4f)),
        new(Pickets, new(48.2f, 47.6f), new(48.2f, 55.6f)),
        new(Pickets, new(48.2f, 55.6f), new(28, 55.6f)),
        new(Pickets, new(28, 55.6f), new(28, 36.4f)),
        new(Pickets, new(28, 36.4f), new(48.2f, 36.4f)),

        // The park.
        new(Hedge, new(66.2f, 55.4f), new(74.6f, 55.4f)),
        new(Hedge, new(78.6f, 55.4f), new(87, 55.4f)),
        new(Hedge, new(66.2f, 36.6f), new(74.6f, 36.6f)),
        new(Hedge, new(78.6f, 36.6f), new(87, 36.6f)),
    ];

    public static Rect MotelPlot { get; } = Area(35.6f, 129, 79.6f, 137.1f);

    public static Rect HousePlot { get; } = Area(30.3f, 39.2f, 42.3f, 52.8f);

    /// <summary>Every stretch of street between two crossings: its middle, facing along it, and its length.</summary>
    internal static IEnumerable<(Spot Middle, float Length)> Stretches()
    {
        float[] xs = [MillStreet, MainStreet, ElmStreet];
        float[] zs = [HallStreet, MarketStreet, HeronStreet];
        for (int line = 0; line < xs.Length; line++)
        {
            for (int i = 1; i < xs.Length; i++)
            {
                yield return (new Spot(xs[line], (zs[i - 1] + zs[i]) / 2, North), zs[i] - zs[i - 1] - (2 * ToFrontage));
                yield return (new Spot((xs[i - 1] + xs[i]) / 2, zs[line], East), xs[i] - xs[i - 1] - (2 * ToFrontage));
            }
        }
    }

    internal static Paving PavingAt(Vector2 point)
    {
        for (int i = Ground.Count - 1; i >= 0; i--)
        {
            if (Ground[i].Area.Contains(point))
            {
                return Ground[i].Paving;
            }
        }

        return Paving.Grass;
    }
}
