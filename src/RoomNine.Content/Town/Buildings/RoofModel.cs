/*
 * Builds the geometry that stands on a building's walls and chooses its form from the building's
 * style. Draw turns the sketch to the building's yaw with the origin at the middle of the wall
 * tops, and the other methods measure from that frame, so it must be open when they run. Clapboard
 * gets a gable and no cornice; other styles get the cornice first, with its grey deck 0.38 to 0.48
 * up, and then a top of their own. Several choices draw on the sketch's random source, so adding
 * or reordering a draw can change later picks.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>Roofs, each modelled from the middle of the top of its walls with the front towards -z.</summary>
internal static class RoofModel
{
    public static void Draw(Sketch s, Building building)
    {
        // X is the width of the front and Y the depth of the building, read as the width of the
        // side a quarter turn away.
        var size = new Vector2(building.Side(building.Yaw).Width, building.Side(building.Yaw + 90).Width);
        using (s.Facing(new Spot(building.Plot.Center.OnGround with { Y = building.Height }, building.Yaw)))
        {
            if (building.Style == BuildingStyle.Clapboard)
            {
                Gable(s, size, 3, building.Wall, s.Random.Chance(0.5f) ? Palette.RoofTile : Palette.Slate);
                return;
            }

            Cornice(s, size, building.Style == BuildingStyle.Brickwork ? building.Accent : Palette.Cream.Shade(0.92f));
            // Brickwork has no arm of its own and falls to Flat. The plaster arm ignores its
            // parameters and uses the captured sketch and size, because Hipped takes a starting
            // height and a colour instead of a building.
            Action<Sketch, Vector2, Building> top = building.Style switch
            {
                BuildingStyle.Mansard => Mansard,
                BuildingStyle.Hall => ClockTower,
                BuildingStyle.Plaster => (_, _, _) => Hipped(s, size, 0.4f, Palette.RoofTile),
                _ => Flat,
            };
            top(s, size, building);
        }
    }

    /// <summary>A pitched roof with its gable to the front.</summary>
    public static void Gable(Sketch s, Vector2 size, float rise, Color wall, Color tiles)
    {
        const int Courses = 5;
        float half = size.X / 2;
        float eave = half + 0.4f;
        // The overhang of 0.4 carries on at the pitch of the wall, rise over half, so the eaves
        // end below the wall top. A front 8 wide with a rise of 3 has half 4, eave 4.4 and drop
        // 0.3. The width must not be zero.
        float drop = rise * 0.4f / half;
        s.Shell.Extrude(default, [new(-half, 0), new(0, rise), new(half, 0)], size.Y, wall);
        // A chevron 0.25 thick, measured upright: up the outside over the ridge, then back through
        // the inner apex, which lies 0.05 under the tip of the wall so that no gap shows.
        Vector2[] boards =
        [
            new(-eave, -drop - 0.05f), new(-eave, 0.2f - drop), new(0, rise + 0.2f), new(eave, 0.2f - drop),
            new(eave, -drop - 0.05f), new(0, rise - 0.05f),
        ];
        s.Shell.Extrude(default, boards, size.Y + 0.8f, Palette.White);
        // The first five strips climb the left slope and the next five the right. Course 7 is on
        // the right and runs from step 2 to step 3, two to three fifths of the way from eave to
        // ridge.
        for (int course = 0; course < Courses * 2; course++)
        {
            float side = course < Courses ? -1 : 1;
            Vector2 Along(int step) =>
                Vector2.Lerp(new(side * (eave + 0.08f), 0.2f - drop), new(0, rise + 0.24f), (float)step / Courses);
            (Vector2 low, Vector2 high) = (Along(course % Courses), Along((course % Courses) + 1));
            using (s.Shell.Uncut())
            {
                // A strip is 0.14 thick at its low edge and 0.05 at its high one, which leaves a
                // step of 0.09 where it meets the strip below and makes the tiles seem to overlap.
                s.Shell.Extrude(
                    default,
                    [low, low + new Vector2(0, 0.14f), high + new Vector2(0, 0.05f), high],
                    size.Y + 0.95f,
                    s.Vary(tiles));
            }
        }

        s.Shell.Disc(new(0, rise * 0.42f, (-size.Y / 2) - 0.03f), 0.58f, Palette.White);
        // The glass is smaller than the white disc and 0.03 in front of it, so a ring 0.14 wide
        // remains as the frame.
        s.Shell.Disc(new(0, rise * 0.42f, (-size.Y / 2) - 0.06f), 0.44f, Palette.Glass, Surface.Window);
        s.Shell.Box(new(0, 0, -size.Y / 2), new(size.X, 0.2f, 0.12f), Palette.White);
        // At this x the slope is 0.55 of the rise high, so a foot at 0.4 is buried in the roof,
        // and the top comes out at 1.15 of the rise, above the ridge.
        Chimney(s, new(half * 0.45f, rise * 0.4f, 0), rise * 0.75f);
    }

    public static void Hipped(Sketch s, Vector2 size, float bottom, Color tiles)
    {
        const int Courses = 3;
        // Dividing the shorter side less 1 by the courses makes the last course end 1.75 across
        // that side, whatever the size. For 10 by 7 the run is 2 and the top is 4.75 by 1.75. The
        // shorter side must be over 1 for the courses to narrow.
        float run = (MathF.Min(size.X, size.Y) - 1) / Courses;
        for (int course = 0; course < Courses; course++)
        {
            Vector2 low = size + new Vector2(0.9f - (course * run));
            using (s.Shell.Uncut())
            {
                // Each course ends 0.15 narrower than the next one begins and is 0.72 high for a
                // step of 0.7, so the courses lap over each other without a gap.
                s.Shell.Frustum(
                    new(0, bottom + (course * 0.7f), 0), low, low - new Vector2(run + 0.15f), 0.72f, s.Vary(tiles));
            }
        }

        Chimney(s, new(size.X * 0.25f, bottom, -size.Y * 0.2f), 2.5f);
    }

    private static void Cornice(Sketch s, Vector2 size, Color cap)
    {
        // No two neighbours' cornices are quite level, so that they do not flicker where they overlap.
        float lift = s.Random.Between(0, 0.1f);
        using (s.Shell.Uncut())
        {
            // The band has no top face because the cap, which starts 0.01 below the band's top,
            // covers it.
            s.Shell.Box(
                new(0, lift - 0.1f, 0),
                new(size.X + 0.16f + lift, 0.5f, size.Y + 0.16f + lift),
                Palette.Cream,
                faces: Faces.Sides | Faces.Bottom);
            s.Shell.Box(new(0, lift + 0.24f, 0), new(size.X + 0.7f + lift, 0.2f, size.Y + 0.7f + lift), cap);
            s.Shell.Tile(new(0, lift + 0.38f, 0), size - new Vector2(0.3f), Palette.Grey);
        }

        using (s.At(0, lift, -size.Y / 2))
        {
            foreach (float x in Bays(size.X, 0.7f))
            {
                // The brackets end 0.14 above the lifted origin, right at the underside of the
                // cap, so their top faces can be left out.
                s.Detail.Relief(x, -0.12f, 0.2f, 0.26f, 0.32f, Palette.White, NoBack & ~Faces.Top);
            }
        }
    }

    private static void Flat(Sketch s, Vector2 size, Building building)
    {
        float front = 0.2f - (size.Y / 2);
        // Fixtures on this roof have their feet at 0.3, below the deck of the cornice even at its
        // lowest, so they never float above it.
        s.Shell.Stand(new(0, 0.3f, front), new(size.X * 0.5f, 0.6f, 0.35f), building.Wall);
        s.Shell.Box(new(0, 0.95f, front), new((size.X * 0.5f) + 0.2f, 0.12f, 0.5f), Palette.Cream);
        Chimney(s, new(size.X * -0.38f, 0.3f, front + 1.6f), 1.6f);
        s.Trim.Stand(new(size.X * 0.2f, 0.3f, size.Y * 0.2f), new(1.6f, 1, 1.2f), Palette.Silver);
        var mast = new Vector3(size.X * 0.36f, 0.3f, front + 1.2f);
        s.Detail.Bar(mast, mast + new Vector3(0, 2.8f, 0), 0.03f, Palette.Charcoal);
        // The aerial's arms shorten as they rise: half lengths of 0.55, 0.43 and 0.31 at 2, 2.3
        // and 2.6 up the mast.
        for (int i = 0; i < 3; i++)
        {
            var arm = new Vector3(0.55f - (i * 0.12f), 0, 0);
            Vector3 middle = mast + new Vector3(0, 2 + (i * 0.3f), 0);
            s.Detail.Bar(middle - arm, middle + arm, 0.02f, Palette.Charcoal);
        }

        if (building.Storeys > 2)
        {
            // The three cylinders stack by height, 1.2 for the base and 1.8 for the tank, so the
            // cone starts at 3; changing one height means moving those above it.
            var tank = new Vector3(size.X * -0.1f, 0.3f, 0);
            s.Shell.Cylinder(tank, 0.8f, 1.2f, Palette.Charcoal, sides: 4, capped: false);
            s.Shell.Cylinder(tank + new Vector3(0, 1.2f, 0), 1.1f, 1.8f, Palette.Wood);
            s.Shell.Cylinder(tank + new Vector3(0, 3, 0), 1.25f, 0.7f, Palette.Slate, topRadius: 0);
        }
    }

    private static void Mansard(Sketch s, Vector2 size, Building building)
    {
        using (s.Shell.Uncut())
        {
            // Only the sides are drawn, since the steel slab below covers the top and reaches 0.15
            // past it all round.
            s.Shell.Frustum(new(0, 0.3f, 0), size, size - new Vector2(2), 2.4f, Palette.Slate, faces: Faces.Sides);
            s.Shell.Box(new(0, 2.75f, 0), new(size.X - 1.7f, 0.16f, size.Y - 1.7f), Palette.Steel);
        }

        Chimney(s, new(size.X * 0.3f, 2.7f, 0), 1.3f);
        foreach (float x in Bays(size.X - 1.5f, 3.2f))
        {
            // The dormer's front is 0.15 behind the wall. The slope has gone back about 0.7 by the
            // dormer's top, so the face stands clear there while its foot and back are buried.
            using (s.At(x, 0.5f, 0.15f - (size.Y / 2)))
            {
                s.Shell.Stand(new(0, 0, 0.5f), new(1.3f, 1.5f, 1), building.Wall);
                s.Shell.Extrude(
                    new(0, 1.5f, 0.4f), [new(-0.85f, 0), new(0, 0.55f), new(0.85f, 0)], 1.15f, Palette.Cream);
                WallFittings.Window(s, Span(0, 0.3f, 0.8f, 0.95f), Palette.Cream);
            }
        }
    }

    private static void ClockTower(Sketch s, Vector2 size, Building building)
    {
        const float Width = 4.4f;
        const float Height = 7;
        Hipped(s, size, 0.4f, Palette.Slate);
        // Puts the tower's front flush with the wall: for a depth of 10 the centre is at -2.8 and
        // the face at -5.
        using (s.At(0, 0.3f, (Width - size.Y) / 2))
        {
            s.Shell.Stand(default, new(Width, Height, Width), building.Wall);
            s.Shell.Box(new(0, 2.4f, 0), new(Width + 0.4f, 0.25f, Width + 0.4f), Palette.Cream);
            s.Shell.Box(new(0, Height, 0), new(Width + 0.8f, 0.35f, Width + 0.8f), Palette.Cream);
            s.Shell.Stand(new(0, Height, 0), new(Width + 0.5f, 4.2f, Width + 0.5f), building.Accent, taper: 0.02f);
            s.Shell.Sphere(new(0, Height + 4.4f, 0), 0.3f, Palette.Gold, sides: 6, bands: 4);
            for (float yaw = 0; yaw < 360; yaw += 90)
            {
                // The turn must come before the step outwards, so that the step follows the turned
                // axis. In the other order the four clocks would share one spot at the front.
                using (s.At(0, 4.7f, 0, yaw))
                using (s.At(0, 0, (-Width / 2) - 0.05f))
                {
                    Decor.Clock(s.Shell, default, 1.5f, Surface.Neon);
                }
            }

            s.Light(new(0, 2.8f, -Width), Palette.LampLight, 8, 1.5f);
        }
    }

    private static void Chimney(Sketch s, Vector3 foot, float height)
    {
        using (s.Shell.Uncut())
        {
            s.Shell.Stand(foot, new(0.95f, height, 0.7f), Palette.Brick);
            s.Trim.Box(foot + new Vector3(0, height, 0), new(1.15f, 0.16f, 0.9f), Palette.Cream);
        }

        // The pot starts in the middle of the cap's thickness, so 0.42 of its 0.5 shows.
        s.Detail.Cylinder(foot + new Vector3(0.18f, height, 0), 0.14f, 0.5f, Palette.Terracotta, sides: 5);
    }
}
