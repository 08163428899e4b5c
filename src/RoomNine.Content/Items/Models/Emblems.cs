namespace RoomNine.Content;

/// <summary>Flat marks for labels and packets. They face -z.</summary>
public static class Emblems
{
    /// <summary>A fan of five leaflets that grows up from the point.</summary>
    public static void LeafEmblem(this MeshBuilder m, Vector3 stem, float height, Color color)
    {
        for (int i = -2; i <= 2; i++)
        {
            float length = height * (1 - (0.17f * Math.Abs(i)));
            using (m.At(stem, new Vector3(0, 0, i * 37)))
            {
                Vector3 middle = Vector3.Up * length * 0.55f;
                Vector3 half = Vector3.Right * length * 0.14f;
                m.Quad(Vector3.Zero, middle - half, Vector3.Up * length, middle + half, color);
            }
        }
    }

    public static void Dot(this MeshBuilder m, Vector3 center, float radius, Color color, int sides = 10)
    {
        Vector3 Corner(int i) => center + Quaternion.Euler(0, 0, -360f * i / sides).Rotate(Vector3.Up * radius);

        m.Polygon([.. Enumerable.Range(0, sides).Select(Corner)], color);
    }

    /// <summary>Rods from each point to the next: a handle, a spout, a wire.</summary>
    public static void Tube(this MeshBuilder m, ReadOnlySpan<Vector3> points, float radius, Color color)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 overlap = (points[i] - points[i - 1]).Normalized * radius * 0.4f;
            m.Rod(points[i - 1] - overlap, points[i] + overlap, radius, color);
        }
    }
}
