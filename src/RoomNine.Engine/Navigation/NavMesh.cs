namespace RoomNine.Engine;

/// <summary>The ground that can be walked on, as triangles. It is immutable, so scenes may share one.</summary>
public sealed class NavMesh
{
    private const int AnyRegion = -1;

    private readonly List<NavCell> cells;

    private NavMesh(List<NavCell> cells) => this.cells = cells;

    /// <summary>Polygons are seen from above, as (x, z). Paths keep the radius away from all of their edges.</summary>
    public static NavMesh Build(Vector2[] outline, IEnumerable<Vector2[]> obstacles, float agentRadius)
    {
        List<NavCell> cells = NavMeshCutter.Cut(outline, obstacles, agentRadius);
        return cells.Count > 0 ? new NavMesh(cells) : throw new ArgumentException("No ground is left to walk on.");
    }

    public Vector3 ClosestPoint(Vector3 point) => Locate(point.XZ, AnyRegion).Point.OnGround;

    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        FindPath(from, to, corners);
        return corners;
    }

    /// <summary>
    /// Fills the list with the corners to walk to in turn. The last one is the target or, when that is out of reach,
    /// the nearest point to it that can be reached.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        (NavCell first, Vector2 start) = Locate(from.XZ, AnyRegion);
        (NavCell last, Vector2 goal) = Locate(to.XZ, first.Region);
        corners.Clear();
        if (start != from.XZ)
        {
            corners.Add(start.OnGround);
        }

        Funnel.Pull(start, PathSearch.ForThisThread.Portals(first, start, last, goal), corners);
    }

    private (NavCell Cell, Vector2 Point) Locate(Vector2 point, int region)
    {
        (NavCell, Vector2) nearest = (cells[0], point);
        float best = float.MaxValue;
        for (int i = 0; i < cells.Count && best > 0; i++)
        {
            NavCell cell = cells[i];
            if (region != AnyRegion && cell.Region != region)
            {
                continue;
            }

            Vector2 closest = cell.ClosestPoint(point);
            float distance = Vector2.DistanceSquared(point, closest);
            if (distance < best)
            {
                (nearest, best) = ((cell, closest), distance);
            }
        }

        return nearest;
    }
}
