/*
 * Builds the torso as one form and dresses it in two ways. Paint colours whole faces of that form,
 * which gives belts, stripes, vests and open jackets, and AddDetails then lays thin patches and
 * small solids on top. The patches take their place from the same form, so they follow the belly
 * and the build without measurements of their own. Throat, skirt and chain are added around this
 * by Add.
 */
namespace RoomNine.Content;

/// <summary>A person from the hips to the neck, with what is worn there.</summary>
internal static class TrunkModel
{
    private const int Sides = 12;
    private const float Waist = 0.97f;
    private const float BeltTop = 1.005f;
    private const float Neckline = 1.41f;
    /// <summary>
    /// The gap between layers of clothing, in multiples of which patches stand off the trunk.
    /// Patches that overlap need different multiples, or they would lie in the same surface and
    /// flicker.
    /// </summary>
    private const float Lift = 0.004f;

    public static void Add(Sculptor s, Look look)
    {
        Form trunk = Shape(look);
        s.Skin(trunk, Sides, (y, angle) => Paint(look, y, angle));
        float neck = look.IsWoman ? 0.04f : 0.05f;
        // The lower ring follows the chest and the upper one the head, so the neck stretches when
        // the head moves. It starts at 1.4, below the trunk's top at 1.45, which hides the join.
        var throat = new Form(2, new(1.4f, neck * 1.15f, Joint.Chest), new(1.54f, neck, Joint.Head));
        s.Skin(throat, 8, (_, _) => look.Skin.Shade(0.88f));
        AddDetails(s, look, trunk);
        if (look.Legs.Style == LegStyle.Skirt)
        {
            AddSkirt(s, look, trunk);
        }

        if (look is { WearsGold: true, IsWoman: false })
        {
            // The chain is two mirrored strips that meet at x = 0. It takes layer 3, over shirt
            // and tie, and the pendant takes layer 4, over the chain.
            Pair(s, trunk, 3, Palette.Gold, (0, 1.31f), (0, 1.325f), (0.045f, Neckline), (0.056f, Neckline));
            s.Oval(trunk, new(0, 1.3f), new(0.02f), Lift * 4, Palette.Gold);
        }
    }

    private static Form Shape(Look look)
    {
        float belly = look.Belly * 0.055f;
        (float hip, float waist, float chest, float bust) =
            look.IsWoman ? (0.172f, 0.122f, 0.145f, 0.128f) : (0.165f, 0.15f, 0.172f, 0.118f);
        float belt = ((hip + waist) / 2) + (belly / 2);
        // The heights double as the borders of the pattern, since Paint colours a whole row by its
        // middle: moving a ring can move a stripe or a belt. The belly pushes out most at 1.09,
        // where a Belly of 1 adds 0.066 to a front of 0.1, and fades towards chest and hips.
        return new Form(
            2.5f,
            new(0.8f, 0.06f, 0.03f, 0.04f, Joint.Hips),
            new(0.87f, hip, 0.092f, 0.108f, Joint.Hips),
            new(Waist, belt + 0.004f, 0.098f + (belly / 2), 0.104f, Joint.Hips),
            new(BeltTop, belt, 0.102f + (belly * 0.8f), 0.1f, Joint.Hips),
            new(1.09f, waist + (belly * 0.7f), 0.1f + (belly * 1.2f), 0.088f, Joint.Chest),
            new(1.17f, ((waist + chest) / 2) + (belly / 2), 0.106f + belly, 0.092f, Joint.Chest),
            new(1.25f, chest + (belly / 4), bust + (belly / 2), 0.1f, Joint.Chest),
            new(1.33f, chest + 0.012f, 0.104f + (belly / 4), 0.102f, Joint.Chest),
            new(Neckline, 0.145f, 0.07f, 0.08f, Joint.Chest),
            new(1.45f, 0.048f, 0.038f, 0.046f, Joint.Chest));
    }

    private static Color Paint(Look look, float y, float angle)
    {
        (TopStyle style, Color main, Color second) = look.Top;
        bool front = angle < 30;
        bool tuckedIn = style is TopStyle.Uniform or TopStyle.Vest or TopStyle.Apron;
        // The first match wins, so the order matters. The apron comes first because it hides the
        // belt, and the jacket's open front comes before its darker hem so that it runs right
        // down. Faces are 30 degrees wide with middles at 15, 45, 75 and so on: below 30 means the
        // two front faces, and an apron below 1.17 takes three on either side. A vest's bare faces
        // at 15, 75 and 105 leave straps at 45.
        return style switch
        {
            TopStyle.Apron when angle < (y < 1.17f ? 90 : 30) && y is > Waist and < 1.33f => second,
            _ when y < Waist => look.Legs.Color,
            _ when y < BeltTop && tuckedIn => Palette.Black,
            TopStyle.Striped when y is (> 1.09f and < 1.17f) or (> 1.25f and < 1.33f) => second,
            TopStyle.Vest when y > Neckline || (y > 1.33f && angle is < 30 or (> 60 and < 120)) => look.Skin,
            TopStyle.Jacket when front => second,
            TopStyle.Hoodie or TopStyle.Jacket when y < BeltTop => main.Shade(0.8f),
            _ => main,
        };
    }

    private static void AddDetails(Sculptor s, Look look, Form trunk)
    {
        (TopStyle style, Color main, Color second) = look.Top;
        switch (style)
        {
            case TopStyle.TShirt:
                AddNeckband(s, second);
                s.Oval(trunk, new(0, 1.21f), new(0.045f, 0.04f), Lift * 2, second, sides: 10);
                s.Print(trunk, Lift * 3, main, (-0.02f, 1.188f), (0.028f, 1.21f), (-0.02f, 1.232f));
                break;
            case TopStyle.Striped:
                AddNeckband(s, second);
                break;
            case TopStyle.Jacket:
                s.BothSides(() => AddLapel(s, trunk, main.Shade(1.18f)));
                AddCollar(s, main.Shade(1.18f));
                break;
            case TopStyle.Hoodie:
                AddHood(s, trunk, main, second);
                break;
            case TopStyle.Suit:
                // The outline starts at (0, 1.33) because a patch fans out from its first corner.
                // That puts an edge along the ring at 1.33, where the chest bends, so the shirt
                // front bends with it.
                Pair(s, trunk, 1, Palette.White, (0, 1.33f), (0, 1.25f), (0.04f, 1.33f), (0.06f, 1.41f), (0, 1.41f));
                AddTie(s, trunk, second);
                AddCollar(s, Palette.White);
                break;
            case TopStyle.Apron:
                Pair(s, trunk, 1, second, (0.06f, 1.33f), (0.085f, 1.33f), (0.085f, Neckline), (0.06f, Neckline));
                Pair(s, trunk, 1, second.Shade(0.75f), (0, 1.17f), (0.045f, 1.17f), (0.045f, 1.25f), (0, 1.25f));
                AddCollar(s, main.Shade(1.1f));
                break;
            case TopStyle.Uniform:
                AddUniform(s, trunk, main, second);
                break;
        }
    }

    /// <summary>A patch on the right of the chest, so many layers out, and its mirror image on the left.</summary>
    private static void Pair(Sculptor s, Form trunk, int layer, Color color, params (float X, float Y)[] outline) =>
        s.BothSides(() => s.Print(trunk, Lift * layer, color, outline));

    private static void AddNeckband(Sculptor s, Color color) =>
        s.On(Joint.Chest).Cylinder(new(0, 1.422f, -0.002f), 0.088f, 0.04f, color, topRadius: 0.056f, capped: false);

    private static void AddCollar(Sculptor s, Color color) => s.BothSides(() =>
    {
        MeshBuilder m = s.On(Joint.Chest);
        // The front piece starts at x = 0.025, so the two halves leave an opening at the throat.
        // The back piece shares its side edge with the front one and meets its twin at x = 0.
        m.Sheet(
            [new(0.025f, 1.435f, 0.062f), new(0.056f, 1.478f, 0), new(0.1f, 1.435f, 0), new(0.065f, 1.39f, 0.088f)],
            color);
        m.Sheet([new(0.056f, 1.478f, 0), new(0, 1.485f, -0.062f), new(0, 1.425f, -0.09f), new(0.1f, 1.435f, 0)], color);
    });

    private static void AddLapel(Sculptor s, Form trunk, Color color)
    {
        // A patch has a single normal, so the lapel is split at 1.33, where the trunk bends, and
        // its halves are shaded separately. The tie is split there too.
        s.Print(trunk, Lift * 2, color, (0.06f, 1.33f), (0.11f, 1.33f), (0.1f, Neckline), (0.05f, Neckline));
        s.Print(trunk, Lift * 2, color, (0.06f, 1.33f), (0.11f, 1.33f), (0.085f, 1.25f), (0.066f, 1.25f));
    }

    private static void AddHood(Sculptor s, Form trunk, Color cloth, Color cord)
    {
        s.On(Joint.Chest)
            .Sphere(new(0, 1.435f, -0.06f), new Vector3(0.125f, 0.062f, 0.1f), cloth.Shade(0.88f), bands: 4);
        // Taken from the unmirrored trunk; the mirrored scope below carries both ends to the left.
        Vector3 eyelet = trunk.Front(0.035f, Neckline, Lift).Position;
        Vector3 knot = trunk.Front(0.04f, 1.29f, Lift * 4).Position;
        s.BothSides(() => s.On(Joint.Chest).Rod(eyelet, knot, 0.005f, cord, sides: 4));
        Pair(s, trunk, 2, cloth.Shade(0.85f), (0, 1.02f), (0.085f, 1.02f), (0.06f, 1.12f), (0, 1.12f));
    }

    private static void AddTie(Sculptor s, Form trunk, Color color)
    {
        s.Print(trunk, Lift * 2, color, (-0.012f, 1.42f), (0.012f, 1.42f), (0.018f, 1.33f), (-0.018f, 1.33f));
        Pair(s, trunk, 2, color, (0, 1.33f), (0.018f, 1.33f), (0.02f, 1.27f), (0, 1.25f));
    }

    private static void AddUniform(Sculptor s, Form trunk, Color shirt, Color trim)
    {
        AddTie(s, trunk, trim);
        AddCollar(s, shirt.Shade(1.2f));
        s.Oval(trunk, new(-0.088f, 1.325f), new(0.022f, 0.028f), Lift * 3, Palette.Gold, sides: 5);
        // The buckle's centre, 0.987, is the middle of the belt that Paint draws between Waist and
        // BeltTop.
        s.Oval(trunk, new(0, 0.987f), new(0.026f, 0.02f), Lift, Palette.Silver, sides: 6);
        Pair(s, trunk, 2, trim, (0.05f, 1.285f), (0.12f, 1.285f), (0.12f, 1.26f), (0.085f, 1.25f), (0.05f, 1.26f));
        s.BothSides(() =>
        {
            s.On(Joint.Chest).Rod(new(0.09f, 1.428f, 0), new(0.185f, 1.39f, 0), 0.022f, trim, sides: 4);
            // The trunk's own width places this at the hip of any build: x is 0.1615 for a man
            // without a belly and about 0.186 with a Belly of 0.9.
            s.On(Joint.Hips).Box(new(trunk.At(Waist).Width, 0.95f, -0.03f), new(0.045f, 0.11f, 0.07f), Palette.Black);
        });
    }

    /// <summary>The hem follows the thighs, so that a stride does not come through it.</summary>
    private static void AddSkirt(Sculptor s, Look look, Form trunk)
    {
        Section[] rings = [new(0.58f, 0.215f, 0.15f, 0.16f), new(0.86f, 0.187f, 0.115f, 0.125f), trunk.At(Waist)];
        Corner CornerAt(int row, int column)
        {
            // The half step keeps corners off x = 0, where neither thigh could claim them, and
            // leaves six on each side. The hem ring takes the thigh on its own side, while the
            // upper rings stay on the hips. This runs outside BothSides, since the tube already
            // goes all the way round.
            Corner corner = trunk.Around(rings[row], (column + 0.5f) * 360 / Sides, Lift);
            return corner with { Joint = row == 0 ? Skeleton.OnSide(Joint.Thigh, corner.Position.X) : Joint.Hips };
        }

        // An even number of sides lets the two shades alternate without a seam, like pleats.
        s.Tube(rings.Length, Sides, CornerAt, (_, column) => look.Legs.Color.Shade(column % 2 == 0 ? 1 : 0.92f));
    }
}
