namespace RoomNine.Content;

/// <summary>
/// Haircuts: a shell over the skull, down to a hairline, locks that break its edge into a fringe or comb it back,
/// and whatever is tied up or combed out of it.
/// </summary>
internal static class HairModel
{
    private const int Sides = 14;
    /// <summary>Where the head is widest, from which long hair falls straight.</summary>
    public const float Widest = 0.17f;
    private const float HatLine = 0.215f;

    public static void Add(Sculptor s, Look look)
    {
        (HairStyle style, Color color) = look.Hair;
        bool hatted = look.Hat.Style != Headwear.None;
        if (style == HairStyle.Shaved)
        {
            // Painted on the scalp: see ScalpOf.
            return;
        }

        if (style == HairStyle.Receding)
        {
            AddFringeOfHair(s, color);
            return;
        }

        AddShell(s, CutOf(style, look.IsWoman), color, hatted);
        foreach (HairLock hairLock in HairLocks.Of(style, look.IsWoman, hatted))
        {
            hairLock.Lay(s, color);
        }

        MeshBuilder m = s.On(Joint.Head);
        switch (style)
        {
            case HairStyle.Curls when !hatted:
                AddCurls(s, color, look.IsWoman ? 1.1f : 1);
                break;
            case HairStyle.Ponytail:
                AddPonytail(s, color, hatted ? 0.15f : 0.23f);
                break;
            // Under a hat, buns are pinned low at the back, below its band.
            case HairStyle.Bun:
                Vector3 bun = hatted ? new(0, 0.15f, -0.135f) : new(0, 0.3f, -0.085f);
                m.Sphere(bun, 0.058f, color, sides: 7, bands: 4);
                break;
            case HairStyle.Buns:
                Vector3 buns = hatted ? new(0.08f, 0.13f, -0.11f) : new(0.1f, 0.295f, -0.02f);
                s.BothSides(() => m.Sphere(buns, 0.062f, color, sides: 7, bands: 4));
                break;
        }
    }

    /// <summary>
    /// The colour of the skin of the head at a height and an angle from the front: a shaved head keeps a shadow
    /// of its hair above the hairline.
    /// </summary>
    public static Color ScalpOf(Look look, float y, float angle) =>
        look.Hair.Style == HairStyle.Shaved && y > Trimmed(0.218f).Evaluate(angle) - 0.03f
            ? Color.Lerp(look.Skin, look.Hair.Color, 0.45f)
            : look.Skin;

    /// <summary>Whether hair or a hat hides the top of the skull, which then need not be drawn.</summary>
    public static bool HidesCrown(Look look) =>
        look.Hat.Style != Headwear.None || look.Hair.Style is not (HairStyle.Receding or HairStyle.Shaved);

    private static Cut CutOf(HairStyle style, bool woman) => style switch
    {
        HairStyle.Cropped or HairStyle.Curls => new(Trimmed(0.228f), 0.007f),
        HairStyle.Bob => new(Hanging(fringe: 0.208f, ends: woman ? 0.03f : 0.06f), 0.022f),
        HairStyle.Long => new(Hanging(fringe: 0.245f, ends: -0.075f), 0.022f),
        HairStyle.Ponytail or HairStyle.Bun or HairStyle.Buns => new(Parted(), 0.017f),
        HairStyle.Quiff => new(Trimmed(0.222f), 0.019f, Crest: 0.04f),
        _ => new(Trimmed(0.218f), 0.019f),
    };

    private static Curve Trimmed(float brow) =>
        new(
            (0, brow),
            (26, brow + 0.004f),
            (52, brow - 0.004f),
            (78, 0.12f),
            (104, 0.15f),
            (130, 0.075f),
            (180, 0.06f));

    private static Curve Parted() =>
        new((0, 0.245f), (26, 0.218f), (52, 0.185f), (78, 0.145f), (104, 0.14f), (130, 0.07f), (180, 0.055f));

    private static Curve Hanging(float fringe, float ends) =>
        new((0, fringe), (26, 0.208f), (52, 0.17f), (77, ends + 0.012f), (100, ends), (180, ends));

    private static void AddShell(Sculptor s, Cut cut, Color color, bool hatted)
    {
        Form skull = FaceModel.Skull;
        bool hangs = cut.Line.Evaluate(90) < 0.1f;
        Corner CornerAt(int row, int column)
        {
            float angle = column * 360f / Sides;
            float line = cut.Line.Evaluate(MathF.Abs(Maths.DeltaAngle(0, angle)));
            float y = row switch
            {
                <= 1 => line + (hangs ? RaggedEnd(column) : 0),
                2 => MathF.Max(line + 0.004f, 0.13f),
                3 => MathF.Max(line + 0.008f, 0.208f),
                4 => 0.258f,
                5 => 0.282f,
                _ => 0.288f,
            };

            // The first row tucks the edge in to the skin; long hair falls straight from where the head is widest.
            Section section = skull.At(hangs && row > 0 ? MathF.Max(y, Widest) : MathF.Max(y, 0.02f));
            float lift = row == 0 ? -0.006f : hatted && y > HatLine ? 0.004f : cut.Thickness;
            if (!hatted && row is >= 3 and <= 5)
            {
                lift += cut.Crest * MathF.Max(0, MathF.Cos(angle * Maths.ToRadians));
            }

            Corner corner = skull.Around(section with { Y = y + (row > 3 ? lift : 0) }, angle, row == 6 ? 0 : lift);
            return corner with { Joint = y < -0.03f ? Joint.Chest : Joint.Head };
        }

        s.Tube(hatted ? 4 : 7, Sides, CornerAt, (row, column) => Strand(color, row, column));
    }

    /// <summary>Every other lock at the ends of hanging hair is cut a little shorter.</summary>
    private static float RaggedEnd(int column) => column % 2 == 0 ? 0 : 0.022f;

    /// <summary>A mop of curls: lumps round the crown, and one filling the middle.</summary>
    private static void AddCurls(Sculptor s, Color color, float size)
    {
        MeshBuilder m = s.On(Joint.Head);
        m.Blob(new(0, 0.245f, -0.035f), new Vector3(0.14f, 0.1f, 0.14f) * size, color.Shade(0.85f), jitter: 0.05f);
        for (int i = 0; i < 9; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * 40 * Maths.ToRadians);
            float up = i % 2 == 0 ? 0.025f : 0;
            var place = new Vector3(sin * 0.11f * size, 0.23f + up, (cos * 0.11f * size) - 0.035f);
            m.Blob(place, new Vector3(0.065f * size), color, jitter: 0.12f, seed: i);
        }

        m.Blob(new(0, 0.3f, -0.035f), new Vector3(0.09f, 0.05f, 0.09f) * size, color.Shade(1.1f), jitter: 0.12f, seed: 9);
    }

    /// <summary>What is left round the back of a bald head.</summary>
    private static void AddFringeOfHair(Sculptor s, Color color)
    {
        (float Y, float Lift)[] rows = [(0.085f, -0.002f), (0.13f, 0.014f), (0.185f, 0.018f), (0.215f, -0.002f)];
        Corner CornerAt(int row, int column)
        {
            float angle = column * 360f / Sides;
            bool face = MathF.Abs(Maths.DeltaAngle(0, angle)) < 70;
            return FaceModel.Skull.Around(FaceModel.Skull.At(rows[row].Y), angle, face ? -0.02f : rows[row].Lift);
        }

        s.Tube(rows.Length, Sides, CornerAt, (row, column) => Strand(color, row + 1, column));
    }

    private static void AddPonytail(Sculptor s, Color color, float height)
    {
        var tail = new Form(
            2,
            new(-0.23f, 0, Joint.Head),
            new(-0.14f, 0.038f, Joint.Head),
            new(-0.03f, 0.052f, Joint.Head),
            new(0.03f, 0, Joint.Head));
        s.On(Joint.Head).Sphere(new(0, height, -0.148f), 0.028f, Palette.Amber, sides: 5, bands: 3);
        using (s.At(new Vector3(0, height, -0.185f), new Vector3(6, 0, 0)))
        {
            s.Skin(tail, 6, (_, _) => color);
        }
    }

    /// <summary>
    /// Each column is a lock a shade off its neighbours, the edge lies in its own shadow and the crown catches the
    /// light.
    /// </summary>
    private static Color Strand(Color color, int row, int column)
    {
        float shade = row switch
        {
            0 => 0.7f,
            1 => 0.88f,
            5 => 1.1f,
            _ => 1,
        };
        return color.Shade(shade + (0.09f * Noise.At(new Vector3(column, row / 3, 0))));
    }
}
