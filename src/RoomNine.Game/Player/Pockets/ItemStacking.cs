namespace RoomNine.Game;

/// <summary>How items stack in a slot.</summary>
public static class ItemStacking
{
    /// <summary>The most units that one slot holds.</summary>
    public const int Limit = 20;

    extension(Item item)
    {
        public bool IsWeapon => item.Category == CategoryType.Weapons;

        /// <summary>
        /// The count is litres or rounds: the thing never stacks or splits, and still exists at zero.
        /// </summary>
        public bool MovesWhole => item.Type == ItemType.waterCan || (item.IsWeapon && item.Type != ItemType.None);

        public bool IsNothing => item.Type == ItemType.None || (item.count <= 0 && !item.MovesWhole);

        public bool IsFurniture =>
            item.Category is CategoryType.decoration or CategoryType.storage
            || item.Type is ItemType.growTent or ItemType.packingStation or ItemType.Packing_Station_Auto;

        public bool IsSameKind(Item other) => item.Type == other.Type && item.Category == other.Category;

        public bool HasRoomFor(Item other) => item.IsSameKind(other) && item.count + other.count <= Limit;
    }
}
