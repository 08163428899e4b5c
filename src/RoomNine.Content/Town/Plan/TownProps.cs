/*
 * Builds one list of street props from two sources: a pattern of lamps and trees repeated along
 * the stretches of street, and entries placed by hand. TownPlan supplies the stretches, the street
 * measures and the house's for-sale board, and its static constructor finishes before this list is
 * built. TownPlan's own initialization must therefore not read this table, or the two would depend
 * on each other. The list is made once, on initialization.
 */
using static RoomNine.Content.PropKind;
using static RoomNine.Content.TownPlan;

namespace RoomNine.Content;

/// <summary>
/// The table of the fixed things that furnish the streets. None may stand on a line that people walk.
/// </summary>
internal static class TownProps
{
    /// <summary>
    /// Distance from the centre line to the row of lamps and trees: 4.65 m, which is 0.65 m behind
    /// the kerb and 1.55 m short of the line at 6.2 m that people walk.
    /// </summary>
    private const float KerbLine = ToKerb + 0.65f;

    /// <summary>
    /// The twelve stretches give six props each, 72 in all, and the filter drops one tree. The
    /// filter covers only this generated part, so entries placed by hand must be kept clear of the
    /// house and the walking lines by their own coordinates. Vehicles parked along the kerbs stand
    /// 2.6 m from the centre line, on the right-hand side for the way they face: a car facing north
    /// on Main Street is at x = 60.2, one facing south at x = 55.
    /// </summary>
    public static IReadOnlyList<Prop> All { get; } =
    [
        .. Stretches().SelectMany(stretch => LampsAndTrees(stretch.Middle, stretch.Length)).Where(LeavesHouseInView),

        // Lamps where the streets end.
        new(PropKind.Lamp, 14.95f, 23.35f, 45), new(PropKind.Lamp, 100.25f, 23.35f, 315),
        new(PropKind.Lamp, 14.95f, 112.65f, 135),
        new(PropKind.Lamp, 100.25f, 112.65f, 225), new(PropKind.Lamp, 9, 68.65f, South),
        new(PropKind.Lamp, 106, 59.35f, North),
        new(PropKind.Lamp, 51, 23.35f, North), new(PropKind.Lamp, 64.2f, 23.35f, North),

        // The motel's forecourt.
        new(MotelSign, 63.7f, 117.2f, South), new(PayPhone, 51.2f, 117.2f, East),
        new(DrinksMachine, 63.2f, 128.6f, South),
        new(Car, 39.9f, 123.9f, North), new(Pickup, 48.3f, 123.8f, North), new(Car, 67, 123.9f, North),
        new(Van, 75.4f, 123.7f, South), new(Planter, 52.5f, 122.6f, East), new(Planter, 62.7f, 122.6f, West),
        new(Planter, 52.5f, 125, East), new(Planter, 62.7f, 125, West), new(Festoon, MainStreet, 127.2f, South),
        new(PropKind.Lamp, 47.6f, 117.2f, North), new(Seat, 79.1f, 120.6f, West), new(Barrels, 36.1f, 123, East),

        // Parked along the kerbs.
        new(Car, 60.2f, 95.5f, North), new(Car, 60.2f, 81, North), new(Pickup, 55, 90, South),
        new(Car, 55, 39.5f, South), new(Van, 60.2f, 51.5f, North), new(Car, 33, 66.6f, West),
        new(Car, 72, 61.4f, East), new(Car, 44, 105.4f, East), new(Car, 83, 110.6f, West),
        new(Pickup, 17, 96.5f, South), new(Car, 22.2f, 48, North), new(Car, 98.2f, 88, North),
        new(Van, 93, 77, South), new(Car, 98.2f, 40, North), new(Van, 72, 25.4f, East), new(Car, 33, 25.4f, East),

        // On the pavements.
        new(Hydrant, 52.9f, 82, East), new(Hydrant, 62.3f, 99, West), new(Hydrant, 82.6f, 32.7f, South),
        new(Hydrant, 24.3f, 92, West), new(Hydrant, 100.3f, 72.6f, West), new(Mailbox, 75.6f, 20.5f, North),
        new(Mailbox, 62.3f, 90.4f, East), new(BusShelter, 35, 59.2f, South), new(Seat, 44, 71.55f, South),
        new(Seat, 70.2f, 100.45f, North), new(Seat, 50.2f, 20.5f, North), new(Seat, 65, 20.5f, North),
        new(Planter, 71, 71.55f, South), new(Planter, 41, 100.45f, North), new(Planter, 47, 100.45f, North),
        new(Planter, 103.15f, 53.8f, West), new(Planter, 103.15f, 48.2f, West), new(CafeTable, 65.05f, 97.8f, West),
        new(CafeTable, 85, 20.7f, North), new(CafeTable, 91, 20.7f, North), new(CafeTable, 102.9f, 97, West),
        new(Tyres, 12.1f, 104.2f, East), new(Cone, 55.2f, 84.6f), new(Cone, 54.9f, 86.2f),
        new(Bunting, MainStreet, 92, South), new(Bunting, MainStreet, 81, South),
        new(Signpost("MARKET ST", "MAIN ST"), 52.8f, 68.8f), new(Signpost("HERON ST", "MAIN ST"), 62.4f, 103.2f),
        new(Signpost("HALL ST", "MAIN ST"), 62.4f, 32.8f), new(Signpost("MARKET ST", "MILL ST"), 24.4f, 59.2f),
        new(Signpost("MARKET ST", "ELM ST"), 90.8f, 68.8f), new(Signpost("HERON ST", "MILL ST"), 24.4f, 103.2f),

        // The closed ends of Market Street.
        new(Roadblock, 5.2f, 62.3f, East), new(Roadblock, 5.4f, 65.8f, East), new(Cone, 7.4f, 63),
        new(Cone, 7.8f, 65.4f),
        new(Roadblock, 110, 62.3f, West), new(Roadblock, 109.8f, 65.8f, West), new(Cone, 107.6f, 64.2f),
        new(Barrels, 8, 56.5f, North), new(Crates, 107, 71.4f, South), new(Tree, 0, 58), new(Tree, -1, 70.5f),
        new(Tree, 115, 57.5f), new(Tree, 116, 70), new(Tree, 0, 88), new(Tree, 80.6f, 7), new(Tree, 116, 44),
        new(Tree, 8, 120), new(Fir, 8.5f, 126),

        // The alleys.
        new(Dumpster, 41.4f, 86.35f, South), new(Crates, 33.4f, 83.55f, North), new(Barrels, 46.6f, 83.45f, North),
        new(WashingLine, 35, 85, East), new(WallLamp, 38.6f, 83, North), new(Dumpster, 72, 86.65f, North),
        new(Crates, 81.6f, 89.45f, South), new(Tyres, 75.1f, 95, East), new(WashingLine, 76.6f, 94, North),
        new(WallLamp, 76.6f, 86, North), new(Dumpster, 8, 89.35f, South), new(WallLamp, 6.6f, 86, North),
        new(Crates, 79.15f, 16.5f, East), new(WallLamp, 82.6f, 15, West), new(Barrels, 107, 45.55f, South),
        new(WallLamp, 108.6f, 42, North), new(FireEscape, 44.1f, 87, South), new(FireEscape, 70.1f, 90, South),

        // The recycling yard.
        new(Bales, 12.5f, 127.6f, East), new(Bales, 12.5f, 124.4f, East), new(Bales, 24.7f, 127.8f, West),
        new(Dumpster, 24.9f, 124.2f, West), new(Dumpster, 12.4f, 118.4f, East), new(Barrels, 24.9f, 118.6f, West),
        new(Tyres, 15, 129.3f, South), new(PropKind.Lamp, 15.4f, 122.4f, East),

        // The house's garden.
        new(Tree, 45.6f, 54), new(Fir, 44.2f, 38), new(FlowerBed, 47.3f, 41.4f, West), new(Bush, 43.1f, 51.6f),
        new(Bush, 43.1f, 40.4f), new(FlowerBed, 39.5f, 53.6f, North), new(FlowerBed, 33, 53.6f, North),
        new(Seat, 36, 38.7f, South),

        // The park.
        new(Fountain, 76.6f, 46), new(Seat, 73.4f, 49.6f, South), new(Seat, 79.8f, 49.6f, South),
        new(Seat, 73.4f, 42.4f, North), new(Seat, 79.8f, 42.4f, North), new(Tree, 70, 52.2f), new(Tree, 83.6f, 52),
        new(Tree, 83, 39.8f), new(Fir, 70.4f, 39.4f), new(Bush, 73.8f, 53.6f), new(Bush, 79.6f, 38.4f),
        new(Bush, 86.4f, 50), new(Bush, 66.8f, 41.2f), new(FlowerBed, 68.4f, 48.9f, South),
        new(FlowerBed, 84.8f, 43.1f, North), new(FlowerBed, 80.4f, 53.9f, South), new(FlowerBed, 73.4f, 38.2f, North),
        new(PropKind.Lamp, 71.2f, 43.4f, 60), new(PropKind.Lamp, 82, 48.6f, 240),
    ];

    /// <summary>
    /// Drops a street tree within 6 m of the for-sale board and lets other kinds through. The tree
    /// at (52.95, 46) is about 4.8 m from the board at (49, 48.8), so it goes. The house must keep
    /// its board: without one, reading Value throws and the table cannot be built.
    /// </summary>
    private static bool LeavesHouseInView(Prop prop) =>
        prop.Kind != StreetTree || Vector3.Distance(prop.Spot.Position, House.ForSaleBoard!.Value.Position) > 6;

    // The two sides take turns, so that the pools of light zigzag down the street.
    private static IEnumerable<Prop> LampsAndTrees(Spot middle, float length)
    {
        // The share is a fraction of the stretch's length, measured from its middle. The length
        // already leaves out the frontage distance at both ends, so shares between -0.5 and 0.5
        // stay clear of the crossings. Adding 90 to the yaw turns the prop towards the street: on
        // a stretch facing north, the left side is the west one and looks east.
        Spot Left(float share) => new(middle.Offset(-KerbLine, 0, share * length), middle.Yaw + 90);
        // Mirrors the left side, so the yaw turns the other way to face the street as well.
        Spot Right(float share) => new(middle.Offset(KerbLine, 0, share * length), middle.Yaw - 90);
        // On the 20 m stretch of Main Street beside the house, the left lamps stand 8.8 m before
        // and after the middle and the right lamp at the middle. Trees fill the gaps: one on the
        // left at the middle, two on the right 6 m either side of it.
        return
        [
            new(PropKind.Lamp, Left(-0.44f)), new(StreetTree, Left(0)), new(PropKind.Lamp, Left(0.44f)),
            new(StreetTree, Right(-0.3f)), new(PropKind.Lamp, Right(0)), new(StreetTree, Right(0.3f)),
        ];
    }
}
