namespace RoomNine.Content;

/// <summary>The pavements and crossings that people walk, and the doorways they come from and go home to.</summary>
public sealed class WaypointGraph
{
    private const float DoorstepDepth = 0.45f;
    private const float FarthestDoorway = 2.5f;

    private readonly List<Waypoint> all = [];

    /// <summary>Lays a grid along the given lines, and joins to it every doorway that opens on one.</summary>
    public WaypointGraph(float[] xs, float[] zs, IEnumerable<Spot> doors)
    {
        List<(Spot Door, Waypoint Pavement)> homes = [];
        foreach (Vector2 corner in xs.SelectMany(x => zs.Select(z => new Vector2(x, z))))
        {
            Add(new Spot(corner.OnGround));
        }

        var extent = new Rect(new Vector2(xs[0], zs[0]), new Vector2(xs[^1], zs[^1]));
        foreach (Spot door in doors)
        {
            Vector3 at = door.Position;
            Vector3 onLine = door.Yaw % 180 == 0
                ? at with { Z = zs.MinBy(z => MathF.Abs(z - at.Z)) }
                : at with { X = xs.MinBy(x => MathF.Abs(x - at.X)) };
            if (extent.Contains(onLine.XZ) && Vector3.Distance(at, onLine) < FarthestDoorway)
            {
                homes.Add((door, Add(new Spot(onLine))));
            }
        }

        Array.ForEach(xs, x => Chain(all.Where(p => p.Spot.Position.X == x).OrderBy(p => p.Spot.Position.Z)));
        Array.ForEach(zs, z => Chain(all.Where(p => p.Spot.Position.Z == z).OrderBy(p => p.Spot.Position.X)));
        Walkable = [.. all];

        // People spawn at these in turn, so neighbouring doors are kept apart in the list.
        SpawnPoints = [.. homes.Select(home => AddHideout(home.Door, home.Pavement))
            .OrderBy(point => Noise.At(point.Spot.Position))];
    }

    /// <summary>Every point, at its own index.</summary>
    public IReadOnlyList<Waypoint> All => all;

    /// <summary>The points on the pavements.</summary>
    public IReadOnlyList<Waypoint> Walkable { get; }

    public IReadOnlyList<Waypoint> SpawnPoints { get; }

    public Waypoint NearestWalkable(Vector3 position) =>
        Walkable.MinBy(point => Vector3.Distance(point.Spot.Position, position))!;

    /// <summary>
    /// Makes people who are in a part of the town tend to stay there. They draw their next point from the list of
    /// neighbours, so at each corner those inside it are listed again, never twice in a row.
    /// </summary>
    internal void Favour(Func<Vector3, bool> isBusy)
    {
        foreach (Waypoint point in Walkable.Where(point => isBusy(point.Spot.Position)))
        {
            ILookup<bool, int> busy = point.Neighbours.ToLookup(index => isBusy(all[index].Spot.Position));
            if (busy[false].Any() && busy[true].Count() > 1)
            {
                point.Neighbours.Clear();
                point.Neighbours.AddRange([.. busy[false], .. busy[true], .. busy[true], .. busy[true]]);
            }
        }
    }

    /// <summary>Adds a point that leads on to another, but that nobody strolls into.</summary>
    internal Waypoint AddStart(Spot spot, Waypoint next)
    {
        Waypoint start = Add(spot);
        start.Neighbours.Add(next.Index);
        return start;
    }

    internal Waypoint AddHideout(Spot door, Waypoint from)
    {
        Waypoint hideout = AddStart(door with { Position = door.Offset(0, 0, DoorstepDepth) }, from);
        from.Hideout = hideout.Index;
        return hideout;
    }

    private static void Chain(IEnumerable<Waypoint> line)
    {
        Waypoint[] points = [.. line];
        foreach ((Waypoint from, Waypoint to) in points.Zip(points.Skip(1)))
        {
            from.Neighbours.Add(to.Index);
            to.Neighbours.Add(from.Index);
        }
    }

    private Waypoint Add(Spot spot)
    {
        all.Add(new Waypoint(all.Count, spot));
        return all[^1];
    }
}
