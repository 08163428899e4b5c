/*
 * Makes the meshes for three door leaves and for the chain and padlock of a locked door. The motel
 * and house leaves start from Panelled, which itself starts from Slab; the shop leaf uses Slab
 * directly. Details are laid over the slab as boxes slightly thicker than what they cover, so they
 * show on both faces without surfaces that coincide. The motel's number and the shop's small sign
 * are on the outdoor face only.
 */
namespace RoomNine.Content;

/// <summary>Door leaves. The hinge is at the origin, the leaf reaches along +x, and +z is outdoors.</summary>
public static class DoorModel
{
    /// <summary>
    /// Leaves 0.01 free at either side when the leaf is centred in its opening.
    /// </summary>
    public const float Width = TownPlan.DoorWidth - 0.02f;
    public const float Height = TownPlan.DoorHeight - 0.01f;
    public const float Thickness = 0.06f;

    public static Mesh Motel { get; } = MeshBuilder.Make(m =>
    {
        Panelled(m, Palette.Red);
        // Flat shapes face -z, so the frame is turned by 180 to show them outdoors; a smaller
        // local z is then nearer to the viewer.
        using (m.At(Width / 2, 1.86f, (Thickness / 2) + 0.004f, yaw: 180))
        {
            m.Dot(Vector3.Zero, 0.15f, Palette.Cream, sides: 14);
            Nine(m);
        }
    });

    public static Mesh House { get; } = MeshBuilder.Make(m =>
    {
        Panelled(m, Palette.Blue);
        m.Box(new(Width / 2, 1.86f, 0), new(0.76f, 0.32f, Thickness + 0.02f), Palette.White);
        // Panes 0.2 wide at steps of 0.24 leave white bars of 0.04 between them. Their faces lie
        // at 0.043 from the middle, just beyond the white frame's 0.04.
        for (int i = -1; i <= 1; i++)
        {
            m.Box(
                new((Width / 2) + (i * 0.24f), 1.86f, 0),
                new(0.2f, 0.25f, Thickness + 0.026f),
                Palette.Glass,
                Surface.Window);
        }
    });

    public static Mesh Shop { get; } = MeshBuilder.Make(m =>
    {
        Slab(m, Palette.Forest);
        m.Box(new(Width / 2, 1.4f, 0), new(0.82f, 1.3f, Thickness + 0.016f), Palette.Cream);
        m.Box(new(Width / 2, 1.4f, 0), new(0.74f, 1.22f, Thickness + 0.022f), Palette.Glass, Surface.Window);
        m.Box(new(Width / 2, 0.16f, 0), new(Width - 0.1f, 0.22f, Thickness + 0.008f), Palette.Brass);
        m.Box(new(Width / 2, 1.62f, 0), new(0.42f, 0.24f, Thickness + 0.03f), Palette.White);
        // The white plate's face is at 0.045 and this frame at 0.047, so the sign floats 0.002 in
        // front. The panels then step towards the viewer at 0, -0.002 and -0.003, which settles
        // what covers what.
        using (m.At(Width / 2, 1.62f, (Thickness / 2) + 0.017f, yaw: 180))
        {
            m.Panel(Vector3.Zero, new(0.37f, 0.19f), Palette.Red);
            m.Panel(new(0, 0, -0.002f), new(0.24f, 0.03f), Palette.White);
            m.Panel(new(0.1f, 0, -0.003f), new(0.06f, 0.12f), Palette.Silver);
        }
    });

    /// <summary>A chain across an opening, from the middle of its threshold.</summary>
    public static Mesh Padlock { get; } = MeshBuilder.Make(m =>
    {
        // Unlike the leaves, this mesh has its origin at the middle of the opening, and it lies
        // 0.02 outside the wall's outdoor face.
        const float Front = (TownPlan.WallThickness / 2) + 0.02f;
        m.Tube([new(-0.58f, 1.35f, Front), new(0, 1.15f, Front), new(0.58f, 1.35f, Front)], 0.016f, Palette.Steel);
        m.BevelBox(new(0, 1.02f, Front), new(0.17f, 0.14f, 0.06f), 0.015f, Palette.Gold);
        // The ring is turned upright and spans about y 1.06 to 1.16, so it takes in the chain's
        // lowest point at 1.15 and sinks into the lock body, whose top is at 1.09.
        using (m.At(new Vector3(0, 1.11f, Front), new Vector3(90, 0, 0)))
        {
            m.Torus(Vector3.Zero, 0.05f, 0.012f, Palette.Silver, sides: 8);
        }
    });

    private static void Slab(MeshBuilder m, Color color)
    {
        // Starts at 0.01 and ends at Height, which is 0.01 short of the opening, so the gaps at
        // floor and lintel are equal.
        m.Block(new(0, 0.01f, -Thickness / 2), new(Width, Height, Thickness / 2), color);
        m.Box(new(Width - 0.09f, 1.02f, 0), new(0.07f, 0.2f, Thickness + 0.012f), Palette.Brass);
        foreach (float side in (float[])[-1, 1])
        {
            // The handle runs from inside the slab out to 0.08, then 0.13 back towards the hinge,
            // once for either face.
            var root = new Vector3(Width - 0.09f, 1.05f, side * 0.08f);
            m.Tube([root with { Z = 0 }, root, root - new Vector3(0.13f, 0, 0)], 0.013f, Palette.Gold);
        }
    }

    private static void Panelled(MeshBuilder m, Color color)
    {
        Slab(m, color);
        // These centres are fixed numbers and do not follow Width, so a change to the door's width
        // has to be carried over here by hand.
        foreach (float x in (float[])[0.33f, 0.73f])
        {
            m.BevelBox(new(x, 0.52f, 0), new(0.31f, 0.66f, Thickness + 0.026f), 0.014f, color.Shade(1.12f));
            m.BevelBox(new(x, 1.3f, 0), new(0.31f, 0.62f, Thickness + 0.026f), 0.014f, color.Shade(1.12f));
        }
    }

    private static void Nine(MeshBuilder m)
    {
        using (m.At(new Vector3(0, 0.035f, -0.004f), new Vector3(90, 0, 0)))
        {
            m.Torus(Vector3.Zero, 0.047f, 0.014f, Palette.Navy);
        }

        m.Tube(
            [
                new(0.047f, 0.035f, -0.004f), new(0.045f, -0.03f, -0.004f),
                new(0.015f, -0.08f, -0.004f), new(-0.035f, -0.075f, -0.004f),
            ],
            0.013f,
            Palette.Navy);
    }
}
