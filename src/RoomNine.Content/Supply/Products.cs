/*
 * Picks the goods for sale out of the economy table and sorts them into departments. Seeds and
 * InShops split the table between the supplier and the shops, and are lazy queries that run again
 * whenever they are enumerated.
 */
namespace RoomNine.Content;

/// <summary>What is for sale, and in which department.</summary>
public static class Products
{
    public static IEnumerable<ItemEconomyDatumRecord> All => GameTables.Data.economyData.itemsData.records;

    public static IEnumerable<Item> Seeds => All.Select(row => row.Item).Where(IsSeed);

    /// <summary>Everything but the seeds, which only the supplier has.</summary>
    public static IEnumerable<Item> InShops =>
        All.OrderBy(row => row.requiredLevel).Select(row => row.Item).Where(item => !IsSeed(item));

    /// <summary>
    /// The first matching arm wins, and an item that matches none lands in Furniture.
    /// </summary>
    public static Partition DepartmentOf(Item item) => item switch
    {
        { Type: ItemType.packingStation or ItemType.Packing_Station_Auto or ItemType.pcking_Bag } => Partition.packing,
        { Category: CategoryType.soil } or { Type: ItemType.Grow_Booster } => Partition.resources,
        { Type: ItemType.waterCan or ItemType.cutter_Normal or ItemType.trash_Bag } => Partition.tools,
        _ => Partition.Furniture,
    };

    private static bool IsSeed(Item item) => item.Category == CategoryType.seed;
}
