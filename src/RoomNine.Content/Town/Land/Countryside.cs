/*
 * Builds the land outside the town as rings of triangles that rise outwards, with trees on the
 * slopes and a row just outside the town's ground. Draw makes one sector, and the circle closes
 * only when each sector from 0 to 11 is drawn. Point and Direction use no random numbers, so
 * neighbouring sectors agree on their shared edge.
 */
namespace RoomNine.Content;

/// <summary>The woods and hills round the town, in slices so that those behind the camera are not drawn.</summary>
internal static class Countryside
{
    public const int Sectors = 12;

    /// <summary>
    /// Twelve sectors of four steps make 48 steps of 7.5 degrees.
    /// </summary>
    private const int StepsPerSector = 4;

    /// <summary>From under the town's edge outwards: distance from its middle, and height.</summary>
    private static readonly Vector2[] Profile =
        [new(54, -0.2f), new(96, -0.2f), new(120, 7), new(150, 17), new(185, 31), new(220, 38)];

    public static void Draw(Sketch s, int sector)
    {
        for (int step = sector * StepsPerSector; step < (sector + 1) * StepsPerSector; step++)
        {
            for (int ring = 1; ring < Profile.Length; ring++)
            {
                (Vector3 a, Vector3 b) = (Point(step, ring - 1), Point(step, ring));
                (Vector3 c, Vector3 d) = (Point(step + 1, ring), Point(step + 1, ring - 1));
                Color color = Color.Lerp(Palette.Grass, Palette.Forest, ring * 0.09f);
                s.Shell.Triangle(a, b, c, s.Vary(color, 0.06f));
                s.Shell.Triangle(a, c, d, s.Vary(color, 0.06f));
                // Rings 2 to 4 span distances 96 to 185. The tree's foot lies on the diagonal from
                // a to c, which both triangles share, so it meets the ground.
                if (ring is > 1 and < 5 && s.Random.Chance(0.7f))
                {
                    Tree(s, Vector3.Lerp(a, c, s.Random.Between(0.1f, 0.9f)), s.Random.Between(3, 5));
                }
            }

            Tree(s, BehindTheHouses(step), s.Random.Between(3.2f, 4.2f));
        }
    }

    /// <summary>
    /// The remainder turns step 48 back into step 0, so the last sector ends on exactly the points
    /// where the first began.
    /// </summary>
    private static Vector3 Direction(int step) =>
        Quaternion.Euler(
            0, step % (Sectors * StepsPerSector) * 360f / (Sectors * StepsPerSector), 0).Rotate(Vector3.Forward);

    private static Vector3 Point(int step, int ring)
    {
        Vector3 direction = Direction(step);
        // Five whole waves fit the circle, so the height has no jump where the yaw wraps. The sine
        // alone takes the outer height of 38 between 24.7 and 51.3.
        float swell =
            1 + (0.35f * MathF.Sin((direction.Yaw * Maths.ToRadians * 5) + ring)) + (0.14f * Noise.At(direction, ring));
        return TownPlan.GroundArea.Center.OnGround + (direction * Profile[ring].X) + (
            Vector3.Up * Profile[ring].Y * swell);
    }

    private static Vector3 BehindTheHouses(int step)
    {
        Vector3 direction = Direction(step);
        // Distances along the direction to the sides of the ground grown by 8; the smaller is the
        // side met first. With half sizes 40 and 30, looking straight along z gives infinity and
        // 38, so 38 is used.
        Vector2 reach = ((TownPlan.GroundArea.Size / 2) + new Vector2(8)) / Vector2.Abs(direction.XZ);
        return TownPlan.GroundArea.Center.OnGround + (direction * MathF.Min(reach.X, reach.Y));
    }

    private static void Tree(Sketch s, Vector3 foot, float radius)
    {
        Color color = s.Vary(s.Random.Chance(0.15f) ? Palette.AutumnLeaf : Palette.Leaf.Shade(0.88f), 0.12f);
        if (s.Random.Chance(0.4f))
        {
            // Pairs of radius and height. The third point is wider but lower than the second,
            // which makes an upper skirt overhang the lower one.
            Vector2[] profile =
            [
                new(radius * 0.8f, 0), new(radius * 0.35f, radius * 1.4f), new(radius * 0.55f, radius * 1.3f),
                new(0, radius * 3),
            ];
            // Sinking the open foot by 1 keeps its rim in the ground on a slope.
            s.Shell.Lathe(
                foot - Vector3.Up, profile, s.Vary(Palette.DarkLeaf, 0.1f), Surface.Foliage, 5, capped: false);
            return;
        }

        var radii = new Vector3(radius, radius * 1.2f, radius);
        s.Shell.Blob(foot + (Vector3.Up * radius * 0.8f), radii, color, Surface.Foliage, seed: s.Random.Next());
    }
}
