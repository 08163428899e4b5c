using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>A mesh on the graphics card, with its solid triangles ahead of its see-through ones.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(Vertex[] vertices, ushort[] indices)
    {
        GpuVertex[] packed = Array.ConvertAll(vertices, vertex => new GpuVertex(vertex));
        List<ushort> solid = new(indices.Length), clear = [];
        for (int i = 0; i < indices.Length; i += 3)
        {
            (vertices[indices[i]].Color.A < 1 ? clear : solid).AddRange(indices.AsSpan(i, 3));
        }

        (Triangles, SolidTriangles) = (indices.Length / 3, solid.Count / 3);
        ushort[] sorted = [.. solid, .. clear];
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (void* vertexData = packed, indexData = sorted)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, packed.Length * sizeof(GpuVertex), false);
            GpuVertex.Describe();
            indexBuffer = Rlgl.LoadVertexBufferElement(indexData, sorted.Length * sizeof(ushort), false);
        }

        Rlgl.DisableVertexArray();
    }

    public int Triangles { get; }

    public int SolidTriangles { get; }

    public void Draw() => Draw(0, Triangles);

    public void Draw(int firstTriangle, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstTriangle * 3, count * 3, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
