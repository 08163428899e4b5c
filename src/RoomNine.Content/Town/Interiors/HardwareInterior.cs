/*
 * Places the hardware shop's counter, shelves, sacks and plant table, and draws the shop with its
 * signs and tool boards. The Solid fields feed both Fittings and Draw, which passes them to
 * Furnish to open a scope at each place and run a model there. Draw then dresses the first shelf
 * unit on both sides and goes on to the four walls. Openings cuts the shop front's holes into the
 * inner wall.
 */
using static RoomNine.Content.TownPlan;
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The hardware shop's counter, shelves and stock.</summary>
internal static class HardwareInterior
{
    private static readonly Solid Counter = new(HardwareShop.Counter, ShopPlan.CounterSize);
    private static readonly Solid PlantTable = new(new Spot(48.7f, 80.7f, West), new(2.6f, 0.7f, 0.8f));

    /// <summary>
    /// The order matters: Draw puts the overhead sign and the free-standing tool board on the first
    /// entry, whose back must face west for that.
    /// </summary>
    private static readonly Solid[] Shelves =
    [
        new(new Spot(43.4f, 74.8f, East), new(4.8f, 2.2f, 0.5f)),
        new(new Spot(45, 82.45f, South), new(5.2f, 2.2f, 0.5f)),
        new(new Spot(39.15f, 75.2f, East), new(5.2f, 2.2f, 0.5f)),
        new(new Spot(44.2f, 79.9f, South), new(2.6f, 1.5f, 0.5f)),
    ];

    private static readonly Solid[] Sacks =
    [
        new(new Spot(48.4f, 73, North), new(1.2f, 0.8f, 0.9f)), new(new Spot(41.2f, 73, North), new(1.2f, 0.8f, 0.9f)),
    ];

    public static IEnumerable<Solid> Fittings => [Counter, PlantTable, .. Shelves, .. Sacks];

    public static void Draw(Sketch s)
    {
        Bounds room = HardwareShop.Floor;
        RoomShell.Walls(s, room, Openings, Palette.Cream, Palette.Forest.Shade(1.25f), Palette.Paper);
        RoomShell.Chequers(s, room, Palette.Paper, Color.Hex(0xA9BBA4));
        // The counter and the sacks are not told their size, so a change to their Solid does not
        // reshape the model. The shelves and the plant table are.
        Furnish(s, [Counter], _ => ShopFittings.Counter(s, Palette.Forest.Shade(1.2f)));
        Furnish(s, Shelves, size => ShopFittings.Shelves(s, size));
        Furnish(s, Sacks, _ => ShopFittings.Sacks(s));
        Furnish(s, [PlantTable], size => Plants(s, size));
        using (s.Facing(Shelves[0].Base))
        {
            // Spans 2.2 to 2.8 and so stands on top of the shelf unit. The sign is 0.04 out, just
            // in front of this board's face at 0.03.
            s.Shell.Box(new(0.6f, 2.5f, 0), new(3.1f, 0.6f, 0.06f), Palette.DarkWood);
            s.Detail.Box(new(0, 2.2f, 0), Shelves[0].Size with { Y = 0.04f }, Palette.Wood);
            s.Sign(new(0.6f, 2.25f, -0.04f), new("SOIL · TOOLS · SUPPLIES", 3, 0.5f, Palette.Forest, Palette.Cream));
        }

        foreach (Vector2 at in (Vector2[])[new(46.8f, 75.4f), new(46.8f, 80), new(41.4f, 75.4f), new(41.4f, 80)])
        {
            // The points are floor positions as X and Z; only the height is replaced, by that of
            // the ceiling.
            Decor.Pendant(s, at.OnGround with { Y = room.Max.Y }, Palette.Forest);
        }

        // Turns to the unit's back. Its base is the middle of its footprint, so the second scope
        // moves out by half the depth, 0.25, to reach the back face. Lowering by 0.4 brings the
        // board to between 0.65 and 2.05, below the unit's top at 2.2.
        using (s.Facing(Shelves[0].Base with { Yaw = West }))
        using (s.At(0, -0.4f, -Shelves[0].Size.Z / 2))
        {
            ToolBoard(s, 0);
        }

        using (s.OnWall(room, East))
        {
            s.Sign(new(0, 2.85f, -0.012f), new("THANK YOU · CALL AGAIN", 3, 0.4f, Palette.Forest, Palette.Cream));
        }

        using (s.OnWall(room, West))
        {
            ToolBoard(s, 2.9f);
            Decor.Clock(s.Detail, new(0.7f, 2.8f, 0), 0.26f);
        }

        using (s.OnWall(room, South))
        {
            ToolBoard(s, -2.2f);
            s.Sign(new(2.7f, 1.5f, -0.012f), new("POTTING\nSOIL", 1, 0.7f, Palette.Amber, Palette.DarkWood));
        }

        using (s.OnWall(room, North))
        {
            WallFittings.Door(s, -3.2f, 0, Palette.Forest, Palette.Paper);
            s.Sign(
                new(-3.2f, 1.6f, -0.07f),
                new("STAFF", 0.5f, 0.2f, Palette.Paper, Palette.Charcoal) { Bordered = false });
            s.Sign(new(0.9f, 2.45f, -0.012f), new("PAINT & GARDEN", 2.6f, 0.5f, Palette.Red, Palette.White));
        }
    }

    /// <summary>
    /// Only the wall that faces west, on the east side, has openings. They are measured from the
    /// street, so their x is negated for the view from inside: a window centred at 2 outside is at
    /// -2 here. First throws if no building has this interior.
    /// </summary>
    private static Rect[] Openings(Spot wall)
    {
        Building shop = Buildings.First(building => building.Interior == HardwareShop);
        return wall.Yaw == West
            ? Array.ConvertAll(
                ShopFrontModel.Openings(shop), hole => Span(-hole.Center.X, hole.Min.Y, hole.Width, hole.Height))
            : [];
    }

    /// <summary>
    /// In the scope the origin is the middle of the place's footprint, on the floor, turned the way
    /// it faces.
    /// </summary>
    private static void Furnish(Sketch s, Solid[] places, Action<Vector3> model)
    {
        foreach (Solid place in places)
        {
            using (s.Facing(place.Base))
            {
                model(place.Size);
            }
        }
    }

    private static void Plants(Sketch s, Vector3 size)
    {
        // The body stops 0.05 short so that the slab brings the top to exactly size.Y, where the
        // pots stand.
        s.Detail.Stand(default, size - new Vector3(0.1f, 0.05f, 0.1f), Palette.Wood);
        s.Detail.Box(new(0, size.Y - 0.025f, 0), size with { Y = 0.05f }, Palette.PaleWood);
        foreach (float x in Bays(size.X, 0.5f))
        {
            Greenery.PotPlant(s, new(x, size.Y, s.Random.Between(-0.15f, 0.15f)), s.Random.Between(0.6f, 0.85f));
        }
    }

    /// <summary>
    /// Needs a scope on a wall or on a unit's back. Only the position along it varies; the heights
    /// are fixed, with the board between 1.05 and 2.45.
    /// </summary>
    private static void ToolBoard(Sketch s, float middle)
    {
        Color[] handles = [Palette.Red, Palette.Wood, Palette.Amber, Palette.Blue];
        s.Detail.Relief(middle, 1.05f, 3.2f, 1.4f, 0.03f, Palette.Cardboard);
        s.Detail.Surround(Span(middle, 1.05f, 3.2f, 1.4f), 0.05f, 0.05f, Palette.DarkWood);
        foreach ((int index, float x) in Bays(3, 0.33f).Index())
        {
            using (s.At(middle + x, 0, -0.03f))
            {
                s.Fine.Relief(0, 1.85f, 0.04f, 0.42f, 0.04f, handles[index % handles.Length]);
                // Heads alternate between wide and low for even tools and narrow and tall for odd
                // ones. They overlap the handle's top by 0.05 and stand further out to cover it.
                s.Fine.Relief(
                    0, 2.22f, index % 2 == 0 ? 0.2f : 0.07f, index % 2 == 0 ? 0.08f : 0.16f, 0.06f, Palette.Steel);
                // The lower row takes the next colour along, so a tool never matches the one above
                // it: index 3 is blue above and red below.
                s.Fine.Relief(0, 1.55f, 0.06f, 0.18f, 0.045f, handles[(index + 1) % handles.Length]);
                // The first of every three blades is broad. The outline hangs down from the handle
                // to a slanted tip at 1.19.
                float width = index % 3 == 0 ? 0.09f : 0.035f;
                s.Fine.Extrude(
                    new(0, 1.55f, -0.02f),
                    [new(-width, 0), new(width, 0), new(0.02f, -0.36f), new(-width, -0.3f)],
                    0.012f,
                    Palette.Silver);
            }
        }
    }
}
