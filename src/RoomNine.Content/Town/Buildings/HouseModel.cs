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
                if (yaw == House.Yaw)
                {
                    EntranceModel.Porch(s, 0, 2.6f, 2.9f, House.Accent);
                }
            }
        }

        using (s.Facing(new Spot(House.Plot.Center.OnGround with { Y = Height }, House.Yaw)))
        {
            RoofModel.Gable(s, new(House.Plot.Height, House.Plot.Width), 3.8f, House.Wall, Palette.Denim);
            using (s.At(0, 0, -House.Plot.Width / 2))
            {
                WallFittings.Window(s, Span(-2.1f, 0.55f, 0.9f, 1.1f), Palette.White, House.Accent);
                WallFittings.Window(s, Span(2.1f, 0.55f, 0.9f, 1.1f), Palette.White, House.Accent);
            }
        }
    }

    private static void Wall(Sketch s, float width, Rect[] openings)
    {
        Rect wall = Span(0, 0, width, Height);
        s.Shell.Wall(wall, openings, House.Wall);
        s.Shell.Wall(Span(0, 0, width, 0.45f), openings, Palette.Brick, 0.024f);
        s.Shell.Patch(0.12f - (width / 2), 0.45f, 0.24f, Height - 0.45f, 0.03f, Palette.White);
        s.Shell.Patch((width / 2) - 0.12f, 0.45f, 0.24f, Height - 0.45f, 0.03f, Palette.White);
        WallFittings.Boarding(s, wall, House.Wall, openings);
        WallFittings.Drainpipe(s, (width / 2) - 0.5f, Height);
        RoomShell.DressOutside(s, openings, House.Accent);
    }
}
