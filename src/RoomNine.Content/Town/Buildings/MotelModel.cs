/*
 * Draws the motel's building and, separately, its roadside sign. Draw places the posts in world
 * coordinates, then turns the sketch to the front and adds the body, two mirrored wings and the
 * taller middle. In that turned sketch z = 0 is the front wall, the body lies at positive z and
 * the galleries reach out to negative z. Each wing repeats one guest room over two floors, while
 * the middle alone gets real openings, taken from the motel's plan.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The motel from outside: two wings with galleries, and room nine under the gable between them.</summary>
internal static class MotelModel
{
    public const float Height = 6.3f;

    private const float Deck = 3.2f;
    private const float GalleryDepth = 1.9f;
    private const float MiddleWidth = 9.6f;
    private const float LightingCell = 1.2f;
    private const int RoomsInARow = 4;

    /// <summary>
    /// Static fields are initialised from top to bottom, and the ones below are worked out from
    /// this, so their order matters.
    /// </summary>
    private static readonly Rect Plot = TownPlan.MotelPlot;
    private static readonly Spot Front = new(Plot.Center.X, Plot.Min.Y, TownPlan.South);
    private static readonly float WingWidth = (Plot.Width - MiddleWidth) / 2;
    private static readonly float RoomWidth = WingWidth / RoomsInARow;
    private static readonly Color Wall = Palette.Cream;
    private static readonly Color MiddleWall = Palette.Apricot;

    /// <summary>The posts that carry the galleries.</summary>
    public static IEnumerable<Spot> Posts =>
        from side in (float[])[-1, 1]
        from post in Enumerable.Range(0, RoomsInARow)
        select new Spot(Front.Offset(side * ((MiddleWidth / 2) + 0.1f + (post * RoomWidth)), 0, GalleryDepth - 0.1f));

    public static void Draw(Sketch s)
    {
        s.Shell.CellSize = LightingCell;
        foreach (Spot post in Posts)
        {
            s.Shell.Stand(post.Position, new(0.16f, Height, 0.16f), Palette.White);
        }

        using (s.Facing(Front))
        {
            // The front face is left out because the wings and the middle draw it themselves.
            s.Shell.Box(
                new(0, Height / 2, Plot.Height / 2),
                new(Plot.Width, Height, Plot.Height),
                Wall,
                faces: Faces.Sides & ~Faces.Front);
            // The left wing holds rooms 1 to 8 and the right one 10 to 17, which leaves 9 for the
            // room in the middle.
            Wing(s, -(MiddleWidth + WingWidth) / 2, firstRoom: 1);
            Wing(s, (MiddleWidth + WingWidth) / 2, firstRoom: 10);
            Middle(s);
        }
    }

    /// <summary>
    /// Drawn around the sketch's origin, so the caller must place the sketch first.
    /// </summary>
    public static void PoleSign(Sketch s)
    {
        s.Shell.Stand(default, new(1.9f, 0.5f, 0.7f), Palette.Brick);
        s.Shell.Stand(new(-0.6f, 0, 0), new(0.18f, 6, 0.18f), Palette.White);
        s.Shell.Stand(new(0.6f, 0, 0), new(0.18f, 6, 0.18f), Palette.White);
        s.Shell.Box(new(0, 4.3f, 0), new(2.6f, 0.75f, 0.3f), Palette.Charcoal);
        s.Shell.Box(new(0, 5.75f, 0), new(4.6f, 1.8f, 0.4f), Palette.Amber);
        s.Shell.Box(new(0, 7.05f, 0), new(3.2f, 0.8f, 0.3f), Palette.White);
        // Both faces carry the same lettering. Boxes are placed by their centre and signs by their
        // lower edge: the middle board is centred on 5.75, and its sign starts at 5.07 with a
        // height of 1.36, so the centres agree.
        foreach (float yaw in (float[])[0, 180])
        {
            using (s.At(0, 0, 0, yaw))
            {
                s.Sign(
                    new(0, 4, -0.18f),
                    new("VACANCY", 2.4f, 0.6f, Palette.Black, Color.Hex(0x6CF5A0)) { Surface = Surface.Emissive });
                s.Sign(
                    new(0, 5.07f, -0.23f),
                    new("MOTEL", 4.15f, 1.36f, Color.Hex(0xE8394A), Palette.White) { Surface = Surface.Neon });
                s.Sign(
                    new(0, 6.72f, -0.18f),
                    new("Blue Heron", 3.05f, 0.66f, Palette.Teal, Palette.White) { Surface = Surface.Neon });
                // The bulbs run in the margins between the lettering and the edges of the middle
                // board.
                foreach (float x in Bays(4.5f, 0.3f))
                {
                    s.Detail.Disc(new(x, 4.96f, -0.22f), 0.055f, Palette.White, Surface.Neon, 5);
                    s.Detail.Disc(new(x, 6.54f, -0.22f), 0.055f, Palette.White, Surface.Neon, 5);
                }

                s.Light(new(0, 5.4f, -1), Color.Hex(0xFF6C9A), 11, 1.8f, glow: 4);
            }
        }
    }

    private static void Wing(Sketch s, float middle, int firstRoom)
    {
        using (s.At(middle, 0, 0))
        {
            s.Shell.Patch(0, 0, WingWidth, Height, 0, Wall);
            s.Shell.Patch(0, 0, WingWidth, 0.45f, 0.02f, Palette.Terracotta);
            foreach ((int index, float x) in Bays(WingWidth, RoomWidth).Index())
            {
                GuestRoom(s, x, 0, firstRoom + index);
                // The upper row starts four numbers on, so a room above has the same parity, and
                // the same door colour, as the one below: 1 and 5 are both coral.
                GuestRoom(s, x, Deck, firstRoom + RoomsInARow + index);
            }

            Gallery(s);
            // The eaves stick out 0.3 past both the gallery and the back wall, and the centre
            // below is shifted forward to suit.
            float depth = Plot.Height + GalleryDepth + 0.6f;
            var eaves = new Vector3(0, Height, (Plot.Height - GalleryDepth) / 2);
            s.Shell.Box(eaves, new(WingWidth, 0.3f, depth), Palette.Teal, faces: Faces.Sides);
            // Only this strip of the underside can be seen, since the rest lies over the body.
            s.Shell.Block(
                new(-WingWidth / 2, Height - 0.1f, -GalleryDepth - 0.3f),
                new(WingWidth / 2, Height, 0),
                Palette.Cream,
                faces: Faces.Bottom);
            using (s.Shell.Uncut())
            {
                // A top with no depth turns the frustum into a ridge along the wing, starting
                // where the eaves box ends.
                s.Shell.Frustum(
                    eaves + new Vector3(0, 0.15f, 0),
                    new(WingWidth, depth + 0.3f),
                    new(WingWidth, 0),
                    2,
                    Palette.RoofTile);
            }
        }
    }

    private static void GuestRoom(Sketch s, float x, float floor, int number)
    {
        WallFittings.Door(s, x - 1, floor, number % 2 == 0 ? Palette.Teal : Palette.Coral, Palette.White);
        WallFittings.Window(s, Span(x + 0.85f, floor + 1.05f, 1.4f, 1.15f), Palette.White);
        WallFittings.Lantern(s, x - 1, floor + 2.45f, range: 4.5f);
        s.Sign(
            new(x - 1, floor + 1.6f, -0.075f),
            new($"{number}", 0.26f, 0.2f, Palette.Cream, Palette.Charcoal) { Bordered = false });
        // Upper rooms go without, as their floor is the gallery.
        if (floor == 0)
        {
            WallFittings.AirConditioner(s, x + 0.85f, 0.25f);
        }
    }

    private static void Gallery(Sketch s)
    {
        // The railing stands on the line of the posts, 0.1 inside the slab's edge.
        const float Edge = 0.1f - GalleryDepth;
        // The slab's top is level with Deck, where the upper rooms' doors begin.
        s.Shell.Relief(0, Deck - 0.22f, WingWidth, 0.22f, GalleryDepth, Palette.Cream);
        s.Shell.Box(new(0, Deck + 1, Edge), new(WingWidth, 0.08f, 0.1f), Palette.Teal);
        s.Shell.Box(new(0, Deck + 0.15f, Edge), new(WingWidth, 0.06f, 0.06f), Palette.Teal);
        foreach (float x in Bays(WingWidth, 0.27f))
        {
            s.Detail.Bar(new(x, Deck + 0.15f, Edge), new(x, Deck + 1, Edge), 0.024f, Palette.Teal);
        }

        s.Overhang(new(-WingWidth / 2, Deck - 0.25f, -GalleryDepth), new(WingWidth / 2, Deck - 0.03f, 0));
        // Painted lines on the ground, from about 3.1 to 7.5 in front of the wall and so clear of
        // the gallery.
        foreach (float x in Bays(WingWidth - 3.2f, 2.8f))
        {
            s.Detail.Tile(new(x, 0.014f, -5.3f), new(0.1f, 4.4f), Palette.Paper);
        }
    }

    private static void Middle(Sketch s)
    {
        // The middle rises 0.5 above the wings.
        const float Top = Height + 0.5f;
        Rect[] openings = RoomShell.Openings(TownPlan.Motel, Front);
        s.Shell.Wall(Span(0, 0, MiddleWidth, Top), openings, MiddleWall);
        s.Shell.Wall(Span(0, 0, MiddleWidth, 0.45f), openings, Palette.Terracotta, 0.02f);
        // Closes the sides and back above the main body, which ends at 6.3. This band runs from
        // 6.2 to 6.8, overlapping it by 0.1 to leave no gap.
        s.Shell.Box(
            new(0, Top - 0.3f, Plot.Height / 2),
            new(MiddleWidth, 0.6f, Plot.Height),
            MiddleWall,
            faces: Faces.Sides & ~Faces.Front);
        RoomShell.DressOutside(s, openings, Palette.Teal);
        s.Shell.Relief(0, 3.75f, MiddleWidth, 0.16f, 0.1f, Palette.White);
        s.Sign(new(0, 2.38f, -0.06f), new("9", 0.42f, 0.42f, Palette.Teal, Palette.White) { Surface = Surface.Neon });
        s.Shell.Relief(0, 4.35f, 4.5f, 1.7f, 0.12f, Palette.White);
        s.Sign(
            new(0, 4.45f, -0.15f),
            new("BLUE HERON\nMOTEL", 4.3f, 1.5f, Palette.Teal, Palette.White) { Surface = Surface.Neon });
        s.Light(new(0, 5.2f, -1.2f), Palette.Mint, 6, 1.3f);
        WallFittings.Window(s, Span(-3.5f, 4.5f, 1.1f, 1.4f), Palette.White);
        WallFittings.Window(s, Span(3.5f, 4.5f, 1.1f, 1.4f), Palette.White);
        // The roof is centred over the depth of the plot and rests on the raised top.
        using (s.At(0, Top, Plot.Height / 2))
        {
            RoofModel.Gable(s, new(MiddleWidth, Plot.Height), 2.6f, MiddleWall, Palette.RoofTile);
        }
    }
}
