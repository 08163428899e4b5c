/*
 * Draws the house from its plan: four walls, each with its own dressing, and then a gabled roof.
 * The openings of a side come from RoomShell and are passed to the wall, its brick foot, the
 * boarding and the outside trim alike, so that all of them leave the same holes. A single Building
 * record supplies the plot, the facing and the colours.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The house for sale, from outside.</summary>
internal static class HouseModel
{
    public const float Height = 3.9f;

    private static readonly Building House =
        new(TownPlan.HousePlot, TownPlan.House.Door.Yaw, 1, BuildingStyle.Clapboard, Palette.Butter, Palette.Denim);

    public static void Draw(Sketch s)
    {
        for (float yaw = 0; yaw < 360; yaw += 90)
        {
            (Spot side, float width) = House.Side(yaw);
            using (s.Facing(side))
            {
                Rect[] openings = RoomShell.Openings(TownPlan.House, side);
                Wall(s, width, openings);
                Dress(s, yaw);
            }
        }

        using (s.Facing(new Spot(House.Plot.Center.OnGround with { Y = Height }, House.Yaw)))
        {
            // Plot height and width are swapped because the roof is laid out in the house's own
            // facing, and the front looks east, along the plot's width.
            RoofModel.Gable(s, new(House.Plot.Height, House.Plot.Width), 3.8f, House.Wall, Palette.Denim);
        }
    }

    private static void Dress(Sketch s, float side)
    {
        // Matching floats exactly works because 0, 90, 180 and 270 have no rounding. The side not
        // named falls to the default.
        switch (side)
        {
            case TownPlan.East:
                EntranceModel.Porch(s, 0, 2.6f, 2.9f, House.Accent);
                AtticWindows(s);
                break;
            case TownPlan.West:
                WallFittings.Door(s, -4.9f, 0, House.Accent, Palette.White);
                WallFittings.Lantern(s, -3.9f, 2);
                WallFittings.MeterBox(s, 4.6f);
                WallFittings.AirConditioner(s, 3.2f, 0.5f);
                Trellis(s, -0.6f);
                AtticWindows(s);
                break;
            case TownPlan.North:
                s.Shell.Relief(0.9f, 0, 1.7f, Height - 0.1f, 0.18f, Palette.Brick);
                Trellis(s, -3);
                break;
            default:
                WallFittings.Lantern(s, -0.3f, 2.2f);
                Trellis(s, 2.8f);
                break;
        }
    }

    private static void AtticWindows(Sketch s)
    {
        // Used on the east and west sides, whose length is the plot's height; the windows sit
        // above the wall's top, in the gable.
        s.Shell.Relief(0, Height - 0.12f, House.Plot.Height, 0.24f, 0.08f, Palette.White);
        WallFittings.Window(s, Span(-2.1f, Height + 0.55f, 0.9f, 1.1f), Palette.White, House.Accent);
        WallFittings.Window(s, Span(2.1f, Height + 0.55f, 0.9f, 1.1f), Palette.White, House.Accent);
    }

    /// <summary>A climbing rose.</summary>
    private static void Trellis(Sketch s, float middle)
    {
        // One offset serves twice, as an upright's distance from the middle and as a crossbar's
        // height around 1.8. The crossbars are 0.01 thicker, so the two do not share a surface.
        foreach (float offset in Bays(2.8f, 0.4f))
        {
            s.Detail.Patch(middle + offset, 0, 0.05f, 3.2f, 0.04f, Palette.White);
            s.Detail.Patch(middle, 1.8f + offset, 2.8f, 0.05f, 0.05f, Palette.White);
        }

        for (int i = 0; i < 12; i++)
        {
            float height = 0.3f + (i * 0.22f);
            // The spread grows with height, so the plant fans out from its root: about 0.13 either
            // way at the bottom and 1.14 at the top, within the trellis's half width of 1.4.
            var at = new Vector3(middle + (s.Random.Between(-0.42f, 0.42f) * height), height, -0.06f);
            s.Trim.Blob(at, new(0.5f, 0.42f, 0.16f), s.Vary(Palette.Leaf, 0.12f), Surface.Foliage, seed: i);
            s.Detail.Sphere(at + new Vector3(0.15f, 0.1f, -0.15f), 0.08f, Palette.Pink, sides: 5, bands: 2);
        }
    }

    private static void Wall(Sketch s, float width, Rect[] openings)
    {
        Rect wall = Span(0, 0, width, Height);
        s.Shell.Wall(wall, openings, House.Wall);
        // The foot projects slightly from the wall, and the corner boards start at its top.
        s.Shell.Wall(Span(0, 0, width, 0.45f), openings, Palette.Brick, 0.024f);
        s.Shell.Patch(0.12f - (width / 2), 0.45f, 0.24f, Height - 0.45f, 0.03f, Palette.White);
        s.Shell.Patch((width / 2) - 0.12f, 0.45f, 0.24f, Height - 0.45f, 0.03f, Palette.White);
        WallFittings.Boarding(s, wall, House.Wall, openings);
        WallFittings.Drainpipe(s, (width / 2) - 0.5f, Height);
        RoomShell.DressOutside(s, openings, House.Accent);
    }
}
