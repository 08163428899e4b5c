namespace RoomNine.Content;

/// <summary>Convex shapes on the screen, given by their corners in order.</summary>
public static class Shapes
{
    /// <summary>Two convex shapes overlap unless one of their edges separates them.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) =>
        !Edges(a).Concat(Edges(b)).Any(axis => Separates(axis, a, b));

    private static IEnumerable<Vector2> Edges(Vector2[] shape) =>
        shape.Select((corner, i) => shape[(i + 1) % shape.Length] - corner)
            .Select(edge => new Vector2(-edge.Y, edge.X));

    private static bool Separates(Vector2 axis, Vector2[] a, Vector2[] b)
    {
        float[] onA = [.. a.Select(point => Vector2.Dot(point, axis))];
        float[] onB = [.. b.Select(point => Vector2.Dot(point, axis))];
        return onA.Max() <= onB.Min() || onB.Max() <= onA.Min();
    }
}
