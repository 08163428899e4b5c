/*
 * Holds the measurements and meshes that the two packing stations share. The tables are modelled
 * from the floor up, while the loose parts (scales, hatch, spinner, bags) are modelled around
 * their own origins so that other code can place, turn or hinge them. The tray, box and carton
 * positions serve both the meshes drawn here and the piles and animations laid over them, so
 * moving one moves its contents too.
 */
namespace RoomNine.Content;

/// <summary>The packing tables, and the things that stand and move on them.</summary>
public static class StationModels
{
    /// <summary>The height of the table top.</summary>
    public const float Top = 0.88f;

    /// <summary>
    /// The nominal height of the mouth, used to aim the bud. The lips hinge at 0.12 and are 0.09
    /// long, so they reach about 0.2 when leaning shut.
    /// </summary>
    public const float BagHeight = 0.2f;

    private const float BagWidth = 0.16f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the meshes that use it;
    /// below them it could still be the default colour while they are built.
    /// </summary>
    private static readonly Color Film = Color.Hex(0xDDEEF2);

    public static Vector3 BudTray => new(-0.52f, Top, -0.06f);

    public static Vector3 BagBox => new(-0.12f, Top, 0.24f);

    public static Vector3 Carton => new(0.54f, Top, -0.04f);

    /// <summary>The axis of the automatic station's carousel.</summary>
    public static Vector3 Carousel => new(0.1f, Top + 0.05f, -0.08f);

    /// <summary>The bag on the carousel that stands under the hopper.</summary>
    public static Vector3 Filling => Carousel - (Vector3.Forward * 0.12f);

    public static Mesh Manual { get; } = Props.Furniture(m =>
    {
        Table(m, Color.Hex(0x9A6238), Palette.Forest);
        Pegboard(m);
        CuttingMat(m);
    });

    public static Mesh Automatic { get; } = Props.Furniture(m =>
    {
        Table(m, Palette.Steel, Palette.Slate);
        Machine(m);
    });

    /// <summary>A pair of scales that stands on the mat while nobody packs.</summary>
    public static Mesh Scales { get; } = MeshBuilder.Make(m =>
    {
        m.BevelBox(new(0, 0.022f, 0), new(0.24f, 0.044f, 0.22f), 0.012f, Palette.White);
        // The points are radius and height. The outline climbs the outside to the rim, then comes
        // down inside to 0.01, which gives the pan its thickness.
        Vector2[] pan = [new(0.05f, 0), new(0.1f, 0.04f), new(0.094f, 0.04f), new(0.05f, 0.01f)];
        m.Lathe(new(0, 0.044f, 0.015f), pan, Palette.Silver, sides: 12);
        m.Panel(new(0, 0.023f, -0.111f), new Vector2(0.09f, 0.018f), Palette.Mint, Surface.Emissive);
    });

    public static Mesh Hatch { get; } = MeshBuilder.Make(m => m.Cylinder(Vector3.Zero, 0.062f, 0.012f, Palette.Red));

    /// <summary>Four open bags on a disc that turns about z.</summary>
    public static Mesh Spinner { get; } = MeshBuilder.Make(m =>
    {
        using MeshBuilder.Scope upright = m.At(Vector3.Zero, new Vector3(90, 0, 0));
        // The parts are modelled lying flat, with y as the axis, and the scope's 90 degree turn
        // makes that axis z. The disc's top is at y = 0, where the bags stand.
        m.Cylinder(Vector3.Up * -0.016f, 0.18f, 0.016f, Palette.Amber, sides: 16);
        m.Cylinder(Vector3.Zero, 0.022f, 0.1f, Palette.Steel);
        for (int i = 0; i < 4; i++)
        {
            // Each bag stands 0.12 from the axis, the same distance as Filling, so a quarter turn
            // brings the next one under the hopper.
            using (m.At(0, 0, 0, yaw: i * 90))
            {
                m.Frustum(new(0, 0, 0.12f), new(0.1f, 0.02f), new(0.11f, 0.06f), 0.13f, Film);
                m.Box(new(0, 0.125f, 0.12f), new(0.114f, 0.012f, 0.064f), Palette.Red);
                m.Tile(new(0, 0.132f, 0.12f), new Vector2(0.1f, 0.05f), Palette.Steel);
            }
        }
    });

    public static Mesh FlatBag { get; } = MeshBuilder.Make(m =>
    {
        // At 0.004 thick, with a zip of 0.007, these bags fit the 0.011 spacing of the pile in
        // PackingStationPrefab without touching.
        m.Box(new(0, 0.07f, 0), new(0.13f, 0.14f, 0.004f), Film);
        m.Box(new(0, 0.122f, 0), new(0.132f, 0.011f, 0.007f), Palette.Red);
    });

    /// <summary>The see-through belly of the bag that is packed by hand.</summary>
    public static Mesh BagBelly { get; } = MeshBuilder.Make(m =>
    {
        var belly = new Vector2(BagWidth, 0.085f);
        m.Frustum(Vector3.Zero, belly with { Y = 0.04f }, belly, 0.03f, Film.WithAlpha(0.6f));
        // These walls run from 0.03 to 0.12, where HandPacking hinges the lips. The top is left
        // out to keep the mouth open, and the bottom because it would show through the film as a
        // sheet across the bag.
        m.Frustum(
            Vector3.Up * 0.03f,
            belly,
            belly,
            0.09f,
            Film.WithAlpha(0.42f),
            faces: Faces.All & ~Faces.Top & ~Faces.Bottom);
    });

    /// <summary>One side of that bag's mouth with its half of the zip, hinged at the origin.</summary>
    public static Mesh BagLip { get; } = MeshBuilder.Make(m =>
    {
        const float Length = 0.09f;
        // Raising the box by half its length puts its lower edge at the origin, so turning the
        // node swings the lip about that edge.
        m.Box(Vector3.Up * Length / 2, new(BagWidth, Length, 0.002f), Film.WithAlpha(0.5f));
        m.Box(Vector3.Up * (Length - 0.008f), new(BagWidth + 0.004f, 0.014f, 0.007f), Palette.Red);
    });

    private static void Table(MeshBuilder m, Color top, Color frame)
    {
        // The slab is 0.05 thick and centred 0.025 below Top, so its upper face is exactly at Top.
        m.BevelBox(new(0, Top - 0.025f, 0), new(1.6f, 0.05f, 0.8f), 0.01f, top);
        m.Box(new(0, Top - 0.09f, 0), new(1.48f, 0.08f, 0.68f), frame);
        m.Box(new(0, 0.2f, 0), new(1.48f, 0.03f, 0.68f), top.Shade(0.85f));
        foreach (Vector2 corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            // The legs are as long as the slab's underside is high, 0.83, and centred at half of
            // that, so they run from the floor to the slab.
            m.Box(new(corner.X * 0.73f, (Top - 0.05f) / 2, corner.Y * 0.33f), new(0.06f, Top - 0.05f, 0.06f), frame);
        }

        m.BevelBox(new(-0.4f, 0.345f, 0), new(0.42f, 0.26f, 0.4f), 0.008f, Palette.Cardboard);
        // The tape is 0.004 deeper than the box and 0.002 higher, so its faces don't coincide with
        // the cardboard and flicker.
        m.Box(new(-0.4f, 0.347f, 0), new(0.07f, 0.26f, 0.404f), Palette.Sand);
        m.BevelBox(new(0.35f, 0.3f, 0), new(0.5f, 0.17f, 0.36f), 0.02f, Palette.Denim);
        OpenBox(m, BudTray, new Vector3(0.34f, 0.035f, 0.42f), Palette.Silver);
        OpenBox(m, BagBox, new Vector3(0.17f, 0.08f, 0.17f), Palette.Blue);
        OpenBox(m, Carton, new Vector3(0.32f, 0.09f, 0.36f), Palette.Cardboard);
        m.LeafEmblem(Carton + new Vector3(0, 0.025f, -0.186f), 0.05f, Palette.DarkLeaf);
    }

    private static void OpenBox(MeshBuilder m, Vector3 foot, Vector3 size, Color color)
    {
        const float Wall = 0.01f;
        m.Box(foot + (Vector3.Up * 0.004f), size with { Y = 0.008f }, color.Shade(0.75f));
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            m.Box(foot + new Vector3(side * size.X, size.Y / 2, 0), size with { X = Wall }, color);
            // The walls are centred on the edges of size, so the box is one Wall larger outside.
            // These two are also lengthened by Wall to close the corners.
            m.Box(foot + new Vector3(0, size.Y / 2, side * size.Z), size with { X = size.X + Wall, Z = Wall }, color);
        }
    }

    private static void Pegboard(MeshBuilder m)
    {
        // The board's front is at z = 0.37, and details are drawn 0.002 or more in front of it to
        // stay visible.
        const float Face = 0.368f;
        m.Block(new(-0.78f, Top, 0.37f), new(0.78f, 1.42f, 0.39f), Color.Hex(0x35605C));
        m.Block(new(-0.8f, 1.42f, 0.26f), new(0.8f, 1.45f, 0.4f), Palette.Forest);
        m.Box(new(0, 1.412f, 0.3f), new(0.9f, 0.016f, 0.04f), Palette.LampLight, Surface.Emissive);
        // Four rows of 15 holes: hole 37 is in column 7, row 2, at x = 0 and 0.34 above the table
        // top.
        for (int i = 0; i < 60; i++)
        {
            m.Panel(
                new((i % 15 * 0.1f) - 0.7f, Top + 0.12f + (i / 15 * 0.11f), Face),
                new Vector2(0.012f),
                Color.Hex(0x1C3634));
        }

        using (m.At(0.52f, 1.08f, Face - 0.012f))
        {
            SupplyModels.Trimmers(m, Palette.Yellow);
        }

        using (m.At(new Vector3(0.28f, 1.2f, Face - 0.016f), new Vector3(90, 0, 0)))
        {
            m.Torus(Vector3.Zero, 0.045f, 0.016f, Palette.Coral);
        }

        m.Box(new(-0.5f, 1.18f, Face - 0.004f), new(0.19f, 0.25f, 0.008f), Palette.Wood);
        m.Panel(new(-0.5f, 1.17f, Face - 0.01f), new Vector2(0.16f, 0.2f), Palette.Paper);
        for (int line = 0; line < 5; line++)
        {
            // The sheet of paper, 0.01 in front of Face, covers the board, so the lines go another
            // 0.002 forward.
            m.Panel(new(-0.5f, 1.23f - (line * 0.032f), Face - 0.012f), new Vector2(0.12f, 0.006f), Palette.Steel);
        }
    }

    private static void CuttingMat(MeshBuilder m)
    {
        // The mat's surface is at Top + 0.004, and the grid lies 0.001 above it. The lines stop at
        // 0.3 and 0.2 from the middle, which matches their lengths of 0.6 and 0.4, so the outer
        // ones meet at the corners.
        var mat = new Vector3(0.02f, Top + 0.002f, -0.11f);
        m.Box(mat, new(0.64f, 0.004f, 0.44f), Palette.Navy);
        for (int i = -3; i <= 3; i++)
        {
            m.Tile(mat + new Vector3(i * 0.1f, 0.003f, 0), new Vector2(0.003f, 0.4f), Palette.Denim);
            m.Tile(mat + new Vector3(0, 0.003f, i * 0.2f / 3), new Vector2(0.6f, 0.003f), Palette.Denim);
        }
    }

    private static void Machine(MeshBuilder m)
    {
        Color paint = Palette.Orange;
        // The pedestal ends at Top + 0.034, exactly where the underside of the spinner's disc
        // lies.
        m.Cylinder(Carousel with { Y = Top }, 0.13f, 0.034f, Palette.Charcoal, sides: 12);
        m.BevelBox(new(0.25f, Top + 0.32f, 0.26f), new(0.5f, 0.64f, 0.24f), 0.025f, paint);
        m.BevelBox(new(Filling.X, Top + 0.59f, 0), new(0.16f, 0.08f, 0.4f), 0.015f, paint.Shade(0.85f));
        Vector2[] hopper = [new(0.058f, 0), new(0.06f, 0.12f), new(0.13f, 0.24f), new(0.135f, 0.27f)];
        m.Lathe(Filling + (Vector3.Up * 0.37f), hopper, Palette.Silver, sides: 10);
        m.LeafEmblem(Filling + new Vector3(0, 0.4f, -0.06f), 0.06f, Palette.DarkLeaf);
        m.BevelBox(new(0.37f, Top + 0.45f, 0.135f), new(0.19f, 0.24f, 0.02f), 0.006f, Palette.Charcoal);
        m.Panel(new(0.37f, Top + 0.5f, 0.123f), new Vector2(0.15f, 0.09f), Palette.Mint, Surface.Emissive);
        Color[] buttons = [Palette.Green, Palette.Yellow, Palette.Red];
        // One loop draws two unrelated sets of three, the buttons on the control panel and the
        // vents on the housing, so adding a colour also adds a vent.
        for (int i = 0; i < buttons.Length; i++)
        {
            m.Dot(new(0.32f + (i * 0.05f), Top + 0.39f, 0.123f), 0.016f, buttons[i]);
            m.Panel(new(0.37f, Top + 0.16f + (i * 0.035f), 0.138f), new Vector2(0.16f, 0.014f), paint.Shade(0.55f));
        }

        // The hose that draws the buds from the tray up into the hopper.
        Vector3[] hose =
        [
            BudTray + new Vector3(0, 0.1f, 0.17f), new(-0.5f, 1.4f, 0.1f), new(-0.3f, 1.62f, -0.03f),
            new(0, 1.66f, -0.17f), Filling + (Vector3.Up * 0.62f),
        ];
        // The hose starts inside the nozzle that stands in the tray and ends 0.62 above Filling,
        // 0.02 below the hopper's rim, so neither open end shows.
        m.Tube(hose, 0.032f, Palette.Slate);
        m.Cylinder(BudTray + new Vector3(0, 0.008f, 0.17f), 0.055f, 0.11f, paint, topRadius: 0.038f);
    }
}
