/*
 * Paints the middle line and a crossing at each end of a stretch, then adds one manhole and one
 * patch of repaired tarmac at random places. The scope faces along the street, so z is the way
 * along it and x the way across.
 */
namespace RoomNine.Content;

/// <summary>The paint and the ironwork on one stretch of street.</summary>
internal static class RoadMarkings
{
    /// <summary>
    /// Paint lies above the repair, which is at 0.7 of this, or 0.0098.
    /// </summary>
    private const float Lift = 0.014f;

    public static void Draw(Sketch s, (Spot Middle, float Length) stretch)
    {
        using (s.Facing(stretch.Middle))
        {
            foreach (float z in WallShapes.Bays(stretch.Length - 2, 3.6f))
            {
                s.Trim.Tile(new(0, Lift, z), new(0.16f, 1.8f), s.Vary(Palette.Amber));
            }

            float crossing = (stretch.Length / 2) + TownPlan.ToFrontage - TownPlan.ToFootpath;
            foreach (float x in WallShapes.Bays(6.3f, 1.05f))
            {
                s.Shell.Tile(new(x, Lift, crossing), new(0.55f, 2.6f), s.Vary(Palette.Porcelain.Shade(0.93f), 0.03f));
                s.Shell.Tile(new(x, Lift, -crossing), new(0.55f, 2.6f), s.Vary(Palette.Porcelain.Shade(0.93f), 0.03f));
            }

            // The manhole keeps to x 0.6 to 1.6 and the repair to -1.95 to -0.65, so they miss
            // each other and the middle line wherever z falls.
            Manhole(s.Detail, new Vector3(1.1f, 0, s.Random.Between(-0.4f, 0.4f) * stretch.Length));
            var repair = new Vector3(-1.3f, Lift * 0.7f, s.Random.Between(-0.4f, 0.4f) * stretch.Length);
            s.Detail.Tile(repair, new(1.3f, s.Random.Between(1.5f, 3)), Palette.Asphalt.Shade(0.9f));
        }
    }

    private static void Manhole(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(at, 0.5f, 0.015f, Palette.Charcoal, sides: 12);
        m.Cylinder(at, 0.42f, 0.022f, Palette.Brown.Shade(0.8f), sides: 12);
        foreach (float z in WallShapes.Bays(0.65f, 0.13f))
        {
            // Bars shorten away from the middle to stay within the round lid: 0.7 long at z 0,
            // 0.44 at 0.26.
            m.Tile(at + new Vector3(0, 0.027f, z), new(0.7f - MathF.Abs(z), 0.045f), Palette.Charcoal);
        }
    }
}
