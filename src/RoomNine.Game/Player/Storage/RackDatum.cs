/*
 * Carries a rack's type, shelves and pose; `default` leaves `shelves` null.
 */
namespace RoomNine.Game;

/// <summary>One saved rack.</summary>
public record struct RackDatum()
{
    public ItemType racktype;
    public Shelf[] shelves = [];
    public TransformData transformData;
}
