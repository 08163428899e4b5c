namespace RoomNine.Content;

/// <summary>
/// Adds to a mesh builder the faces that a body needs and a building does not: softly shaded ones, and ones whose
/// corners follow different bones, so that knees and elbows stretch and mouths move.
/// </summary>
internal sealed class Sculptor
{
    /// <summary>The share of each facet's own normal: enough to match the faceted town.</summary>
    private const float Facet = 0.3f;

    private readonly MeshBuilder builder = new();
    private float side = Skeleton.Right;

    /// <summary>The builder, set to add rigid shapes to one bone.</summary>
    public MeshBuilder On(Joint joint)
    {
        builder.Bone = (int)Skeleton.OnSide(joint, side);
        return builder;
    }

    public MeshBuilder.Scope At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        builder.At(position, euler, new Vector3(scale));

    /// <summary>Models something on the right, and then again mirrored on the left.</summary>
    public void BothSides(Action model)
    {
        model();
        side = Skeleton.Left;
        using (builder.At(Vector3.Zero, Vector3.Zero, new Vector3(side, 1, 1)))
        {
            model();
        }

        side = Skeleton.Right;
    }

    /// <summary>
    /// Skins a form. The paint is asked for each face by its middle's height and angle from the front.
    /// </summary>
    public void Skin(Form form, int sides, Func<float, float, Color> paint)
    {
        IReadOnlyList<Section> sections = form.Sections;
        float step = 360f / sides;
        Tube(
            sections.Count,
            sides,
            (row, column) => form.Around(sections[row], column * step),
            (row, column) => paint(
                (sections[row].Y + sections[row + 1].Y) / 2, MathF.Abs(Maths.DeltaAngle(0, (column + 0.5f) * step))));
    }

    /// <summary>Joins rings of corners, which run from the bottom up and from the front round to +x.</summary>
    public void Tube(int rings, int sides, Func<int, int, Corner> cornerAt, Func<int, int, Color> paint)
    {
        Corner[] corners = [.. Enumerable.Range(0, rings * sides).Select(i => cornerAt(i / sides, i % sides))];
        int[][] quads = [.. Enumerable.Range(0, (rings - 1) * sides).Select(i => QuadAt(i, sides))];
        Vector3[] facets = Array.ConvertAll(quads, quad => NormalOf(Array.ConvertAll(quad, i => corners[i])));
        var smooth = new Vector3[corners.Length];
        foreach ((int face, int[] quad) in quads.Index())
        {
            Array.ForEach(quad, i => smooth[i] += facets[face]);
        }

        foreach ((int face, int[] quad) in quads.Index())
        {
            Color color = paint(face / sides, face % sides);
            Vector3 Normal(int i) => Vector3.Lerp(smooth[i].Normalized, facets[face], Facet);

            // Where a ring closes to a point, the face is a triangle.
            Fan([.. quad.DistinctBy(i => corners[i].Position).Select(i => VertexAt(corners[i], Normal(i), color))]);
        }
    }

    /// <summary>
    /// A patch that is seen from +z: a fan from its first corner, whichever way round the others run.
    /// </summary>
    public void Patch(Color color, params Corner[] corners)
    {
        Vector3 normal = NormalOf(corners);
        if (normal.Z < 0)
        {
            corners = [corners[0], .. corners.Skip(1).Reverse()];
            normal = -normal;
        }

        Fan(Array.ConvertAll(corners, corner => VertexAt(corner, normal, color)));
    }

    /// <summary>An oval patch on the front of a form.</summary>
    public void Oval(
        Form form, Vector2 center, Vector2 radii, float lift, Color color, Joint? joint = null, int sides = 8)
    {
        Corner Rim(int i)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / sides);
            return form.Front(center.X + (sin * radii.X), center.Y + (cos * radii.Y), lift, joint);
        }

        Patch(color, [.. Enumerable.Range(0, sides).Select(Rim)]);
    }

    /// <summary>A patch on the front of a form, given by the x and y of its corners.</summary>
    public void Print(Form form, float lift, Color color, params (float X, float Y)[] outline) =>
        Patch(color, Array.ConvertAll(outline, point => form.Front(point.X, point.Y, lift)));

    public Mesh Build() => builder.Build();

    private static int[] QuadAt(int first, int sides)
    {
        int next = (first / sides * sides) + ((first + 1) % sides);
        return [first, next, next + sides, first + sides];
    }

    private static Vector3 NormalOf(Corner[] corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            Vector3 origin = corners[0].Position;
            sum += Vector3.Cross(corners[i - 1].Position - origin, corners[i].Position - origin);
        }

        // Faces here can be a millimetre wide, which is below what Normalized takes for a direction.
        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    private Vertex VertexAt(Corner corner, Vector3 normal, Color color) =>
        new(corner.Position, normal, color) { Bone = (byte)Skeleton.OnSide(corner.Joint, side) };

    private void Fan(Vertex[] vertices)
    {
        ushort[] indices =
        [
            .. Enumerable.Range(1, Math.Max(0, vertices.Length - 2))
            .SelectMany(i => new[] { (ushort)0, (ushort)i, (ushort)(i + 1) }),
        ];
        On(Joint.Root).Append(new Mesh(vertices, indices));
    }
}
