/*
 * Models the tent with its fixed fittings and the loose things that lie in the pot. Mesh joins
 * booth, lining, doorway, lamp, fittings and pot, while Soil, Hollow, Clod and Mound are separate
 * so that they can be placed and changed alone. The booth is square in plan, centred on the
 * origin, with its floor at zero and its open side towards negative Z. The public heights are
 * shared with the close-ups and the plant, so changing one moves their parts as well.
 */
namespace RoomNine.Content;

/// <summary>The grow tent: a black fabric booth lined with foil, with its lamp, its fan and its pot.</summary>
public static class TentModel
{
    public const float Width = 1.3f;
    public const float Height = 2;

    /// <summary>The level of the soil in a full pot.</summary>
    public const float SoilLevel = 0.41f;

    /// <summary>What one sees at the bottom of the empty pot.</summary>
    public const float PotFloor = 0.22f;

    /// <summary>
    /// The level the lamp is modelled from; its tubes hang 0.1 lower, at 1.64.
    /// </summary>
    public const float LampHeight = 1.74f;

    private const float Half = Width / 2;
    private const float Wall = 0.02f;
    private const float HeaderHeight = 0.3f;

    private static readonly Color Fabric = Color.Hex(0x2C303B);
    private static readonly Color Trim = Color.Hex(0x8E62D9);
    private static readonly Color Foil = Color.Hex(0xC3CBDA);
    private static readonly Color FoilInShade = Color.Hex(0x414A78);
    private static readonly Color FoilInLight = Color.Hex(0xC9A6E8);
    private static readonly Color Earth = Color.Hex(0x553727);
    private static readonly Color Clay = Color.Hex(0xB05E3C);

    public static Mesh Mesh { get; } = Props.Furniture(m =>
    {
        Booth(m);
        Lining(m);
        Doorway(m);
        Lamp(m);
        Fittings(m);
        Pot(m);
    });

    /// <summary>It narrows to its origin on the pot's floor, so that it stays inside the pot at any scale.</summary>
    public static Mesh Soil { get; } = MeshBuilder.Make(m =>
    {
        const float Top = SoilLevel - PotFloor;
        // The outline starts at the pot's floor and closes at the middle of the top, 0.19 higher.
        // Its edge is 0.012 lower than the middle, which gives a low heap.
        m.Lathe(
            Vector3.Zero, [new(0.17f, 0), new(0.222f, Top - 0.012f), new(0.16f, Top), new(0, Top)], Earth, sides: 14);
        for (int i = 0; i < 46; i++)
        {
            // Steps of 137.5 degrees keep neighbouring crumbs apart, and the square root spreads
            // them evenly over the area instead of crowding the middle. The radius goes from 0.05
            // to about 0.2, which leaves the middle clear for the hollow.
            using (m.At(0, Top, 0, yaw: i * 137.5f))
            {
                var place = new Vector3(0, -0.002f, 0.05f + (0.155f * MathF.Sqrt(i / 46f)));
                // Every fifth crumb is small pale grit, 10 of the 46; the rest are earth in four
                // shades.
                bool isGrit = i % 5 == 0;
                Color color = isGrit ? Palette.Cream : Earth.Shade(0.75f + (i % 4 * 0.14f));
                m.Blob(place, isGrit ? new Vector3(0.005f) : new Vector3(0.017f, 0.008f, 0.014f), color, seed: i);
            }
        }
    });

    /// <summary>The hollow that the seed falls into.</summary>
    public static Mesh Hollow { get; } = MeshBuilder.Make(m =>
    {
        m.Cylinder(Vector3.Zero, 0.04f, 0.003f, Earth.Shade(0.4f), sides: 10);
        m.Torus(Vector3.Zero, 0.046f, 0.009f, Earth.Shade(0.85f), sides: 10);
    });

    public static Mesh Clod { get; } = MeshBuilder.Make(m =>
    {
        m.Blob(Vector3.Zero, new Vector3(0.038f, 0.026f, 0.034f), Earth.Shade(1.35f), jitter: 0.2f, fine: true);
        m.Blob(new Vector3(0.026f, -0.004f, -0.016f), new Vector3(0.018f), Earth.Shade(1.2f), seed: 2);
    });

    /// <summary>What covers a sown seed.</summary>
    public static Mesh Mound { get; } = MeshBuilder.Make(m =>
        m.Blob(Vector3.Zero, new Vector3(0.07f, 0.028f, 0.07f), Earth.Shade(1.2f), fine: true));

    public static Color[] SoilColors { get; } = [Earth, Earth.Shade(0.7f), Earth.Shade(1.3f)];

    private static void Booth(MeshBuilder m)
    {
        m.Block(new(-Half, 0, Half - Wall), new(Half, Height, Half), Fabric);
        m.Block(new(-Half, Height - Wall, -Half), new(Half, Height, Half), Fabric.Shade(1.15f));
        m.Block(new(-Half, 0, -Half), new(Half, Wall, Half), Fabric);
        foreach (float side in (float[])[-1, 1])
        {
            // The middle of a side wall, at 0.64 either way. As the plan is square, the same
            // number also serves as a depth for the rods along the front and back edges.
            float x = side * (Half - (Wall / 2));
            m.Box(new(x, Height / 2, 0), new(Wall, Height, Width), Fabric);
            m.Rod(new(x, Height, -Half), new(x, Height, Half), 0.016f, Trim);
            m.Rod(new(-Half, Height, x), new(Half, Height, x), 0.016f, Trim);
            m.Rod(new(x, 0, -Half), new(x, Height, -Half), 0.016f, Trim);
            m.Rod(new(x, 0, Half), new(x, Height, Half), 0.016f, Trim);
            // The frame turns so that its negative Z points out of the side wall, and one drawing
            // serves both sides. It stands 2 mm off the fabric, and the black panel another 2 mm
            // off the grey, so that the surfaces do not flicker.
            using (m.At(side * (Half + 0.002f), 0, 0, yaw: -side * 90))
            {
                m.LeafEmblem(new Vector3(0, 1.2f, 0), 0.36f, Palette.Lime);
                m.Panel(new Vector3(0, 0.3f, 0), new Vector2(0.56f, 0.24f), Palette.Slate);
                m.Panel(new Vector3(0, 0.3f, -0.002f), new Vector2(0.5f, 0.18f), Palette.Black);
            }
        }
    }

    /// <summary>Quilted foil: each square is a low pyramid, so that its facets catch the light differently.</summary>
    private static void Lining(MeshBuilder m)
    {
        const int Across = 6;
        const int Up = 9;
        const Faces Slopes = Faces.All & ~Faces.Top & ~Faces.Bottom;
        // What is left between the walls is split into whole cells, 0.21 wide and about 0.218
        // high, so the quilt fits without a remainder.
        var cell = new Vector2((Width - (2 * Wall)) / Across, (Height - (2 * Wall)) / Up);
        // These are the two sides and the back; the front stays open for the door.
        foreach (float yaw in (float[])[-90, 0, 90])
        {
            using MeshBuilder.Scope wall = m.At(0, Wall, 0, yaw);
            for (int i = 0; i < Across * Up; i++)
            {
                // The remainder gives the column, centred on the wall, and the quotient gives the
                // row. Cell 0 lies at (-0.525, 0.109), and cell 7, in the second column and row,
                // at (-0.315, 0.327).
                Vector2 center = new Vector2((i % Across) - ((Across - 1) / 2f), (i / Across) + 0.5f) * cell;
                // The foil goes from shade at the floor to light near the lamp, and a small step
                // from 0 to 0.08 keeps neighbours from looking alike.
                Color color = Color.Lerp(FoilInShade, FoilInLight, center.Y / Height).Shade(1 + (i * 7 % 5 * 0.02f));
                using (m.At(new Vector3(center, Half - Wall - 0.002f), new Vector3(-90, 0, 0)))
                {
                    // Turned by -90 degrees, the frustum's height points into the tent. A top of
                    // size zero makes it a pyramid, so its top face would be empty, and its bottom
                    // is hidden against the wall; both are left out.
                    m.Frustum(Vector3.Zero, cell, Vector2.Zero, 0.025f, color, faces: Slopes);
                }
            }
        }

        m.Tile(new Vector3(0, Wall + 0.002f, 0), new Vector2(Width - (2 * Wall)), FoilInShade.Shade(0.6f));
    }

    private static void Doorway(MeshBuilder m)
    {
        const float Lintel = Height - HeaderHeight;
        m.Block(new(-Half, Lintel, -Half), new(Half, Height, -Half + Wall), Fabric);
        m.Block(new(-Half, 0, -Half), new(Half, 0.07f, -Half + Wall), Fabric);
        m.Rod(new(-Half, Lintel, -Half), new(Half, Lintel, -Half), 0.012f, Trim);
        m.Rod(new(-Half, 0.07f, -Half), new(Half, 0.07f, -Half), 0.01f, Trim);
        foreach (float side in (float[])[-1, 1])
        {
            // The door's two flaps, rolled up and tied back.
            var foot = new Vector3(side * (Half - 0.06f), 0.07f, -Half + 0.03f);
            // The roll is narrow at 0.42 and 1.2 above its foot, where the two ties go round it,
            // so those heights belong together. Its last point brings it up to the lintel at 1.7.
            Vector2[] roll =
                [new(0.052f, 0), new(0.034f, 0.42f), new(0.05f, 0.8f), new(0.034f, 1.2f), new(0.054f, Lintel - 0.07f)];
            m.Lathe(foot, roll, Fabric.Shade(1.25f));
            m.Cylinder(foot + (Vector3.Up * 0.4f), 0.04f, 0.04f, Trim);
            m.Cylinder(foot + (Vector3.Up * 1.18f), 0.04f, 0.04f, Trim);
            m.LeafEmblem(new Vector3(side * 0.5f, Lintel + 0.08f, -Half - 0.002f), 0.14f, Palette.Lime);
        }
    }

    private static void Lamp(MeshBuilder m)
    {
        const float Bottom = LampHeight - 0.1f;
        m.BevelBox(new(0, Bottom + 0.035f, 0.05f), new(0.76f, 0.05f, 0.5f), 0.012f, Palette.Steel);
        for (int i = -2; i <= 2; i++)
        {
            // Even numbers, zero among them, give the three warm white tubes, and -1 and 1 the two
            // pink ones.
            Color color = i % 2 == 0 ? Color.Hex(0xFFF4DC) : Color.Hex(0xFF9BEA);
            m.Box(new(i * 0.14f, Bottom, 0.05f), new(0.085f, 0.024f, 0.52f), color, Surface.Emissive);
        }

        // The cords run from inside the housing up to the underside of the roof, and so follow
        // both LampHeight and Height.
        m.Rod(new(-0.3f, Bottom + 0.05f, 0.05f), new(-0.3f, Height - Wall, 0.05f), 0.005f, Palette.Charcoal);
        m.Rod(new(0.3f, Bottom + 0.05f, 0.05f), new(0.3f, Height - Wall, 0.05f), 0.005f, Palette.Charcoal);
    }

    private static void Fittings(MeshBuilder m)
    {
        // The fan is built flat about its own origin and then tilted as a whole in the back
        // corner. Its blades reach 0.095, just inside the ring of 0.1.
        using (m.At(new Vector3(-0.46f, 1.32f, 0.47f), new Vector3(-105, -35, 0)))
        {
            m.Torus(Vector3.Zero, 0.1f, 0.012f, Palette.Charcoal);
            m.Cylinder(new(0, -0.08f, 0), 0.03f, 0.1f, Palette.Charcoal);
            for (int blade = 0; blade < 4; blade++)
            {
                Vector3 tip = Quaternion.Euler(0, 20 + (blade * 90), 0).Rotate(Vector3.Forward * 0.095f);
                m.Leaf(Vector3.Zero, tip, 0.06f, Palette.Teal, surface: Surface.Matte);
            }
        }

        m.BevelBox(new(0.45f, 1.28f, 0.58f), new(0.13f, 0.16f, 0.04f), 0.012f, Palette.White);
        m.Panel(new(0.45f, 1.3f, 0.558f), new Vector2(0.09f, 0.07f), Palette.Mint, Surface.Emissive);
        m.Tube([new(0.45f, 1.2f, 0.58f), new(0.5f, 0.7f, 0.58f), new(0.47f, 0.03f, 0.56f)], 0.005f, Palette.Charcoal);
        // The duct starts at the roof, rises 0.15 above it and bends to the back, so the model is
        // taller than Height.
        m.Tube(
            [new(0.3f, Height, 0.3f), new(0.3f, Height + 0.1f, 0.34f), new(0.3f, Height + 0.15f, 0.58f)], 0.085f, Foil);
    }

    private static void Pot(MeshBuilder m)
    {
        Vector2[] saucer = [new(0.22f, Wall), new(0.27f, 0.07f), new(0.255f, 0.07f), new(0.22f, 0.04f)];
        // The outline climbs the outside to the rim at 0.44 and comes down the inside to PotFloor.
        // The rim is 0.03 above SoilLevel, so a full pot still shows its edge.
        Vector2[] pot =
        [
            new(0.17f, 0.04f), new(0.228f, 0.37f), new(0.25f, 0.37f), new(0.255f, 0.44f), new(0.228f, 0.44f),
            new(0.18f, PotFloor),
        ];
        m.Lathe(Vector3.Zero, saucer, Clay.Shade(0.8f), sides: 14);
        m.Lathe(Vector3.Zero, pot, Clay, sides: 14);
        // The pot's outline stops at a radius of 0.18 and leaves the middle open, so this disc
        // forms the floor that shows while the pot is empty.
        m.Cylinder(new(0, PotFloor, 0), 0.178f, 0.002f, Clay.Shade(0.55f), sides: 14);
    }
}
