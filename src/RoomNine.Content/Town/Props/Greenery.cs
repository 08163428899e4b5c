/*
 * Builds trees, shrubs, flowers and pot plants around a foot or middle point. StreetTree and Tree
 * are the same Broadleaf at different scales, and its boughs, Bush and Flowers get their leaves
 * from Clump. Colours, sizes and turns are mostly drawn from s.Random during building, so adding,
 * removing or reordering a draw alters what later draws from that source give. Fir makes no draws
 * and has one fixed shape.
 */
namespace RoomNine.Content;

/// <summary>Trees, shrubs and flowers.</summary>
internal static class Greenery
{
    /// <summary>
    /// Leaf is listed twice to give it two of the four chances.
    /// </summary>
    private static readonly Color[] Crowns = [Palette.Leaf, Palette.Leaf, Palette.PaleLeaf, Palette.AutumnLeaf];
    private static readonly Color[] Petals =
        [Palette.Pink, Palette.Yellow, Palette.Coral, Palette.White, Palette.Lilac];

    public static void StreetTree(Sketch s)
    {
        s.Detail.Stand(default, new(0.85f, 0.05f, 0.85f), Palette.Kerb);
        // Lies 0.006 above the top of the kerb slab, which is 0.05 high, so the soil isn't hidden
        // by it.
        s.Detail.Tile(new(0, 0.056f, 0), new(0.68f), Palette.Soil);
        Broadleaf(s, s.Random.Between(0.88f, 1.02f));
    }

    public static void Tree(Sketch s) => Broadleaf(s, s.Random.Between(1.15f, 1.35f));

    public static void Fir(Sketch s)
    {
        s.Shell.Cylinder(default, 0.2f, 1, Palette.Bark, sides: 6, capped: false);
        // Cones 1.7 tall start 0.95 apart, so each overlaps the next by 0.75 and hides its tip.
        // The last, tier 4, starts at 4.4 with a radius of 0.57 and ends at 6.1. The 25 degree
        // turns keep the edges from lining up.
        for (int tier = 0; tier < 5; tier++)
        {
            using (s.At(0, 0.6f + (tier * 0.95f), 0, tier * 25))
            {
                Color color = Palette.DarkLeaf.Shade(0.92f + (tier * 0.06f));
                s.Shell.Cylinder(default, 1.45f - (tier * 0.22f), 1.7f, color, Surface.Foliage, topRadius: 0);
            }
        }
    }

    public static void Bush(Sketch s)
    {
        Clump(s, s.Shell, new(0, 0.42f, 0), 0.66f, Palette.Leaf.Shade(0.9f));
        Clump(s, s.Trim, new(0.4f, 0.28f, -0.25f), 0.45f, Palette.Leaf);
        Clump(s, s.Trim, new(-0.4f, 0.28f, 0.2f), 0.45f, Palette.DarkLeaf);
    }

    public static void Planter(Sketch s)
    {
        s.Shell.Stand(default, new(1.45f, 0.45f, 0.6f), Palette.Terracotta, taper: 1.06f);
        s.Detail.Box(new(0, 0.48f, 0), new(1.62f, 0.08f, 0.72f), Palette.Terracotta.Shade(1.1f));
        Flowers(s, new(0, 0.55f, 0), 1.4f, 0.3f);
    }

    public static void FlowerBed(Sketch s)
    {
        s.Shell.Stand(default, new(3, 0.12f, 1.2f), Palette.Kerb);
        s.Shell.Tile(new(0, 0.135f, 0), new(2.8f, 1), Palette.Soil);
        Flowers(s, new(0, 0.22f, 0), 2.7f, 0.38f);
    }

    /// <summary>A row of flowering clumps along x.</summary>
    public static void Flowers(Sketch s, Vector3 middle, float length, float radius)
    {
        // Bays of 1.5 radii are narrower than a clump, which is two radii wide, so neighbours
        // merge into one row.
        foreach (float x in WallShapes.Bays(length, radius * 1.5f))
        {
            Vector3 at = middle + new Vector3(x, 0, 0);
            Color petals = s.Random.Pick(Petals);
            Clump(s, s.Detail, at, radius, Palette.Leaf);
            for (int i = 0; i < 3; i++)
            {
                // Yaws 120 degrees apart spread three blossoms round the clump. Adding x * 200
                // turns each clump's set differently without another draw.
                Vector3 side =
                    Quaternion.Euler(s.Random.Between(-70, -25), (i * 120) + (x * 200), 0).Rotate(Vector3.Forward);
                // Blossoms must break through the leaves: with a radius of 0.38 the centre is
                // 0.323 out and the blossom 0.083 in radius, so it reaches 0.406.
                s.Fine.Sphere(at + (side * radius * 0.85f), 0.045f + (radius * 0.1f), petals, sides: 4, bands: 2);
            }
        }
    }

    /// <summary>A house plant in its pot.</summary>
    public static void PotPlant(Sketch s, Vector3 foot, float size)
    {
        s.Detail.Cylinder(foot, size * 0.16f, size * 0.32f, Palette.Terracotta, topRadius: size * 0.22f, sides: 7);
        Vector3 heart = foot + new Vector3(0, size * 0.3f, 0);
        for (int i = 0; i < 9; i++)
        {
            // Steps of 137 degrees, close to the golden angle, keep the nine leaves from lying
            // over each other, while the pitch goes from -80 to -40.
            Vector3 reach = Quaternion.Euler(-80 + (i * 5), i * 137, 0).Rotate(Vector3.Forward) * size * 0.7f;
            s.Detail.Leaf(heart, heart + reach, size * 0.22f, s.Vary(Palette.Leaf, 0.15f));
        }
    }

    public static void Tuft(Sketch s, Vector3 foot)
    {
        Color color = s.Vary(Palette.PaleLeaf.Shade(1.1f), 0.1f);
        for (int i = 0; i < 2; i++)
        {
            using (s.Fine.At(foot, new Vector3(0, s.Random.Between(0, 360), 0)))
            {
                s.Fine.Sheet([new(-0.03f, 0, 0), new(0.05f, 0.17f, 0.04f), new(0.03f, 0, 0)], color, Surface.Foliage);
            }
        }
    }

    /// <summary>
    /// All measures inside are for a size of 1 and are scaled by the scope. The crown's centre at
    /// 4.6 thus ends up between 5.29 and 6.21 for Tree.
    /// </summary>
    private static void Broadleaf(Sketch s, float size)
    {
        Color color = s.Random.Pick(Crowns);
        using (s.At(default, new Vector3(0, s.Random.Between(0, 360), 0), new Vector3(size)))
        {
            s.Shell.Lathe(
                default, [new(0.24f, 0), new(0.16f, 0.4f), new(0.12f, 3.6f)], Palette.Bark, sides: 6, capped: false);
            // The crown reaches down to about 3.15, so it covers the open top of the trunk at 3.6.
            s.Shell.Blob(
                new(0, 4.6f, 0), new(1.6f, 1.45f, 1.6f), color, Surface.Foliage, 0.1f, s.Random.Next(), fine: true);
            for (int i = 0; i < 4; i++)
            {
                Vector3 side = Quaternion.Euler(0, i * 90, 0).Rotate(Vector3.Forward);
                Vector3 bough = (side * 1.15f) + new Vector3(0, s.Random.Between(3.6f, 4.1f), 0);
                // Opposite boughs share a layer, 0 and 2 in Shell and 1 and 3 in Trim, so that
                // either layer alone is balanced about the trunk.
                MeshBuilder layer = i % 2 == 0 ? s.Shell : s.Trim;
                Clump(s, layer, bough, s.Random.Between(0.95f, 1.2f), color.Shade(0.92f));
                // Branches leave the trunk at 2.2, 2.35, 2.5 and 2.65, and end at the middle of
                // their clump, hidden by its leaves.
                s.Detail.Bar(new(0, 2.2f + (i * 0.15f), 0), bough, 0.07f, Palette.Bark);
            }

            for (int i = 0; i < 10; i++)
            {
                // Fallen leaves lie just off the ground to avoid sharing its plane, within 1.6 of
                // the trunk along x and z before scaling.
                using (s.Fine.At(s.Random.Between(-1.6f, 1.6f), 0.012f, s.Random.Between(-1.6f, 1.6f), i * 70))
                {
                    Color fallen = s.Vary(Color.Lerp(color, Palette.AutumnLeaf, 0.6f), 0.15f);
                    s.Fine.Quad(new(0, 0, -0.08f), new(-0.045f, 0, 0), new(0, 0, 0.08f), new(0.045f, 0, 0), fallen);
                }
            }
        }
    }

    /// <summary>
    /// Flattens the blob to 0.85 of its radius in height and draws a new seed per call, so that
    /// clumps of one size still differ in shape.
    /// </summary>
    private static void Clump(Sketch s, MeshBuilder layer, Vector3 center, float radius, Color color) =>
        layer.Blob(
            center, new Vector3(1, 0.85f, 1) * radius, s.Vary(color, 0.08f), Surface.Foliage, seed: s.Random.Next());
}
