namespace RoomNine.Game;

/// <summary>A row of the arrest notice: how much of one drug the police took.</summary>
public sealed class collectedItem
{
    public required ItemType type;
    public required Label text;
    public int count;
}
