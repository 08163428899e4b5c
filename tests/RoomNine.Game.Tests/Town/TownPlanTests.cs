/*
 * Checks the plan of the town against the colliders built from it, without starting a whole game.
 * The constructor builds the town into a bare scene, and the tests then ask its physics and
 * navigation whether a body of the player's size fits. Reachability comes from a flood fill over a
 * grid of 0.4 m cells, while the gaps beside fittings and bins are measured directly. Changing a
 * position in the plan can therefore fail a test here even if nothing else changes.
 */
using static RoomNine.Content.TownPlan;

namespace RoomNine.Game.Tests;

public sealed class TownPlanTests : IDisposable
{
    private const float Step = 0.4f;
    private const float BodyRadius = 0.3f;

    private readonly Scene scene = new(new SceneOptions());

    public TownPlanTests()
    {
        TownFeature.Build(scene.Root);
        // The scene's only step: the tests go on to query it directly and never advance it again.
        scene.Step(0.02f);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void EveryPlaceCanBeReachedOnFootAndNothingOutsideTheTownCan()
    {
        HashSet<(int X, int Z)> reached = WalkEverywhereFrom(PlayerStart.Position);
        Spot[] places =
        [
            .. Waypoints.All.Select(point => point.Spot), .. LitterPoints, .. WeaponPartSpots, .. StreetBins,
            .. StorageBenches, .. PlacesOf(Motel), .. PlacesOf(House), House.ForSaleBoard!.Value, TownPlan.Recycler,
            Before(HardwareShop.Counter), Before(GunShop.Counter), BruceMidpoint, AfterDeadDrop,
        ];
        // A place counts as reached when the nearest grid point is, which may lie up to 0.2 m from
        // it along each axis.
        Assert.All(places, place => Assert.Contains(CellOf(place.Position), reached));
    }

    [Fact]
    public void PeopleCanWalkStraightBetweenNeighboursAndOfficersFindEveryWaypoint()
    {
        foreach (Waypoint from in Waypoints.All)
        {
            Vector3 start = from.Spot.Position;
            Assert.NotEmpty(from.Neighbours);
            // The end of the path is measured, as a path that stops short of the waypoint would
            // otherwise look like a success.
            Assert.True(
                Vector3.Distance(scene.NavMesh!.FindPath(PlayerStart.Position, start)[^1], start) < 0.1f, $"{start}");
            foreach (Vector3 end in from.Neighbours.Select(index => Waypoints.All[index].Spot.Position))
            {
                // The loop ends only when a step lands exactly on the end, which it leaves
                // unchecked; that point is checked when its own waypoint is the start.
                for (Vector3 at = start; at != end; at = Maths.MoveTowards(at, end, Step))
                {
                    Assert.True(IsFree(at), $"The way from {start} to {end} is blocked at {at}.");
                }
            }
        }
    }

    /// <summary>
    /// A slot narrower than the player between a fitting and a wall lets a sprint squeeze him into the wall and out
    /// through the far side of it.
    /// </summary>
    [Fact]
    public void TheFittingsStandFlushWithTheWallsOrLeaveRoomForThePlayer()
    {
        foreach (PropertyPlan home in new[] { Motel, House })
        {
            Rect[] fittings = [FootprintOf(home.Sink, SinkModel.Size), FootprintOf(home.Cabinet, CabinetPrefab.Size)];
            foreach (Rect fitting in fittings)
            {
                float[] gaps =
                [
                    fitting.Min.X - home.Floor.Min.X, home.Floor.Max.X - fitting.Max.X,
                    fitting.Min.Y - home.Floor.Min.Z, home.Floor.Max.Z - fitting.Max.Y,
                ];
                // Y in a footprint is Z in the world. With a radius of 0.3 the limit is 0.7 m, so
                // a gap of 0.4 m fails, while 0.02 m and 0.8 m pass.
                Assert.All(gaps, gap => Assert.True(gap < 0.05f || gap > (BodyRadius * 2) + 0.1f, $"{fitting} {gap}"));
            }
        }
    }

    /// <summary>
    /// A bin that stands a hand's breadth from a hedge or a sign leaves a pocket between them that the player walks
    /// into and can only back out of, with the bin below his view.
    /// </summary>
    [Fact]
    public void AStreetBinStandsAgainstWhatIsBesideItOrLeavesRoomForThePlayer()
    {
        const float HalfBin = 0.3f;
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (Spot bin in StreetBins)
        {
            foreach (Vector3 side in sides)
            {
                // Starts 0.02 m outside the bin's side so as not to begin within the bin; the same
                // 0.02 is added back to the distance below. Where nothing is hit within 1 m, the
                // gap counts as endless and passes.
                var ray = new Ray(bin.Position + (side * (HalfBin + 0.02f)) + new Vector3(0, 0.5f, 0), side);
                bool hit = scene.Physics.Raycast(ray, out RayHit wall, 1, LayerMask.Of(Layers.Town), hitTriggers: false);
                float gap = hit ? wall.Distance + 0.02f : float.PositiveInfinity;
                Assert.True(gap < 0.05f || gap > (BodyRadius * 2) + 0.1f, $"The bin at {bin.Position} is {gap:0.00} m off.");
            }
        }
    }

    private static Rect FootprintOf(Spot spot, Vector3 size)
    {
        (int Right, int Ahead)[] sides = [(-1, -1), (1, -1), (1, 1), (-1, 1)];
        // The corners are placed through the spot, so a fitting that is turned gets the right box:
        // 2 m by 1 m at a quarter turn becomes 1 m by 2 m.
        Vector2[] corners = [.. sides.Select(side => spot.Offset(side.Right * size.X / 2, 0, side.Ahead * size.Z / 2).XZ)];
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static Spot[] PlacesOf(PropertyPlan home) =>
    [
        home.Door, Before(home.Sink), home.Bed, home.Tv, home.Lamp, home.Rack, home.Tent, home.Station, home.Bin,
        home.PlayerPoint, home.DeadDrop, .. home.DeliveryPoints,
    ];

    /// <summary>
    /// A point 1.2 m in front, where a person would stand, since the body cannot fit where the sink
    /// or counter itself is.
    /// </summary>
    private static Spot Before(Spot spot) => new(spot.Offset(0, 0, 1.2f));

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / Step), (int)MathF.Round(point.Z / Step));

    /// <summary>
    /// The two spheres cover heights from 0.3 to 0.9 m and from 1.2 to 1.8 m, so anything lower
    /// than 0.3 m does not block the way.
    /// </summary>
    private bool IsFree(Vector3 feet) =>
        !scene.Physics.CheckSphere(feet + new Vector3(0, 0.6f, 0), BodyRadius, LayerMask.Of(Layers.Town))
        && !scene.Physics.CheckSphere(feet + new Vector3(0, 1.5f, 0), BodyRadius, LayerMask.Of(Layers.Town));

    private HashSet<(int X, int Z)> WalkEverywhereFrom(Vector3 start)
    {
        HashSet<(int X, int Z)> reached = [CellOf(start)];
        Queue<(int X, int Z)> edge = new(reached);
        while (edge.TryDequeue(out (int X, int Z) cell))
        {
            foreach ((int x, int z) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                (int X, int Z) next = (cell.X + x, cell.Z + z);
                var point = new Vector2(next.X * Step, next.Z * Step);
                if (!reached.Contains(next) && IsFree(point.OnGround))
                {
                    // This also bounds the search: the grid has no edge of its own, so a gap in
                    // the town's border must fail here, or the fill would run on over open ground.
                    Assert.True(Limits.Contains(point) || MotelPlot.Contains(point), $"There is a way out at {point}.");
                    // Marked when queued, not when visited, so that a cell with several reached
                    // neighbours enters the queue once.
                    reached.Add(next);
                    edge.Enqueue(next);
                }
            }
        }

        return reached;
    }
}
