namespace RoomNine.Content;

/// <summary>Convex shapes on the screen, given by their corners in order.</summary>
public static class Shapes
{
    /// <summary>Two convex shapes overlap unless one of their edges separates them.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) =>
        !Edges(a).Concat(Edges(b)).Any(axis => Separates(axis, a, b));

    /// <summary>Where the label's letters are on the screen, rather than its whole box.</summary>
    public static Vector2[] Ink(Label label)
    {
        Rect box = label.LocalRect;
        int align = (int)label.Align;
        var along = new Vector2(align % 3 / 2f, 1 - (align / 3 / 2f));
        Vector2 min = box.Min + ((box.Size - label.TextSize) * along);
        Vector2 max = min + label.TextSize;
        Matrix3x2 toScreen = Flat(label.WorldMatrix);
        return
        [
            Vector2.Transform(min, toScreen), Vector2.Transform(new Vector2(max.X, min.Y), toScreen),
            Vector2.Transform(max, toScreen), Vector2.Transform(new Vector2(min.X, max.Y), toScreen),
        ];
    }

    /// <summary>A widget's placement on the flat screen.</summary>
    public static Matrix3x2 Flat(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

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
