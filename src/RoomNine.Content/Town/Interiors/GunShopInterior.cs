using static RoomNine.Content.TownPlan;
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The gun shop's counter, and the racks and cases round it.</summary>
internal static class GunShopInterior
{
    private static readonly Solid Counter = new(GunShop.Counter, ShopPlan.CounterSize);

    // With the counter they span the shop, and keep customers on their own side.
    private static readonly Solid[] Cases =
    [
        new(new Spot(79.55f, 75.2f, South), new(1.85f, 1.5f, 0.5f)),
        new(new Spot(84.65f, 75.2f, South), new(1.85f, 1.5f, 0.5f)),
    ];

    private static readonly Vector2[] Stock =
    [
        new(-0.55f, -0.12f), new(-0.55f, 0.03f), new(0.25f, 0.04f), new(0.25f, -0.02f), new(-0.2f, -0.04f),
        new(-0.27f, -0.03f),
    ];

    public static IEnumerable<Solid> Fittings => [Counter, .. Cases];

    public static void Draw(Sketch s)
    {
        Bounds room = GunShop.Floor;
        Rect[] front = [Span(0, 0, room.Size.X, room.Size.Y)];
        RoomShell.Walls(s, room, wall => wall.Yaw == North ? front : [], Palette.Sand, Palette.Olive, Palette.DarkWood);
        RoomShell.Chequers(s, room, Palette.Concrete, Palette.Grey);
        Decor.Pendant(s, room.Center + new Vector3(-1.5f, room.Size.Y / 2, 0), Palette.Charcoal);
        Decor.Pendant(s, room.Center + new Vector3(1.5f, room.Size.Y / 2, 0), Palette.Charcoal);
        using (s.Facing(Counter.Base))
        {
            ShopFittings.Counter(s, Palette.Crimson);
        }

        foreach (Solid shelves in Cases)
        {
            using (s.Facing(shelves.Base))
            {
                ShopFittings.Shelves(s, shelves.Size, boxesOnly: true);
            }
        }

        using (s.OnWall(room, North))
        {
            Rack(s, -1.5f);
            Rack(s, 1.5f);
            s.Sign(new(0, 2.5f, -0.02f), new("GUNS & AMMO", 2.4f, 0.42f, Palette.Crimson, Palette.Cream));
        }

        using (s.OnWall(room, West))
        {
            Rack(s, -1.4f);
            Decor.Target(s.Detail, new(1.6f, 2, 0), 0.42f);
        }

        using (s.OnWall(room, East))
        {
            s.Sign(new(0.8f, 1.3f, -0.02f), new("WE BUILD\nFROM\nYOUR PARTS", 1, 1, Palette.Amber, Palette.Charcoal));
            Decor.NoticeBoard(s, 2.05f, 1.4f);
            Decor.Target(s.Detail, new(-1.6f, 2, 0), 0.42f);
        }
    }

    private static void Rack(Sketch s, float x)
    {
        s.Detail.Relief(x, 1.1f, 1.7f, 1.3f, 0.03f, Palette.Forest);
        s.Detail.Surround(Span(x, 1.1f, 1.7f, 1.3f), 0.05f, 0.06f, Palette.Wood);
        for (int row = 0; row < 3; row++)
        {
            using (s.At(x - 0.08f, 1.4f + (row * 0.38f), -0.07f))
            {
                s.Detail.Extrude(default, Stock, 0.04f, row == 1 ? Palette.Steel : Palette.PaleWood);
                s.Detail.Rod(new(-0.15f, 0.05f, 0), new(0.72f, 0.05f, 0), 0.017f, Palette.Silver);
                s.Detail.Box(new(-0.06f, 0.02f, 0), new(0.24f, 0.09f, 0.05f), Palette.Gunmetal);
                s.Detail.Box(new(0, -0.07f, 0), new(0.06f, 0.05f + (row % 2 * 0.14f), 0.03f), Palette.Gunmetal);
            }
        }
    }
}
