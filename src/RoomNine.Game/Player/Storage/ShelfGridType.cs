namespace RoomNine.Game;

/// <summary>The ways that item models are laid out on a shelf. Saves store the number.</summary>
public enum ShelfGridType
{
    None,
    Grid_1x3A,
    Grid_4x2A,
    Grid_5x2A,
    Grid_3x2A,
    Grid_5X2B,
    Grid_1X1,
    Grid_1X1B,
    Grid_1X1C,
}
