namespace RoomNine.Game;

/// <summary>How the goods lie in a card box. The save stores the numbers.</summary>
public enum BoxGridType
{
    None,
    Grid_1X1A,
    Grid_1X1B,
    Grid_3X2,
    Grid_4X5,
    Grid_3X2B,
    Grid_2x2A,
}
