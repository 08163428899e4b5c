namespace RoomNine.Engine;

/// <summary>One triangle of a navigation mesh. Its corners run anticlockwise, and edge i starts at corner i.</summary>
internal sealed class NavCell(Vector2[] corners, int region)
{
    public const int Edges = 3;

    /// <summary>Cells of one region are connected; nothing leads from one region to another.</summary>
    public int Region { get; } = region;

    /// <summary>The cell beyond each edge; null at a wall.</summary>
    public NavCell?[] Neighbours { get; } = new NavCell?[Edges];

    /// <summary>The ends of an edge, as somebody sees them who leaves the cell through it.</summary>
    public Portal Edge(int index) => new(Left: corners[(index + 1) % Edges], Right: corners[index]);

    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 closest = point;
        float best = float.MaxValue;
        for (int i = 0; i < Edges; i++)
        {
            Portal edge = Edge(i);
            if (Portal.Turn(edge.Right, edge.Left, point) >= 0)
            {
                continue;
            }

            Vector2 onEdge = edge.ClosestPoint(point);
            float distance = Vector2.DistanceSquared(point, onEdge);
            if (distance < best)
            {
                (closest, best) = (onEdge, distance);
            }
        }

        return closest;
    }
}
