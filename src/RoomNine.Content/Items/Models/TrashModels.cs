/*
 * Draws litter and used-up goods, standing on the origin with their printed side towards -z. The
 * methods are independent of one another and add coloured shapes to the builder they are given.
 * Round containers share one label routine, and the empty soil bag is the full bag's body
 * squashed. Stacked pieces overlap or meet at repeated heights, so a change to one piece usually
 * means moving the next.
 */
namespace RoomNine.Content;

/// <summary>What is left over, and what lies about in the streets.</summary>
public static class TrashModels
{
    public static void EmptySoilBag(MeshBuilder m, ItemType soil)
    {
        // Scaling squeezes the bag's body to 0.248 high and 0.054 deep before it leans by 5
        // degrees. The strip above the seam is not drawn, so the bag looks cut open.
        using (m.At(Vector3.Zero, new Vector3(0, 0, -5), new Vector3(1, 0.8f, 0.45f)))
        {
            SupplyModels.SoilBagBody(m, soil);
        }

        m.Blob(
            new Vector3(0.06f, 0.23f, 0), new Vector3(0.06f, 0.04f, 0.03f), SupplyModels.SoilColor(soil), jitter: 0.4f);
    }

    public static void GarbageBag(MeshBuilder m)
    {
        // The blob's centre is 0.2 and its height radius 0.21, so it dips slightly below the
        // ground and looks settled under its weight. Neck, tie and tuft above it overlap by 0.01
        // and 0.002, which leaves no gaps.
        m.Blob(new Vector3(0, 0.2f, 0), new Vector3(0.23f, 0.21f, 0.21f), Palette.Charcoal, jitter: 0.1f, fine: true);
        m.Cylinder(new Vector3(0, 0.35f, 0), 0.11f, 0.1f, Palette.Charcoal, topRadius: 0.025f, sides: 6);
        m.Cylinder(new Vector3(0, 0.44f, 0), 0.032f, 0.022f, Palette.Yellow, sides: 6);
        m.Cylinder(new Vector3(0, 0.46f, 0), 0.022f, 0.075f, Palette.Slate, topRadius: 0.08f, sides: 5);
    }

    public static void GlassBottle(MeshBuilder m)
    {
        m.Lathe(
            Vector3.Zero,
            [
                new(0.038f, 0), new(0.04f, 0.15f), new(0.016f, 0.2f), new(0.014f, 0.265f), new(0.018f, 0.27f),
                new(0.018f, 0.28f),
            ],
            Palette.Forest.Shade(1.25f));
        Label(m, 0.041f, 0.045f, 0.08f, Palette.Cream, Palette.Red);
    }

    public static void BrokenBottle(MeshBuilder m)
    {
        Color glass = Color.Hex(0x9A5B24);
        m.Cylinder(Vector3.Zero, 0.04f, 0.1f, glass);
        Label(m, 0.041f, 0.02f, 0.06f, Palette.Cream, Palette.Blue);
        // Eight points round the top edge of the glass; neighbouring points form the base of one
        // jagged splinter.
        Vector3[] rim = MeshBuilder.Ring(Vector3.Up * 0.1f, new Vector2(0.04f), 8);
        for (int i = 0; i < rim.Length; i++)
        {
            // The remainder joins the last point to the first and closes the circle.
            Vector3 next = rim[(i + 1) % rim.Length];
            // The splinter's tip stands over the middle of its base. The term i * 5 % 4 runs
            // through 0, 1, 2, 3 and repeats, so heights differ without randomness: i = 3 gives
            // 0.015 + 3 * 0.018 = 0.069.
            m.Sheet(
                [rim[i], ((rim[i] + next) / 2) + (Vector3.Up * (0.015f + (i * 5 % 4 * 0.018f))), next],
                glass.Shade(1.2f));
        }
    }

    public static void Ketchup(MeshBuilder m)
    {
        m.Lathe(
            Vector3.Zero, [new(0.036f, 0), new(0.042f, 0.02f), new(0.04f, 0.12f), new(0.022f, 0.165f)], Palette.Red);
        Label(m, 0.0425f, 0.04f, 0.065f, Palette.White, Palette.Red);
        // The cap starts where the bottle's outline ends, at 0.165, and is 0.003 wider than it
        // there.
        m.Lathe(
            Vector3.Up * 0.165f,
            [new(0.025f, 0), new(0.025f, 0.02f), new(0.009f, 0.024f), new(0.004f, 0.06f)],
            Palette.White);
    }

    public static void PlasticBottle(MeshBuilder m)
    {
        Vector2[] profile =
        [
            new(0.036f, 0), new(0.041f, 0.012f), new(0.041f, 0.05f), new(0.035f, 0.065f), new(0.041f, 0.08f),
            new(0.041f, 0.18f), new(0.016f, 0.235f),
        ];
        m.Lathe(Vector3.Zero, profile, Color.Hex(0xBFE3F2));
        // The label covers 0.105 to 0.165, within the straight stretch from 0.08 to 0.18; lower
        // down the waist would leave it standing off the bottle.
        Label(m, 0.042f, 0.105f, 0.06f, Palette.Blue, Palette.White);
        m.Cylinder(Vector3.Up * 0.235f, 0.018f, 0.02f, Palette.Blue);
    }

    /// <summary>An opened tin with its lid bent back.</summary>
    public static void Tin(MeshBuilder m, float radius, float height, Color wrapper, Color picture)
    {
        // The wall is 0.005 thick and the label keeps 0.009 clear at both ends, so radius must be
        // above 0.005 and height above 0.018.
        m.Lathe(
            Vector3.Zero,
            [new(radius, 0), new(radius, height), new(radius - 0.005f, height), new(radius - 0.005f, height / 2)],
            Palette.Silver);
        Label(m, radius + 0.001f, 0.009f, height - 0.018f, wrapper, picture);
        // The origin is moved to the back of the rim to act as a hinge. The lid's centre lies
        // exactly its own radius in front of that, so its edge stays on the hinge at any angle.
        // For a radius of 0.048, the hinge is at z = 0.044 and the lid's radius is 0.043.
        using (m.At(new Vector3(0, height, radius - 0.004f), new Vector3(55, 0, 0)))
        {
            m.Cylinder(new Vector3(0, 0, 0.005f - radius), radius - 0.005f, 0.002f, Palette.Silver);
        }
    }

    public static void TakeawayBox(MeshBuilder m)
    {
        m.Frustum(Vector3.Zero, new(0.1f, 0.09f), new(0.14f, 0.12f), 0.12f, Palette.White);
        m.Frustum(Vector3.Up * 0.12f, new(0.14f, 0.12f), new(0.12f, 0.02f), 0.025f, Palette.Paper);
        m.Tube(
            [new(-0.07f, 0.1f, 0), new(-0.06f, 0.19f, 0), new(0.06f, 0.19f, 0), new(0.07f, 0.1f, 0)],
            0.003f,
            Palette.Steel);
        // The front leans outward by 0.015 over a height of 0.12, about 7 degrees, so the mark is
        // tilted to match. At y = 0.065 the front is at z = -0.053, and the mark lies 0.001 before
        // it.
        using (m.At(new Vector3(0, 0.065f, -0.054f), new Vector3(-7, 0, 0)))
        {
            m.Dot(Vector3.Zero, 0.032f, Palette.Red);
        }
    }

    public static void MilkCarton(MeshBuilder m)
    {
        var side = new Vector2(0.09f);
        m.Frustum(Vector3.Zero, side, side, 0.07f, Palette.Blue);
        m.Frustum(Vector3.Up * 0.07f, side, side, 0.11f, Palette.White);
        m.Frustum(Vector3.Up * 0.18f, side, side with { Y = 0.005f }, 0.04f, Palette.Sky);
        // The upright fin takes the roof's final depth of 0.005 and starts 0.001 below its ridge
        // at 0.22.
        m.Box(Vector3.Up * 0.228f, new Vector3(0.09f, 0.018f, 0.005f), Palette.Blue);
        m.Dot(new Vector3(0, 0.12f, -0.046f), 0.026f, Palette.Sky);
    }

    public static void JuiceBox(MeshBuilder m)
    {
        m.Box(Vector3.Up * 0.065f, new Vector3(0.085f, 0.13f, 0.05f), Palette.Lime);
        m.Dot(new Vector3(0, 0.06f, -0.026f), 0.03f, Palette.Orange);
        m.Tube([new(0.02f, 0.13f, 0), new(0.02f, 0.175f, 0), new(0.055f, 0.192f, 0)], 0.004f, Palette.White);
    }

    public static void CigaretteBox(MeshBuilder m)
    {
        m.Box(Vector3.Up * 0.045f, new Vector3(0.08f, 0.09f, 0.032f), Palette.White);
        m.Box(Vector3.Up * 0.05f, new Vector3(0.082f, 0.03f, 0.034f), Palette.Teal);
        m.Rod(new Vector3(-0.018f, 0.09f, 0), new Vector3(-0.018f, 0.12f, 0), 0.006f, Palette.Apricot);
        // The lid turns about the upper back edge of the packet; its box is set forward by half
        // its depth, so that its back edge stays there.
        using (m.At(new Vector3(0, 0.09f, 0.016f), new Vector3(50, 0, 0)))
        {
            m.Box(new Vector3(0, 0.014f, -0.016f), new Vector3(0.08f, 0.028f, 0.032f), Palette.Teal);
        }
    }

    public static void CrushedCardboard(MeshBuilder m)
    {
        m.Frustum(
            Vector3.Zero,
            new(0.32f, 0.24f),
            new(0.35f, 0.2f),
            0.06f,
            Palette.Cardboard.Shade(0.85f),
            shift: new(0.03f, 0));
        // Starts where the lower half was shifted to, x = 0.03, and with the same size, so the
        // dented halves meet cleanly. Its own shift of -0.04 puts the top's centre at x = -0.01,
        // which the tape and the torn flap's edge at x = -0.15 rely on.
        m.Frustum(
            new Vector3(0.03f, 0.06f, 0),
            new(0.35f, 0.2f),
            new(0.28f, 0.23f),
            0.06f,
            Palette.Cardboard,
            shift: new(-0.04f, 0));
        m.Tile(new Vector3(-0.01f, 0.122f, 0), new Vector2(0.28f, 0.045f), Palette.Sand);
        m.Sheet(
            [
                new(-0.15f, 0.12f, -0.11f), new(-0.15f, 0.12f, 0.11f), new(-0.24f, 0.18f, 0.09f),
                new(-0.25f, 0.16f, -0.12f),
            ],
            Palette.Cardboard);
    }

    /// <summary>
    /// The caller must pass a radius slightly larger than the container's, or the paper disappears
    /// into it. The picture is flat and sits in the middle of the front, with 0.4 of the smaller of
    /// radius and height as its radius: for the glass bottle, 0.4 * 0.041 = 0.0164.
    /// </summary>
    private static void Label(MeshBuilder m, float radius, float bottom, float height, Color paper, Color picture)
    {
        m.Cylinder(Vector3.Up * bottom, radius, height, paper, capped: false);
        m.Dot(new Vector3(0, bottom + (height / 2), -radius * 0.95f), MathF.Min(radius, height) * 0.4f, picture);
    }
}
