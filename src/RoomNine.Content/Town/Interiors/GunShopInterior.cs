/*
 * Places the gun shop's counter and cases and draws the room round them. Counter and Cases supply
 * both the solids handed out by Fittings and the positions used by Draw, so moving one moves its
 * model too. Draw builds the shell first, then the furniture in its own scopes, then the walls.
 * Rack and Hang work in wall space and need an open OnWall scope.
 */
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

    // From the bottom row up.
    private static readonly ItemType[][] Handguns =
    [
        [ItemType.Revolver, ItemType.Pistol, ItemType.Revolver], [ItemType.Skorpion, ItemType.Skorpion],
        [ItemType.Pistol, ItemType.Revolver, ItemType.Pistol],
    ];

    public static IEnumerable<Solid> Fittings => [Counter, .. Cases];

    public static void Draw(Sketch s)
    {
        Bounds room = GunShop.Floor;
        // One hole the size of the whole wall, given to the wall that faces north and so stands on
        // the south side, leaves that side open. The strip under the ceiling ignores holes and
        // still crosses it. Walls adds no lining where a hole is over 0.1 taller than a door.
        Rect[] front = [Span(0, 0, room.Size.X, room.Size.Y)];
        RoomShell.Walls(s, room, wall => wall.Yaw == North ? front : [], Palette.Sand, Palette.Olive, Palette.DarkWood);
        RoomShell.Chequers(s, room, Palette.Concrete, Palette.Grey);
        // Half the room's height above its centre is the ceiling, where a pendant is hung.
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
            Rack(s, -1.5f, [[ItemType.Shotgun], [ItemType.Akx47], [ItemType.Mk16]]);
            Rack(s, 1.5f, Handguns);
            // Wider than the gap between the racks, so it has to start above their frames, which
            // end at 2.45.
            s.Sign(new(0, 2.5f, -0.02f), new("GUNS & AMMO", 2.4f, 0.42f, Palette.Crimson, Palette.Cream));
        }

        using (s.OnWall(room, West))
        {
            Rack(s, -1.4f, [[ItemType.Bat], [ItemType.Mk16], [ItemType.Akx47]]);
            Decor.Target(s.Detail, new(1.6f, 2, 0), 0.42f);
        }

        using (s.OnWall(room, East))
        {
            s.Sign(new(0.8f, 1.3f, -0.02f), new("WE BUILD\nFROM\nYOUR PARTS", 1, 1, Palette.Amber, Palette.Charcoal));
            Decor.NoticeBoard(s, 2.05f, 1.4f);
            Decor.Target(s.Detail, new(-1.6f, 2, 0), 0.42f);
        }
    }

    private static void Rack(Sketch s, float x, ItemType[][] rows)
    {
        s.Detail.Relief(x, 1.1f, 1.7f, 1.3f, 0.03f, Palette.Forest);
        s.Detail.Surround(Span(x, 1.1f, 1.7f, 1.3f), 0.05f, 0.06f, Palette.Wood);
        for (int row = 0; row < rows.Length; row++)
        {
            // Three rows hang at 1.32, 1.72 and 2.12. The board ends at 2.4, so a fourth row, at
            // 2.52, would miss it.
            float y = 1.32f + (row * 0.4f);
            for (int i = 0; i < rows[row].Length; i++)
            {
                // Shares 1.6 of the board's width equally and centres each weapon in its part.
                // Three hang at -0.53, 0 and 0.53 from the middle, two at -0.4 and 0.4.
                float across = x + ((i + 0.5f - (rows[row].Length / 2f)) * 1.6f / rows[row].Length);
                Hang(s, across, y, rows[row][i]);
            }
        }
    }

    // The same model as in the hand and on the icon, lying on two pegs with its side to the room.
    private static void Hang(Sketch s, float x, float y, ItemType weapon)
    {
        Mesh model = ItemModels.Get(weapon, CategoryType.None);
        // The pegs follow the model's own bounds: a weapon 1 m long gets them 0.3 to either side
        // of its middle.
        float reach = model.Bounds.Size.X * 0.3f;
        float peg = y + (model.Bounds.Size.Y * 0.4f);
        // Starts at the face of the board, 0.03 out, and ends at 0.1, beyond the weapon's own
        // plane at 0.07.
        s.Detail.Rod(new(x - reach, peg, -0.03f), new(x - reach, peg, -0.1f), 0.008f, Palette.Silver);
        s.Detail.Rod(new(x + reach, peg, -0.03f), new(x + reach, peg, -0.1f), 0.008f, Palette.Silver);
        using (s.At(x, y - 0.03f, -0.07f))
        {
            s.Detail.Append(model);
        }
    }
}
