/*
 * Draws each outlined item's mesh in one tint, widened by a line width given to the shader,
 * without writing depth, so that the item itself can be painted over it. Draw takes its meshes
 * from a cache of its own, filled through Weld, because the shared cache keeps the split normals
 * that shading needs. WorldRenderer calls it just before the solid pass of the outlined items.
 */
using Raylib_cs;
using Mesh = RoomNine.Engine.Mesh;

namespace RoomNine.Desktop;

/// <summary>Draws a mesh a few pixels fatter in one colour; drawn over, only the rim is left.</summary>
internal sealed class OutlinePainter(MeshShaders shaders, RenderCounters counters, FlushSchedule flushes) : IDisposable
{
    private const float ReferenceHeight = 1080;

    private readonly MeshCache hulls = new(Weld);

    public void Draw(ReadOnlySpan<DrawItem> items, in View view, float aspect)
    {
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly DrawItem item in items)
        {
            if (item is { Outline: { Width: > 0 } outline, SolidTriangles: > 0, Renderer.Mesh: { } mesh })
            {
                ShaderProgram shader = shaders.Get("HULL", item.Renderer);
                shader.Use();
                shader.Set("worldToClip", view.WorldToClip);
                shader.Set("eye", view.Eye);
                // Clip space is 2 units high, so a width of 3 becomes 3 * 2 / 1080 = 0.0056 at any
                // window height; x is divided by the aspect to keep the rim even.
                shader.Set("lineWidth", new Vector2(1 / aspect, 1) * (outline.Width * 2 / ReferenceHeight));
                shader.Set("tint", new Vector4(outline.Color.Rgb, outline.Color.A));
                MeshShaders.Pose(shader, item.Renderer);
                hulls.Get(mesh).Draw(0, item.SolidTriangles);
                counters.Count(item.SolidTriangles);
                flushes.Drew(item.SolidTriangles);
            }
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => hulls.Dispose();

    /// <summary>Gives all the corners at one spot the same normal, so that the hull swells without tearing.</summary>
    private static Vertex[] Weld(Mesh mesh)
    {
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (Vertex vertex in mesh.Vertices)
        {
            normals[Spot(vertex)] = normals.GetValueOrDefault(Spot(vertex)) + vertex.Normal;
        }

        // Order and count stay as they were, so the mesh's indices still fit.
        return Array.ConvertAll(mesh.Vertices, vertex => vertex with { Normal = normals[Spot(vertex)].Normalized });

        // Matches corners on a grid of 1/2000 unit; adding one makes 0 and -0 the same key.
        static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 2000) + Vector3.One;
    }
}
