/*
 * Turns an outline and obstacles into the linked cells of a NavMesh. Cut shrinks the ground and
 * grows the obstacles by the agent's radius, so that path finding can treat the agent as a point,
 * then subtracts one from the other. Each polygon that remains gets its index as region number,
 * and Triangulated splits the polygons into cells in parallel. Link runs last and on one thread,
 * because it needs the cells of the whole mesh and fills a shared dictionary.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace RoomNine.Engine;

/// <summary>Cuts the obstacles out of the ground, and what is left into linked triangles.</summary>
internal static class NavMeshCutter
{
    /// <summary>
    /// A right angle needs a mitre of about 1.41 times the distance, so square corners stay square;
    /// much sharper ones are cut short.
    /// </summary>
    private const double MitreLimit = 1.5;

    // Without snapping to millimetres, the overlay leaves slivers that the triangulation cannot handle.
    private static readonly PrecisionModel Millimetres = new(1000);

    public static List<NavCell> Cut(Vector2[] outline, IEnumerable<Vector2[]> obstacles, float agentRadius)
    {
        Geometry ground = Grown(outline, -agentRadius);
        Geometry[] blocks = [.. obstacles.AsParallel().AsOrdered().Select(obstacle => Grown(obstacle, agentRadius))];
        if (blocks.Length > 0)
        {
            Geometry blocked = UnaryUnionNG.Union(blocks, Millimetres);
            ground = OverlayNG.Overlay(ground, blocked, SpatialFunction.Difference, Millimetres);
        }

        // The islands are triangulated side by side, and their triangles kept in the islands' order.
        List<NavCell> cells =
        [
            .. PolygonExtracter.GetPolygons(ground).Index().AsParallel().AsOrdered().SelectMany(Triangulated),
        ];
        Link(cells);
        return cells;
    }

    private static IEnumerable<NavCell> Triangulated((int Region, Geometry Island) part)
    {
        Geometry triangles = ConstrainedDelaunayTriangulator.Triangulate(part.Island);
        var cells = new NavCell[triangles.NumGeometries];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = new NavCell(CornersOf(triangles.GetGeometryN(i)), part.Region);
        }

        return cells;
    }

    private static Geometry Grown(Vector2[] polygon, float distance)
    {
        // A LinearRing has to be closed, so the first point is repeated at the end. A negative
        // distance shrinks the polygon.
        Coordinate[] ring = [.. polygon.Append(polygon[0]).Select(point => new Coordinate(point.X, point.Y))];
        var style = new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = MitreLimit };
        return new Polygon(new LinearRing(ring)).Buffer(distance, style);
    }

    private static Vector2[] CornersOf(Geometry triangle)
    {
        // The closed ring holds four coordinates, the last repeating the first, so three are
        // taken. The direction is evened out because Link relies on it.
        Coordinate[] ring = triangle.Coordinates;
        Vector2[] corners = [.. ring.Take(NavCell.Edges).Select(point => new Vector2((float)point.X, (float)point.Y))];
        if (!NetTopologySuite.Algorithm.Orientation.IsCCW(ring))
        {
            Array.Reverse(corners);
        }

        return corners;
    }

    private static void Link(List<NavCell> cells)
    {
        Dictionary<Portal, (NavCell Cell, int Edge)> unmatched = [];
        foreach (NavCell cell in cells)
        {
            for (int i = 0; i < NavCell.Edges; i++)
            {
                Portal edge = cell.Edge(i);
                // Two anticlockwise cells run along their shared edge in opposite directions, so
                // the key is the edge with its ends swapped. Only exactly equal ends match; an
                // edge without a partner keeps its null neighbour, a wall.
                if (unmatched.Remove(new Portal(edge.Right, edge.Left), out (NavCell Cell, int Edge) other))
                {
                    cell.Neighbours[i] = other.Cell;
                    other.Cell.Neighbours[other.Edge] = cell;
                }
                else
                {
                    unmatched[edge] = (cell, i);
                }
            }
        }
    }
}
