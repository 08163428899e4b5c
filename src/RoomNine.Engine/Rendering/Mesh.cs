namespace RoomNine.Engine;

/// <summary>
/// Triangles that never change once made, so that any number of renderers and scenes can share them.
/// For a triangle a, b, c the cross product of b - a and c - a points out of its front.
/// </summary>
public sealed class Mesh
{
    public const int MaxVertices = ushort.MaxValue;

    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, MaxVertices);
        Vertices = vertices;
        Indices = indices;
        Bounds bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }

    public ushort[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;
}
