namespace RoomNine.Game;

/// <summary>One saved rack.</summary>
public record struct RackDatum()
{
    public ItemType racktype;
    public List<Shelf> shelves = [];
    public TransformData transformData;
}
