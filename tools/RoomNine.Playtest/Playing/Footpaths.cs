namespace RoomNine.Playtest;

/// <summary>
/// Finds a way on foot by feeling for solids on a fine grid. Unlike the navigation mesh it knows about furniture,
/// boxes and people as they stand now, and it counts on closed doors being opened. A person plans round the town
/// alone, since he cannot know where people stand out of his sight.
/// </summary>
internal sealed class Footpaths(Scene scene, bool knowsWherePeopleStand = true)
{
    private const float Cell = 0.2f;
    private const float Clearance = 0.35f;
    private const float DoorReach = 0.75f;
    private const int MostCells = 400_000;

    // Overrating what is left of the way finds a slightly longer path many times sooner.
    private const float Haste = 1.5f;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default, Layers.Town, Layers.People, Layers.Boxes);
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Town);
    private static readonly Vector2[] Steps =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly LayerMask obstacles = knowsWherePeopleStand ? Obstacles : Obstacles.Without(Layers.People);
    private readonly Vector3[] closedDoors = [.. ClosedDoors(scene).Select(door => door.Node.Position)];
    private readonly Dictionary<Vector2, bool> free = [];

    /// <summary>Whether no wall and no closed door stands between the two places.</summary>
    public static bool InSight(Scene scene, Vector3 place, Vector3 goal)
    {
        const float EyeHeight = 1.6f;
        const float Margin = 0.3f;
        Vector3 line = (goal - place).Flat;
        var ray = new Ray(place with { Y = EyeHeight }, line.Normalized);
        return line.Length() <= Margin
            || !scene.Physics.Raycast(ray, out RayHit hit, line.Length() - Margin, Walls.With(Layers.Default), hitTriggers: false)
            || (hit.Node.Layer != Layers.Town && !hit.Node.Has<DoorController>());
    }

    public static DoorController? ClosedDoorBetween(Scene scene, Vector3 from, Vector3 to) =>
        ClosedDoors(scene).FirstOrDefault(door => Crosses(door.Node, from, to));

    /// <summary>The corners of a way that ends within that distance of the goal; none when there is no way.</summary>
    public List<Vector3> Find(Vector3 from, Vector3 goal, float within)
    {
        Vector2 start = CellOf(from);
        var reached = new Dictionary<Vector2, (Vector2 From, float Cost)> { [start] = (start, 0) };
        var open = new PriorityQueue<Vector2, float>([(start, 0)]);
        while (reached.Count < MostCells && open.TryDequeue(out Vector2 cell, out _))
        {
            if ((PlaceOf(cell) - goal).Flat.Length() <= MathF.Max(within - 0.12f, Cell * 0.75f) && InSight(scene, PlaceOf(cell), goal))
            {
                return Straighten(from, Trace(reached, cell));
            }

            foreach (Vector2 step in Steps)
            {
                Vector2 next = cell + step;
                if (!reached.ContainsKey(next) && IsFree(next))
                {
                    reached[next] = (cell, reached[cell].Cost + step.Length());
                    open.Enqueue(next, reached[next].Cost + (Haste * Vector2.Distance(next, goal.XZ / Cell)));
                }
            }
        }

        return [];
    }

    private static IEnumerable<DoorController> ClosedDoors(Scene scene) =>
        scene.Root.GetAllInChildren<DoorController>().Where(door => !door.isOpened);

    private static bool Crosses(Node door, Vector3 from, Vector3 to)
    {
        (Vector3 a, Vector3 b) = (door.InverseTransformPoint(from), door.InverseTransformPoint(to));
        const float Reach = 0.4f;
        if (MathF.Abs(b.Z) < Reach)
        {
            return MathF.Abs(b.X) < DoorReach;
        }

        return a.Z * b.Z < 0 && MathF.Abs(float.Lerp(a.X, b.X, a.Z / (a.Z - b.Z))) < DoorReach;
    }

    private static Vector2 CellOf(Vector3 place) => Vector2.Round(place.XZ / Cell);

    private static Vector3 PlaceOf(Vector2 cell) => cell.OnGround * Cell;

    private static List<Vector3> Trace(Dictionary<Vector2, (Vector2 From, float Cost)> reached, Vector2 end)
    {
        List<Vector3> places = [PlaceOf(end)];
        for (Vector2 cell = end; reached[cell].From != cell; cell = reached[cell].From)
        {
            places.Add(PlaceOf(reached[cell].From));
        }

        places.Reverse();
        return places;
    }

    private List<Vector3> Straighten(Vector3 from, List<Vector3> places)
    {
        List<Vector3> corners = [];
        for (int i = 1; i < places.Count - 1; i++)
        {
            if (!IsFreeBetween(corners.Count > 0 ? corners[^1] : from, places[i + 1]))
            {
                corners.Add(places[i]);
            }
        }

        corners.Add(places[^1]);
        return corners;
    }

    private bool IsFreeBetween(Vector3 from, Vector3 to)
    {
        int samples = 1 + (int)(Vector3.Distance(from, to) / Cell);
        return Enumerable.Range(1, samples).All(i => IsFree(CellOf(Vector3.Lerp(from, to, (float)i / samples))));
    }

    private bool IsFree(Vector2 cell)
    {
        if (!free.TryGetValue(cell, out bool isFree))
        {
            Vector3 place = PlaceOf(cell);
            LayerMask mask = closedDoors.Any(door => Vector3.Distance(door, place) < DoorReach) ? Walls : obstacles;
            isFree = free[cell] = !scene.Physics.CheckSphere(place with { Y = 0.6f }, Clearance, mask)
                && !scene.Physics.CheckSphere(place with { Y = 1.3f }, Clearance, mask);
        }

        return isFree;
    }
}
