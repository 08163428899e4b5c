/*
 * Holds two fixed tables of places on the ground, one for litter and one for weapon parts. Each
 * pair is x and z in metres, which Spot turns into a position at height 0 with yaw 0. The order of
 * the weapon part table matters: neighbours in it lie far apart, so sorting it by place would
 * bunch up a short run.
 */
namespace RoomNine.Content;

// Where things lie about to be picked up.
public static partial class TownPlan
{
    /// <summary>
    /// The first five entries all lie on the motel's forecourt, so a run from the start stays near
    /// the motel instead of covering the town.
    /// </summary>
    public static IReadOnlyList<Spot> LitterPoints { get; } =
    [
        new(55, 121.5f), new(66, 120), new(49, 120.5f), new(73, 119), new(39, 120.5f), new(56, 113), new(70, 113.4f),
        new(42, 115), new(60, 104.5f), new(50.6f, 98), new(64.6f, 91), new(52, 88), new(62.8f, 83), new(47, 85),
        new(36, 85.2f), new(70, 88), new(76.6f, 93), new(52.2f, 72.5f), new(44, 69.4f), new(71, 69.5f),
        new(86, 69.6f), new(63, 56), new(69, 46.4f), new(77, 52), new(81.5f, 45.6f), new(52, 41), new(60, 34),
        new(38, 58.6f), new(25, 76), new(25.2f, 97), new(17, 119), new(22.5f, 120), new(90, 84), new(90.2f, 103),
        new(34, 102.6f), new(82, 102.6f),
    ];

    /// <summary>Corners that reward a look round. Any run of them is spread over the whole town.</summary>
    public static IReadOnlyList<Spot> WeaponPartSpots { get; } =
    [
        new(36.8f, 127.8f), new(44, 85.6f), new(76.6f, 97), new(68, 54), new(13, 121), new(102.4f, 114.8f),
        new(29.4f, 54), new(80.6f, 14), new(78.4f, 127.8f), new(5.5f, 88), new(84, 87), new(85.6f, 38),
        new(5, 58), new(48.6f, 21.4f), new(110, 44), new(31, 84.2f), new(24.4f, 121.5f), new(110.5f, 70),
        new(46.4f, 38), new(68.5f, 89), new(12.8f, 21.2f), new(85.6f, 54), new(12.8f, 114.8f), new(102.4f, 21.2f),
        new(78.4f, 118), new(29.4f, 38), new(5, 70), new(68, 38), new(110.5f, 58), new(66.6f, 21.4f),
        new(40, 82), new(12.6f, 45), new(102.6f, 93), new(79.4f, 73), new(30, 21), new(86, 115),
        new(12.6f, 101.5f), new(102.6f, 32), new(36, 54.2f), new(88, 21),
    ];
}
