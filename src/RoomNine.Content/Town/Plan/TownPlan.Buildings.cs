/*
 * Tabulates the town's buildings other than the motel and the house: the rectangle each covers,
 * the side it faces, its look, and for some a sign and wares. The static constructor of TownPlan
 * calls ListBuildings once and stores the result in Buildings. It then builds the waypoint graph
 * from the doors of those that have no Interior, numbering the doorways' points in the order of
 * this list. A doorway joins the graph only if it is less than 2.5 m from a pavement line.
 */
using static RoomNine.Content.BuildingStyle;
using static RoomNine.Content.Palette;
using static RoomNine.Content.Wares;

namespace RoomNine.Content;

// The buildings, but for the motel and the house.
public static partial class TownPlan
{
    /// <summary>
    /// Has no initializer because the list reads HardwareShop and GunShop, which are filled in
    /// another file of this class. The order of initializers across files is not defined, so an
    /// initializer here could store null interiors.
    /// </summary>
    public static IReadOnlyList<Building> Buildings { get; }

    /// <summary>
    /// Rectangles run west, south, east, north. Fronts on Main Street keep to the frontage: 57.6 -
    /// 8 gives x = 49.6, which is 1.8 m from the pavement line at 51.4.
    /// </summary>
    private static Building[] ListBuildings() =>
    [
        // North of Market Street, west of Main Street.
        new(Area(38.6f, 72, 49.6f, 83), East, 2, Brickwork, Brick, Forest, "HALE'S HARDWARE")
        {
            // An Interior keeps the shop's door out of the waypoint graph, so nobody spawns there
            // or goes home to it. This floor lies one WallThickness, 0.3 m, inside the rectangle
            // on all four sides.
            Interior = HardwareShop,
        },
        new(Area(27.6f, 72, 38.6f, 83), South, 3, Plaster, Butter, Denim),
        new(Area(38.6f, 87, 49.6f, 100), East, 3, Mansard, Seafoam, Crimson, "ROSIE'S BAKERY", Bread),
        new(Area(27.6f, 87, 38.6f, 100), West, 2, Brickwork, Brick, Blue, "BARBER", Bottles),

        // North of Market Street, east of Main Street.
        new(Area(65.6f, 72, 76.6f, 86), West, 3, Plaster, Cornflower, Green, "CORNER GROCER"),
        new(Area(76.6f, 72, 87.6f, 86), South, 2, Brickwork, DarkBrick, Charcoal, "BULLSEYE ARMS")
        {
            Interior = GunShop,
        },
        new(Area(65.6f, 90, 74.6f, 100), West, 3, Brickwork, Coral, Teal, "CAFE LUNA", Tables),
        new(Area(78.6f, 90, 87.6f, 100), East, 2, Clapboard, Butter, Forest),

        // Along Heron Street, on both sides of the motel.
        new(Area(25.6f, 116, 35.6f, 130), South, 2, Plaster, Rose, Blue, "LAUNDRY", Washers),
        new(Area(79.6f, 116, 91.6f, 130), South, 2, Plaster, Seafoam, Red, "STARLITE DINER", Tables),
        new(Area(91.6f, 116, 103.6f, 126), South, 3, Brickwork, Brick, Navy),
        new(Area(9.6f, 130, 25.6f, 140), South, 2, Works, DarkBrick, Green, "RECYCLING"),

        // Along Mill Street.
        new(Area(1.6f, 103, 11.6f, 116), East, 2, Works, Brick, Denim, "MILLER AUTO"),
        new(Area(1.6f, 90, 11.6f, 103), East, 3, Mansard, Stucco, Forest),
        new(Area(1.6f, 72, 11.6f, 86), East, 3, Brickwork, Brick, Purple, "SPIN RECORDS", Records),
        new(Area(1.6f, 44, 11.6f, 56), East, 2, Clapboard, Cornflower, Red),
        new(Area(1.6f, 32, 11.6f, 44), East, 2, Clapboard, Ivory, Teal),
        new(Area(1.6f, 20, 11.6f, 32), East, 3, Plaster, Rose, Forest),

        // Along Hall Street.
        new(Area(11.6f, 10, 23.6f, 20), North, 2, Clapboard, Seafoam, Crimson),
        new(Area(23.6f, 10, 35.6f, 20), North, 3, Brickwork, DarkBrick, Mustard, "PAWN & LOAN"),
        new(Area(35.6f, 10, 47.6f, 20), North, 2, Mansard, Butter, Forest, "BOOKS & MAPS", Books),
        new(Area(47.6f, 6, 67.6f, 20), North, 3, Hall, Apricot, Teal, "TOWN HALL"),
        new(Area(67.6f, 10, 78.6f, 20), North, 3, Brickwork, Brick, Blue, "POST OFFICE"),
        new(Area(82.6f, 10, 93.6f, 20), North, 2, Plaster, Ivory, Crimson, "PIZZA NAPOLI", Tables),
        new(Area(93.6f, 10, 103.6f, 20), North, 3, Mansard, Cornflower, Navy),

        // Along Elm Street.
        new(Area(103.6f, 20, 113.6f, 31), West, 2, Clapboard, Rose, Denim),
        new(Area(103.6f, 31, 113.6f, 42), West, 2, Clapboard, Butter, Red),
        new(Area(103.6f, 46, 113.6f, 56), West, 2, Plaster, Ivory, Green, "FLOWERS", Flowers),
        new(Area(103.6f, 72, 113.6f, 83), West, 3, Plaster, Apricot, Teal, "PHARMACY", Bottles),
        new(Area(103.6f, 83, 113.6f, 94), West, 4, Brickwork, DarkBrick, Forest),
        new(Area(103.6f, 94, 113.6f, 105), West, 3, Mansard, Ivory, Crimson, "THE RED LION", Bottles),
        new(Area(103.6f, 105, 113.6f, 116), West, 2, Clapboard, Seafoam, Mustard),
    ];
}
