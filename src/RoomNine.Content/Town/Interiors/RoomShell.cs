using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The inside of a room: its floor, ceiling and walls, and the openings through them.</summary>
internal static class RoomShell
{
    /// <summary>Floors lie this far above the ground, parts of which run in under the walls.</summary>
    public const float FloorLift = 0.01f;

    private const float Thickness = TownPlan.WallThickness;
    private const float DadoHeight = 0.9f;
    private const float LightingCell = 0.85f;

    /// <summary>The foot of the inner wall that faces the given way, and its length.</summary>
    public static (Spot Middle, float Width) Side(Bounds room, float yaw)
    {
        Vector2 size = yaw % 180 == 0 ? room.Size.XZ : new Vector2(room.Size.Z, room.Size.X);
        return (new Spot(new Spot(room.Center.Flat, yaw).Offset(0, 0, -size.Y / 2), yaw), size.X);
    }

    /// <summary>Models on the wall that stands to the given side of the room, as on any wall.</summary>
    public static Sketch.Scope OnWall(this Sketch s, Bounds room, float side) =>
        s.Facing(Side(room, side + 180).Middle);

    /// <summary>
    /// The room that a fitting takes on the wall to the given side: its face as drawn on that wall, and how far it
    /// stands out into the room.
    /// </summary>
    public static Solid Fixture(Bounds room, float side, Rect face, float depth)
    {
        Spot wall = Side(room, side + 180).Middle;
        Vector3 foot = wall.Offset(-face.Center.X, face.Min.Y, depth / 2);
        return new Solid(new Spot(foot, wall.Yaw), new Vector3(face.Width, face.Height, depth));
    }

    /// <summary>The door and the windows of a property that go through the given wall, as seen from its side.</summary>
    public static Rect[] Openings(PropertyPlan property, Spot wall)
    {
        IEnumerable<Rect> Through(IEnumerable<Spot> spots, float sill, float width, float height) => spots
            .Where(spot => MathF.Abs(wall.Ahead(spot.Position)) < Thickness * 1.5f)
            .Select(spot => Span(wall.Across(spot.Position), sill, width, height));
        return
        [
            .. Through([property.Door], 0, TownPlan.DoorWidth, TownPlan.DoorHeight),
            .. Through(
                [.. property.Windows, .. property.BareWindows],
                TownPlan.WindowSill,
                TownPlan.WindowWidth,
                TownPlan.WindowHeight),
        ];
    }

    public static void Walls(Sketch s, Bounds room, Func<Spot, Rect[]> openings, Color paper, Color dado, Color trim)
    {
        s.Shell.CellSize = LightingCell;
        s.Shell.Block(room.Min with { Y = room.Max.Y }, room.Max, Palette.White, faces: Faces.Bottom);
        for (float yaw = 0; yaw < 360; yaw += 90)
        {
            (Spot wall, float width) = Side(room, yaw);
            Rect[] holes = openings(wall);
            using (s.Facing(wall))
            {
                s.Shell.Wall(Span(0, DadoHeight, width, room.Size.Y - DadoHeight), holes, paper);
                s.Shell.Wall(Span(0, 0, width, DadoHeight), holes, dado);
                Moulding(s, Span(0, 0, width, 0.14f), holes, 0.025f, trim);
                Moulding(s, Span(0, DadoHeight - 0.06f, width, 0.07f), holes, 0.025f, trim);
                Moulding(s, Span(0, room.Size.Y - 0.12f, width, 0.12f), [], 0.07f, trim);
                foreach (float x in Bays(width, 0.36f))
                {
                    s.Fine.Wall(Span(x, 0.14f, 0.018f, DadoHeight - 0.2f), holes, dado.Shade(0.85f), 0.004f);
                }

                Array.ForEach(holes, hole => Lining(s, hole, trim));
            }
        }
    }

    /// <summary>Striped wallpaper over a property's walls.</summary>
    public static void Stripes(Sketch s, PropertyPlan property, Color color)
    {
        for (float yaw = 0; yaw < 360; yaw += 90)
        {
            (Spot wall, float width) = Side(property.Floor, yaw);
            Rect[] holes = Openings(property, wall);
            using (s.Facing(wall))
            {
                foreach (float x in Bays(width, 0.36f))
                {
                    s.Fine.Wall(Span(x, DadoHeight, 0.11f, property.Floor.Size.Y - DadoHeight), holes, color, 0.004f);
                }
            }
        }
    }

    public static void Boards(Sketch s, Bounds room, Color wood)
    {
        float[] rows = Bays(room.Size.Z, 0.28f);
        float width = room.Size.Z / rows.Length;
        foreach (float z in rows)
        {
            for (float from = room.Min.X; from < room.Max.X;)
            {
                float to = MathF.Min(room.Max.X, from + s.Random.Between(0.9f, 2.4f));
                s.Detail.Tile(
                    new((from + to) / 2, FloorLift, room.Center.Z + z), new(to - from, width), s.Vary(wood, 0.06f));
                from = to;
            }
        }

        Underlay(s, room, wood);
    }

    public static void Chequers(Sketch s, Bounds room, Color light, Color dark)
    {
        (float[] xs, float[] zs) = (Bays(room.Size.X, 0.7f), Bays(room.Size.Z, 0.7f));
        var size = new Vector2(room.Size.X / xs.Length, room.Size.Z / zs.Length);
        for (int i = 0; i < xs.Length * zs.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, xs.Length);
            var center = new Vector3(room.Center.X + xs[column], FloorLift, room.Center.Z + zs[row]);
            s.Detail.Tile(center, size, s.Vary((row + column) % 2 == 0 ? light : dark, 0.025f));
        }

        Underlay(s, room, light);
    }

    /// <summary>Frames, shutters, flowers and lanterns round a property's openings, on the outer wall.</summary>
    public static void DressOutside(Sketch s, Rect[] openings, Color shutters)
    {
        foreach (Rect opening in openings)
        {
            s.Shell.Surround(opening, 0.12f, 0.08f, Palette.White);
            if (opening.Min.Y > 0)
            {
                WallFittings.Shutters(s, opening, shutters);
                WallFittings.WindowBox(s, opening.Center.X, opening.Min.Y, opening.Width);
                continue;
            }

            WallFittings.Lantern(s, opening.Min.X - 0.45f, 1.95f, range: 7);
            WallFittings.Lantern(s, opening.Max.X + 0.45f, 1.95f, range: 7);
            s.Detail.Tile(new(opening.Center.X, 0.012f, -0.45f), new(1.2f, 0.7f), Palette.Brown);
            s.Detail.Tile(new(opening.Center.X, 0.018f, -0.45f), new(1, 0.5f), Palette.Mustard);
        }
    }

    // What is seen through the windows from too far off for the floor's pattern.
    private static void Underlay(Sketch s, Bounds room, Color color)
    {
        using (s.Shell.Uncut())
        {
            s.Shell.Tile(room.Center with { Y = FloorLift / 2 }, room.Size.XZ, color);
        }
    }

    private static void Moulding(Sketch s, Rect strip, Rect[] holes, float depth, Color color)
    {
        foreach (Rect piece in strip.Without(holes))
        {
            s.Detail.Relief(piece.Center.X, piece.Min.Y, piece.Width, piece.Height, depth, color);
        }
    }

    /// <summary>The sides of an opening through the wall's thickness, and a window's bars and glass.</summary>
    private static void Lining(Sketch s, Rect hole, Color trim)
    {
        if (hole.Height > TownPlan.DoorHeight + 0.1f)
        {
            return;
        }

        s.Detail.Surround(hole, 0.09f, 0.035f, trim);
        using (s.At(new Vector3(hole.Center + new Vector2(0, FloorLift / 2), Thickness / 2)))
        {
            Vector3 half = new Vector3(hole.Size - new Vector2(0, FloorLift), Thickness + 0.08f) / 2;
            Vector3[] corners =
                [new(-half.X, -half.Y, 0), new(-half.X, half.Y, 0), new(half.X, half.Y, 0), new(half.X, -half.Y, 0)];
            var through = new Vector3(0, 0, half.Z);
            for (int i = 0; i < corners.Length; i++)
            {
                (Vector3 from, Vector3 to) = (corners[i] * 0.998f, corners[(i + 1) % corners.Length] * 0.998f);
                s.Shell.Polygon([from - through, to - through, to + through, from + through], trim);
            }

            if (hole.Min.Y > 0)
            {
                s.Glass.Sheet(corners, Palette.Sky, Surface.Glass);
                s.Detail.Box(default, new(0.05f, hole.Height, 0.05f), trim);
                s.Detail.Box(new(0, hole.Height * 0.22f, 0), new(hole.Width, 0.04f, 0.04f), trim);
            }
        }
    }
}
