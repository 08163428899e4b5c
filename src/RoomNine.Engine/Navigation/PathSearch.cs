/*
 * Runs A* over the navigation cells, costing each route by the points where it enters them.
 * Portals drives the search, Expand records in arrivals the cheapest known way into each
 * neighbour, and those records are then followed back from the last cell. The collections are
 * reused, so each thread gets its own instance and a result must be read before that thread
 * searches again.
 */
namespace RoomNine.Engine;

/// <summary>An A* search from cell to cell. It keeps its working memory between searches.</summary>
internal sealed class PathSearch
{
    [ThreadStatic]
    private static PathSearch? shared;

    private readonly Dictionary<NavCell, Arrival> arrivals = [];
    private readonly HashSet<NavCell> settled = [];
    private readonly PriorityQueue<NavCell, float> frontier = new();
    private readonly List<Portal> portals = [];

    public static PathSearch ForThisThread => shared ??= new PathSearch();

    /// <summary>The edges to cross, and then the goal. The list is good until the next search.</summary>
    public List<Portal> Portals(NavCell first, Vector2 start, NavCell last, Vector2 goal)
    {
        arrivals.Clear();
        settled.Clear();
        frontier.Clear();
        // The null From marks the start and ends the walk back.
        arrivals[first] = new Arrival(null, default, start, 0);
        frontier.Enqueue(first, 0);
        while (frontier.TryDequeue(out NavCell? cell, out _) && cell != last)
        {
            // A cell is queued again whenever a cheaper way in turns up, so later copies of a
            // settled cell are skipped here.
            if (settled.Add(cell))
            {
                Expand(cell, goal);
            }
        }

        portals.Clear();
        portals.Add(new Portal(goal, goal));
        // If the last cell was never reached, the default Arrival has a null From and the list
        // holds the goal alone, just as when first and last are the same cell.
        for (Arrival step = arrivals.GetValueOrDefault(last); step.From is not null; step = arrivals[step.From])
        {
            portals.Add(step.Through);
        }

        portals.Reverse();
        return portals;
    }

    private void Expand(NavCell cell, Vector2 goal)
    {
        Arrival here = arrivals[cell];
        for (int i = 0; i < NavCell.Edges; i++)
        {
            if (cell.Neighbours[i] is not { } next || settled.Contains(next))
            {
                continue;
            }

            // Measuring to an edge's middle would make detours of long, thin triangles.
            Portal edge = cell.Edge(i);
            Vector2 entry = edge.ClosestPoint(here.Point);
            float cost = here.Cost + Vector2.Distance(here.Point, entry);
            if (!arrivals.TryGetValue(next, out Arrival known) || cost < known.Cost)
            {
                arrivals[next] = new Arrival(cell, edge, entry, cost);
                frontier.Enqueue(next, cost + Vector2.Distance(entry, goal));
            }
        }
    }

    private readonly record struct Arrival(NavCell? From, Portal Through, Vector2 Point, float Cost);
}
