namespace RoomNine.Game;

/// <summary>One saved shelf of a rack.</summary>
public record struct Shelf
{
    public Item item;
    public ShelfGridType gridType;
}
