/*
 * Draws the crop as a bud, a bottle of seeds or a packed bag, along with the empty containers, by
 * adding coloured shapes to the builder it is given. The fuller forms are put together from the
 * simpler ones: seeds are the open bottle plus its cap, and full and empty bags share one bag
 * shape of varying thickness. Sizes are tied together by hand, so a change to a wall or a height
 * must be carried over to the labels and parts that sit on it.
 */
namespace RoomNine.Content;

/// <summary>The crop in its three forms, and what holds it.</summary>
public static class CropModels
{
    /// <summary>
    /// The top of the open rim. Seeds measures down from it to place the cap.
    /// </summary>
    public const float BottleHeight = 0.1f;

    private const float BagWidth = 0.11f;
    private const float BagHeight = 0.14f;

    private static readonly Color Film = Color.Hex(0xDDEEF2);

    public static void Bud(MeshBuilder m, ItemType strain)
    {
        Color color = Strains.ColorOf(strain);
        m.Rod(Vector3.Zero, new Vector3(0, 0.03f, 0), 0.004f, Palette.DarkLeaf, sides: 4);
        m.Blob(new Vector3(0, 0.055f, 0), new Vector3(0.025f, 0.04f, 0.025f), color.Shade(0.85f));
        m.Blob(new Vector3(0, 0.094f, 0), new Vector3(0.014f, 0.02f, 0.014f), color.Shade(1.12f), seed: 1);
        // Seven lumps climb the bud in a spiral, shrinking and closing in on the stem as rise goes
        // from 0 to 1. The 137 degree step keeps lumps from stacking in columns. At i = 3, rise is
        // 0.5, which gives height 0.055, distance 0.0165 and radius 0.016.
        for (int i = 0; i < 7; i++)
        {
            float rise = i / 6f;
            using (m.At(0, 0.033f + (rise * 0.044f), 0, yaw: i * 137))
            {
                var center = new Vector3(0, 0, 0.02f - (rise * 0.007f));
                m.Blob(center, new Vector3(0.018f - (rise * 0.004f)), color.Shade(0.92f + (i % 3 * 0.1f)), seed: i);
                // The leaf starts inside the lump, and the factor 2.1 carries its tip out past the
                // surface: for i = 0 to z = 0.042, where the lump ends at 0.038.
                m.Leaf(center, (center * 2.1f) + new Vector3(0.012f, 0.016f, 0), 0.006f, Palette.Cream);
            }
        }

        for (int i = 0; i < 4; i++)
        {
            using (m.At(0, 0.016f, 0, yaw: 40 + (i * 90)))
            {
                m.Leaf(Vector3.Zero, new Vector3(0, 0.016f, 0.05f), 0.022f, Palette.DarkLeaf);
            }
        }
    }

    /// <summary>An open seed bottle; see <see cref="SeedCap"/>.</summary>
    public static void SeedBottle(MeshBuilder m, ItemType strain)
    {
        // The outline runs up the outside, over the rim and back down to 0.08 inside, which gives
        // the open mouth a visible wall 0.004 thick.
        Vector2[] profile =
        [
            new(0.027f, 0), new(0.031f, 0.005f), new(0.031f, 0.078f), new(0.023f, 0.088f), new(0.023f, BottleHeight),
            new(0.019f, BottleHeight), new(0.019f, 0.08f),
        ];
        m.Lathe(Vector3.Zero, profile, Color.Hex(0xA8652B));
        // Paper, colour band and emblem lie at 0.032, 0.0326 and 0.0325 from the axis, outside the
        // glass at 0.031, so that no two surfaces coincide and flicker.
        m.Cylinder(new Vector3(0, 0.014f, 0), 0.032f, 0.056f, Palette.White, capped: false);
        m.Cylinder(new Vector3(0, 0.014f, 0), 0.0326f, 0.011f, Strains.ColorOf(strain), capped: false);
        m.LeafEmblem(new Vector3(0, 0.035f, -0.0325f), 0.028f, Strains.ColorOf(strain).Shade(0.8f));
    }

    public static void SeedCap(MeshBuilder m, ItemType strain) =>
        m.Lathe(Vector3.Zero, [new(0.029f, 0), new(0.029f, 0.02f), new(0.025f, 0.025f)], Strains.ColorOf(strain));

    public static void Seeds(MeshBuilder m, ItemType strain)
    {
        SeedBottle(m, strain);
        // The neck begins 0.012 below the rim, so the cap rests on the shoulder at 0.088 and hides
        // the neck.
        using (m.At(0, BottleHeight - 0.012f, 0))
        {
            SeedCap(m, strain);
        }
    }

    public static void PackedBag(MeshBuilder m, ItemType strain)
    {
        Bag(m, 0.026f, Strains.ColorOf(strain).Shade(0.85f));
        for (int i = 0; i < 4; i++)
        {
            // Buds alternate left and right while rising by 0.013: the last, i = 3, is at x =
            // 0.018, y = 0.075. Their depth radius of 0.024 exceeds the bag's half thickness of
            // 0.013, so they bulge out of the film.
            var center = new Vector3((i % 2 * 0.036f) - 0.018f, 0.036f + (i * 0.013f), 0);
            m.Blob(
                center,
                new Vector3(0.026f, 0.027f, 0.024f),
                Strains.ColorOf(strain).Shade(0.9f + (i * 0.07f)),
                seed: i);
        }
    }

    /// <summary>A few empty bags, leaning on each other.</summary>
    public static void EmptyBags(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
        {
            // The z step of 0.012 is more than the bag's thickness of 0.009, which keeps the bags
            // apart. The first stands upright in front and carries the label drawn below.
            using (m.At(new Vector3(i * 0.008f, 0, i * 0.012f), new Vector3(0, 0, -i * 6)))
            {
                Bag(m, 0.009f, Palette.Red);
            }
        }

        m.Panel(new Vector3(0, 0.055f, -0.005f), new Vector2(0.062f, 0.04f), Palette.White);
        m.Panel(new Vector3(0, 0.062f, -0.0056f), new Vector2(0.046f, 0.004f), Palette.Steel);
        m.Panel(new Vector3(0, 0.048f, -0.0056f), new Vector2(0.046f, 0.004f), Palette.Steel);
    }

    private static void Bag(MeshBuilder m, float thickness, Color seal)
    {
        var belly = new Vector2(BagWidth, thickness);
        var seam = new Vector2(BagWidth, 0.004f);
        m.Frustum(Vector3.Zero, seam, belly, 0.02f, Film.Shade(0.9f));
        // The end faces are left out because the tapered pieces below and above close them.
        m.Frustum(new Vector3(0, 0.02f, 0), belly, belly, 0.06f, Film, faces: Faces.All & ~Faces.Top & ~Faces.Bottom);
        m.Frustum(new Vector3(0, 0.08f, 0), belly, seam, BagHeight - 0.08f, Film);
        // The seal's depth grows with the bag, to stay outside the tapering film: 0.0151 for a
        // thickness of 0.026, where the film is about 0.0126 deep at the seal's lower edge.
        m.Box(
            new Vector3(0, BagHeight - 0.018f, 0),
            new Vector3(BagWidth + 0.002f, 0.011f, 0.006f + (thickness * 0.35f)),
            seal);
    }
}
