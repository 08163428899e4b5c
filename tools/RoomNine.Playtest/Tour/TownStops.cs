using static RoomNine.Content.TownPlan;

namespace RoomNine.Playtest;

/// <summary>The town at eye height, by day, at dusk and at night.</summary>
public sealed class TownStops : ITourStops
{
    private const float LookHeight = 1.9f;
    private const float LookDistance = 10;
    private const float SecondsToFillTheStreets = 30;

    private static readonly (string Name, int Hour)[] Times = [("day", 12), ("dusk", 19), ("night", 21)];

    private static readonly (string Name, Spot From)[] Views =
    [
        ("start", PlayerStart),
        ("motel", new(57.6f, 104, North)),
        ("room-nine", new(58.4f, 129.9f, 345)),
        ("forecourt", new(39, 119, 65)),
        ("main-street", new(60.5f, 68, 330)),
        ("hardware-shop", new(HardwareShop.Door.Offset(0, 0, -0.6f), 255)),
        ("gun-shop", new(78, 62, 20)),
        ("park", new(63, 49, 105)),
        ("house", new(57, 45, 275)),
        ("town-hall", new(57.6f, 50, South)),
        ("alley", new(51, 85, West)),
        ("recycling-yard", new(19.6f, 110, North)),
        ("elm-street", new(95.6f, 25, 345)),
        ("road-closed", new(22, 64, West)),
    ];

    public string Name => "town";

    public void Visit(Photographer photographer)
    {
        foreach ((string time, int hour) in Times)
        {
            Visit(photographer, time, hour);
        }
    }

    private static void Visit(Photographer photographer, string time, int hour)
    {
        if (!Views.Any(view => photographer.Wants($"{time}-{view.Name}")))
        {
            return;
        }

        using GameSession game = GameSession.Playing((ref data) => data.dayStats.hours = hour);
        game.Run(SecondsToFillTheStreets);
        foreach ((string name, Spot from) in Views)
        {
            Node player = game.Scene.Get<PlayerControllerTarn>().Node;
            player.Position = from.Position;
            game.Step(2);
            game.Player.LookAt(from.Offset(0, LookHeight, LookDistance));
            photographer.Shoot($"{time}-{name}", game.Scene);
        }
    }
}
