/*
 * Models the sink, its loose parts and the measures by which SinkPrefab puts them together. The
 * fixed parts are joined in Mesh, while the tap's handle, the can, its water and the jet are
 * meshes of their own, as they move, are hidden or are tinted. These have their origin where they
 * are placed or turned, so Spout, Valve and BasinFloor serve both the modelling and the placing.
 * The front faces negative Z.
 */
namespace RoomNine.Content;

/// <summary>A kitchen sink on its cabinet.</summary>
public static class SinkModel
{
    /// <summary>
    /// The can stands at this height and the jet ends at it, so a change here moves the basin, the
    /// can and the water together.
    /// </summary>
    public const float BasinFloor = 0.78f;

    private const float Top = 0.9f;
    private const float BasinHalfWidth = 0.27f;

    /// <summary>
    /// Static fields are set from top to bottom, so with the colours above the meshes they are
    /// ready whenever the builders run.
    /// </summary>
    private static readonly Color Chrome = Color.Hex(0x93A5BC);
    private static readonly Color DullChrome = Chrome.Shade(0.75f);

    /// <summary>
    /// SinkPrefab makes the collider from this. It covers the counter, 1 by 0.6, and the tap's
    /// neck, which rises to 1.24.
    /// </summary>
    public static Vector3 Size => new(1, 1.25f, 0.6f);

    public static Vector3 Spout => new(0, 1.15f, 0);

    /// <summary>Where the tap's handle turns.</summary>
    public static Vector3 Valve => new(0.15f, Top + 0.05f, 0.23f);

    public static Mesh Mesh { get; } = Props.Furniture(m =>
    {
        Cabinet(m);
        Basin(m);
        Tap(m);
        Clutter(m);
    });

    /// <summary>
    /// The origin is on the axis of the tap, so that turning the node turns the cross in place.
    /// </summary>
    public static Mesh Handle { get; } = MeshBuilder.Make(m =>
    {
        m.Rod(new(-0.04f, 0.01f, 0), new(0.04f, 0.01f, 0), 0.009f, Chrome);
        m.Rod(new(0, 0.01f, -0.04f), new(0, 0.01f, 0.04f), 0.009f, Chrome);
        m.Cylinder(Vector3.Zero, 0.015f, 0.024f, Palette.Blue);
    });

    /// <summary>The watering can in two parts, which the close-up draws differently.</summary>
    public static Mesh CanBody { get; } = MeshBuilder.Make(SupplyModels.WateringCanBody);

    public static Mesh CanFittings { get; } = MeshBuilder.Make(SupplyModels.WateringCanFittings);

    /// <summary>The water in a full can.</summary>
    public static Mesh Water { get; } = MeshBuilder.Make(m =>
        m.Cylinder(Vector3.Zero, 0.084f, 0.17f, Color.Hex(0x1E8FFF), Surface.Emissive, topRadius: 0.076f, sides: 10));

    /// <summary>It hangs from its origin down into the can.</summary>
    public static Mesh Jet { get; } = MeshBuilder.Make(m =>
        m.Rod(
            Vector3.Zero, Vector3.Up * (BasinFloor - Spout.Y), 0.009f, Props.WaterColors[0], Surface.Emissive, 0.005f));

    private static void Cabinet(MeshBuilder m)
    {
        m.Block(new(-0.46f, 0, -0.22f), new(0.46f, 0.08f, 0.3f), Palette.DarkWood);
        m.Block(new(-0.48f, 0.08f, -0.27f), new(0.48f, BasinFloor - 0.01f, 0.3f), Palette.Teal.Shade(0.8f));
        // Above the basin's floor the cabinet is no longer solid. This strip closes the front and
        // the boxes below close the sides, which leaves the middle free for the basin.
        m.Block(new(-0.48f, BasinFloor - 0.01f, -0.27f), new(0.48f, Top - 0.04f, -0.22f), Palette.Teal.Shade(0.8f));
        foreach (float side in (float[])[-1, 1])
        {
            m.Box(new(side * 0.39f, 0.815f, 0.04f), new(0.18f, 0.09f, 0.52f), Palette.Teal.Shade(0.8f));
            m.BevelBox(new(side * 0.235f, 0.44f, -0.275f), new(0.44f, 0.66f, 0.03f), 0.01f, Palette.Teal);
            // The panel lies 2 mm before the door's face, at -0.292 against -0.29, so that the two
            // surfaces do not flicker through each other.
            m.Panel(new(side * 0.235f, 0.44f, -0.292f), new Vector2(0.3f, 0.52f), Palette.Teal.Shade(1.12f));
            m.Rod(new(side * 0.05f, 0.56f, -0.305f), new(side * 0.05f, 0.7f, -0.305f), 0.009f, Palette.Brass);
        }
    }

    private static void Basin(MeshBuilder m)
    {
        // The counter is laid in four pieces round an opening from -0.27 to 0.27 across and from
        // -0.21 to 0.18 in depth. One slab would cover the basin.
        m.Block(new(-0.5f, Top - 0.04f, -0.3f), new(0.5f, Top, -0.21f), Palette.Wood);
        m.Block(new(-0.5f, Top - 0.04f, 0.18f), new(0.5f, Top, 0.3f), Palette.Wood);
        m.Block(new(-BasinHalfWidth, BasinFloor - 0.01f, -0.21f), new(BasinHalfWidth, BasinFloor, 0.18f), DullChrome);
        m.Cylinder(new(0.17f, BasinFloor, -0.02f), 0.028f, 0.002f, Palette.Charcoal);
        foreach (float side in (float[])[-1, 1])
        {
            m.Box(new(side * 0.385f, Top - 0.02f, -0.015f), new(0.23f, 0.04f, 0.39f), Palette.Wood);
            // The walls run from the floor at 0.78 up to 0.906, so their rim stands 6 mm proud of
            // the counter.
            m.Box(new(side * BasinHalfWidth, 0.843f, -0.015f), new(0.02f, 0.126f, 0.41f), Chrome);
            m.Box(new(0, 0.843f, -0.015f + (side * 0.195f)), new(BasinHalfWidth * 2, 0.126f, 0.02f), Chrome);
        }
    }

    private static void Tap(MeshBuilder m)
    {
        m.Cylinder(new(0, Top, 0.23f), 0.03f, 0.03f, DullChrome);
        // The neck ends exactly at Spout, where the jet begins; moving Spout moves both.
        Vector3[] neck =
        [
            new(0, Top, 0.23f), new(0, 1.16f, 0.23f), new(0, 1.23f, 0.18f), new(0, 1.24f, 0.07f),
            new(0, 1.2f, 0.005f), Spout,
        ];
        m.Tube(neck, 0.015f, Chrome);
        m.Cylinder(Spout - (Vector3.Up * 0.01f), 0.019f, 0.025f, DullChrome);
        foreach (float side in (float[])[-1, 1])
        {
            // Both bases are part of the fixed mesh and end at the height of Valve, where a handle
            // sits.
            m.Cylinder(Valve with { X = side * Valve.X, Y = Top }, 0.024f, 0.05f, DullChrome, topRadius: 0.013f);
        }

        // Just the red handle on the left is fixed here. The right one is left out, because
        // SinkPrefab hangs Handle there to turn it.
        using (m.At(Valve with { X = -Valve.X }))
        {
            m.Rod(new(-0.04f, 0.01f, 0), new(0.04f, 0.01f, 0), 0.009f, Chrome);
            m.Rod(new(0, 0.01f, -0.04f), new(0, 0.01f, 0.04f), 0.009f, Chrome);
            m.Cylinder(Vector3.Zero, 0.015f, 0.024f, Palette.Red);
        }
    }

    private static void Clutter(MeshBuilder m)
    {
        m.Lathe(new(0.4f, Top, 0.18f), [new(0.034f, 0), new(0.038f, 0.1f), new(0.012f, 0.14f)], Palette.Lime);
        m.Cylinder(new(0.4f, Top + 0.14f, 0.18f), 0.013f, 0.03f, Palette.White);
        m.BevelBox(new(0.39f, Top + 0.014f, -0.03f), new(0.07f, 0.028f, 0.11f), 0.006f, Palette.Yellow);
        m.Box(new(0.39f, Top + 0.032f, -0.03f), new(0.066f, 0.009f, 0.106f), Palette.Forest);
        m.Box(new(-0.39f, Top + 0.006f, -0.17f), new(0.15f, 0.012f, 0.28f), Palette.Cream);
        // The cloth's hanging part begins 2 mm before the counter's edge, so that it does not sink
        // into the wood.
        m.Box(new(-0.39f, Top - 0.08f, -0.308f), new(0.15f, 0.18f, 0.012f), Palette.Cream);
    }
}
