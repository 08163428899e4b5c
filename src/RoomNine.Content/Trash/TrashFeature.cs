/*
 * Assembles everything to do with trash under one node and returns the loot manager, which the
 * caller gets as an ItemSpawnManager. The recycling price table decides which kinds exist: each
 * gets a factory, and those that count as litter are also handed to the town's controller.
 */
namespace RoomNine.Content;

/// <summary>The player's trash, the litter in the streets, the recycler and loot.</summary>
public static class TrashFeature
{
    private const float LitterDropHeight = 0.12f;

    public static ItemSpawnManager Build(Stage stage)
    {
        Node node = stage.World.Add(new Node("Trash"));
        ItemType[] kinds = [.. GameTables.Data.recyclePricingDatas.Select(row => row.item)];
        // ToDictionary throws on a repeated key, so an item may have only one row in the price
        // table.
        node.Add(new Trash_Manager { templates = kinds.ToDictionary(kind => kind, TemplateOf) });
        node.Add(new TownTrashController
        {
            templates = [.. kinds.Where(IsLitter).Select(TemplateOf)],
            trashPointHandlers = [.. TownPlan.LitterPoints.Select(spot => node.Mount(LitterPoint(spot)))],
        });
        node.Children.Add(TownPlan.StreetBins.Select(TrashBinPrefab.ForStreet));
        node.Mount(RecyclerPrefab.Build(TownPlan.Recycler));
        return node.Mount(LootPrefabs.Manager());
    }

    /// <summary>
    /// A range over the enum's order: an ItemType inserted between these two becomes litter once it
    /// has a price.
    /// </summary>
    private static bool IsLitter(ItemType kind) => kind is >= ItemType.bottle and <= ItemType.crushed_CardBoard;

    private static Func<TrashController> TemplateOf(ItemType kind) => () => TrashPrefab.Build(kind);

    private static TrashPointHandler LitterPoint(Spot spot) =>
        new Node("Litter point") { LocalPosition = spot.Offset(0, LitterDropHeight, 0) }
            .Add(new TrashPointHandler());
}
