using static RoomNine.Content.TownPlan;

namespace RoomNine.Playtest;

/// <summary>The walk with the heaviest views: out of the motel room, down Main Street, to the park and back.</summary>
internal static class TownWalk
{
    private const float SecondsToFillTheStreets = 30;
    private const int FramesToSettle = 30;

    private static readonly Vector3[] Route =
    [
        PlayerStart.Position,
        new(MainStreet, 0, MarketStreet),
        new(MainStreet, 0, HallStreet + ToFrontage),
        new(MainStreet, 0, MarketStreet),
        new(ElmStreet - ToFrontage, 0, MarketStreet),
        new(MainStreet, 0, MarketStreet),
        new(MainStreet, 0, HeronStreet),
    ];

    /// <param name="window">Where to draw each frame; without one, only the logic runs.</param>
    public static FrameRecord Measure(SaveEdit? edit, GameWindow? window = null)
    {
        using GameSession game = GameSession.Playing(edit);
        game.Run(SecondsToFillTheStreets);

        // What a player's game does behind its loading screen is no part of a frame.
        game.Stepped += () => window?.Show(game.Scene, GameSession.FrameSeconds);
        game.Step(FramesToSettle);

        var record = new FrameRecord();
        game.Stepping += record.BeginFrame;
        game.Stepped += () => record.EndFrame(window?.Renderer.Counters);
        foreach (Vector3 place in Route)
        {
            game.Player.WalkTo(place, within: 1);
        }

        return record;
    }
}
