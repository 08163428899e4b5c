using System.Buffers;
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>A mesh on the graphics card, with its solid triangles ahead of its see-through ones.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <remarks>
    /// The packed copies are borrowed from a pool: meshes are uploaded as they first come into view, and a walk
    /// through town would otherwise leave a trail of garbage behind it.
    /// </remarks>
    public GpuMesh(Vertex[] vertices, ushort[] indices)
    {
        GpuVertex[] packed = ArrayPool<GpuVertex>.Shared.Rent(vertices.Length);
        ushort[] sorted = ArrayPool<ushort>.Shared.Rent(indices.Length);
        try
        {
            for (int i = 0; i < vertices.Length; i++)
            {
                packed[i] = new GpuVertex(vertices[i]);
            }

            int solid = CopyTriangles(vertices, indices, sorted, 0, seeThrough: false);
            CopyTriangles(vertices, indices, sorted, solid, seeThrough: true);
            (Triangles, SolidTriangles) = (indices.Length / 3, solid / 3);
            array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(array);
            fixed (void* vertexData = packed, indexData = sorted)
            {
                vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(GpuVertex), false);
                GpuVertex.Describe();
                indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
            }

            Rlgl.DisableVertexArray();
        }
        finally
        {
            ArrayPool<GpuVertex>.Shared.Return(packed);
            ArrayPool<ushort>.Shared.Return(sorted);
        }
    }

    public int Triangles { get; }

    public int SolidTriangles { get; }

    public void Draw() => Draw(0, Triangles);

    public void Draw(int firstTriangle, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstTriangle * 3, count * 3, null);
    }

    /// <summary>Copies the solid or the see-through triangles to <paramref name="into"/>; returns where they end.</summary>
    private static int CopyTriangles(Vertex[] vertices, ushort[] indices, ushort[] into, int at, bool seeThrough)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            if ((vertices[indices[i]].Color.A < 1) == seeThrough)
            {
                indices.AsSpan(i, 3).CopyTo(into.AsSpan(at));
                at += 3;
            }
        }

        return at;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
