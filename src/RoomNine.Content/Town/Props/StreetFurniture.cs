/*
 * Builds lamps, benches, signs, machines and other street pieces, mostly standing at the origin
 * with their fronts towards -z. Each public method adds one piece to the sketch's layers, and
 * those that glow also place a light with s.Light. Lathe profiles here are pairs of radius and
 * height. BusShelter reuses Seat for its bench, while Festoon and Bunting share one scheme: a
 * local Hang function gives the height of a sagging wire, and Bays gives the places along it.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>What the council puts on the pavements.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// Range of the light that Lamp places. The light hangs 4.55 up, so at ground level it reaches
    /// about 11.1 from the point beneath it (the root of 144 - 20.7).
    /// </summary>
    public const float LampRange = 12;

    /// <summary>Where a street lamp's bulb hangs: up, and ahead of its post.</summary>
    public static readonly Vector2 Bulb = new(4.85f, 1.1f);

    private static readonly Color[] Flags = [Palette.Red, Palette.Amber, Palette.Teal, Palette.White, Palette.Blue];

    public static void Lamp(Sketch s)
    {
        // X of Bulb is the height and Y the distance ahead, which is -z here, so the bulb lands at
        // (0, 4.85, -1.1).
        var bulb = new Vector3(0, Bulb.X, -Bulb.Y);
        s.Detail.Lathe(
            default, [new(0.15f, 0), new(0.12f, 0.8f), new(0.06f, 0.97f)], Palette.Iron, sides: 6, capped: false);
        s.Shell.Cylinder(default, 0.075f, 4.6f, Palette.Iron, topRadius: 0.05f, sides: 5, capped: false);
        s.Trim.Bar(new(0, 4.55f, 0), new(0, 5.1f, -0.45f), 0.05f, Palette.Iron);
        // Starts slightly inside the end of the first bar to close the elbow, and ends at a height
        // of 5.15, inside the shade that spans 4.95 to 5.17.
        s.Trim.Bar(new(0, 5.09f, -0.42f), bulb + new Vector3(0, 0.3f, 0), 0.05f, Palette.Iron);
        s.Trim.Cylinder(bulb + new Vector3(0, 0.1f, 0), 0.36f, 0.22f, Palette.Iron, topRadius: 0.12f, sides: 6);
        // The glass spans 4.79 to 4.95 and so meets the foot of the shade. It widens from 0.13 to
        // 0.25 on the way up.
        s.Shell.Cylinder(bulb - new Vector3(0, 0.06f, 0), 0.13f, 0.16f, Palette.LampLight, Surface.Neon, 0.25f, 6);
        s.Detail.Bar(new(0, 3.9f, 0), new(0, 3.9f, 0.6f), 0.02f, Palette.Iron);
        Vector3[] banner =
            [new(0, 3.9f, 0.1f), new(0, 3.9f, 0.5f), new(0, 3.2f, 0.5f), new(0, 3, 0.3f), new(0, 3.2f, 0.1f)];
        s.Detail.Sheet(banner, s.Random.Chance(0.5f) ? Palette.Amber : Palette.Teal);
        // Placed below the foot of the glass rather than inside the lamp's own shapes.
        s.Light(bulb - new Vector3(0, 0.3f, 0), Color.Hex(0xFFD596), LampRange, 3.6f);
    }

    public static void Hydrant(Sketch s)
    {
        // Points with the same radius make upright walls, and points close in height make ledges,
        // such as the foot flange that steps in from 0.17 to 0.12.
        Vector2[] profile =
        [
            new(0.17f, 0), new(0.17f, 0.07f), new(0.12f, 0.08f), new(0.12f, 0.55f), new(0.16f, 0.56f),
            new(0.16f, 0.61f), new(0.1f, 0.72f), new(0.03f, 0.75f), new(0.03f, 0.81f),
        ];
        s.Detail.Lathe(default, profile, Palette.Red);
        s.Detail.Rod(new(-0.2f, 0.43f, 0), new(0.2f, 0.43f, 0), 0.055f, Palette.Cream);
        s.Detail.Rod(new(0, 0.38f, 0), new(0, 0.38f, -0.19f), 0.07f, Palette.Cream);
    }

    public static void Seat(Sketch s)
    {
        // One pass lays a seat slat and a back slat. Seat slats are 0.135 deep at steps of 0.16,
        // which leaves gaps of 0.025; back slats move 0.025 further back as they rise, so the back
        // leans.
        for (int i = 0; i < 3; i++)
        {
            s.Detail.Box(new(0, 0.45f, -0.22f + (i * 0.16f)), new(1.76f, 0.04f, 0.135f), s.Vary(Palette.Wood, 0.08f));
            s.Detail.Box(
                new(0, 0.57f + (i * 0.13f), 0.2f + (i * 0.025f)),
                new(1.76f, 0.1f, 0.035f),
                s.Vary(Palette.Wood, 0.08f));
        }

        foreach (float x in (float[])[-0.75f, 0.75f])
        {
            s.Detail.Bar(new(x, 0, -0.26f), new(x, 0.64f, -0.24f), 0.035f, Palette.Iron);
            // The rear leg leans from z = 0.2 to 0.29 to stay behind the sloping back slats, while
            // the front leg stops at 0.64 to carry the armrest.
            s.Detail.Bar(new(x, 0, 0.2f), new(x, 0.88f, 0.29f), 0.035f, Palette.Iron);
            s.Detail.Box(new(x, 0.64f, 0), new(0.06f, 0.04f, 0.56f), Palette.Iron);
        }
    }

    public static void Mailbox(Sketch s)
    {
        // The outline starts at 0.2, the top of the navy foot. With a depth of 0.48 the front lies
        // at -0.24, so the slot and the sign at 0.25 stand 0.01 before it.
        Vector2[] outline =
        [
            new(-0.27f, 0.2f), new(-0.27f, 1), new(-0.19f, 1.17f), new(0, 1.24f), new(0.19f, 1.17f), new(0.27f, 1),
            new(0.27f, 0.2f),
        ];
        s.Detail.Extrude(default, outline, 0.48f, Palette.Blue);
        s.Detail.Stand(default, new(0.4f, 0.2f, 0.36f), Palette.Navy);
        s.Detail.Patch(0, 0.92f, 0.34f, 0.06f, 0.25f, Palette.Black);
        s.Sign(new(0, 0.55f, -0.25f), new("MAIL", 0.36f, 0.2f, Palette.White, Palette.Navy) { Bordered = false });
    }

    public static void PayPhone(Sketch s)
    {
        s.Shell.Stand(new(0, 0, 0.1f), new(0.16f, 1, 0.16f), Palette.Steel);
        s.Trim.Box(new(0, 1.45f, 0.19f), new(0.7f, 1, 0.06f), Palette.Navy);
        s.Shell.Box(new(0, 2.03f, 0), new(0.78f, 0.22f, 0.48f), Palette.Blue);
        s.Trim.Box(new(-0.36f, 1.44f, 0.02f), new(0.04f, 0.98f, 0.4f), Palette.Blue);
        s.Trim.Box(new(0.36f, 1.44f, 0.02f), new(0.04f, 0.98f, 0.4f), Palette.Blue);
        s.Detail.Box(new(0, 0.97f, 0.02f), new(0.7f, 0.04f, 0.38f), Palette.Steel);
        s.Detail.BevelBox(new(0, 1.45f, 0.1f), new(0.34f, 0.58f, 0.14f), 0.02f, Palette.Silver);
        s.Detail.BevelBox(new(-0.09f, 1.48f, 0), new(0.07f, 0.32f, 0.07f), 0.02f, Palette.Black);
        for (int key = 0; key < 12; key++)
        {
            // The remainder gives the column and whole division the row: key 7 is column 1, row 2,
            // at x = 0.065 and y = 1.43. The offset is negative because the phone's front is
            // behind z = 0, at 0.03, and the keys must sit at 0.025.
            s.Fine.Patch(
                0.02f + (key % 3 * 0.045f), 1.34f + (key / 3 * 0.045f), 0.03f, 0.03f, -0.025f, Palette.Charcoal);
        }

        s.Sign(
            new(0, 1.94f, -0.25f),
            new("PHONE", 0.7f, 0.18f, Palette.Blue, Palette.White) { Bordered = false, Surface = Surface.Neon });
    }

    public static void DrinksMachine(Sketch s)
    {
        s.Shell.BevelBox(new(0, 0.95f, 0), new(0.94f, 1.9f, 0.7f), 0.04f, Palette.Red);
        // Moves the origin to the front face, half of the 0.7 depth, so that the offsets below
        // count from there.
        using (s.At(0, 0, -0.35f))
        {
            s.Shell.Patch(-0.1f, 0.6f, 0.6f, 0.9f, 0.015f, Color.Hex(0xCFE9F2), Surface.Neon);
            for (int can = 0; can < 12; can++)
            {
                // Four columns by three rows: can 6 is column 2, row 1, at x = -0.03 and y = 0.96.
                // The offset of 0.025 puts cans in front of the lit panel at 0.015.
                s.Detail.Patch(
                    -0.31f + (can % 4 * 0.14f),
                    0.68f + (can / 4 * 0.28f),
                    0.085f,
                    0.17f,
                    0.025f,
                    s.Random.Pick(Flags),
                    Surface.Neon);
            }

            s.Detail.Relief(0.32f, 0.95f, 0.14f, 0.45f, 0.02f, Palette.Silver);
            s.Detail.Relief(-0.1f, 0.22f, 0.55f, 0.2f, 0.02f, Palette.Black);
            s.Sign(
                new(0, 1.56f, -0.015f),
                new("Fizz!", 0.8f, 0.26f, Palette.Red, Palette.White) { Bordered = false, Surface = Surface.Neon });
            s.Light(new(0, 1.1f, -0.5f), Palette.Sky, 3, 1);
        }
    }

    public static void BusShelter(Sketch s)
    {
        s.Shell.Box(new(0, 2.42f, -0.1f), new(3.4f, 0.12f, 1.3f), Palette.Teal, taper: 0.9f);
        foreach (float x in (float[])[-1.52f, 0, 1.52f])
        {
            s.Shell.Stand(new(x, 0, 0.38f), new(0.08f, 2.4f, 0.08f), Palette.Iron);
        }

        s.Glass.Sheet(
            [new(-1.5f, 0.3f, 0.38f), new(-1.5f, 2.3f, 0.38f), new(0, 2.3f, 0.38f), new(0, 0.3f, 0.38f)], Palette.Sky);
        // This solid panel fills the right half of the back and the glass the left. It spans z =
        // 0.35 to 0.41, and the advert hangs 0.02 clear of it on both sides, the rear one turned
        // by 180 degrees.
        s.Shell.Box(new(0.76f, 1.35f, 0.38f), new(1.44f, 1.9f, 0.06f), Palette.Iron);
        var advert =
            new SignFace("Fizz!\nICE COLD\nSODA", 1.25f, 1.3f, Palette.Red, Palette.White) { Surface = Surface.Neon };
        s.Sign(new(0.76f, 0.9f, 0.33f), advert);
        using (s.At(0.76f, 0, 0.43f, 180))
        {
            s.Sign(new(0, 0.7f, 0), advert);
        }

        // The bench fits without a shift, as its rear legs end at about z = 0.325 and the
        // shelter's posts begin at 0.34.
        Seat(s);
    }

    public static void CafeTable(Sketch s)
    {
        Vector2[] table = [new(0.22f, 0), new(0.03f, 0.06f), new(0.03f, 0.7f), new(0.36f, 0.71f), new(0.36f, 0.75f)];
        s.Detail.Lathe(default, table, Palette.White);
        s.Fine.Cylinder(new(0.12f, 0.75f, -0.1f), 0.035f, 0.08f, Palette.Coral, sides: 6);
        foreach (float side in (float[])[-1, 1])
        {
            Vector2[] stool =
                [new(0.17f, 0), new(0.025f, 0.05f), new(0.025f, 0.42f), new(0.2f, 0.43f), new(0.2f, 0.47f)];
            s.Detail.Lathe(new(side * 0.68f, 0, 0), stool, Palette.Crimson, sides: 6);
            // The chair back starts at 0.46, just under the seat's top at 0.47, so no gap shows
            // between them.
            s.Detail.Box(new(side * 0.86f, 0.66f, 0), new(0.03f, 0.4f, 0.3f), Palette.Crimson);
        }
    }

    public static void Fountain(Sketch s)
    {
        // The profile climbs the outside, crosses the rim and goes down the inner wall to 0.3,
        // below the water, so that the inside is seen too.
        Vector2[] basin =
        [
            new(1.9f, 0), new(1.85f, 0.45f), new(1.95f, 0.47f), new(1.95f, 0.58f), new(1.65f, 0.58f), new(1.65f, 0.3f),
        ];
        // Goes out to form the upper bowl at 1.6, back in to the stem, and closes at radius 0, so
        // the top needs no cap.
        Vector2[] stem =
        [
            new(0.45f, 0.3f), new(0.22f, 0.8f), new(0.2f, 1.25f), new(0.9f, 1.5f), new(0.92f, 1.6f), new(0.14f, 1.55f),
            new(0.12f, 2.15f), new(0.45f, 2.32f), new(0.45f, 2.38f), new(0, 2.38f),
        ];
        s.Shell.Lathe(default, basin, Palette.Kerb, sides: 12, capped: false);
        s.Shell.Lathe(default, stem, Palette.Ivory, sides: 10, capped: false);
        // Two points at one height make a flat disc. Its radius of 1.7 runs into the basin wall at
        // 1.65, which leaves no gap at the edge.
        s.Shell.Lathe(default, [new(1.7f, 0.44f), new(0, 0.44f)], Palette.Water, sides: 12, capped: false);
        s.Shell.Lathe(default, [new(0.82f, 1.605f), new(0, 1.605f)], Palette.Water, sides: 10, capped: false);
        Color spray = Color.Hex(0xC4EAFA);
        s.Detail.Sphere(new(0, 2.6f, 0), new Vector3(0.09f, 0.3f, 0.09f), spray, sides: 5, bands: 4);
        // Each jet falls in two straight pieces from the bowl's rim at 1.6 to a splash at 0.44.
        // That is the pool's height, so move both together.
        for (int jet = 0; jet < 8; jet++)
        {
            using (s.At(0, 0, 0, jet * 45))
            {
                s.Detail.Bar(new(0, 1.6f, 0.86f), new(0, 1.35f, 1.06f), 0.02f, spray);
                s.Detail.Bar(new(0, 1.35f, 1.06f), new(0, 0.44f, 1.22f), 0.02f, spray);
                s.Fine.Cylinder(new(0, 0.44f, 1.22f), 0.16f, 0.05f, spray, topRadius: 0, sides: 6, capped: false);
            }
        }

        s.Light(new(0, 0.9f, 0), Palette.Water, 5, 2);
    }

    public static void Signpost(Sketch s, string ahead, string across)
    {
        s.Shell.Cylinder(default, 0.045f, 2.6f, Palette.Iron, sides: 5, capped: false);
        // Even sides carry ahead at 2.6 and odd sides across at 2.87, so either name can be read
        // from two opposite directions and the boards don't cut through each other.
        for (int side = 0; side < 4; side++)
        {
            using (s.At(0, 2.6f + (side % 2 * 0.27f), 0, side * 90))
            {
                s.Sign(
                    new(0, 0, -0.01f),
                    new(side % 2 == 0 ? ahead : across, 1.15f, 0.26f, Palette.Forest, Palette.White));
            }
        }
    }

    /// <summary>A string of coloured bulbs between the motel's galleries.</summary>
    public static void Festoon(Sketch s)
    {
        const float Half = 4.9f;
        const float Step = 0.49f;
        // A parabola, lowest at 3.75 in the middle and 0.7 higher at the ends: x = 2.45 is halfway
        // out and gives 3.925.
        static Vector3 Hang(float x) => new(x, 3.75f + (0.7f * x * x / (Half * Half)), 0);
        foreach ((int index, float x) in Bays(2 * Half, Step).Index())
        {
            Color color = Color.Lerp(Flags[index % Flags.Length], Palette.White, 0.3f);
            // Each piece of wire spans half a step either way, so pieces join up while the bays
            // are Step apart. Here 9.8 / 0.49 is 20 whole bays; keep Step a divisor of the span.
            s.Detail.Bar(Hang(x - (Step / 2)), Hang(x + (Step / 2)), 0.01f, Palette.Iron);
            s.Detail.Sphere(Hang(x) - new Vector3(0, 0.07f, 0), 0.065f, color, Surface.Neon, 4, 3);
        }

        // One light serves for the whole string instead of one per bulb.
        s.Light(new(0, 3.8f, -2.5f), Palette.LampLight, 11, 2);
    }

    /// <summary>A string of flags from the wall on one side of a street to the wall on the other.</summary>
    public static void Bunting(Sketch s)
    {
        const float Half = TownPlan.ToFrontage;
        const float Step = 0.64f;
        // The wire hangs at 5.7 over the middle of the street and 6.8 at the frontages. Half comes
        // from the town plan, so the sag stretches with the street.
        static Vector3 Hang(float x) => new(x, 5.7f + (1.1f * x * x / (Half * Half)), 0);
        foreach ((int index, float x) in Bays(2 * Half, Step).Index())
        {
            s.Detail.Bar(Hang(x - (Step / 2)), Hang(x + (Step / 2)), 0.012f, Palette.Paper);
            // The random z swings the tip, while the upper corners are taken from Hang so that
            // they stay on the wire.
            Vector3 tip = Hang(x) + new Vector3(0, -0.48f, s.Random.Between(-0.1f, 0.1f));
            s.Trim.Sheet([Hang(x - 0.21f), Hang(x + 0.21f), tip], Flags[index % Flags.Length], Surface.Foliage);
        }
    }
}
