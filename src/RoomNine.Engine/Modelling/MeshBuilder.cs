namespace RoomNine.Engine;

/// <summary>
/// Collects flat-shaded, coloured faces into a mesh. A face's corners run clockwise as seen from its front.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>The bone that carries the faces added from now on.</summary>
    public int Bone { get; set; }

    /// <summary>Quads longer than this are cut into a grid, which gives baked light vertices to live on.</summary>
    public float CellSize { get; set; } = float.PositiveInfinity;

    public int TriangleCount => indices.Count / 3;

    /// <summary>A mesh in one expression, for a static field.</summary>
    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>Scales, turns and moves what is added until the scope ends. A negative scale mirrors.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, transform, CellSize);
        Matrix4x4 local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        SetTransform(local * transform);
        return scope;
    }

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    /// <summary>Leaves quads whole until the scope ends, for faces whose light is even.</summary>
    public Scope Uncut()
    {
        var scope = new Scope(this, transform, CellSize);
        CellSize = float.PositiveInfinity;
        return scope;
    }

    /// <summary>Where a point of the present scope lies in the finished mesh.</summary>
    public Vector3 ToMesh(Vector3 point) => Vector3.Transform(point, transform);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Surface surface = Surface.Matte) =>
        Polygon([a, b, c], color, surface);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Surface surface = Surface.Matte)
    {
        int rows = CellsAlong(a, b);
        int columns = CellsAlong(a, d);
        if (rows * columns == 1)
        {
            Polygon([a, b, c, d], color, surface);
            return;
        }

        Grid([ToMesh(a), ToMesh(b), ToMesh(c), ToMesh(d)], rows, columns, color, surface);
    }

    /// <summary>
    /// A quad that shows a part of the mesh's picture (all of it by default; 0 to 1 from the top left).
    /// The corners are bottom left, top left, top right and bottom right.
    /// </summary>
    public void PictureQuad(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv =
            null, Color? tint = null, Surface surface = Surface.Matte)
    {
        (Vector2 min, Vector2 max) = uv ?? new Rect(Vector2.Zero, Vector2.One);
        ReadOnlySpan<Vector2> corners = [new(min.X, max.Y), min, new(max.X, min.Y), max];
        int first = vertices.Count;
        Polygon([a, b, c, d], tint ?? Color.White, surface);
        for (int i = first; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { Uv = corners[i - first] };
        }
    }

    /// <summary>One convex face.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Color color, Surface surface = Surface.Matte)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = ToMesh(corners[i]);
        }

        Vector3 normal = NormalOf(placed);
        if (normal == Vector3.Zero)
        {
            return;
        }

        int first = vertices.Count;
        foreach (Vector3 corner in placed)
        {
            vertices.Add(new Vertex(corner, normal, color, surface) { Bone = (byte)Bone });
        }

        for (int i = 2; i < placed.Length; i++)
        {
            Join(first, first + i - 1, first + i);
        }
    }

    /// <summary>One convex face that can be seen from both sides.</summary>
    public void Sheet(ReadOnlySpan<Vector3> corners, Color color, Surface surface = Surface.Matte)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Polygon(corners, color, surface);
        Polygon(reversed, color, surface);
    }

    /// <summary>Adds a finished mesh in the present scope and on the present bone.</summary>
    public void Append(Mesh mesh, Color? tint = null)
    {
        Matrix4x4.Invert(transform, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = ToMesh(vertex.Position),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
                Color = vertex.Color * (tint ?? Color.White),
                Bone = Bone == 0 ? vertex.Bone : (byte)Bone,
            });
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private void SetTransform(Matrix4x4 value)
    {
        transform = value;
        mirrored = value.GetDeterminant() < 0;
    }

    private int CellsAlong(Vector3 from, Vector3 to) =>
        Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / CellSize));

    private void Grid(ReadOnlySpan<Vector3> corners, int rows, int columns, Color color, Surface surface)
    {
        Vector3 normal = NormalOf(corners);
        int first = vertices.Count;
        for (int column = 0; column <= columns; column++)
        {
            Vector3 bottom = Vector3.Lerp(corners[0], corners[3], (float)column / columns);
            Vector3 top = Vector3.Lerp(corners[1], corners[2], (float)column / columns);
            for (int row = 0; row <= rows; row++)
            {
                Vector3 position = Vector3.Lerp(bottom, top, (float)row / rows);
                vertices.Add(new Vertex(position, normal, color, surface) { Bone = (byte)Bone });
            }
        }

        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                int corner = first + (column * (rows + 1)) + row;
                Join(corner, corner + 1, corner + rows + 2);
                Join(corner, corner + rows + 2, corner + rows + 1);
            }
        }
    }

    // Summing over the whole fan copes with repeated corners, such as the tip of a cone.
    private Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        float length = sum.Length();
        return length < 1e-12f ? Vector3.Zero : sum / (mirrored ? -length : length);
    }

    private void Join(int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)(mirrored ? c : b));
        indices.Add((ushort)(mirrored ? b : c));
    }

    /// <summary>Puts the builder's transform and cell size back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer, float cellSize) : IDisposable
    {
        public void Dispose()
        {
            builder.SetTransform(outer);
            builder.CellSize = cellSize;
        }
    }
}
