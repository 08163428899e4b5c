/*
 * Draws entrances onto a front wall that the caller's sketch already faces, with the door at x = 0
 * and negative z pointing outwards. Home and Works each dress a whole entrance, while Porch is a
 * part that other models can place too.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The front doors of buildings that are not shops.</summary>
internal static class EntranceModel
{
    public static void Home(Sketch s, Building building)
    {
        WallFittings.Door(s, 0, 0, building.Accent, Palette.Cream);
        WallFittings.Lantern(s, -1.05f, 1.9f, range: 6);
        s.Detail.Tile(new(0, 0.012f, -0.4f), new(1, 0.55f), Palette.Brown);
        Porch(s, 0, 2.45f, 2, building.Accent);
        Greenery.PotPlant(s, new(1.1f, 0, -0.25f), 0.9f);
    }

    /// <summary>A small gabled hood over a door.</summary>
    public static void Porch(Sketch s, float x, float y, float width, Color roof)
    {
        float half = width / 2;
        // The gable and the roof both start at the wall, but the roof is 0.64 deep against 0.5, so
        // it overhangs by 0.14 in front.
        s.Shell.Extrude(new(x, y, -0.25f), [new(-half, 0), new(0, 0.5f), new(half, 0)], 0.5f, Palette.Cream);
        Vector2[] slopes =
        [
            new(-half - 0.15f, -0.06f), new(-half - 0.15f, 0.05f), new(0, 0.64f), new(half + 0.15f, 0.05f),
            new(half + 0.15f, -0.06f), new(0, 0.5f),
        ];
        s.Detail.Extrude(new(x, y, -0.32f), slopes, 0.64f, roof);
    }

    /// <summary>
    /// The building must have a sign. The width places the two gates a quarter of it either side of
    /// the door: at 16 wide they stand at -4 and 4.
    /// </summary>
    public static void Works(Sketch s, Building building, float width)
    {
        WallFittings.Door(s, 0, 0, building.Accent, Palette.Silver);
        WallFittings.Lantern(s, 0, 2.55f, range: 7);
        foreach (float x in (float[])[-width / 4, width / 4])
        {
            s.Shell.Patch(x, 0, 3.6f, 2.9f, 0.05f, Palette.Steel);
            s.Detail.Surround(Span(x, 0, 3.6f, 2.9f), 0.16f, 0.12f, Palette.Amber);
            // Ten ribs, from 0.25 to 2.59. At 0.062 deep they stand just proud of the gate's 0.05,
            // or they would be buried in it.
            for (float y = 0.25f; y < 2.8f; y += 0.26f)
            {
                s.Detail.Patch(x, y, 3.6f, 0.04f, 0.062f, Palette.Steel.Shade(0.78f));
            }
        }

        s.Shell.Relief(0, 3.15f, 6.4f, 1.05f, 0.14f, building.Accent.Shade(0.7f));
        s.Sign(
            new(0, 3.22f, -0.17f),
            new(building.Sign!, 6.2f, 0.9f, building.Accent, Palette.White) { Surface = Surface.Neon });
    }
}
