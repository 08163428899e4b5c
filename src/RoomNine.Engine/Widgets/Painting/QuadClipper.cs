/*
 * Clips a quad by cutting its outline against the four edges of the rectangle in turn and
 * splitting what is left into quads. AddClipped leads, and Cut handles one edge, carrying the
 * picture's coordinates along with the positions. A quad wholly outside adds nothing.
 */
namespace RoomNine.Engine;

/// <summary>Cuts quads to a rectangle before they are drawn, so that clipping never breaks a batch.</summary>
internal static class QuadClipper
{
    // Each of the four edges can add one corner.
    private const int MostCorners = 8;

    public static void AddClipped(this List<Quad> quads, in Quad quad, Rect clip)
    {
        if (clip.Contains(quad.A.Position) && clip.Contains(quad.B.Position)
            && clip.Contains(quad.C.Position) && clip.Contains(quad.D.Position))
        {
            quads.Add(quad);
            return;
        }

        // Two buffers take turns, because Cut reads one while it fills the other.
        Span<QuadCorner> first = stackalloc QuadCorner[MostCorners];
        Span<QuadCorner> second = stackalloc QuadCorner[MostCorners];
        ReadOnlySpan<QuadCorner> outline = [quad.A, quad.B, quad.C, quad.D];
        outline = Cut(outline, Vector2.UnitX, clip.Min.X, first);
        // Negating both direction and limit turns "at least" into "at most".
        outline = Cut(outline, -Vector2.UnitX, -clip.Max.X, second);
        outline = Cut(outline, Vector2.UnitY, clip.Min.Y, first);
        outline = Cut(outline, -Vector2.UnitY, -clip.Max.Y, second);
        // Fans out from corner 0: six corners give (0, 1, 2, 3) and (0, 3, 4, 5), while five end
        // in (0, 3, 4, 4), a triangle.
        for (int i = 1; i + 1 < outline.Length; i += 2)
        {
            QuadCorner last = outline[Math.Min(i + 2, outline.Length - 1)];
            quads.Add(quad with { A = outline[0], B = outline[i], C = outline[i + 1], D = last });
        }
    }

    /// <summary>Keeps the part of a convex outline that lies at least so far in a direction.</summary>
    private static Span<QuadCorner> Cut(
        scoped ReadOnlySpan<QuadCorner> outline, Vector2 inwards, float limit, Span<QuadCorner> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            QuadCorner from = outline[i];
            QuadCorner to = outline[(i + 1) % outline.Length];
            float fromDepth = Vector2.Dot(from.Position, inwards) - limit;
            float toDepth = Vector2.Dot(to.Position, inwards) - limit;
            if (fromDepth >= 0 && count < kept.Length)
            {
                kept[count++] = from;
            }

            // A corner right on the edge gives a product of 0, so it is kept once and no crossing
            // is added.
            if (fromDepth * toDepth < 0 && count < kept.Length)
            {
                // Depths of 3 and -1 cross at 3 / 4 of the way.
                float share = fromDepth / (fromDepth - toDepth);
                kept[count++] = new QuadCorner(
                    Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share));
            }
        }

        return kept[..count];
    }
}
