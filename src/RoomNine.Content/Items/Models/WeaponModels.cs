/*
 * Draws the weapons in side view, with x running forward, y up and z across, nearly everything
 * centred on z = 0. Most start with the shared grip at the origin and add a body, then barrels,
 * sights, a stock or a magazine from small helpers that take distances along x. The fist and the
 * bat are shaped on their own. Since the origin is where the hand holds, moving a grip shifts the
 * weapon in the hand; ItemModels puts its own copies on the ground afterwards.
 */
namespace RoomNine.Content;

/// <summary>The weapons, side on: the hand holds them at the origin and they point along +x.</summary>
public static class WeaponModels
{
    private static readonly Color Metal = Color.Hex(0x565E6B);

    public static void Fist(MeshBuilder m)
    {
        m.Box(new Vector3(-0.075f, 0, 0), new Vector3(0.05f, 0.075f, 0.07f), Palette.Denim);
        m.BevelBox(new Vector3(-0.01f, 0, 0), new Vector3(0.1f, 0.09f, 0.06f), 0.014f, Palette.SkinFair);
        // The fingers are spaced by their own height of 0.023, so they touch and only their bevels
        // show as grooves. They stick out further towards -z than the palm, to look curled round.
        for (int i = 0; i < 4; i++)
        {
            m.BevelBox(
                new Vector3(0.04f, 0.034f - (i * 0.023f), -0.012f),
                new Vector3(0.045f, 0.023f, 0.07f),
                0.007f,
                Palette.SkinFair.Shade(0.96f));
        }

        // The thumb lies across the front, from z = -0.054 to -0.026, and so shows before the
        // fingers.
        m.BevelBox(new Vector3(0.005f, 0.035f, -0.04f), new Vector3(0.065f, 0.027f, 0.028f), 0.008f, Palette.SkinFair);
    }

    public static void Bat(MeshBuilder m)
    {
        // Lathe shapes grow along y, so the bat is built upright and laid down towards +x. The
        // knob starts at x = -0.1, which puts the hand 0.1 up the handle, and the tip ends at 0.7.
        using (m.At(new Vector3(-0.1f, 0, 0), new Vector3(0, 0, -90)))
        {
            m.Lathe(
                Vector3.Zero,
                [new(0.028f, 0), new(0.028f, 0.015f), new(0.018f, 0.025f), new(0.02f, 0.24f)],
                Palette.Charcoal);
            m.Lathe(
                Vector3.Up * 0.24f,
                [new(0.019f, 0), new(0.038f, 0.28f), new(0.042f, 0.53f), new(0.028f, 0.56f)],
                Palette.PaleWood);
            m.Cylinder(Vector3.Up * 0.55f, 0.04f, 0.03f, Palette.Red, capped: false);
        }
    }

    public static void Pistol(MeshBuilder m)
    {
        Grip(m, Palette.Charcoal);
        Part(m, -0.03f, 0.16f, 0.03f, 0.055f, 0.028f, Palette.Charcoal);
        m.BevelBox(new Vector3(0.068f, 0.07f, 0), new Vector3(0.21f, 0.036f, 0.032f), 0.006f, Palette.Steel);
        // Four ridges with a pitch of 0.01 and a width of 0.034; the slide is 0.032 wide, so they
        // stand out by 0.001 on both sides.
        for (int i = 0; i < 4; i++)
        {
            Part(m, -0.025f + (i * 0.01f), -0.021f + (i * 0.01f), 0.058f, 0.08f, 0.034f, Metal);
        }

        Barrel(m, 0.17f, 0.18f, 0.07f, 0.009f);
        // The sights' height is the top of the slide: 0.07 + 0.036 / 2 = 0.088.
        Sights(m, -0.025f, 0.16f, 0.088f);
    }

    public static void Revolver(MeshBuilder m)
    {
        Grip(m, Palette.Leather);
        Part(m, -0.02f, 0.085f, 0.03f, 0.092f, 0.022f, Palette.Silver);
        // The drum's radius of 0.027 is more than the frame's half width of 0.011, so it bulges
        // out on both sides.
        m.Rod(new Vector3(0.015f, 0.062f, 0), new Vector3(0.07f, 0.062f, 0), 0.027f, Palette.Steel);
        m.Rod(new Vector3(0.08f, 0.077f, 0), new Vector3(0.25f, 0.077f, 0), 0.013f, Palette.Silver);
        m.Rod(new Vector3(0.08f, 0.057f, 0), new Vector3(0.18f, 0.057f, 0), 0.008f, Palette.Steel);
        m.Rod(new Vector3(-0.015f, 0.08f, 0), new Vector3(-0.04f, 0.102f, 0), 0.006f, Metal, sides: 4);
        Sights(m, 0, 0.235f, 0.09f);
    }

    public static void MachinePistol(MeshBuilder m)
    {
        Grip(m, Palette.Wood);
        m.BevelBox(new Vector3(0.08f, 0.062f, 0), new Vector3(0.25f, 0.062f, 0.04f), 0.008f, Metal);
        Barrel(m, 0.2f, 0.275f, 0.068f, 0.01f);
        // The magazine's top at 0.035 is above the body's underside at 0.031, which hides the
        // joint.
        Magazine(m, 0.11f, 0.035f, 0.14f, curve: 0.03f);
        m.Tube(
            [new(-0.045f, 0.07f, 0), new(-0.05f, 0.112f, 0), new(0.2f, 0.112f, 0), new(0.225f, 0.09f, 0)],
            0.005f,
            Palette.Steel);
    }

    public static void Shotgun(MeshBuilder m)
    {
        Grip(m, Palette.Wood);
        Stock(m, Palette.Wood);
        m.BevelBox(new Vector3(0.07f, 0.06f, 0), new Vector3(0.21f, 0.062f, 0.042f), 0.008f, Metal);
        Barrel(m, 0.17f, 0.64f, 0.075f, 0.015f);
        // The lower tube is 0.03 below the barrel, slightly more than their radii of 0.015 and
        // 0.012 together, so a thin gap remains. The wooden fore-end then wraps round this tube.
        Barrel(m, 0.17f, 0.56f, 0.045f, 0.012f);
        m.BevelBox(new Vector3(0.35f, 0.042f, 0), new Vector3(0.18f, 0.046f, 0.052f), 0.012f, Palette.Wood.Shade(0.9f));
        Sights(m, 0.02f, 0.62f, 0.09f);
    }

    public static void Rifle(MeshBuilder m)
    {
        Color wood = Color.Hex(0xB9652F);
        Grip(m, wood);
        Stock(m, wood);
        m.BevelBox(new Vector3(0.1f, 0.064f, 0), new Vector3(0.27f, 0.07f, 0.042f), 0.008f, Metal);
        m.BevelBox(new Vector3(0.315f, 0.066f, 0), new Vector3(0.16f, 0.066f, 0.048f), 0.012f, wood);
        // Both tubes begin at 0.39, just inside the wooden piece that ends at 0.395.
        Barrel(m, 0.39f, 0.6f, 0.062f, 0.01f);
        Barrel(m, 0.39f, 0.48f, 0.087f, 0.009f);
        // This post carries the front sight, which starts at 0.099 but rises to 0.109, so only its
        // tip shows above the post's top at 0.105.
        Part(m, 0.555f, 0.57f, 0.062f, 0.105f, 0.012f, Metal);
        Magazine(m, 0.115f, 0.062f, 0.19f, curve: 0.085f);
        Sights(m, 0.2f, 0.558f, 0.099f);
    }

    public static void Carbine(MeshBuilder m)
    {
        Color sand = Color.Hex(0xC2A572);
        Grip(m, Palette.Charcoal);
        Stock(m, sand);
        m.BevelBox(new Vector3(0.2f, 0.066f, 0), new Vector3(0.47f, 0.072f, 0.044f), 0.009f, sand);
        // Five dark bars stand in for slots. They are 0.002 wider than the body, because bars of
        // equal width would share its surface and flicker.
        for (int i = 0; i < 5; i++)
        {
            Part(m, 0.25f + (i * 0.035f), 0.272f + (i * 0.035f), 0.058f, 0.074f, 0.046f, Palette.Charcoal);
        }

        Barrel(m, 0.43f, 0.56f, 0.066f, 0.01f);
        Barrel(m, 0.55f, 0.6f, 0.066f, 0.015f);
        Magazine(m, 0.105f, 0.06f, 0.16f, curve: 0.025f);
        // The mount bridges body and scope: it starts at 0.1, under the body's top at 0.102, and
        // ends at 0.12, above the scope's lowest point at 0.114.
        Part(m, 0.07f, 0.13f, 0.1f, 0.12f, 0.02f, Palette.Charcoal);
        Barrel(m, 0.03f, 0.17f, 0.134f, 0.02f);
    }

    /// <summary>
    /// Takes edges and not a centre and size: back and bottom form the low corner, front and top
    /// the high one, and the width is split evenly about z = 0.
    /// </summary>
    private static void Part(
        MeshBuilder m, float back, float front, float bottom, float top, float width, Color color) =>
        m.Block(new Vector3(back, bottom, -width / 2), new Vector3(front, top, width / 2), color);

    private static void Barrel(MeshBuilder m, float back, float front, float height, float radius) =>
        m.Rod(new Vector3(back, height, 0), new Vector3(front, height, 0), radius, Palette.Gunmetal, sides: 8);

    /// <summary>
    /// Height is the surface the sights stand on, not their middle. The front one is narrower and
    /// 0.002 taller than the rear one.
    /// </summary>
    private static void Sights(MeshBuilder m, float rear, float front, float height)
    {
        Part(m, rear, rear + 0.01f, height, height + 0.008f, 0.018f, Palette.Black);
        Part(m, front, front + 0.01f, height, height + 0.01f, 0.005f, Palette.Orange);
    }

    private static void Grip(MeshBuilder m, Color color)
    {
        // The outline reaches up to y = 0.035 so that its top sinks into the weapon's body, and
        // its foot slants backwards. A body that starts higher than that would leave a gap.
        m.Extrude(
            Vector3.Zero,
            [new(-0.02f, 0.035f), new(0.025f, 0.035f), new(0.004f, -0.065f), new(-0.048f, -0.06f)],
            0.032f,
            color);
        m.Tube([new(0.015f, 0, 0), new(0.06f, 0, 0), new(0.075f, 0.032f, 0)], 0.004f, Metal);
        m.Rod(new Vector3(0.038f, 0.034f, 0), new Vector3(0.044f, 0.01f, 0), 0.004f, Palette.Silver, sides: 4);
    }

    private static void Stock(MeshBuilder m, Color color)
    {
        m.Extrude(
            Vector3.Zero,
            [new(-0.03f, 0.085f), new(-0.03f, 0.04f), new(-0.27f, -0.04f), new(-0.27f, 0.07f)],
            0.036f,
            color);
        // The butt pad begins where the stock ends, at x = -0.27, and overhangs it by 0.004 above
        // and below.
        Part(m, -0.285f, -0.27f, -0.044f, 0.074f, 0.04f, Palette.Rubber);
    }

    /// <summary>
    /// The top stays fixed at y = 0.035 while curve pushes the lower points forward by growing
    /// shares, so 0 would give straight sides. For the Rifle, with back 0.115, width 0.062, length
    /// 0.19 and curve 0.085, the lowest point is at x = 0.2, y = -0.155 and the foremost at x =
    /// 0.262.
    /// </summary>
    private static void Magazine(MeshBuilder m, float back, float width, float length, float curve) => m.Extrude(
        new Vector3(back, 0.035f, 0),
        [
            new(0, 0), new(width, 0), new(width + (curve * 0.3f), -length * 0.48f), new(width + curve, -length * 0.88f),
            new(curve, -length), new(curve * 0.25f, -length * 0.55f),
        ],
        0.026f,
        Palette.Charcoal);
}
