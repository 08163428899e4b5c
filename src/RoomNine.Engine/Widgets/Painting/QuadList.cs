namespace RoomNine.Engine;

/// <summary>Widgets reduced to quads from the bottom to the top, which is all that a renderer needs of them.</summary>
public sealed class QuadList
{
    public List<Quad> Quads { get; } = [];

    /// <summary>Replaces the content with that of a canvas in the world, in the canvas's own units.</summary>
    public void Paint(WorldCanvas canvas, float pixelsPerUnit)
    {
        Quads.Clear();
        new Painter(this, pixelsPerUnit) { SnapsToPixels = false }.PaintContent(canvas);
    }
}
