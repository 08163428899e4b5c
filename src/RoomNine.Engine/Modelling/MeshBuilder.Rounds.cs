namespace RoomNine.Engine;

// Shapes made of rings.
public sealed partial class MeshBuilder
{
    /// <summary>An upright cylinder, or a cone when the top radius is 0.</summary>
    public void Cylinder(
        Vector3 baseCenter,
        float radius,
        float height,
        Color color,
        Surface surface = Surface.Matte,
        float? topRadius = null,
        int sides = 8,
        bool capped = true) =>
        Lathe(baseCenter, [new(radius, 0), new(topRadius ?? radius, height)], color, surface, sides, capped);

    /// <summary>A cylinder from one point to another.</summary>
    public void Rod(
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        Surface surface = Surface.Matte,
        float? endRadius = null,
        int sides = 6,
        bool capped = true)
    {
        using (At(from, Quaternion.Looking(to - from) * Quaternion.Euler(90, 0, 0)))
        {
            Cylinder(default, radius, Vector3.Distance(from, to), color, surface, endRadius, sides, capped);
        }
    }

    /// <summary>
    /// Turns a profile of (radius, height) points round the y axis. It runs up the outside; for a vessel
    /// it goes on over the rim and down the inside.
    /// </summary>
    public void Lathe(
        Vector3 baseCenter,
        ReadOnlySpan<Vector2> profile,
        Color color,
        Surface surface = Surface.Matte,
        int sides = 8,
        bool capped = true)
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
        {
            rings[i] = Ring(baseCenter + new Vector3(0, profile[i].Y, 0), new Vector2(profile[i].X), sides);
        }

        Loft(rings, color, surface, capped);
    }

    /// <summary>A faceted ball or egg.</summary>
    public void Sphere(
        Vector3 center, Vector3 radii, Color color, Surface surface = Surface.Matte, int sides = 8, int bands = 6)
    {
        var rings = new Vector3[bands + 1][];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = float.SinCosPi((float)i / bands);
            rings[i] = Ring(center - new Vector3(0, cos * radii.Y, 0), radii.XZ * sin, sides);
        }

        Loft(rings, color, surface, capped: false);
    }

    public void Sphere(
        Vector3 center, float radius, Color color, Surface surface = Surface.Matte, int sides = 8, int bands = 6) =>
        Sphere(center, new Vector3(radius), color, surface, sides, bands);

    /// <summary>A level ring: a handle, a tyre, the rim of a pot.</summary>
    public void Torus(
        Vector3 center, float radius, float thickness, Color color, Surface surface = Surface.Matte, int sides = 12)
    {
        const int Around = 5;
        Span<Vector2> profile = stackalloc Vector2[Around + 1];
        for (int i = 0; i <= Around; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / Around);
            profile[i] = new Vector2(radius + (cos * thickness / 2), sin * thickness / 2);
        }

        Lathe(center, profile, color, surface, sides, capped: false);
    }

    /// <summary>
    /// A lumpy ball of 20 triangles, or of 80 when <paramref name="fine"/>. Its corners stray by up to
    /// <paramref name="jitter"/> of the radius, and its facets differ a little in shade.
    /// </summary>
    public void Blob(
        Vector3 center,
        Vector3 radii,
        Color color,
        Surface surface = Surface.Matte,
        float jitter = 0.15f,
        int seed = 0,
        bool fine = false)
    {
        Vector3 Corner(Vector3 direction) =>
            center + (direction * radii * (1 + (jitter * Noise.At(direction, seed))));

        Vector3[] corners = fine ? Icosphere.Fine : Icosphere.Coarse;
        for (int i = 0; i < corners.Length; i += 3)
        {
            Color shade = color.Shade(1 + (jitter * 0.3f * Noise.At(corners[i] + corners[i + 1], seed + i)));
            Triangle(Corner(corners[i]), Corner(corners[i + 1]), Corner(corners[i + 2]), shade, surface);
        }
    }

    /// <summary>A skin over rings of equally many points, from the bottom up; see <see cref="Ring"/>.</summary>
    public void Loft(ReadOnlySpan<Vector3[]> rings, Color color, Surface surface = Surface.Matte, bool capped = true)
    {
        for (int level = 1; level < rings.Length; level++)
        {
            Vector3[] low = rings[level - 1];
            Vector3[] high = rings[level];
            for (int i = 0; i < low.Length; i++)
            {
                int next = (i + 1) % low.Length;
                DistinctPolygon([low[i], high[i], high[next], low[next]], color, surface);
            }
        }

        if (capped)
        {
            DistinctPolygon(rings[0], color, surface);
            DistinctPolygon([.. Enumerable.Reverse(rings[^1])], color, surface);
        }
    }

    /// <summary>A level ellipse, anticlockwise from above, with a flat side towards -z.</summary>
    public static Vector3[] Ring(Vector3 center, Vector2 radii, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = float.SinCosPi(((2f * i) + 1) / sides);
            ring[i] = center + new Vector3(sin * radii.X, 0, -cos * radii.Y);
        }

        return ring;
    }

    private void DistinctPolygon(ReadOnlySpan<Vector3> corners, Color color, Surface surface)
    {
        Span<Vector3> distinct = stackalloc Vector3[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i] != corners[(i + 1) % corners.Length])
            {
                distinct[count++] = corners[i];
            }
        }

        Polygon(distinct[..count], color, surface);
    }
}
