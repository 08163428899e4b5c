namespace RoomNine.Content;

/// <summary>
/// Shapes on a wall that lies at z = 0 and faces -z. Each is placed by the middle of its lower edge,
/// and <c>depth</c> is how far it stands out.
/// </summary>
internal static class WallShapes
{
    public const Faces NoBack = Faces.All & ~Faces.Back;
    public const Faces NoBottom = Faces.All & ~Faces.Bottom;

    extension(MeshBuilder m)
    {
        public void Relief(
            float x, float y, float width, float height, float depth, Color color, Faces faces = NoBack) =>
            m.Box(new(x, y + (height / 2), -depth / 2), new(width, height, depth), color, faces: faces);

        public void Patch(
            float x, float y, float width, float height, float depth, Color color, Surface surface = Surface.Matte) =>
            m.Panel(new(x, y + (height / 2), -depth), new(width, height), color, surface);

        /// <summary>A box that stands on something, placed by the middle of its base.</summary>
        public void Stand(Vector3 foot, Vector3 size, Color color, Surface surface = Surface.Matte, float taper = 1) =>
            m.Box(foot + new Vector3(0, size.Y / 2, 0), size, color, surface, taper, NoBottom);

        /// <summary>A thin rod with no ends.</summary>
        public void Bar(Vector3 from, Vector3 to, float radius, Color color) =>
            m.Rod(from, to, radius, color, sides: 4, capped: false);

        /// <summary>A flat disc on the wall, placed by its centre.</summary>
        public void Disc(Vector3 center, float radius, Color color, Surface surface = Surface.Matte, int sides = 12)
        {
            Vector3[] ring = MeshBuilder.Ring(default, new Vector2(radius), sides);
            m.Polygon(Array.ConvertAll(ring, point => center + new Vector3(point.X, -point.Z, 0)), color, surface);
        }

        /// <summary>The wall itself, but for its openings.</summary>
        public void Wall(Rect area, IEnumerable<Rect> openings, Color color, float depth = 0)
        {
            foreach (Rect piece in area.Without(openings))
            {
                m.Panel(new Vector3(piece.Center, -depth), piece.Size, color);
            }
        }

        /// <summary>A moulding round the outside of an opening; a doorway has no piece along the bottom.</summary>
        public void Surround(Rect opening, float width, float depth, Color color)
        {
            float x = opening.Center.X;
            float across = opening.Width + (2 * width);
            const Faces Upright = Faces.Front | Faces.Left | Faces.Right;
            m.Relief(opening.Min.X - (width / 2), opening.Min.Y, width, opening.Height, depth, color, Upright);
            m.Relief(opening.Max.X + (width / 2), opening.Min.Y, width, opening.Height, depth, color, Upright);
            m.Relief(x, opening.Max.Y, across, width, depth, color);
            if (opening.Min.Y > width)
            {
                m.Relief(x, opening.Min.Y - width, across, width, depth, color);
            }
        }
    }

    /// <summary>A part of a wall, given like the shapes.</summary>
    public static Rect Span(float x, float y, float width, float height) =>
        new(new Vector2(x - (width / 2), y), new Vector2(x + (width / 2), y + height));

    /// <summary>The middles of equal bays, as near the wanted spacing as fits, across a width centred on 0.</summary>
    public static float[] Bays(float width, float spacing)
    {
        int count = Math.Max(1, (int)MathF.Round(width / spacing));
        return [.. Enumerable.Range(0, count).Select(i => width * (((i + 0.5f) / count) - 0.5f))];
    }
}
