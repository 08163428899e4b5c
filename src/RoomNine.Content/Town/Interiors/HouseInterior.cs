/*
 * Draws the house's room with its beams, sofa, coffee table, fireplace and wall pieces, and hands
 * out the solids that go with them. Fittings covers the two pieces on the floor and Fixtures those
 * on the walls; the sizes and positions behind both are also read by Draw, which keeps the models
 * inside their solids. Draw lays the shell and floor first, then the furniture, then one wall
 * after another. Settee and CoffeeTable work round the middle of their footprint, Fireplace in
 * wall space.
 */
using static RoomNine.Content.TownPlan;
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The house's one large room without its furniture.</summary>
internal static class HouseInterior
{
    /// <summary>
    /// Read by both Draw and Fixtures, so the chimney and its solid move together.
    /// </summary>
    private const float FireplaceAt = -0.9f;
    /// <summary>
    /// The underside of the mantelpiece. Its board is 0.1 thick, so things stand on it at 0.1 above
    /// this.
    /// </summary>
    private const float MantelHeight = 1.25f;
    private const float MantelWidth = 2.1f;
    private const float MantelDepth = 0.26f;

    // Facing the television across the big rug, and clear of the way to it.
    private static readonly Solid Sofa = new(new Spot(38.2f, 44.2f, South), new(2.2f, 0.9f, 0.9f));
    /// <summary>
    /// The middles are 1.45 apart. Less half of each depth, 0.45 and 0.3, that leaves a gap of 0.7
    /// in front of the sofa.
    /// </summary>
    private static readonly Solid Table = new(new Spot(38.2f, 42.75f, South), new(1.1f, 0.45f, 0.6f));

    /// <summary>
    /// Positions are in the space of the wall named. Draw has to call Hangings.Draw for every side
    /// listed here, while Solids goes to Fixtures as a whole; a side left out would keep its solids
    /// without their models.
    /// </summary>
    private static readonly WallHangings Hangings = new(
        House.Floor,
        [(West, -1.3f, 2.15f), (West, 1.3f, 2.15f), (East, -5.5f, 2.1f), (East, 5.5f, 2.1f)],
        [(North, 4.4f, 1.75f, 1.4f), (South, -1.9f, 1.95f, 1.6f)]);

    public static IEnumerable<Solid> Fittings => [Sofa, Table];

    /// <summary>What hangs on the walls as far out as the view reaches, which only the player meets.</summary>
    public static IEnumerable<Solid> Fixtures =>
    [
        // The mantelpiece and the plant on it, which come up to the eyes.
        RoomShell.Fixture(House.Floor, North, Span(FireplaceAt, MantelHeight, MantelWidth, 0.5f), MantelDepth),
        .. Hangings.Solids,
    ];

    public static void Draw(Sketch s)
    {
        Bounds room = House.Floor;
        RoomShell.Walls(
            s, room, wall => RoomShell.Openings(House, wall), Color.Hex(0xC9DAC0), Palette.Paper, Palette.White);
        RoomShell.Stripes(s, House, Color.Hex(0xC0D4B8));
        RoomShell.Boards(s, room, Color.Hex(0xCB9C66));
        Decor.Rug(s, room.Center + new Vector3(1.4f, 0, 0), new(4.6f, 3), Palette.Denim, Palette.Coral);
        Decor.Rug(s, new(35.4f, 0, 50.9f), new(2.4f, 1.4f), Palette.Crimson, Palette.Mustard);
        foreach (float z in Bays(room.Size.Z, 3.2f))
        {
            // The middle lies 0.1 under the ceiling, half the beam's thickness, so the beam
            // touches it.
            var beam = new Vector3(room.Center.X, room.Max.Y - 0.1f, room.Center.Z + z);
            s.Detail.Box(beam, new(room.Size.X, 0.2f, 0.24f), Palette.Wood);
            // Beams more than 3 from the middle carry their lamp on one side, nearer ones on the
            // other: 4.8 gives 2, and 1.6 gives -2. The cord starts inside the beam, which hides
            // its end.
            Decor.Pendant(s, beam + new Vector3(z * z > 9 ? 2 : -2, 0.05f, 0), Palette.Teal);
        }

        using (s.Facing(Sofa.Base))
        {
            Settee(s, Sofa.Size, Palette.Teal);
        }

        using (s.Facing(Table.Base))
        {
            CoffeeTable(s, Table.Size);
        }

        using (s.OnWall(room, West))
        {
            // Along the west wall x grows with the room's Z, so the sink's distance from the
            // centre serves as it is.
            Decor.Splashback(s, House.Sink.Position.Z - room.Center.Z);
            Decor.NoticeBoard(s, 0, 1.6f);
            Hangings.Draw(s, West);
            Decor.Clock(s.Detail, new(2.6f, 2.55f, 0), 0.26f);
            WallFittings.Door(s, 4.9f, 0, Palette.Wood, Palette.White);
        }

        using (s.OnWall(room, North))
        {
            Fireplace(s, FireplaceAt);
            Decor.Painting(s, Span(1.9f, 1.55f, 1.5f, 0.85f), Palette.Rose);
            Hangings.Draw(s, North);
        }

        using (s.OnWall(room, South))
        {
            Hangings.Draw(s, South);
            Decor.Painting(s, Span(-4.2f, 1.45f, 0.7f, 0.9f), Palette.Sky);
            Decor.Painting(s, Span(0.3f, 1.5f, 0.9f, 0.6f), Palette.Butter);
            Decor.Radiator(s, 3.3f);
        }

        using (s.OnWall(room, East))
        {
            Decor.CoatHooks(s, -1.5f);
            Decor.Radiator(s, 3.6f);
            s.Sign(new(1.6f, 1.45f, -0.012f), new("HOME\nSWEET\nHOME", 0.55f, 0.65f, Palette.Cream, Palette.Crimson));
            Hangings.Draw(s, East);
        }
    }

    /// <summary>A deep sofa with two seat cushions, rolled arms and a cushion thrown in one corner.</summary>
    private static void Settee(Sketch s, Vector3 size, Color cloth)
    {
        (float half, float depth) = (size.X / 2, size.Z);
        Color shade = cloth.Shade(0.82f);
        foreach (float x in (float[])[-half + 0.1f, half - 0.1f])
        {
            s.Detail.Box(new(x, 0.03f, -(depth / 2) + 0.08f), new(0.06f, 0.06f, 0.06f), Palette.DarkWood);
            s.Detail.Box(new(x, 0.03f, (depth / 2) - 0.08f), new(0.06f, 0.06f, 0.06f), Palette.DarkWood);
            // Pulled in a little so that the arm keeps inside the sofa's width: for 2.2 it is
            // centred at 0.97 and ends at 1.08, short of 1.1.
            s.Detail.BevelBox(new(x * 0.97f, 0.39f, 0), new(0.22f, 0.66f, depth), 0.07f, shade);
        }

        // Only 0.3 narrower than the sofa, so its ends run into the arms and leave no gap.
        // Negative z is the front, and the back rest stands at positive z.
        s.Detail.BevelBox(new(0, 0.22f, 0.04f), new(size.X - 0.3f, 0.32f, depth - 0.08f), 0.03f, shade);
        s.Detail.BevelBox(new(0, 0.58f, (depth / 2) - 0.12f), new(size.X - 0.3f, 0.62f, 0.24f), 0.08f, cloth);
        foreach (float x in (float[])[-0.47f, 0.47f])
        {
            // Fixed for a width of 2.2: the cushions leave 0.02 between them and tuck into the
            // arms. A wider sofa would show gaps.
            s.Detail.BevelBox(new(x, 0.44f, -0.07f), new(0.92f, 0.16f, depth - 0.3f), 0.06f, s.Vary(cloth, 0.04f));
        }

        using (s.At(new Vector3(half - 0.42f, 0.68f, 0.13f), new Vector3(-18, 10, 12)))
        {
            s.Detail.BevelBox(default, new(0.38f, 0.36f, 0.12f), 0.05f, Palette.Mustard);
        }
    }

    private static void CoffeeTable(Sketch s, Vector3 size)
    {
        s.Detail.BevelBox(new(0, size.Y - 0.025f, 0), new(size.X, 0.05f, size.Z), 0.012f, Palette.Wood);
        s.Detail.Box(new(0, 0.1f, 0), new(size.X - 0.12f, 0.03f, size.Z - 0.12f), Palette.DarkWood);
        foreach (Vector2 corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            // The signs in corner pick a leg, set 0.06 in from the edges: for 1.1 by 0.6 they
            // stand at 0.49 and 0.24 from the middle.
            var leg = new Vector3(corner.X * ((size.X / 2) - 0.06f), 0, corner.Y * ((size.Z / 2) - 0.06f));
            s.Detail.Stand(leg, new(0.05f, size.Y - 0.05f, 0.05f), Palette.DarkWood);
        }

        s.Detail.Box(new(-0.2f, size.Y + 0.02f, 0.05f), new(0.3f, 0.04f, 0.22f), Palette.Crimson);
        // Lies on the lower book, whose top is at 0.04; half its own 0.03 gives the 0.055.
        s.Detail.Box(new(-0.18f, size.Y + 0.055f, 0.04f), new(0.26f, 0.03f, 0.2f), Palette.Cream);
        s.Detail.Cylinder(new(0.3f, size.Y, -0.05f), 0.045f, 0.09f, Palette.White, topRadius: 0.05f);
    }

    // Shallow enough that furniture against the wall does not sink into it.
    private static void Fireplace(Sketch s, float x)
    {
        s.Detail.Relief(x, 0, 1.9f, House.Floor.Size.Y, 0.1f, Palette.Brick);
        s.Detail.Relief(x, MantelHeight, MantelWidth, 0.1f, MantelDepth, Palette.DarkWood);
        // Moves to the face of the chimney, so the depths below count from there and not from the
        // wall.
        using (s.At(x, 0, -0.1f))
        {
            Rect hearth = Span(0, 0, 1.05f, 0.85f);
            WallFittings.OddBricks(s, Span(0, 0, 1.9f, 3.1f), Palette.Brick, [hearth]);
            s.Detail.Surround(hearth, 0.16f, 0.05f, Palette.Kerb);
            s.Detail.Patch(0, 0, hearth.Width, hearth.Height, 0.012f, Palette.Black);
            s.Detail.Rod(new(-0.35f, 0.09f, -0.06f), new(0.35f, 0.11f, -0.06f), 0.06f, Palette.Bark);
            foreach (float flame in Bays(0.6f, 0.15f))
            {
                float height = s.Random.Between(0.3f, 0.52f);
                // A top radius of 0 and four sides make a pointed flame. Height and colour are
                // drawn at random for each.
                s.Detail.Cylinder(
                    new(flame, 0.13f, -0.03f), 0.09f, height, s.Vary(Palette.Orange, 0.2f), Surface.Emissive, 0, 4);
            }

            Decor.Painting(s, Span(0, 1.7f, 1.1f, 0.7f), Palette.Sky);
            // The board's 0.1 and this plant's 0.4 make up the 0.5 that Fixtures reserves above
            // MantelHeight.
            Greenery.PotPlant(s, new(0.82f, MantelHeight + 0.1f, -0.07f), 0.4f);
        }
    }
}
