/*
 * Carries a transform, a tint and a clip down a tree of nodes and appends the resulting quads to a
 * shared list. PaintContent paints a node, then its children through PaintTree, then what the
 * widget lays over them. Being a struct, the painter is copied at each level, so what a child
 * changes never reaches its siblings or parent. The Draw methods take areas in the widget's units;
 * the transform is applied to their corners before the clip.
 */
namespace RoomNine.Engine;

/// <summary>Turns rectangles in one widget's units into quads. Each child is handed a copy.</summary>
public struct Painter(QuadList list, float pixelsPerUnit)
{
    private const float DensityStepsPerOctave = 4;
    private const int Octants = 8;

    /// <summary>
    /// Held in the space that Transform leads to, so it stays valid when the transform changes
    /// further down.
    /// </summary>
    private Rect clip = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public Color Tint { get; set; } = Color.White;

    /// <summary>What is drawn brightens what lies below, and hides none of it.</summary>
    public bool Adds { get; init; }

    public bool SnapsToPixels { get; init; } = true;

    public readonly void Draw(Sprite sprite, Rect area, Color color)
    {
        if (sprite.Border > 0)
        {
            DrawSliced(sprite, area, color, 1);
            return;
        }

        // The overhang grows with the picture: a sprite of 64 with an overhang of 4, drawn at 128,
        // reaches 8 beyond the area on each side.
        Vector2 overhang = area.Size / sprite.Size * sprite.Overhang;
        var whole = new Rect(area.Min - overhang, area.Max + overhang);
        Add(sprite, DensityFor(sprite, area), color, whole, new Rect(Vector2.Zero, Vector2.One));
    }

    /// <summary>Draws at native size, each pixel of the picture on one of the screen, which keeps text crisp.</summary>
    public readonly void DrawCrisp(Sprite sprite, Vector2 bottomLeft, Color color)
    {
        Painter aligned = this;
        Vector2 corner = bottomLeft - new Vector2(sprite.Overhang);
        Vector2 pixels = Vector2.Round((sprite.Size + new Vector2(sprite.Overhang * 2)) * pixelsPerUnit);
        // With a further scale or turn, M11 departs from the density, and a shift to whole pixels
        // would not line the picture up.
        if (SnapsToPixels && Transform.M11 == pixelsPerUnit)
        {
            Vector2 onScreen = Vector2.Transform(corner, Transform);
            aligned.Transform *= Matrix3x2.CreateTranslation(Vector2.Round(onScreen) - onScreen);
        }

        var area = new Rect(corner, corner + (pixels / pixelsPerUnit));
        aligned.Add(sprite, pixelsPerUnit, color, area, new Rect(Vector2.Zero, Vector2.One));
    }

    /// <summary>Stretches only the middle. The border is scaled, and shrinks further where the area is small.</summary>
    public readonly void DrawSliced(Sprite sprite, Rect area, Color color, float borderScale)
    {
        float shorterSide = MathF.Min(area.Width, area.Height);
        if (shorterSide <= 0)
        {
            return;
        }

        // Two borders must fit in the shorter side: with a border of 16 and a side of 20, the
        // scale falls to 20 / 32 = 0.625, and the borders meet in the middle at 10.
        float scale = MathF.Min(borderScale, shorterSide / (sprite.Border * 2));
        Rect outer = area.Grown(sprite.Overhang * scale);
        Rect inner = area.Grown(-sprite.Border * scale);
        // The picture includes the overhang, so the border ends at this share of it: border 12,
        // overhang 4 and size 56 give 16 / 64 = 0.25.
        Vector2 edge = new Vector2(sprite.Border + sprite.Overhang) / (sprite.Size + new Vector2(sprite.Overhang * 2));
        ReadOnlySpan<Vector2> at = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        float density = Quantise(pixelsPerUnit * scale);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                Add(sprite, density, color, Cell(at, x, y), Cell(uv, x, y));
            }
        }
    }

    /// <summary>Draws a share of the area from its left or bottom. A sliced sprite keeps its rounded end.</summary>
    public readonly void DrawPart(Sprite sprite, Rect area, Color color, Axis axis, float share)
    {
        Vector2 shares = axis == Axis.Horizontal ? new Vector2(share, 1) : new Vector2(1, share);
        var part = new Rect(area.Min, area.Min + (area.Size * shares));
        // A sliced part shorter than it is thick could have its border shrunk, so it is cut from
        // the whole instead, as are sprites without a border.
        if (sprite.Border > 0 && part.Size[(int)axis] >= MathF.Min(area.Width, area.Height))
        {
            Draw(sprite, part, color);
            return;
        }

        Painter cut = this;
        cut.ClipTo(part);
        cut.Draw(sprite, area, color);
    }

    /// <summary>Draws a share of a full turn, clockwise from the top.</summary>
    public readonly void DrawSector(Sprite sprite, Rect area, Color color, float share)
    {
        QuadCorner hub = Corner(area.Center, new Vector2(0.5f));
        // Corners of the area lie at odd eighths of a turn, so each piece has a straight rim. A
        // share of 0.3 makes three pieces, the last ending at 0.3 rather than 0.375. The hub fills
        // two corners, which makes the quad a triangle.
        for (int octant = 0; octant < share * Octants; octant++)
        {
            QuadCorner from = OnRim(area, (float)octant / Octants);
            QuadCorner to = OnRim(area, MathF.Min(share, (octant + 1f) / Octants));
            list.Quads.AddClipped(new Quad(sprite, DensityFor(sprite, area), Blend(color), hub, to, from, hub), clip);
        }
    }

    internal readonly void PaintTree(Node node)
    {
        Vector3 scale = node.LocalScale;
        Matrix3x2 local = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (!node.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }

        // Set after scale and turn, so that the node's own position is changed only by the
        // transforms above it.
        local.Translation = node.LocalPosition.XY;
        (this with { Transform = local * Transform }).PaintContent(node);
    }

    internal readonly void PaintContent(Node node)
    {
        Painter painter = this;
        var widget = node as Widget;
        if (widget is not null)
        {
            if (widget.Opacity <= 0)
            {
                return;
            }

            painter.Tint = Tint.WithAlpha(Tint.A * MathF.Min(widget.Opacity, 1));
            // Passed by reference, so what Paint changes in the painter also holds for the
            // children and for PaintOver.
            widget.Paint(ref painter);
            if (widget.ClipsChildren)
            {
                painter.ClipTo(widget.ClipArea);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                painter.PaintTree(node.Children[i]);
            }
        }

        widget?.PaintOver(painter);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    /// <summary>Rounds up in steps, so that a widget that grows is not painted anew for every size.</summary>
    private static float Quantise(float density) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * DensityStepsPerOctave) / DensityStepsPerOctave);

    /// <summary>
    /// The axis that is stretched more decides. A density of 3 becomes 2^(7/4), about 3.36, because
    /// log2(3) * 4 is 6.34 and rounds up to 7.
    /// </summary>
    private readonly float DensityFor(Sprite sprite, Rect area)
    {
        Vector2 stretch = area.Size / sprite.Size;
        return sprite == Sprite.Blank ? 1 : Quantise(pixelsPerUnit * MathF.Max(stretch.X, stretch.Y));
    }

    /// <summary>
    /// Intersects with the present clip, so nested clips can only narrow it. The corners are sorted
    /// first, since a transform may swap them.
    /// </summary>
    private void ClipTo(Rect area)
    {
        Vector2 a = Vector2.Transform(area.Min, Transform);
        Vector2 b = Vector2.Transform(area.Max, Transform);
        clip = new Rect(Vector2.Max(clip.Min, Vector2.Min(a, b)), Vector2.Min(clip.Max, Vector2.Max(a, b)));
    }

    private readonly void Add(Sprite sprite, float density, Color color, Rect area, Rect uv)
    {
        if (area.Width <= 0 || area.Height <= 0 || color.A <= 0)
        {
            return;
        }

        var quad = new Quad(
            sprite,
            density,
            Blend(color),
            Corner(area.Min, uv.Min),
            Corner(area.Min with { X = area.Max.X }, uv.Min with { X = uv.Max.X }),
            Corner(area.Max, uv.Max),
            Corner(area.Min with { Y = area.Max.Y }, uv.Min with { Y = uv.Max.Y }));
        list.Quads.AddClipped(quad, clip);
    }

    /// <summary>
    /// Dividing by the larger component pushes a point of the circle out to the square: an eighth
    /// of a turn gives (0.71, 0.71), then (0.5, 0.5) and, shifted by a half, the top right corner
    /// (1, 1).
    /// </summary>
    private readonly QuadCorner OnRim(Rect area, float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        Vector2 share = (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2) + new Vector2(0.5f);
        return Corner(area.Min + (area.Size * share), share);
    }

    private readonly QuadCorner Corner(Vector2 point, Vector2 share) =>
        new(Vector2.Transform(point, Transform), share with { Y = 1 - share.Y });

    private readonly Vector4 Blend(Color color)
    {
        Color tinted = color * Tint;
        return new Vector4(tinted.Rgb * tinted.A, Adds ? 0 : tinted.A);
    }
}
