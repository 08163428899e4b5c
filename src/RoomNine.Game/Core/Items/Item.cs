namespace RoomNine.Game;

/// <summary>A stack of one thing, as pockets, racks, boxes, orders and tables hold it.</summary>
public record struct Item(ItemType Type, CategoryType Category, int count)
{
    public ItemType Type = Type;
    public CategoryType Category = Category;

    /// <summary>Units; litres in a water can, rounds in a weapon.</summary>
    public int count = count;

    public static Item None => default;
}
