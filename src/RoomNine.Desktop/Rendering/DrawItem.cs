namespace RoomNine.Desktop;

/// <summary>A mesh that a camera sees, with what was worked out on the way.</summary>
internal readonly record struct DrawItem(
    MeshRenderer Renderer, GpuMesh Mesh, Bounds Bounds, float Distance, Outline? Outline)
{
    /// <summary>How many of its triangles hide what is behind them; the rest are blended.</summary>
    public int SolidTriangles => Renderer.Tint.A < 1 ? 0 : Mesh.SolidTriangles;
}
