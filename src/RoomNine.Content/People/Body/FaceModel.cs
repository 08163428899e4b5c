/*
 * Builds the head from a Look: the skull and nose, then the paired features, described once for
 * the +x side, and the whiskers last. Flat features take their points from Skull.Front, so they
 * follow its curve, and their multiple of Layer decides which covers which. Each corner names the
 * bone that carries it, and a patch whose corners hang on different bones stretches when
 * Posing.Show moves them: that is how lids close and the mouth opens. HairModel decides whether
 * the crown is drawn and how the scalp is coloured.
 */
namespace RoomNine.Content;

/// <summary>
/// The head and its features, measured from the top of the neck. Eyes, brows and mouth ride on bones.
/// </summary>
internal static class FaceModel
{
    /// <summary>Heads are larger than life, so that a face can be read across the street.</summary>
    public const float Scale = 1.08f;

    /// <summary>How far the lids travel from wide open to shut.</summary>
    public const float LidTravel = 0.04f * Scale;

    /// <summary>
    /// Sections must rise in height, because Form.At takes the first one at or above y. The lowest
    /// has no width and a negative back, so both halves of its ring fold forward into a seam under
    /// the chin. Keep this field above Brow, which reads it: static fields are initialised in the
    /// order they are written.
    /// </summary>
    public static readonly Form Skull = new(
        2.6f,
        new(-0.012f, 0, 0.06f, -0.06f),
        new(-0.004f, 0.046f, 0.104f, 0.01f),
        new(0.028f, 0.084f, 0.117f, 0.05f),
        new(0.08f, 0.11f, 0.121f, 0.098f),
        new(0.13f, 0.119f, 0.121f, 0.122f),
        new(0.205f, 0.119f, 0.12f, 0.128f),
        new(0.255f, 0.094f, 0.095f, 0.104f),
        new(0.282f, 0.048f, 0.048f, 0.055f),
        new(0.288f, 0, 0, 0));

    /// <summary>The skull up to the top of the forehead, for a head whose crown is under hair or a hat.</summary>
    private static readonly Form Brow = new(2.6f, [.. Skull.Sections.Take(7)]);

    // The features are thin patches, laid over each other this far apart.
    private const float Layer = 0.0011f;
    private const float MouthY = 0.053f;

    private static readonly Vector2 Eye = new(0.049f, 0.142f);
    private static readonly Vector2 EyeRadii = new(0.0245f, 0.0215f);

    /// <summary>
    /// Runs out along the upper edge and back along the lower. It starts and ends at x = 0, so the
    /// mirrored half joins it without a gap.
    /// </summary>
    private static readonly (float X, float Y)[] HalfMoustache =
        [(0, 0.081f), (0.022f, 0.083f), (0.042f, 0.074f), (0.05f, 0.064f), (0.022f, 0.066f), (0, 0.068f)];

    public static void Add(Sculptor s, Look look)
    {
        s.Skin(HairModel.HidesCrown(look) ? Brow : Skull, 14, (y, angle) => HairModel.ScalpOf(look, y, angle));
        AddNose(s, look);
        // The nose and whiskers stay outside: the nose sits on the middle line, and only the
        // moustache among the whiskers is mirrored, by its own call.
        s.BothSides(() =>
        {
            AddEye(s, look);
            AddBrow(s, look);
            AddMouth(s, look);
            AddEar(s, look);
            AddEyewear(s, look);
        });
        AddWhiskers(s, look);
    }

    private static void AddNose(Sculptor s, Look look)
    {
        // Scales width and depth but no heights, and leaves the top section alone, so the bridge
        // is the same on every face.
        float size = look.IsWoman ? 0.8f : 1.05f;
        var nose = new Form(
            2,
            new(0.086f, 0.008f * size, 0.008f, 0),
            new(0.096f, 0.022f * size, 0.031f * size, 0),
            new(0.11f, 0.017f * size, 0.028f * size, 0),
            new(0.145f, 0.007f, 0.003f, 0));
        using (s.At(new Vector3(0, 0, 0.118f)))
        {
            s.Skin(nose, 6, (_, _) => look.Skin * new Color(1, 0.92f, 0.88f));
        }
    }

    private static void AddEye(Sculptor s, Look look)
    {
        s.Oval(Skull, Eye, EyeRadii, Layer * 2, Color.White, sides: 10);
        // The iris, pupil and glint share the Pupils bone and slide together over the white, which
        // stays with the skull.
        Vector2 iris = Eye - new Vector2(0.002f, 0);
        s.Oval(Skull, iris, new(0.0162f, 0.0178f), Layer * 3, look.Eyes, Joint.Pupils);
        s.Oval(Skull, iris, new(0.0098f, 0.011f), Layer * 4, Palette.Black, Joint.Pupils, 6);
        s.Oval(Skull, iris + new Vector2(0.005f, 0.006f), new(0.004f), Layer * 5, Color.White, Joint.Pupils, 4);

        // The lid is a blind: its top stays put and its edge, with the lashes, is drawn down over the eye.
        float lash = look.IsWoman ? 0.0062f : 0.0038f;
        // Across counts in half widths of the eye, so 1 is its rim, while up is a plain distance
        // from its centre.
        Corner Lid(float across, float up, Joint joint) =>
            Skull.Front(Eye.X + (across * EyeRadii.X), Eye.Y + up, Layer * 6, joint);
        // Each pass makes half the lid, from the middle out to one corner. On a woman the outer
        // corner reaches 1.3 half widths instead of 1.12, which draws the lashes out past the eye.
        foreach (float across in (float[])[-1.12f, look.IsWoman ? 1.3f : 1.12f])
        {
            Corner[] edge =
                [Lid(across, 0.009f, Joint.Lids), Lid(across / 2, 0.0175f, Joint.Lids), Lid(0, 0.019f, Joint.Lids)];
            // The copies keep the Lids bone, so the lash strip holds its thickness as the lid
            // moves.
            Corner[] top =
                Array.ConvertAll(edge, corner => corner with { Position = corner.Position + (Vector3.Up * lash) });
            // Two corners stay on the head and three ride on Lids, so the skin stretches down
            // behind the lashes.
            s.Patch(look.Skin, Lid(0, 0.029f, Joint.Head), Lid(across, 0.026f, Joint.Head), top[0], top[1], top[2]);
            s.Patch(Palette.HairBlack, edge[1], edge[0], top[0], top[1], top[2], edge[2]);
        }

        // The blush takes the lowest layer, so any feature it meets is drawn over it.
        if (look.IsWoman)
        {
            s.Oval(
                Skull,
                new(0.068f, 0.096f),
                new(0.016f, 0.011f),
                Layer,
                look.Skin * new Color(1, 0.89f, 0.89f),
                sides: 6);
        }
    }

    private static void AddBrow(Sculptor s, Look look)
    {
        float thick = look.IsWoman ? 0.007f : 0.012f;
        // The inner end has a bone of its own, apart from the arch and tail, so a frown can tilt
        // the brow and not just lower it.
        Corner Inner(float up) => Skull.Front(0.021f, 0.181f + up, Layer * 7, Joint.InnerBrows);
        Corner Arch(float up) => Skull.Front(0.056f, 0.186f + up, Layer * 7, Joint.OuterBrows);
        Corner tail = Skull.Front(0.079f, 0.181f, Layer * 7, Joint.OuterBrows);
        s.Patch(look.Hair.Color.Shade(0.75f), Arch(0), Inner(0), Inner(thick), Arch(thick), tail);
    }

    private static void AddMouth(Sculptor s, Look look)
    {
        Corner At(float x, float up, int layer, Joint joint) => Skull.Front(x, MouthY + up, Layer * layer, joint);
        // Half a mouth, from the middle out to its corner. The upper edge is fixed to the head,
        // the lower one drops with the jaw, and the corner between them has its own bone for
        // smiling.
        void Shape(Color color, int layer, float width, float above, float below) => s.Patch(
            color,
            At(0, above, layer, Joint.Head),
            At(width * 0.55f, above, layer, Joint.Head),
            At(width, 0, layer, Joint.MouthCorners),
            At(width * 0.55f, -below, layer, Joint.Jaw),
            At(0, -below * 1.2f, layer, Joint.Jaw));

        // A man's lips are only a shade off his skin, and the lower one is the fuller.
        Color lips = look.IsWoman
            ? Color.Lerp(look.Skin, Palette.Crimson, 0.6f)
            : Color.Lerp(look.Skin, Palette.Crimson, 0.22f).Shade(0.88f);
        Shape(lips, 3, look.IsWoman ? 0.038f : 0.035f, look.IsWoman ? 0.006f : 0.003f, look.IsWoman ? 0.008f : 0.009f);

        // The dark inside lies over the lips and is less tall, so a rim of lip shows above and
        // below. Its lower edge rides on Jaw like the lip's, so opening the mouth stretches the
        // dark part and not the rim.
        Shape(Color.Hex(0x4A1820), 4, 0.036f, 0.0015f, 0.0025f);

        // The teeth have no height until the mouth opens.
        s.Patch(
            Palette.White,
            At(0, 0.0005f, 5, Joint.Head),
            At(0.023f, 0.0005f, 5, Joint.Head),
            At(0.02f, 0.0004f, 5, Joint.Teeth),
            At(0, 0.0004f, 5, Joint.Teeth));
    }

    private static void AddEar(Sculptor s, Look look)
    {
        MeshBuilder m = s.On(Joint.Head);
        var ear = new Vector3(0.017f, 0.034f, 0.023f);
        // The centre lies barely outside the skull, which is about 0.118 wide to each side here,
        // so the ear's inner part is buried and leaves no gap.
        m.Sphere(new(0.121f, 0.124f, -0.004f), ear, look.Skin.Shade(0.93f), sides: 5, bands: 3);
        if (look is { WearsGold: true, IsWoman: true })
        {
            m.Sphere(new(0.125f, 0.082f, 0.006f), 0.013f, Palette.Gold, sides: 4, bands: 2);
        }
    }

    private static void AddEyewear(Sculptor s, Look look)
    {
        if (look.Eyewear == Eyewear.None)
        {
            return;
        }

        const int Around = 8;
        const float Depth = 0.135f;
        // Corners start half a step from the top, at 22.5 degrees, which gives the lens flat
        // sides. Rim(8) falls on Rim(0) again, so the frame closes. Depth shrinks with x, so the
        // glasses wrap back slightly; they stand clear of the face instead of following Skull.
        Corner Rim(int i, float grow)
        {
            (float sin, float cos) = float.SinCosPi(((2f * i) + 1) / Around);
            Vector2 point = Eye + new Vector2(0.002f + (sin * (0.036f + grow)), cos * (0.03f + grow));
            return new Corner(new Vector3(point, Depth - (point.X * 0.06f)), Joint.Head);
        }

        bool shades = look.Eyewear == Eyewear.Shades;
        Color frame = shades ? Palette.Gold : Palette.DarkWood;
        for (int i = 0; i < Around; i++)
        {
            s.Patch(frame, Rim(i, 0), Rim(i, 0.005f), Rim(i + 1, 0.005f), Rim(i + 1, 0));
        }

        if (shades)
        {
            s.Patch(Palette.Black, [.. Enumerable.Range(0, Around).Select(i => Rim(i, 0))]);
        }

        MeshBuilder m = s.On(Joint.Head);
        // The bridge starts at x = 0 to meet its mirror image and ends at 0.016, within the
        // frame's inner side, which spans about 0.013 to 0.018. The next two rods lead from the
        // outer side round the temple to the ear.
        m.Rod(new(0, 0.152f, Depth), new(0.016f, 0.152f, Depth), 0.003f, frame, sides: 3, capped: false);
        m.Rod(new(0.087f, 0.152f, 0.129f), new(0.116f, 0.152f, 0.085f), 0.003f, frame, sides: 3, capped: false);
        m.Rod(new(0.116f, 0.152f, 0.085f), new(0.124f, 0.148f, 0), 0.003f, frame, sides: 3, capped: false);
    }

    private static void AddWhiskers(Sculptor s, Look look)
    {
        Color hair = look.Hair.Color;
        if (look.Whiskers != Whiskers.None)
        {
            // Every kind of whiskers includes the moustache; a goatee or beard is added to it
            // below. Layer 8 puts it above the mouth's layers.
            s.BothSides(() => s.Print(Skull, Layer * 8, hair, HalfMoustache));
        }

        if (look.Whiskers == Whiskers.Goatee)
        {
            s.On(Joint.Head)
                .Sphere(new(0, 0.008f, 0.102f), new Vector3(0.03f, 0.026f, 0.019f), hair, sides: 6, bands: 3);
        }
        else if (look.Whiskers == Whiskers.Beard)
        {
            AddBeard(s, hair);
        }
    }

    private static void AddBeard(Sculptor s, Color hair)
    {
        const int Sides = 14;
        // Height of the beard's upper edge by angle from the front. It starts at 0.03, below the
        // lower lip, climbs to 0.135 before the ear and is down to 0 at the back.
        var cheekLine =
            new Curve((0, 0.03f), (26, 0.04f), (55, 0.085f), (80, 0.135f), (100, 0.07f), (130, 0), (180, 0));
        Corner CornerAt(int row, int column)
        {
            float angle = column * 360f / Sides;
            // The absolute angle makes both cheeks alike: column 13, at about 334 degrees, reads
            // the curve at 26 just as column 1 does.
            float top = cheekLine.Evaluate(MathF.Abs(Maths.DeltaAngle(0, angle)));
            // Row 0 gathers all columns in one point to close the beard underneath. Row 1 hangs
            // below the skull's lowest section, so it borrows the outline at height 0. Row 2
            // stands out furthest, and the last row comes back almost to the skin so that the edge
            // does not stick out.
            return row switch
            {
                0 => new Corner(new Vector3(0, -0.035f, 0.06f), Joint.Head),
                1 => Skull.Around(Skull.At(0) with { Y = -0.022f }, angle, 0.012f),
                2 => Skull.Around(Skull.At(top * 0.55f), angle, 0.018f),
                _ => Skull.Around(Skull.At(top), angle, 0.002f),
            };
        }

        s.Tube(4, Sides, CornerAt, (_, _) => hair);
    }
}
