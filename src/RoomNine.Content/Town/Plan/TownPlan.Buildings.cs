using static RoomNine.Content.BuildingStyle;

namespace RoomNine.Content;

// The buildings, but for the motel and the house.
public static partial class TownPlan
{
    public static IReadOnlyList<Building> Buildings { get; }

    private static Building[] ListBuildings() =>
    [
        // North of Market Street, west of Main Street.
        new(Area(38.6f, 72, 49.6f, 83), East, 2, Brick, Palette.Brick, Palette.Forest, "HALE'S HARDWARE")
        {
            Interior = HardwareShop,
        },
        new(Area(27.6f, 72, 38.6f, 83), South, 3, Plaster, Palette.Butter, Palette.Denim),
        new(Area(38.6f, 87, 49.6f, 100), East, 3, Mansard, Palette.Seafoam, Palette.Crimson, "ROSIE'S BAKERY"),
        new(Area(27.6f, 87, 38.6f, 100), West, 2, Brick, Palette.DarkBrick, Palette.Teal, "BARBER"),

        // North of Market Street, east of Main Street.
        new(Area(65.6f, 72, 76.6f, 86), West, 3, Plaster, Palette.Cornflower, Palette.Navy, "CORNER GROCER"),
        new(Area(76.6f, 72, 87.6f, 86), South, 2, Brick, Palette.DarkBrick, Palette.Charcoal, "BULLSEYE ARMS")
        {
            Interior = GunShop,
        },
        new(Area(65.6f, 90, 74.6f, 100), West, 3, Brick, Palette.Brick, Palette.Mustard, "CAFE LUNA"),
        new(Area(78.6f, 90, 87.6f, 100), East, 2, Clapboard, Palette.Butter, Palette.Forest),

        // Along Heron Street, on both sides of the motel.
        new(Area(25.6f, 116, 35.6f, 130), South, 2, Plaster, Palette.Rose, Palette.Blue, "LAUNDRY"),
        new(Area(79.6f, 116, 91.6f, 130), South, 2, Plaster, Palette.Seafoam, Palette.Red, "STARLITE DINER"),
        new(Area(91.6f, 116, 103.6f, 126), South, 3, Brick, Palette.Brick, Palette.Navy),
        new(Area(9.6f, 130, 25.6f, 140), South, 2, Works, Palette.DarkBrick, Palette.Green, "RECYCLING"),

        // Along Mill Street.
        new(Area(1.6f, 103, 11.6f, 116), East, 2, Works, Palette.Brick, Palette.Denim, "MILLER AUTO"),
        new(Area(1.6f, 90, 11.6f, 103), East, 3, Mansard, Palette.Stucco, Palette.Forest),
        new(Area(1.6f, 72, 11.6f, 86), East, 3, Brick, Palette.Brick, Palette.Purple, "SPIN RECORDS"),
        new(Area(1.6f, 44, 11.6f, 56), East, 2, Clapboard, Palette.Cornflower, Palette.Red),
        new(Area(1.6f, 32, 11.6f, 44), East, 2, Clapboard, Palette.Ivory, Palette.Teal),
        new(Area(1.6f, 20, 11.6f, 32), East, 3, Plaster, Palette.Rose, Palette.Forest),

        // Along Hall Street.
        new(Area(11.6f, 10, 23.6f, 20), North, 2, Clapboard, Palette.Seafoam, Palette.Crimson),
        new(Area(23.6f, 10, 35.6f, 20), North, 3, Brick, Palette.DarkBrick, Palette.Mustard, "PAWN & LOAN"),
        new(Area(35.6f, 10, 47.6f, 20), North, 2, Mansard, Palette.Butter, Palette.Forest, "BOOKS & MAPS"),
        new(Area(47.6f, 6, 67.6f, 20), North, 3, Hall, Palette.Ivory, Palette.Teal, "TOWN HALL"),
        new(Area(67.6f, 10, 78.6f, 20), North, 3, Brick, Palette.Brick, Palette.Blue, "POST OFFICE"),
        new(Area(82.6f, 10, 93.6f, 20), North, 2, Plaster, Palette.Apricot, Palette.Crimson, "PIZZA NAPOLI"),
        new(Area(93.6f, 10, 103.6f, 20), North, 3, Mansard, Palette.Cornflower, Palette.Navy),

        // Along Elm Street.
        new(Area(103.6f, 20, 113.6f, 31), West, 2, Clapboard, Palette.Rose, Palette.Denim),
        new(Area(103.6f, 31, 113.6f, 42), West, 2, Clapboard, Palette.Butter, Palette.Red),
        new(Area(103.6f, 46, 113.6f, 56), West, 2, Plaster, Palette.Ivory, Palette.Green, "FLOWERS"),
        new(Area(103.6f, 72, 113.6f, 83), West, 3, Plaster, Palette.Apricot, Palette.Teal, "PHARMACY"),
        new(Area(103.6f, 83, 113.6f, 94), West, 4, Brick, Palette.DarkBrick, Palette.Forest),
        new(Area(103.6f, 94, 113.6f, 105), West, 3, Mansard, Palette.Ivory, Palette.Crimson, "THE RED LION"),
        new(Area(103.6f, 105, 113.6f, 116), West, 2, Clapboard, Palette.Seafoam, Palette.Mustard),
    ];
}
