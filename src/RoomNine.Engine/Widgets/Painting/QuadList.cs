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

    /// <summary>
    /// The place of the topmost quad that is a plain opaque rectangle over the whole screen, so that nothing beneath
    /// it shows; -1 if there is none.
    /// </summary>
    public int TopmostCover(Vector2 screenSize)
    {
        for (int i = Quads.Count - 1; i >= 0; i--)
        {
            Quad quad = Quads[i];
            if (quad.Sprite == Sprite.Blank && quad.Tint.W >= 1 && IsUpright(quad) && Covers(quad, screenSize))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsUpright(in Quad quad) =>
        quad.A.Position.Y == quad.B.Position.Y && quad.B.Position.X == quad.C.Position.X &&
        quad.C.Position.Y == quad.D.Position.Y && quad.D.Position.X == quad.A.Position.X;

    private static bool Covers(in Quad quad, Vector2 screenSize)
    {
        Vector2 min = Vector2.Min(quad.A.Position, quad.C.Position);
        Vector2 max = Vector2.Max(quad.A.Position, quad.C.Position);
        return min.X <= 0 && min.Y <= 0 && max.X >= screenSize.X && max.Y >= screenSize.Y;
    }
}
