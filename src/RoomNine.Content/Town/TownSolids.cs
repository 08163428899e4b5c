using static RoomNine.Content.TownPlan;

namespace RoomNine.Content;

/// <summary>The boxes that stand for the town in physics, in navigation and in the baking of light.</summary>
internal static class TownSolids
{
    /// <summary>Out of reach of a jump from anything that can be climbed.</summary>
    private const float BoundaryHeight = 8;

    /// <summary>The spaces that can be walked into.</summary>
    public static IReadOnlyList<Bounds> Rooms { get; } = [Motel.Floor, House.Floor, HardwareShop.Floor, GunShop.Floor];

    /// <summary>The room taken by things out of doors that can be used. They bring colliders of their own.</summary>
    public static IReadOnlyList<Solid> Usables { get; } =
    [
        new(TownPlan.Recycler, new(2.4f, 2, 1.4f)),
        new(Motel.DeadDrop, new(0.7f, 1, 0.5f)),
        new(House.DeadDrop, new(0.7f, 1, 0.5f)),
        .. StorageBenches.Select(bench => new Solid(bench, new(1.8f, 1, 0.7f))),
        .. StreetBins.Select(bin => new Solid(bin, new(0.6f, 1, 0.6f))),
    ];

    public static IReadOnlyList<Solid> Walls { get; } =
    [
        .. Buildings.Where(building => building.Interior is null).Select(b => Solid.Over(b.Plot, b.Height)),
        .. Buildings.Where(building => building.Interior is not null).SelectMany(ShopWalls),
        .. Hollow(MotelPlot, MotelModel.Height, Motel.Floor, Motel.Door, new(DoorWidth, DoorHeight)),
        .. Hollow(HousePlot, HouseModel.Height, House.Floor, House.Door, new(DoorWidth, DoorHeight)),
    ];

    /// <summary>The buildings that hide what is behind them. One can see right through the house's windows.</summary>
    public static List<Bounds> Blocks { get; } =
    [
        .. Buildings.Select(building => Solid.Over(building.Plot, building.Height).Bounds),
        Solid.Over(MotelPlot, MotelModel.Height).Bounds,
    ];

    public static IReadOnlyList<Solid> Furnishings { get; } =
    [
        .. TownProps.All.Where(prop => prop.Kind.Size != default).Select(prop => new Solid(prop.Spot, prop.Kind.Size)),
        .. MotelModel.Posts.Select(post => new Solid(post, new Vector3(0.2f, 3, 0.2f))),
        .. HardwareInterior.Fittings,
        .. GunShopInterior.Fittings,
        .. HouseInterior.Fittings,
    ];

    public static IReadOnlyList<Solid> All { get; } = [.. Walls, .. Furnishings, .. Fences.Select(Along)];

    /// <summary>What hangs on inner walls, away from the paths that people keep to: only the player meets it.</summary>
    public static IReadOnlyList<Solid> Fixtures { get; } = [.. MotelInterior.Fixtures, .. HouseInterior.Fixtures];

    private static Solid Along(Fence fence) => new(fence.Middle, fence.Kind switch
    {
        FenceKind.Boards => new Vector3(fence.Length + 0.4f, BoundaryHeight, 0.3f),
        FenceKind.Railings => new Vector3(fence.Length, 2, 0.15f),
        // As high and as deep as the leaves and the posts, so that a jump over them does not pass through them.
        FenceKind.Hedge => new Vector3(fence.Length, 1, 0.85f),
        _ => new Vector3(fence.Length, 1.07f, 0.15f),
    });

    private static IEnumerable<Solid> ShopWalls(Building building)
    {
        ShopPlan shop = building.Interior!;
        Vector2 opening = shop == GunShop ? shop.Floor.Size.XY : new Vector2(DoorWidth, DoorHeight);
        return Hollow(building.Plot, building.Height, shop.Floor, shop.Door, opening);
    }

    /// <summary>What is left of a block when a room and its doorway are taken out of it.</summary>
    private static IEnumerable<Solid> Hollow(Rect plot, float height, Bounds room, Spot door, Vector2 opening)
    {
        var floor = new Rect(room.Min.XZ, room.Max.XZ);
        Bounds way = new Solid(door, new Vector3(opening, WallThickness * 2)).Bounds;
        var doorway = new Rect(Vector2.Max(way.Min.XZ, plot.Min), Vector2.Min(way.Max.XZ, plot.Max));
        foreach (Rect wall in plot.Without(floor))
        {
            foreach (Rect piece in wall.Without(doorway))
            {
                yield return Solid.Over(piece, height);
            }

            if (wall.Contains(door.Position.XZ))
            {
                yield return Solid.Over(wall, height - opening.Y, bottom: opening.Y);
            }
        }

        yield return Solid.Over(floor, height - room.Max.Y, bottom: room.Max.Y);
    }
}
