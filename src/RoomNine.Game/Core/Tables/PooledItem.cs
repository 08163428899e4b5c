namespace RoomNine.Game;

/// <summary>The template of one kind of thing.</summary>
public readonly record struct PooledItem(ItemType itemType, CategoryType category, Func<Node> itemTransform);
