/*
 * Builds two balls once, as flat lists in which every three points form a triangle and shared
 * corners are repeated. Coarse is an icosahedron of 20 triangles; Fine splits each of them into
 * four, which makes 80.
 */
namespace RoomNine.Engine;

/// <summary>Unit balls of evenly sized triangles, three corners to each.</summary>
internal static class Icosphere
{
    public static readonly Vector3[] Coarse = Icosahedron();
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Coarse.
    /// </summary>
    public static readonly Vector3[] Fine = [.. Coarse.Chunk(3).SelectMany(Quarter)];

    private static Vector3[] Icosahedron()
    {
        const float Golden = 1.618034f;
        Vector3[] points =
        [
            new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0),
            new(0, -1, Golden), new(0, 1, Golden), new(0, -1, -Golden), new(0, 1, -Golden),
            new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
        ];
        int[] corners =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        // The points above lie about 1.9 from the centre; normalising brings them to 1.
        return Array.ConvertAll(corners, index => points[index].Normalized);
    }

    private static Vector3[] Quarter(Vector3[] triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (triangle[0], triangle[1], triangle[2]);
        (Vector3 ab, Vector3 bc, Vector3 ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
        // Three corner triangles and the middle one, all wound like the input so that they face
        // the same way. The midpoints were normalised to lie on the ball instead of on the flat
        // edges.
        return [a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca];
    }
}
