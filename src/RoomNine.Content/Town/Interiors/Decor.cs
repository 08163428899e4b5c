/*
 * Models small pieces for walls, ceilings and floors, added to a Sketch or, for the clock and the
 * target, straight to a MeshBuilder. Wall pieces are written in the wall's own space: x runs along
 * it, y is height above the floor and negative z comes out into the room, so the caller first
 * opens a scope such as OnWall. The rug, fan and pendant take positions in the room instead. Flat
 * layers are set millimetres apart, since surfaces at the same depth would flicker. Pieces with
 * random parts draw from s.Random in order, so an extra draw shifts the later ones.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>What hangs on inner walls and ceilings or lies flat on floors, out of the way of furniture.</summary>
internal static class Decor
{
    private static readonly Color[] Spines =
        [Palette.Crimson, Palette.Denim, Palette.Mustard, Palette.Forest, Palette.Cream, Palette.Coral, Palette.Teal];

    public static void Rug(Sketch s, Vector3 center, Vector2 size, Color ground, Color pattern)
    {
        // Bands and insets are read in pairs, from the outermost band inward. An inset comes off
        // the whole size, so half of it shows on either side: 0.16 leaves a border 0.08 wide.
        Color[] bands = [pattern, ground, Palette.Cream, ground];
        float[] insets = [0, 0.16f, 0.5f, 0.6f];
        for (int i = 0; i < bands.Length; i++)
        {
            // The centre's own height is replaced: the bands lie 2 mm apart, from 0.012 to 0.018
            // above the ground, the smaller on top.
            s.Detail.Tile(
                center with { Y = RoomShell.FloorLift + (0.002f * (i + 1)) }, size - new Vector2(insets[i]), bands[i]);
        }

        // The diamonds run along X only, so a rug's longer side belongs there. They start at 0.02,
        // just over the top band.
        foreach (float x in Bays(size.X - 0.9f, 0.7f))
        {
            using (s.At(center.X + x, RoomShell.FloorLift + 0.01f, center.Z, 45))
            {
                s.Detail.Tile(default, new(0.42f), pattern);
                s.Detail.Tile(new(0, 0.002f, 0), new(0.18f), Palette.Cream);
            }
        }
    }

    /// <summary>A framed view of hills under the sun.</summary>
    public static void Painting(Sketch s, Rect canvas, Color sky)
    {
        // Maps fractions of the canvas, from 0 at its lower left to 1, to a point that stands the
        // given depth out from the wall. The scene therefore stretches with the frame.
        Vector3 At(float across, float up, float depth) =>
            new(canvas.Min + (canvas.Size * new Vector2(across, up)), -depth);
        s.Detail.Surround(canvas, 0.06f, 0.045f, Palette.DarkWood);
        s.Detail.Panel(At(0.5f, 0.5f, 0.015f), canvas.Size, sky);
        // The radius follows the height alone, which keeps the sun round on a canvas of any shape.
        s.Detail.Disc(At(0.72f, 0.68f, 0.018f), canvas.Height * 0.14f, Palette.Cream);
        s.Detail.Triangle(At(0, 0.2f, 0.021f), At(0.3f, 0.75f, 0.021f), At(0.68f, 0.2f, 0.021f), Palette.Denim);
        s.Detail.Triangle(At(0.35f, 0.2f, 0.024f), At(0.66f, 0.52f, 0.024f), At(1, 0.2f, 0.024f), Palette.Forest);
        // Reaches from the bottom edge to 0.22 of the height and so covers the feet of the hills,
        // which stand at 0.2.
        s.Detail.Panel(At(0.5f, 0.11f, 0.027f), canvas.Size * new Vector2(1, 0.22f), Palette.Teal);
    }

    public static void Clock(MeshBuilder m, Vector3 center, float radius, Surface face = Surface.Matte)
    {
        // Scaling by the radius makes the numbers below fractions of it, depths included: at a
        // radius of 0.26 the face stands 0.07 * 0.26, about 18 mm, out.
        using (m.At(center, scale: new Vector3(radius)))
        {
            m.Disc(new(0, 0, -0.04f), 1, Palette.Charcoal, sides: 16);
            m.Disc(new(0, 0, -0.07f), 0.88f, Palette.White, face, 16);
            for (int hour = 0; hour < 12; hour++)
            {
                Hand(m, hour * 30, 0.68f, 0.8f);
            }

            // The hands are fixed and agree with each other. At 30 degrees an hour, 55 degrees is
            // 1:50, and -60 degrees is 50 minutes; seen the other way round they show 10:10.
            Hand(m, 55, -0.08f, 0.45f);
            Hand(m, -60, -0.08f, 0.66f);
        }
    }

    public static void Target(MeshBuilder m, Vector3 center, float radius, Surface surface = Surface.Matte)
    {
        for (int ring = 0; ring < 4; ring++)
        {
            Color color = ring % 2 == 0 ? Palette.Cream : Palette.Red;
            // Four stacked discs with radii of 1, 0.74, 0.48 and 0.22 of the whole, each 12 mm in
            // front of the larger one. A fifth ring would have a negative radius.
            m.Disc(center - new Vector3(0, 0, (ring + 1) * 0.012f), radius * (1 - (ring * 0.26f)), color, surface, 16);
        }
    }

    /// <summary>A wall shelf with books and a plant.</summary>
    /// <summary>How far a shelf stands out from its wall, to the leaves of the plant on it.</summary>
    public const float BookShelfDepth = 0.26f;

    /// <summary>How far a wall lamp stands out from its wall, to the front of its shade.</summary>
    public const float SconceDepth = 0.28f;

    /// <summary>
    /// A shelf on its wall from its board to the top of the plant on it. The brackets under it keep nearer the wall.
    /// </summary>
    public static Rect BookShelfFace(float x, float y, float width) => Span(x, y, width, 0.5f);

    /// <summary>
    /// Encloses what Sconce draws: the bracket starts 0.14 below y and the shade ends 0.2 above it,
    /// within the 0.22 allowed. Change the two together, along with SconceDepth.
    /// </summary>
    public static Rect SconceFace(float x, float y) => Span(x, y - 0.14f, 0.28f, 0.36f);

    public static void BookShelf(Sketch s, float x, float y, float width)
    {
        s.Detail.Relief(x, y, width, 0.04f, 0.22f, Palette.Wood);
        s.Fine.Relief(x - (width * 0.35f), y - 0.12f, 0.03f, 0.12f, 0.15f, Palette.Charcoal);
        s.Fine.Relief(x + (width * 0.35f), y - 0.12f, 0.03f, 0.12f, 0.15f, Palette.Charcoal);
        // Books stop at 0.15 of the width right of the middle, leaving that end to the plant. For
        // a width of 1.4 they start between x - 0.62 and x + 0.21, which makes 14, with 6 mm
        // between neighbours.
        for (float at = x - (width / 2) + 0.08f; at < x + (width * 0.15f); at += 0.06f)
        {
            s.Fine.Relief(
                at,
                y + 0.04f,
                0.054f,
                s.Random.Between(0.19f, 0.29f),
                s.Random.Between(0.15f, 0.19f),
                s.Random.Pick(Spines));
        }

        Greenery.PotPlant(s, new(x + (width * 0.35f), y + 0.04f, -0.12f), 0.42f);
    }

    public static void Sconce(Sketch s, float x, float y)
    {
        s.Detail.Relief(x, y - 0.14f, 0.07f, 0.16f, 0.12f, Palette.Brass);
        s.Detail.Cylinder(new(x, y, -0.14f), 0.13f, 0.2f, Palette.LampLight, Surface.Emissive, topRadius: 0.08f);
    }

    /// <summary>Tiles and a mirror for the wall behind a sink.</summary>
    public static void Splashback(Sketch s, float x)
    {
        // This backing shows as the joints: the tiles are 0.188 wide on a 0.2 grid and stand 4 mm
        // in front of it.
        s.Detail.Relief(x, 0, 1.44f, 1.45f, 0.03f, Palette.Silver);
        foreach (float column in Bays(1.4f, 0.2f))
        {
            for (int row = 0; row < 7; row++)
            {
                // The seventh row is the teal border. It ends at 0.04 + 1.2 + 0.188 = 1.428, just
                // under the backing's top at 1.45.
                s.Fine.Patch(
                    x + column,
                    0.04f + (row * 0.2f),
                    0.188f,
                    0.188f,
                    0.034f,
                    s.Vary(row == 6 ? Palette.Teal : Palette.Porcelain, 0.03f));
            }
        }

        Rect mirror = Span(x, 1.6f, 0.7f, 0.7f);
        s.Detail.Surround(mirror, 0.05f, 0.04f, Palette.White);
        s.Detail.Patch(x, 1.6f, 0.7f, 0.7f, 0.02f, Color.Hex(0xB5D3DE));
        using (s.At(x, 1.6f, -0.024f))
        {
            // A slanted gleam, 4 mm in front of the glass and as tall as the mirror.
            s.Detail.Quad(new(-0.3f, 0, 0), new(0.1f, 0.7f, 0), new(0.25f, 0.7f, 0), new(-0.15f, 0, 0), Palette.White);
        }
    }

    public static void CoatHooks(Sketch s, float x)
    {
        s.Detail.Relief(x, 1.75f, 0.8f, 0.1f, 0.03f, Palette.DarkWood);
        // The outline is measured from the hook at a height of 1.8, so the lowest point of the hem
        // hangs at 0.96.
        Vector2[] coat =
        [
            new(-0.05f, 0), new(-0.2f, -0.12f), new(-0.25f, -0.8f), new(0.22f, -0.84f), new(0.2f, -0.12f),
            new(0.05f, 0),
        ];
        s.Detail.Extrude(new(x - 0.17f, 1.8f, -0.07f), coat, 0.09f, Palette.Denim);
        s.Fine.Patch(x - 0.17f, 1, 0.015f, 0.72f, 0.118f, Palette.Navy);
        s.Detail.Sphere(
            new(x + 0.25f, 1.72f, -0.04f), new Vector3(0.12f, 0.12f, 0.11f), Palette.Red, sides: 7, bands: 4);
        s.Detail.Relief(x + 0.25f, 1.52f, 0.17f, 0.12f, 0.05f, Palette.Crimson);
    }

    public static void NoticeBoard(Sketch s, float x, float y)
    {
        Rect board = Span(x, y, 1, 0.7f);
        s.Detail.Surround(board, 0.04f, 0.035f, Palette.Wood);
        s.Detail.Patch(x, y, 1, 0.7f, 0.015f, Palette.Cardboard);
        Color[] papers = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Mint];
        for (int note = 0; note < 6; note++)
        {
            // Remainder and whole-number division by 3 give the column and the row. Note 4 falls
            // in column 1, row 1, at x and y + 0.51.
            var at = new Vector3(x - 0.31f + (note % 3 * 0.31f), y + 0.19f + (note / 3 * 0.32f), -0.02f);
            using (s.At(at, new Vector3(0, 0, s.Random.Between(-10, 10))))
            {
                s.Fine.Panel(default, new(0.19f, 0.23f), s.Random.Pick(papers));
                s.Fine.Disc(new(0, 0.09f, -0.004f), 0.014f, Palette.Red, sides: 5);
                s.Fine.Patch(0, 0.02f, 0.13f, 0.012f, 0.003f, Palette.Grey);
                s.Fine.Patch(-0.015f, -0.03f, 0.1f, 0.012f, 0.003f, Palette.Grey);
            }
        }
    }

    public static void Radiator(Sketch s, float x)
    {
        foreach (float fin in Bays(1.1f, 0.1f))
        {
            s.Detail.Relief(x + fin, 0.2f, 0.07f, 0.58f, 0.1f, Palette.Porcelain);
        }

        // Shallower than the fins, so it shows only in the gaps between them and at the ends.
        s.Detail.Relief(x, 0.26f, 1.14f, 0.46f, 0.05f, Palette.Silver);
    }

    public static void CeilingFan(Sketch s, Vector3 at)
    {
        // The point given is on the ceiling; the profile pairs a radius with a height, from the
        // bottom up to the ceiling at 0.
        s.Detail.Lathe(
            at,
            [new(0.15f, -0.3f), new(0.15f, -0.2f), new(0.03f, -0.16f), new(0.03f, -0.05f), new(0.1f, 0)],
            Palette.Brass);
        s.Detail.Sphere(
            at - new Vector3(0, 0.33f, 0), new Vector3(0.17f, 0.12f, 0.17f), Palette.LampLight, Surface.Emissive);
        for (int blade = 0; blade < 4; blade++)
        {
            using (s.At(at, new Vector3(0, 25 + (blade * 90), 0)))
            {
                // Reaches from 0.14 to 0.82 from the axis, so its root is buried in the hub, whose
                // radius is 0.15 at this height.
                s.Detail.Box(new(0, -0.23f, 0.48f), new(0.17f, 0.015f, 0.68f), Palette.DarkWood);
            }
        }
    }

    public static void Pendant(Sketch s, Vector3 at, Color shade)
    {
        // Hangs from a point on the ceiling. The cord ends at 0.45, inside the shade, which spans
        // 0.42 to 0.62 below that point.
        s.Detail.Bar(at, at - new Vector3(0, 0.45f, 0), 0.012f, Palette.Charcoal);
        s.Detail.Cylinder(at - new Vector3(0, 0.62f, 0), 0.3f, 0.2f, shade, topRadius: 0.06f, sides: 10);
        s.Detail.Sphere(
            at - new Vector3(0, 0.63f, 0), new Vector3(0.16f, 0.08f, 0.16f), Palette.LampLight, Surface.Emissive, 8, 4);
    }

    /// <summary>
    /// Draws a bar along the dial's upward axis after turning about its centre; a negative start
    /// carries it past the pivot. Lengths are fractions of the radius, so it must run inside
    /// Clock's scaled scope. Its depth of 0.1 clears the face at 0.07.
    /// </summary>
    private static void Hand(MeshBuilder m, float angle, float from, float to)
    {
        using (m.At(default, new Vector3(0, 0, angle)))
        {
            m.Patch(0, from, 0.07f, to - from, 0.1f, Palette.Charcoal);
        }
    }
}
