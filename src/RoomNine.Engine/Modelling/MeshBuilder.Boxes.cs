namespace RoomNine.Engine;

// Shapes with corners.
public sealed partial class MeshBuilder
{
    /// <summary>A box whose top is <paramref name="taper"/> times as wide and deep as its bottom.</summary>
    public void Box(
        Vector3 center,
        Vector3 size,
        Color color,
        Surface surface = Surface.Matte,
        float taper = 1,
        Faces faces = Faces.All) =>
        Frustum(
            center - new Vector3(0, size.Y / 2, 0), size.XZ, size.XZ * taper, size.Y, color, surface, default, faces);

    /// <summary>A box between two opposite corners.</summary>
    public void Block(
        Vector3 from, Vector3 to, Color color, Surface surface = Surface.Matte, Faces faces = Faces.All) =>
        Box((from + to) / 2, Vector3.Abs(to - from), color, surface, 1, faces);

    /// <summary>A box whose top has a width and depth of its own and may be shifted: a roof, a car's cabin.</summary>
    public void Frustum(
        Vector3 baseCenter,
        Vector2 bottom,
        Vector2 top,
        float height,
        Color color,
        Surface surface = Surface.Matte,
        Vector2 shift = default,
        Faces faces = Faces.All)
    {
        Vector3 topCenter = baseCenter + new Vector3(shift.X, height, shift.Y);
        ReadOnlySpan<Vector2> signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        ReadOnlySpan<Faces> sides = [Faces.Front, Faces.Right, Faces.Back, Faces.Left];
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            low[i] = baseCenter + (signs[i] * bottom / 2).OnGround;
            high[i] = topCenter + (signs[i] * top / 2).OnGround;
        }

        for (int i = 0; i < 4; i++)
        {
            if ((faces & sides[i]) != 0)
            {
                Quad(low[i], high[i], high[(i + 1) % 4], low[(i + 1) % 4], color, surface);
            }
        }

        if ((faces & Faces.Top) != 0)
        {
            Quad(high[0], high[3], high[2], high[1], color, surface);
        }

        if ((faces & Faces.Bottom) != 0)
        {
            Quad(low[0], low[1], low[2], low[3], color, surface);
        }
    }

    /// <summary>A box with its edges cut off, which catches the light like a moulded or upholstered thing.</summary>
    public void BevelBox(Vector3 center, Vector3 size, float bevel, Color color, Surface surface = Surface.Matte)
    {
        Vector3 half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3[] Ring(float y, float inset, float cut)
        {
            float x = half.X - inset;
            float z = half.Z - inset;
            Vector2[] outline =
            [
                new(cut - x, -z), new(x - cut, -z), new(x, cut - z), new(x, z - cut),
                new(x - cut, z), new(cut - x, z), new(-x, z - cut), new(-x, cut - z),
            ];
            return Array.ConvertAll(outline, point => center + new Vector3(point.X, y, point.Y));
        }

        Vector3[][] rings =
        [
            Ring(-half.Y, bevel, 0), Ring(bevel - half.Y, 0, bevel), Ring(half.Y - bevel, 0, bevel),
            Ring(half.Y, bevel, 0),
        ];
        Loft(rings, color, surface);
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public void Panel(Vector3 center, Vector2 size, Color color, Surface surface = Surface.Matte) =>
        Box(center, new Vector3(size, 0), color, surface, 1, Faces.Front);

    /// <summary>A level rectangle that faces up.</summary>
    public void Tile(Vector3 center, Vector2 size, Color color, Surface surface = Surface.Matte) =>
        Box(center, size.OnGround, color, surface, 1, Faces.Top);

    /// <summary>An outline in x and y, convex or not and running either way round, given a depth along z.</summary>
    public void Extrude(
        Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Color color, Surface surface = Surface.Matte)
    {
        Vector2[] points = Triangulation.Clockwise(outline);
        Vector3 Front(int i) => center + new Vector3(points[i % points.Length], -depth / 2);
        Vector3 Back(int i) => center + new Vector3(points[i % points.Length], depth / 2);
        for (int i = 0; i < points.Length; i++)
        {
            Quad(Front(i), Back(i), Back(i + 1), Front(i + 1), color, surface);
        }

        foreach ((int a, int b, int c) in Triangulation.Cut(points))
        {
            Triangle(Front(a), Front(b), Front(c), color, surface);
            Triangle(Back(a), Back(c), Back(b), color, surface);
        }
    }

    /// <summary>A pointed, two-sided leaf, creased along its rib, whose upper side faces about <c>up</c>.</summary>
    public void Leaf(
        Vector3 stem, Vector3 tip, float width, Color color, Vector3? up = null, Surface surface = Surface.Foliage)
    {
        Vector3 across = Vector3.Cross(up ?? Vector3.Up, tip - stem).Normalized;
        across = across == Vector3.Zero ? Vector3.Right : across;
        Vector3 lift = Vector3.Cross(tip - stem, across).Normalized * (width * 0.2f);
        Vector3 widest = Vector3.Lerp(stem, tip, 0.42f) + lift;
        Sheet([stem, widest - (across * width / 2), tip], color, surface);
        Sheet([stem, tip, widest + (across * width / 2)], color.Shade(0.92f), surface);
    }
}
