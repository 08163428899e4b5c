/*
 * Draws a columned portico with double doors, a lettered beam, banners and lamps onto a front wall
 * that the caller's sketch already faces. The hall must have a sign.
 */
namespace RoomNine.Content;

/// <summary>The front of the town hall, which closes the view down Main Street.</summary>
internal static class HallModel
{
    private const float Width = 8.4f;
    private const float ColumnHeight = 6.3f;

    public static void Portico(Sketch s, Building hall)
    {
        s.Shell.Patch(0, 0, Width, ColumnHeight, 0.015f, Palette.Cream);
        foreach (float x in (float[])[-3.85f, -1.4f, 1.4f, 3.85f])
        {
            s.Shell.Relief(x, 0, 0.85f, 0.5f, 0.3f, Palette.Kerb);
            // The shaft runs from the base's top at 0.5 to 6, where the capital begins, so its
            // open ends are covered.
            s.Shell.Cylinder(
                new(x, 0.5f, 0), 0.32f, ColumnHeight - 0.8f, Palette.White, topRadius: 0.27f, capped: false);
            s.Shell.Relief(x, ColumnHeight - 0.3f, 0.85f, 0.3f, 0.42f, Palette.White);
        }

        s.Shell.Relief(0, ColumnHeight, Width + 0.5f, 1, 0.5f, Palette.White);
        // The beam is 0.5 deep, so the lettering hangs at 0.54 to stay in front of it.
        s.Sign(
            new(0, ColumnHeight + 0.08f, -0.54f),
            new(hall.Sign!, 5.4f, 0.84f, hall.Accent, Palette.White) { Surface = Surface.Neon });
        foreach (float side in (float[])[-1, 1])
        {
            // The two doors are set about 0.64 either side of the middle to form a pair.
            WallFittings.Door(s, side * 0.53f * 1.2f, 0, hall.Accent, Palette.White);
            WallFittings.Lantern(s, side * 0.64f, 2.6f, range: 7);
            Banner(s, side * 4.75f, hall.Accent);
            s.Light(new(side * 4, 4.5f, -2), Palette.LampLight, 10, 1.6f);
        }

        s.Detail.Tile(new(0, 0.012f, -0.8f), new(2.4f, 1.5f), Palette.Crimson);
    }

    /// <summary>
    /// A pointed cloth hung 0.25 off the wall, from a rod that sticks out 0.1 past each edge.
    /// </summary>
    private static void Banner(Sketch s, float x, Color color)
    {
        using (s.At(x, 0, -0.25f))
        {
            s.Shell.Sheet(
                [new(-0.3f, 3.9f, 0), new(-0.3f, 6.8f, 0), new(0.3f, 6.8f, 0), new(0.3f, 3.9f, 0), new(0, 3.5f, 0)],
                color);
            s.Detail.Disc(new(0, 5.9f, -0.02f), 0.2f, Palette.Gold);
            s.Detail.Bar(new(-0.4f, 6.8f, 0), new(0.4f, 6.8f, 0), 0.04f, Palette.Brass);
        }
    }
}
