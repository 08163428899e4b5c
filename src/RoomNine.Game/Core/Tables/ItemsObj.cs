namespace RoomNine.Game;

/// <summary>How an item looks in one of its forms: its model and its two icons.</summary>
public readonly record struct ItemsObj(
    ItemType item,
    CategoryType categoryType,
    Func<Node>? ItemTransform,
    Sprite? ItemIconForPocket,
    Sprite? ItemIconforShop);
