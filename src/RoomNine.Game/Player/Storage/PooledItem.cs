namespace RoomNine.Game;

/// <summary>An item's model, on loan from the pool.</summary>
public readonly record struct PooledItem(ItemType itemType, CategoryType category, Node itemTransform);
