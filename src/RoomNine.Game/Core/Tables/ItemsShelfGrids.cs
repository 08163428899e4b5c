namespace RoomNine.Game;

/// <summary>How the models of an item stand on a shelf.</summary>
public readonly record struct ItemsShelfGrids(ItemType item, ShelfGridType shelfGridType);
