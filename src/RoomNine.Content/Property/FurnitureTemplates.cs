/*
 * Maps item types to functions that build a new node per call; the dictionary is made anew on each
 * read, and the lambdas serve builders that return a component, whose Node is wanted here.
 */
namespace RoomNine.Content;

/// <summary>Everything that can be placed in a room.</summary>
public static class FurnitureTemplates
{
    public static Dictionary<ItemType, Func<Node>> All => new()
    {
        [ItemType.smallRack] = RackPrefab.Small,
        [ItemType.mediumRack] = RackPrefab.Large,
        [ItemType.bed] = DecorPrefabs.Bed,
        [ItemType.Lamp] = DecorPrefabs.Lamp,
        [ItemType.tvTable] = DecorPrefabs.Tv,
        [ItemType.dust_Bin] = TrashBinPrefab.Build,
        [ItemType.growTent] = () => GrowTentPrefab.Build().Node,
        [ItemType.packingStation] = () => PackingStationPrefab.Manual().Node,
        [ItemType.Packing_Station_Auto] = () => PackingStationPrefab.Automatic().Node,
    };
}
