/*
 * Draws the soil bags, the watering can, the trimmers, the spray bottle and the roll of bin liners
 * from coloured shapes, added to the builder that is passed in. The first three are split into
 * public pieces, so that a bag can be shown cut open, a can without its fittings or one trimmer
 * blade by itself. The whole-item methods only place those pieces together. The pieces meet at
 * shared measures such as the seam height and the spout's end, which have to change on both sides
 * at once.
 */
namespace RoomNine.Content;

/// <summary>Soil, tools and the rest of what the shops sell by the box.</summary>
public static class SupplyModels
{
    /// <summary>Where a soil bag is cut open.</summary>
    public const float SoilSeamHeight = 0.31f;

    public const float SoilBagWidth = 0.22f;

    /// <summary>Where the water leaves the can, whose spout points along -x.</summary>
    public static Vector3 CanSpout => new(-0.27f, 0.235f, 0);

    private static Color CanBlue => Color.Hex(0x3D9BE0);

    /// <summary>
    /// Any type other than the two named soils gets the brown of the normal bag, so a wrong type
    /// shows no error.
    /// </summary>
    public static Color SoilColor(ItemType soil) => soil switch
    {
        ItemType.soil_expensive => Palette.Blue,
        ItemType.soil_Premium => Palette.Charcoal,
        _ => Color.Hex(0xC98A4B),
    };

    public static void SoilBag(MeshBuilder m, ItemType soil)
    {
        SoilBagBody(m, soil);
        // The top strip is drawn from its own y = 0 and must be lifted to the seam. The body's
        // upper end and the strip's lower end are both SoilBagWidth by 0.04, so the joint has no
        // step.
        using (m.At(0, SoilSeamHeight, 0))
        {
            SoilBagTop(m, soil);
        }
    }

    /// <summary>The bag below its seam, with the soil showing.</summary>
    public static void SoilBagBody(MeshBuilder m, ItemType soil)
    {
        const float Depth = 0.12f;
        Color color = SoilColor(soil);
        Color trim = soil == ItemType.soil_Premium ? Palette.Gold : Palette.Cream;
        var belly = new Vector2(SoilBagWidth, Depth);
        m.Frustum(Vector3.Zero, belly * 0.86f, belly, 0.03f, color.Shade(0.85f));
        m.Frustum(new Vector3(0, 0.03f, 0), belly, belly, 0.2f, color);
        m.Frustum(
            new Vector3(0, 0.23f, 0), belly, belly with { Y = 0.04f }, SoilSeamHeight - 0.23f, color.Shade(1.08f));
        // The soil lies 0.001 above the seam, inside the strip while the bag is whole, and comes
        // into view once the strip is gone.
        m.Tile(new Vector3(0, SoilSeamHeight + 0.001f, 0), new Vector2(SoilBagWidth - 0.015f, 0.03f), Palette.Soil);
        m.Box(new Vector3(0, 0.055f, 0), new Vector3(SoilBagWidth + 0.003f, 0.024f, Depth + 0.003f), trim);

        // The front picture is layered towards -z: disc at 0.001, leaf at 0.002 and soil heap at
        // 0.003 before the bag. It spans y = 0.084 to 0.22, which stays on the upright part of the
        // front between 0.03 and 0.23; higher up the bag slopes away from a flat disc.
        const float Front = -Depth / 2;
        m.Dot(new Vector3(0, 0.152f, Front - 0.001f), 0.068f, trim, sides: 12);
        m.Polygon(
            [new(-0.045f, 0.11f, Front - 0.003f), new(-0.022f, 0.133f, Front - 0.003f),
             new(0.022f, 0.133f, Front - 0.003f), new(0.045f, 0.11f, Front - 0.003f)],
            Palette.Soil);
        m.LeafEmblem(new Vector3(0, 0.138f, Front - 0.002f), 0.064f, Palette.DarkLeaf);
    }

    /// <summary>The strip that is cut off.</summary>
    public static void SoilBagTop(MeshBuilder m, ItemType soil)
    {
        Color color = SoilColor(soil);
        m.Frustum(
            Vector3.Zero, new(SoilBagWidth, 0.04f), new(SoilBagWidth + 0.012f, 0.01f), 0.022f, color.Shade(1.08f));
        // Starts at y = 0.021, just under the end of the flared piece at 0.022, so no gap shows.
        // This makes the whole bag 0.357 high.
        m.Box(new Vector3(0, 0.034f, 0), new Vector3(SoilBagWidth + 0.014f, 0.026f, 0.012f), color.Shade(0.75f));
    }

    public static void WateringCan(MeshBuilder m)
    {
        WateringCanBody(m);
        WateringCanFittings(m);
    }

    /// <summary>The can without its spout and handle, which the sink shows see-through.</summary>
    public static void WateringCanBody(MeshBuilder m)
    {
        // After the rim at 0.205 the outline turns down inside to 0.18, leaving a filling hole
        // with a thick edge.
        Vector2[] profile =
        [
            new(0.095f, 0), new(0.095f, 0.014f), new(0.09f, 0.016f), new(0.082f, 0.17f), new(0.062f, 0.195f),
            new(0.062f, 0.205f), new(0.054f, 0.205f), new(0.054f, 0.18f),
        ];
        m.Lathe(Vector3.Zero, profile, CanBlue, sides: 10);
        // The stripe lies only about 0.002 outside the can and narrows with it. It needs the same
        // 10 sides as the body, because with another count the can's corners would cut through its
        // flats.
        m.Cylinder(
            new Vector3(0, 0.125f, 0), 0.0865f, 0.016f, Palette.White, topRadius: 0.0855f, sides: 10, capped: false);
    }

    public static void WateringCanFittings(MeshBuilder m)
    {
        // Derived from CanSpout, so spout and sprinkler head follow if that point moves. With the
        // present value the neck is at (-0.238, 0.205, 0), and the head widens from there to end
        // exactly at CanSpout.
        Vector3 neck = CanSpout + new Vector3(0.032f, -0.03f, 0);
        m.Rod(new Vector3(-0.07f, 0.04f, 0), neck, 0.022f, CanBlue, endRadius: 0.012f);
        m.Rod(neck, CanSpout, 0.013f, Palette.Silver, endRadius: 0.034f, sides: 8);
        // Both ends of the handle start slightly inside the can's wall, which hides the open
        // joints.
        m.Tube(
            [
                new(0.05f, 0.185f, 0), new(0.11f, 0.215f, 0), new(0.16f, 0.17f, 0), new(0.15f, 0.09f, 0),
                new(0.085f, 0.04f, 0),
            ],
            0.011f,
            CanBlue.Shade(0.8f));
    }

    /// <summary>Trimmers, standing on their handles with the blades a little apart.</summary>
    public static void Trimmers(MeshBuilder m, Color grip)
    {
        var pivot = new Vector3(0, 0.115f, 0);
        // Side -1 mirrors the half in x and tilts it the other way, so one shape serves for both.
        // The halves are 0.006 apart in z, more than the blade's thickness of 0.005, and can cross
        // without cutting into each other.
        foreach (float side in (float[])[-1, 1])
        {
            using (m.At(
                pivot + new Vector3(0, 0, side * 0.003f), new Vector3(0, 0, side * 14), new Vector3(side, 1, 1)))
            {
                TrimmerHalf(m, grip);
            }
        }

        // The pin is 0.02 long in z, enough to pass through both halves and show at either end.
        m.Rod(pivot - (Vector3.Forward * 0.01f), pivot + (Vector3.Forward * 0.01f), 0.008f, Palette.Brass);
    }

    /// <summary>One blade and its handle, round the pivot.</summary>
    public static void TrimmerHalf(MeshBuilder m, Color grip)
    {
        // The origin is the pivot, with the blade above and the handle below. Keep it there, as
        // Trimmers tilts each half about this point.
        m.Extrude(
            Vector3.Zero,
            [new(0.006f, -0.03f), new(-0.012f, -0.005f), new(-0.017f, 0.045f), new(0.003f, 0.11f), new(0.009f, 0)],
            0.005f,
            Palette.Silver);
        m.Rod(new Vector3(0.003f, -0.02f, 0), new Vector3(0.007f, -0.058f, 0), 0.008f, grip);
        // The ring is turned upright into the plane of the blade, where its z scale of 1.1 becomes
        // height and makes it taller than wide. It reaches about 0.035 below its centre at -0.082,
        // which brings the handles down to the ground when the pivot is at 0.115.
        using (m.At(new Vector3(0.014f, -0.082f, 0), new Vector3(90, 0, 0), new Vector3(0.8f, 1, 1.1f)))
        {
            m.Torus(Vector3.Zero, 0.024f, 0.008f, grip, sides: 8);
        }
    }

    /// <summary>A spray bottle whose nozzle points along -x.</summary>
    public static void Booster(MeshBuilder m, Color color)
    {
        m.Lathe(Vector3.Zero, [new(0.04f, 0), new(0.046f, 0.01f), new(0.046f, 0.11f), new(0.017f, 0.16f)], color);
        m.Cylinder(new Vector3(0, 0.025f, 0), 0.047f, 0.07f, Palette.White, capped: false);
        m.Extrude(
            new Vector3(0, 0.06f, -0.045f),
            [
                new(0.008f, 0.03f), new(-0.014f, -0.004f), new(-0.002f, -0.004f), new(-0.008f, -0.03f),
                new(0.014f, 0.005f), new(0.002f, 0.005f),
            ],
            0.003f,
            Palette.Amber);
        // Collar, head, nozzle and trigger each begin a little inside the piece they hang on. The
        // head's underside is at 0.178, for instance, and the collar ends at 0.18.
        m.Cylinder(new Vector3(0, 0.158f, 0), 0.021f, 0.022f, Palette.White);
        m.BevelBox(new Vector3(-0.012f, 0.194f, 0), new Vector3(0.085f, 0.032f, 0.03f), 0.007f, Palette.Yellow);
        m.Rod(new Vector3(-0.05f, 0.196f, 0), new Vector3(-0.068f, 0.196f, 0), 0.01f, Palette.Red);
        m.Rod(new Vector3(-0.03f, 0.182f, 0), new Vector3(-0.05f, 0.14f, 0), 0.007f, Palette.Yellow, endRadius: 0.004f);
    }

    /// <summary>A roll of bin liners, standing on its end.</summary>
    public static void TrashBags(MeshBuilder m)
    {
        m.Lathe(
            Vector3.Zero,
            [
                new(0.04f, 0), new(0.045f, 0.006f), new(0.045f, 0.184f), new(0.04f, 0.19f), new(0.014f, 0.19f),
                new(0.014f, 0.17f),
            ],
            Palette.Charcoal);
        m.Cylinder(new Vector3(0, 0.055f, 0), 0.0465f, 0.08f, Palette.Yellow, capped: false);
        m.Frustum(new Vector3(0, 0.072f, -0.044f), new(0.02f, 0.002f), new(0.027f, 0.002f), 0.036f, Palette.Charcoal);
        m.Box(new Vector3(0, 0.114f, -0.044f), new Vector3(0.032f, 0.005f, 0.002f), Palette.Charcoal);
        // The loose end of the roll: its first edge, at x = 0.03 and z = 0.032, is 0.044 from the
        // axis, just under the roll's surface at 0.045, so the sheet seems to peel off it.
        m.Sheet(
            [
                new(0.03f, 0.006f, 0.032f), new(0.03f, 0.184f, 0.032f), new(0.085f, 0.176f, 0.012f),
                new(0.08f, 0.01f, 0.012f),
            ],
            Palette.Slate);
    }
}
