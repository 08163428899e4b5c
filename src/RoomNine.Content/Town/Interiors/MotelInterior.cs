/*
 * Draws the motel room's shell, floor, fan and wall pieces, and hands out solids for those that
 * stand out furthest. AirConditioner and Hangings are shared by Fixtures and Draw, so a model and
 * its solid stay in the same place. Draw lays the shell, floor and ceiling pieces first, then
 * opens one OnWall scope per side, in which x is measured from the middle of that wall.
 */
using static RoomNine.Content.TownPlan;
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>Room nine without its furniture.</summary>
internal static class MotelInterior
{
    /// <summary>
    /// Used for the solid's face in Fixtures and for the model in Draw, on the east wall in both.
    /// </summary>
    private static readonly (float X, float Y) AirConditioner = (2.5f, 2.35f);

    /// <summary>
    /// Lists three sides, and Draw calls Hangings.Draw for the same three. Hanging something on the
    /// south wall needs a call there as well, or its solid would have no model.
    /// </summary>
    private static readonly WallHangings Hangings = new(
        Motel.Floor,
        [(North, -0.3f, 2.15f), (North, 2.2f, 2.15f), (West, -2.2f, 2.1f)],
        [(West, 1.5f, 1.7f, 1.2f), (East, 0.65f, 1.9f, 1.3f)]);

    /// <summary>
    /// What hangs on the walls far enough out to come within the view's reach of the eyes: the body stops against it
    /// as against the walls, rather than look into it when jumping beside it.
    /// </summary>
    public static IEnumerable<Solid> Fixtures =>
    [
        RoomShell.Fixture(
            Motel.Floor,
            East,
            WallFittings.AirConditionerFace(AirConditioner.X, AirConditioner.Y),
            WallFittings.AirConditionerDepth),
        .. Hangings.Solids,
    ];

    public static void Draw(Sketch s)
    {
        Bounds room = Motel.Floor;
        RoomShell.Walls(
            s, room, wall => RoomShell.Openings(Motel, wall), Color.Hex(0xEBD5A8), Color.Hex(0x4F9A92), Palette.White);
        RoomShell.Stripes(s, Motel, Color.Hex(0xE6CD9C));
        RoomShell.Boards(s, room, Color.Hex(0xB98552));
        Decor.Rug(s, room.Center + new Vector3(0.2f, 0, -0.4f), new(3.4f, 2.3f), Palette.Crimson, Palette.Mustard);
        // The fan hangs down from the point it is given, so the centre is raised to the ceiling.
        Decor.CeilingFan(s, room.Center with { Y = room.Max.Y });
        using (s.OnWall(room, North))
        {
            // Along the north wall x grows with the room's X, so the sink's offset from the centre
            // needs no change of sign.
            Decor.Splashback(s, Motel.Sink.Position.X - room.Center.X);
            Decor.NoticeBoard(s, 1, 1.6f);
            Decor.Clock(s.Detail, new(3.3f, 2.5f, 0), 0.22f);
            Hangings.Draw(s, North);
        }

        using (s.OnWall(room, West))
        {
            Decor.Painting(s, Span(-0.65f, 1.5f, 1.4f, 0.8f), Palette.Apricot);
            Hangings.Draw(s, West);
            s.Sign(
                new(-3.1f, 1.35f, -0.012f), new("SUMMER\nFAIR\nSAT 12", 0.7f, 0.95f, Palette.Amber, Palette.Crimson));
        }

        using (s.OnWall(room, East))
        {
            WallFittings.Door(s, -1.7f, 0, Palette.Paper, Palette.White);
            // Set 0.07 out to lie in front of the door, where the signs on bare wall need only
            // 0.012.
            s.Sign(
                new(-1.7f, 1.62f, -0.07f),
                new("OUT OF\nORDER", 0.42f, 0.3f, Palette.Yellow, Palette.Charcoal) { Bordered = false });
            Hangings.Draw(s, East);
            Decor.Painting(s, Span(2.5f, 1.45f, 0.7f, 0.55f), Palette.Sky);
            WallFittings.AirConditioner(s, AirConditioner.X, AirConditioner.Y);
        }

        using (s.OnWall(room, South))
        {
            Decor.Radiator(s, 2.7f);
            Decor.CoatHooks(s, -1.15f);
            s.Sign(
                new(1.1f, 1.4f, -0.012f),
                new("NO PETS\nNO PLANTS\nCHECK-OUT 11", 0.5f, 0.42f, Palette.White, Palette.Charcoal));
            s.Fine.Relief(0.8f, 1.15f, 0.08f, 0.12f, 0.015f, Palette.White);
        }
    }
}
