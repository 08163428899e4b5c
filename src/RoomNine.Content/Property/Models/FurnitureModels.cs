/*
 * Models the bed, the lamp, the television on its sideboard, and the bin out of simple solids. The
 * meshes are built once in static initialisers and shared by whoever reads them. LampShadeHeight,
 * BinHeight and TvScreen are public so that other code can line things up with the models, such as
 * the bulb in the shade or the clock on the screen. Parts that touch are made to overlap or stand
 * a few millimetres apart, so that no two faces share a plane.
 */
namespace RoomNine.Content;

/// <summary>The bed, lamp, television and bin. They stand on the middle of their footprint and face +z.</summary>
public static class FurnitureModels
{
    public const float LampShadeHeight = 1.45f;
    public const float BinHeight = 0.62f;

    public static Mesh Bed { get; } = MeshBuilder.Make(MakeBed);

    public static Mesh Lamp { get; } = MeshBuilder.Make(m =>
    {
        m.Lathe(
            Vector3.Zero,
            [new(0.19f, 0), new(0.19f, 0.025f), new(0.05f, 0.06f), new(0.018f, 0.12f)],
            Palette.Brass,
            sides: 10);
        // The pole reaches from 0.12 to 1.37, and so ends inside the shade, which begins at 1.29.
        m.Cylinder(Vector3.Up * 0.12f, 0.016f, 1.25f, Palette.Brass, sides: 6);
        m.Sphere(Vector3.Up * 0.8f, 0.034f, Palette.DarkWood, sides: 6, bands: 4);
        m.Rod(new Vector3(0.07f, 1.32f, 0.05f), new Vector3(0.07f, 1.13f, 0.05f), 0.004f, Palette.Brass, sides: 3);
        Shade(m, 0, Palette.Butter, Surface.Matte);
        // This trim has to stay outside the lit skin as well as the shade. At its foot it measures
        // 0.256 against the skin's 0.253, and at its top 0.248 against about 0.245.
        m.Cylinder(Vector3.Up * 1.285f, 0.256f, 0.03f, Palette.Coral, topRadius: 0.248f, sides: 10, capped: false);
    });

    /// <summary>A second skin over the lamp's shade, shown while it is on.</summary>
    public static Mesh LitShade { get; } = MeshBuilder.Make(m => Shade(m, 0.003f, Palette.LampLight, Surface.Emissive));

    public static Mesh TvStand { get; } = MeshBuilder.Make(m =>
    {
        MakeSideboard(m);
        // This reads TvScreen while the static initialisers may still be running. That works
        // because TvScreen is computed on each read; a property with an initialiser further down
        // would still be zero.
        MakeTelevision(m);
    });

    /// <summary>The middle of the television's picture.</summary>
    public static Vector3 TvScreen => new(-0.14f, 0.87f, 0.2f);

    /// <summary>An open bin, so that what is in it can be seen.</summary>
    public static Mesh Bin { get; } = MeshBuilder.Make(m =>
    {
        Color color = Color.Hex(0x6F8F9E);
        // The outline climbs the outer wall, goes round the rim and comes down the inner wall,
        // which gives the bin a visible inside. The order of the points therefore matters.
        Vector2[] profile =
        [
            new(0.19f, 0), new(0.23f, BinHeight - 0.04f), new(0.25f, BinHeight - 0.04f), new(0.25f, BinHeight),
            new(0.22f, BinHeight), new(0.18f, 0.04f),
        ];
        m.Lathe(Vector3.Zero, profile, color, sides: 12);
        m.Cylinder(Vector3.Zero, 0.205f, 0.05f, color.Shade(0.7f), sides: 12, capped: false);
        // Twelve ribs at 30 degrees go with the twelve sides of the wall, so the two counts belong
        // together. The ribs' z follows the flats of the wall: at height 0.1 the radius is about
        // 0.197, and times cos 15° that is 0.19.
        for (int i = 0; i < 12; i++)
        {
            using (m.At(0, 0, 0, yaw: i * 30))
            {
                m.Rod(new Vector3(0, 0.1f, 0.19f), new Vector3(0, 0.51f, 0.217f), 0.012f, color.Shade(1.2f), sides: 4);
            }
        }
    });

    /// <summary>
    /// Swell grows the shade by the same amount in radius, above and below. With 0.003 it spans
    /// 1.287 to 1.623 around the plain shade's 1.29 to 1.62, so the lit skin encloses it. Both need
    /// the same number of sides, or the facets would cut through each other.
    /// </summary>
    private static void Shade(MeshBuilder m, float swell, Color color, Surface surface) =>
        m.Cylinder(
            Vector3.Up * (1.29f - swell), 0.25f + swell, 0.33f + (2 * swell), color, surface, 0.15f + swell, sides: 10);

    private static void MakeBed(MeshBuilder m)
    {
        m.Block(new(-0.72f, 0.14f, -1), new(0.72f, 0.3f, 1), Palette.Wood);
        // The bedding is stacked by small differences: the mattress is 1.4 wide with its top at
        // 0.51, the blanket 1.48 and 0.55, and the two bands across it 1.5 and about 0.57. Each
        // layer thus covers the one beneath.
        m.BevelBox(new(0, 0.4f, 0), new(1.4f, 0.22f, 1.96f), 0.05f, Palette.White);
        m.BevelBox(new(0, 0.42f, 0.27f), new(1.48f, 0.26f, 1.46f), 0.06f, Palette.Teal);
        m.BevelBox(new(0, 0.44f, -0.4f), new(1.5f, 0.26f, 0.22f), 0.06f, Palette.Cream);
        m.BevelBox(new(0, 0.43f, 0.62f), new(1.5f, 0.265f, 0.36f), 0.06f, Palette.Mustard);
        m.BevelBox(new(0, 0.7f, -1.01f), new(1.38f, 0.7f, 0.06f), 0.02f, Palette.Wood);
        m.BevelBox(new(0, 0.42f, 1.02f), new(1.38f, 0.4f, 0.05f), 0.02f, Palette.Wood);
        foreach (float side in (float[])[-1, 1])
        {
            m.BevelBox(new(side * 0.33f, 0.78f, -0.98f), new(0.56f, 0.38f, 0.04f), 0.015f, Palette.Wood.Shade(1.15f));
            // The yaw changes sign with the side, so the pillows mirror each other.
            using (m.At(new Vector3(side * 0.34f, 0.59f, -0.76f), new Vector3(16, side * 4, 0)))
            {
                m.BevelBox(Vector3.Zero, new(0.56f, 0.14f, 0.38f), 0.06f, Palette.White);
            }

            BedPost(m, new Vector3(side * 0.71f, 0, -1.01f), 1.1f);
            BedPost(m, new Vector3(side * 0.71f, 0, 1.01f), 0.66f);
        }
    }

    private static void BedPost(MeshBuilder m, Vector3 foot, float height)
    {
        m.Box(foot + (Vector3.Up * height / 2), new Vector3(0.08f, height, 0.08f), Palette.DarkWood);
        // The ball has a radius of 0.05 but its centre is only 0.04 above the post, so it sinks in
        // by 0.01.
        m.Sphere(foot + (Vector3.Up * (height + 0.04f)), 0.05f, Palette.DarkWood, sides: 6, bands: 4);
    }

    private static void MakeSideboard(MeshBuilder m)
    {
        m.Block(new(-0.58f, 0.16f, -0.23f), new(0.58f, 0.56f, 0.22f), Palette.Wood);
        m.BevelBox(new(0, 0.58f, 0), new(1.2f, 0.04f, 0.5f), 0.01f, Palette.DarkWood);
        foreach (float side in (float[])[-1, 1])
        {
            // The doors cover x 0.02 to 0.55 on either side, which leaves a gap of 0.04 in the
            // middle, with the knobs beside it.
            m.BevelBox(new(side * 0.285f, 0.36f, 0.225f), new(0.53f, 0.33f, 0.02f), 0.008f, Palette.PaleWood);
            m.Sphere(new Vector3(side * 0.07f, 0.38f, 0.245f), 0.018f, Palette.Brass, sides: 6, bands: 3);
            m.Rod(
                new(side * 0.53f, 0, 0.19f),
                new(side * 0.48f, 0.16f, 0.15f),
                0.016f,
                Palette.DarkWood,
                endRadius: 0.028f);
            m.Rod(
                new(side * 0.53f, 0, -0.19f),
                new(side * 0.48f, 0.16f, -0.15f),
                0.016f,
                Palette.DarkWood,
                endRadius: 0.028f);
        }

        // Stands on the top board at y 0.6. Its left edge at x 0.4 clears the television, whose
        // case ends at 0.32.
        m.Cylinder(new Vector3(0.47f, 0.6f, 0.04f), 0.05f, 0.1f, Palette.Terracotta, topRadius: 0.07f);
        m.Sphere(
            new Vector3(0.47f, 0.78f, 0.04f), new Vector3(0.045f, 0.11f, 0.045f), Palette.Leaf, sides: 6, bands: 4);
        m.Blob(new Vector3(0.47f, 0.9f, 0.04f), new Vector3(0.02f), Palette.Pink);
    }

    private static void MakeTelevision(MeshBuilder m)
    {
        m.BevelBox(new(-0.07f, 0.87f, 0), new(0.78f, 0.54f, 0.38f), 0.035f, Palette.Coral);
        // Depths are counted back from TvScreen at z 0.2: the surround's face is at 0.196 and the
        // picture's at 0.198, so a canvas placed at TvScreen lies 0.002 in front of the picture.
        m.BevelBox(TvScreen - new Vector3(0, 0, 0.022f), new(0.57f, 0.45f, 0.036f), 0.016f, Palette.Charcoal);
        m.Box(TvScreen - new Vector3(0, 0, 0.004f), new(0.51f, 0.39f, 0.004f), Color.Hex(0x173D5C), Surface.Emissive);
        foreach (float height in (float[])[1.03f, 0.92f])
        {
            m.Rod(new(0.225f, height, 0.18f), new(0.225f, height, 0.215f), 0.034f, Palette.Cream, sides: 8);
        }

        for (int i = 0; i < 4; i++)
        {
            m.Box(new(0.225f, 0.7f + (i * 0.035f), 0.19f), new(0.09f, 0.014f, 0.006f), Palette.Charcoal);
        }

        m.Sphere(new Vector3(-0.07f, 1.14f, 0), 0.05f, Palette.Charcoal, sides: 6, bands: 4);
        m.Rod(new(-0.07f, 1.16f, 0), new(-0.3f, 1.48f, 0), 0.005f, Palette.Silver, sides: 4);
        m.Rod(new(-0.07f, 1.16f, 0), new(0.12f, 1.52f, 0), 0.005f, Palette.Silver, sides: 4);
    }
}
