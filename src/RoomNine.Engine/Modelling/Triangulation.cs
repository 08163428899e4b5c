/*
 * Clips ears off an outline for MeshBuilder.Extrude. Clockwise must come first, as Cut tests its
 * corners for that direction and yields indices into the array it returned.
 */
namespace RoomNine.Engine;

/// <summary>Cuts a small outline that does not cross itself into triangles, ear by ear.</summary>
internal static class Triangulation
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = outline.ToArray();
        // Sums a fan from point 0 to twice the signed area: the square (0,0), (1,0), (1,1), (0,1)
        // gives 1 + 1 = 2, so it is reversed.
        float area = 0;
        for (int i = 2; i < points.Length; i++)
        {
            area += Turn(points[0], points[i - 1], points[i]);
        }

        if (area > 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    public static IEnumerable<(int A, int B, int C)> Cut(Vector2[] clockwise)
    {
        List<int> left = [.. Enumerable.Range(0, clockwise.Length)];
        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        while (left.Count >= 3)
        {
            // When no corner passes, this gives 0, so a corner still goes on each pass and the
            // loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(clockwise, left, CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector2[] points, List<int> left, (int A, int B, int C) corner)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (points[corner.A], points[corner.B], points[corner.C]);
        // Points equal to a, b or c are let through, while others on an edge block the ear.
        bool Covers(Vector2 p) =>
            p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0;
        return Turn(a, b, c) < 0 && !left.Exists(index => Covers(points[index]));
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
