/*
 * Draws the fittings of an outside wall, in the wall's own frame: x runs along it, y up it, and -z
 * out of it. Flat parts are told apart by small differences in depth, so a new layer needs a depth
 * of its own between its neighbours. Window is the main piece and is built on Pane and, when given
 * a colour, Shutters; Pane also glazes shop fronts. OddBricks and Boarding texture whole areas of
 * wall and keep out of the openings they are given.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>Windows, doors and whatever else is fixed to an outside wall. See <see cref="WallShapes"/>.</summary>
internal static class WallFittings
{
    private static readonly SignFace[] Posters =
    [
        new("SUMMER\nFAIR\nSAT 12", 0.7f, 0.95f, Palette.Amber, Palette.Crimson),
        new("LIVE\nJAZZ\nTONIGHT", 0.7f, 0.95f, Palette.Navy, Palette.Pink),
        new("LOST\nCAT\n555-0142", 0.7f, 0.95f, Palette.Paper, Palette.Charcoal),
        new("VOTE\nMAYOR\nDOBBS", 0.7f, 0.95f, Palette.Blue, Palette.White),
        new("BIG\nYARD\nSALE", 0.7f, 0.95f, Palette.Mint, Palette.Forest),
    ];

    /// <summary>
    /// The faces are 2.4 by 1.6 to leave a margin of 0.1 all round on the board that Advert draws;
    /// change the two together.
    /// </summary>
    private static readonly SignFace[] Adverts =
    [
        new("Fizz!\nICE COLD\nSODA", 2.4f, 1.6f, Palette.Red, Palette.White),
        new("SUNNY DAY\nWASHING\nPOWDER", 2.4f, 1.6f, Palette.Amber, Palette.Navy),
        new("VISIT\nHERON\nLAKE", 2.4f, 1.6f, Palette.Teal, Palette.Cream),
    ];

    private static readonly Color[] Blinds = [Palette.Sand, Palette.Cream, Palette.Paper, Palette.Rose];

    /// <summary>A sash window with a sill, a lintel and perhaps a blind.</summary>
    public static void Window(Sketch s, Rect pane, Color trim, Color? shutters = null)
    {
        (float x, float y, float width, float height) = (pane.Center.X, pane.Min.Y, pane.Width, pane.Height);
        // Chosen once for the whole window, so that the glass and its streak share a surface.
        Surface glass = s.Random.Chance(0.55f) ? Surface.Window : Surface.Glass;
        // From the wall outwards come the trim at 0.025, the glass at 0.05 with its streak at
        // 0.062, the blind at 0.075 and the glazing bars at 0.085 and 0.09. The blind has to stay
        // between streak and bars to look as if it hung behind the frame.
        s.Shell.Patch(x, y - 0.12f, width + 0.24f, height + 0.24f, 0.025f, trim);
        Pane(s, pane, 0.05f, glass);
        s.Detail.Relief(x, y - 0.15f, width + 0.42f, 0.12f, 0.2f, trim);
        s.Detail.Relief(x, y + height + 0.04f, width + 0.38f, 0.17f, 0.15f, trim);
        s.Detail.Patch(x, y, 0.05f, height, 0.085f, trim);
        s.Detail.Patch(x, y + (height * 0.55f), width, 0.06f, 0.09f, trim);
        s.Fine.Relief(x - (width / 2) - 0.05f, y, 0.1f, height + 0.04f, 0.11f, trim, Faces.Sides & NoBack);
        s.Fine.Relief(x + (width / 2) + 0.05f, y, 0.1f, height + 0.04f, 0.11f, trim, Faces.Sides & NoBack);
        if (s.Random.Chance(0.55f))
        {
            // The blind hangs from the head and covers at most 0.45 of the height, so it never
            // comes below the cross bar at 0.55. In a window 2 high it is 0.3 to 0.9 long.
            float drawn = height * s.Random.Between(0.15f, 0.45f);
            s.Detail.Patch(x, y + height - drawn, width, drawn, 0.075f, s.Random.Pick(Blinds));
        }

        if (shutters is { } color)
        {
            Shutters(s, pane, color);
        }
    }

    public static void Shutters(Sketch s, Rect pane, Color color)
    {
        // With a width of 0.42 the inner edge is 0.13 from the pane, just clear of the 0.12 border
        // that Window puts round the glass.
        foreach (float x in (float[])[pane.Min.X - 0.34f, pane.Max.X + 0.34f])
        {
            s.Shell.Patch(x, pane.Min.Y, 0.42f, pane.Height, 0.05f, color);
            // The two panels leave 0.08 at the foot, between them and at the head. The pane must
            // be more than 0.24 high for them to have any height.
            s.Fine.Patch(x, pane.Min.Y + 0.08f, 0.28f, (pane.Height / 2) - 0.12f, 0.06f, color.Shade(0.82f));
            s.Fine.Patch(x, pane.Center.Y + 0.04f, 0.28f, (pane.Height / 2) - 0.12f, 0.06f, color.Shade(0.82f));
        }
    }

    /// <summary>Glass that cannot be seen through, with a pale streak across it.</summary>
    public static void Pane(Sketch s, Rect pane, float depth, Surface surface)
    {
        // Turns fractions of the pane into points on the wall, so the streak keeps its slant in
        // proportion to the pane's size.
        Vector3 At(float across, float up) => new(pane.Min + (pane.Size * new Vector2(across, up)), 0);
        Color glass = s.Vary(Palette.Glass, 0.08f);
        // The streak is 0.012 in front of the glass, so anything laid over a pane needs more than
        // its depth plus that.
        var lift = new Vector3(0, 0, -depth - 0.012f);
        s.Shell.Patch(pane.Center.X, pane.Min.Y, pane.Width, pane.Height, depth, glass, surface);
        s.Detail.Polygon(
            [At(0.1f, 0) + lift, At(0.62f, 1) + lift, At(0.85f, 1) + lift, At(0.33f, 0) + lift], glass.Shade(
                1.2f), surface);
    }

    public static void WindowBox(Sketch s, float x, float sill, float width)
    {
        s.Detail.Relief(x, sill - 0.36f, width, 0.24f, 0.34f, Palette.DarkWood);
        Greenery.Flowers(s, new(x, sill - 0.06f, -0.22f), width, 0.19f);
    }

    /// <summary>A panelled door that never opens.</summary>
    public static void Door(Sketch s, float x, float y, Color color, Color trim)
    {
        s.Shell.Patch(x, y, 1.3f, 2.32f, 0.025f, trim);
        s.Shell.Patch(x, y, 1.06f, 2.2f, 0.05f, color);
        // The rectangle starts at 0 and the frame is raised by y instead, which puts the surround
        // level with the leaf.
        using (s.At(0, y, 0))
        {
            s.Detail.Surround(Span(x, 0, 1.06f, 2.2f), 0.12f, 0.11f, trim);
        }

        foreach (float side in (float[])[-0.22f, 0.22f])
        {
            s.Fine.Patch(x + side, y + 0.2f, 0.3f, 0.65f, 0.06f, color.Shade(0.84f));
            s.Fine.Patch(x + side, y + 1.1f, 0.3f, 0.9f, 0.06f, color.Shade(0.84f));
        }

        s.Fine.Sphere(new(x + 0.42f, y + 1, -0.1f), 0.045f, Palette.Brass, sides: 5, bands: 3);
    }

    public static void Lantern(Sketch s, float x, float y, float range = 5)
    {
        s.Detail.Relief(x, y + 0.24f, 0.24f, 0.05f, 0.28f, Palette.Iron);
        s.Detail.Relief(x, y - 0.04f, 0.12f, 0.04f, 0.2f, Palette.Iron);
        // The lamp fills the space between the two brackets exactly, from y to y + 0.24, so only
        // its sides can be seen.
        s.Shell.Box(
            new(x, y + 0.12f, -0.14f), new(0.13f, 0.24f, 0.13f), Palette.LampLight, Surface.Neon, 1.4f, Faces.Sides);
        // The light is set further out than the lamp itself, which ends about 0.2 from the wall.
        s.Light(new(x, y + 0.1f, -0.45f), Color.Hex(0xFFD08A), range, 1.9f, glow: 1.1f);
    }

    public static void Poster(Sketch s, float x, float y)
    {
        // The frame carries a small random turn in the plane of the wall, up to 4 either way, so
        // the sign itself can be drawn straight at the origin.
        using (s.At(new Vector3(x, y, -0.03f), new Vector3(0, 0, s.Random.Between(-4, 4))))
        {
            s.Sign(default, s.Random.Pick(Posters));
        }
    }

    public static void Advert(Sketch s, float x)
    {
        s.Trim.Relief(x, 1.3f, 2.6f, 1.8f, 0.06f, Palette.Cream);
        s.Sign(new(x, 1.4f, -0.09f), s.Random.Pick(Adverts));
    }

    public static void Drainpipe(Sketch s, float x, float height)
    {
        s.Detail.Rod(new(x, 0.15f, -0.11f), new(x, height, -0.11f), 0.06f, Palette.Slate, sides: 5, capped: false);
        // The spout starts 0.05 above the pipe's lower end, which is open, and leads outwards from
        // there.
        s.Fine.Bar(new(x, 0.2f, -0.11f), new(x, 0.05f, -0.26f), 0.07f, Palette.Slate);
    }

    /// <summary>How far an air conditioner stands out from its wall, to the front of its fan.</summary>
    public const float AirConditionerDepth = 0.34f;

    /// <summary>The face of an air conditioner on its wall, for one drawn with its foot at the given point.</summary>
    public static Rect AirConditionerFace(float x, float y) => Span(x, y, 0.85f, 0.55f);

    public static void AirConditioner(Sketch s, float x, float y)
    {
        // Width and height repeat those in AirConditionerFace and must change with them. The fan
        // and grille lie 0.33 out, so AirConditionerDepth has to stay beyond that.
        s.Detail.Relief(x, y, 0.85f, 0.55f, 0.32f, Palette.Silver);
        s.Detail.Disc(new(x - 0.13f, y + 0.275f, -0.33f), 0.21f, Palette.Slate, sides: 10);
        s.Fine.Patch(x + 0.26f, y + 0.1f, 0.16f, 0.35f, 0.33f, Palette.Steel);
    }

    public static void MeterBox(Sketch s, float x)
    {
        s.Detail.Relief(x, 1.1f, 0.5f, 0.65f, 0.16f, Palette.Steel);
        s.Fine.Disc(new(x, 1.52f, -0.17f), 0.1f, Palette.White, sides: 8);
        s.Fine.Patch(x, 1.2f, 0.16f, 0.12f, 0.17f, Palette.Yellow);
        s.Fine.Bar(new(x, 0, -0.05f), new(x, 1.1f, -0.05f), 0.03f, Palette.Slate);
    }

    /// <summary>Odd bricks a shade off, in courses, wherever there is no opening.</summary>
    public static void OddBricks(Sketch s, Rect area, Color wall, IReadOnlyList<Rect> openings)
    {
        const float Course = 0.17f;
        const float Length = 0.46f;
        // Spots already tried. The same course and position give exactly the same corner, so
        // comparing floats works here, and no brick is laid twice in one plane.
        HashSet<Vector2> laid = [];
        // The count is of tries, not bricks: an area of 4 by 3 gives 10.8 and so 11 tries, and
        // those that hit a used spot or an opening are dropped.
        for (int i = 0; i < area.Width * area.Height * 0.9f; i++)
        {
            int course = s.Random.Next((int)(area.Height / Course));
            // Odd courses shift by half a brick, and one position is held back so the shifted
            // brick still fits. For a width of 4 the picks are 0 to 6; pick 2 in course 5 is
            // centred at 1.38, 0.85 up. The area must be at least two bricks wide and one course
            // high for the bounds to be positive.
            float along = (s.Random.Next((int)(area.Width / Length) - 1) + 0.5f + (course % 2 * 0.5f)) * Length;
            Rect brick = Span(area.Min.X + along, area.Min.Y + (course * Course), Length - 0.03f, Course - 0.025f);
            // The spot is recorded before the openings are checked, so one that falls in an
            // opening is not checked again.
            if (laid.Add(brick.Min) && !openings.Any(brick.Overlaps))
            {
                Color shade = wall.Shade(s.Random.Chance(0.5f) ? 0.87f : 1.1f);
                s.Fine.Panel(new Vector3(brick.Center, -0.01f), brick.Size, shade);
            }
        }
    }

    /// <summary>The shadow lines of overlapping boards.</summary>
    public static void Boarding(Sketch s, Rect area, Color wall, IReadOnlyList<Rect> openings)
    {
        // The first line is 0.3 above the foot and none starts at or above the top, so an area 1
        // high gets lines at 0.3, 0.6 and 0.9. Drawing each as a wall lets the openings interrupt
        // it.
        for (float y = area.Min.Y + 0.3f; y < area.Max.Y; y += 0.3f)
        {
            s.Fine.Wall(Span(area.Center.X, y, area.Width, 0.035f), openings, wall.Shade(0.85f), 0.01f);
        }
    }
}
