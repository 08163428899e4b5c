/*
 * Looks a mesh up in a weak table and, on a miss, uploads it and records the copy. Neither
 * collection keeps a mesh alive, but the list holds on to the copy, so its buffers can still be
 * freed after the mesh is collected. Sweeping happens only on a miss.
 */
using System.Runtime.CompilerServices;

namespace RoomNine.Desktop;

/// <summary>Uploads each mesh when it is first drawn, and frees the copies of meshes that are no more.</summary>
internal sealed class MeshCache(Func<Mesh, Vertex[]> verticesOf) : IDisposable
{
    private readonly ConditionalWeakTable<Mesh, GpuMesh> copies = [];
    private readonly List<(WeakReference<Mesh> Source, GpuMesh Copy)> uploaded = [];
    private int sweepAt = 1024;

    public GpuMesh Get(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out GpuMesh? copy))
        {
            if (uploaded.Count >= sweepAt)
            {
                Sweep();
            }

            copy = new GpuMesh(verticesOf(mesh), mesh.Indices);
            copies.Add(mesh, copy);
            uploaded.Add((new WeakReference<Mesh>(mesh), copy));
        }

        return copy;
    }

    public void Dispose() => uploaded.ForEach(entry => entry.Copy.Dispose());

    private void Sweep()
    {
        for (int i = uploaded.Count - 1; i >= 0; i--)
        {
            if (!uploaded[i].Source.TryGetTarget(out _))
            {
                uploaded[i].Copy.Dispose();
                uploaded.RemoveAt(i);
            }
        }

        // With 700 copies left the next sweep waits for 1400; with 300 it stays at 1024.
        sweepAt = Math.Max(sweepAt, uploaded.Count * 2);
    }
}
