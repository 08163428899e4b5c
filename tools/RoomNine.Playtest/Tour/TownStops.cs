/*
 * Photographs fixed views of the town at three times of day. The three Visit methods narrow the
 * work down: the first goes through the times, the second splits a time into the ordinary views
 * and those of the bought house, and the last starts a game from an edited save and takes the
 * pictures. A full tour so plays six games, two for each time.
 */
using static RoomNine.Content.TownPlan;

namespace RoomNine.Playtest;

/// <summary>The town at eye height, by day, at dusk and at night.</summary>
public sealed class TownStops : ITourStops
{
    /// <summary>
    /// Together with LookDistance this makes the point to look at, 1.9 up and 10 ahead of the spot,
    /// so the spot's yaw decides the direction of the view.
    /// </summary>
    private const float LookHeight = 1.9f;
    private const float LookDistance = 10;
    private const float SecondsToFillTheStreets = 30;

    private static readonly (string Name, int Hour)[] Times = [("day", 12), ("dusk", 19), ("night", 21)];

    private static readonly (string Name, Spot From)[] Views =
    [
        ("start", PlayerStart),
        ("motel", new(57.6f, 104, North)),
        ("room-nine", new(58.4f, 129.9f, 345)),
        ("room-nine-bed", new(60.5f, 135.3f, 226)),
        ("forecourt", new(39, 119, 65)),
        ("main-street", new(60.5f, 68, 330)),
        ("hardware-shop", new(HardwareShop.Door.Offset(0, 0, -0.6f), 255)),
        ("gun-shop", new(78, 62, 20)),
        ("gun-shop-inside", new(82.1f, 72.8f, North)),
        ("park", new(63, 49, 105)),
        ("house", new(57, 45, 275)),
        ("town-hall", new(57.6f, 50, South)),
        ("alley", new(51, 85, West)),
        ("recycling-yard", new(19.6f, 110, North)),
        ("elm-street", new(95.6f, 25, 345)),
        ("road-closed", new(22, 64, West)),
        ("garden", new(29, 54.5f, 135)),
        ("garden-back", new(29, 38, 20)),
    ];

    /// <summary>The house is furnished once it is bought, so these are taken in a game where it has been.</summary>
    private static readonly (string Name, Spot From)[] BoughtHouseViews =
    [
        ("house-inside", new(41, 50.5f, 241)),
        ("house-bed", new(33, 41.5f, 50)),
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
        Visit(photographer, time, Views, (ref data) => data.dayStats.hours = hour);
        Visit(photographer, time, BoughtHouseViews, (ref data) =>
        {
            data.dayStats.hours = hour;
            // Entry 1 of the rooms is the house. It is marked as bought in the save, before the
            // game starts, so no purchase has to be played.
            data.roomsData[1] = data.roomsData[1] with { purchased = true };
        });
    }

    private static void Visit(Photographer photographer, string time, (string Name, Spot From)[] views, SaveEdit edit)
    {
        // Starting a game and running it for 30 s is wasted if none of its pictures is wanted. The
        // name tested here must be built just like the one given to Shoot below, or wanted
        // pictures would be left out.
        if (!views.Any(view => photographer.Wants($"{time}-{view.Name}")))
        {
            return;
        }

        using GameSession game = GameSession.Playing(edit);
        game.Run(SecondsToFillTheStreets);
        foreach ((string name, Spot from) in views)
        {
            Node player = game.Scene.Get<PlayerControllerTarn>().Node;
            // The player is put on the spot directly, without walking, so the views can be in any
            // order and far apart.
            player.Position = from.Position;
            game.Step(2);
            game.Player.LookAt(from.Offset(0, LookHeight, LookDistance));
            photographer.Shoot($"{time}-{name}", game.Scene);
        }
    }
}
