namespace RoomNine.Game;

/// <summary>The places of the goods in a card box.</summary>
public sealed class BoxGrid : Component
{
    public required BoxGridData gridData;
}
