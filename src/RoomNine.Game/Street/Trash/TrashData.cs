namespace RoomNine.Game;

/// <summary>One saved piece of the trash that the player has made.</summary>
public record struct TrashData
{
    public ItemType item;
    public TransformData transformData;
}
