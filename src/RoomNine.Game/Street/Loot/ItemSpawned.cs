/*
 * Hands a clicked piece of loot to the player, as cash or as an item in a pocket, and then reports
 * it to its spawner, which returns it to the pool. The spawner reference doubles as the sign that
 * the piece can still be taken.
 */
namespace RoomNine.Game;

/// <summary>One piece of loot lying in the street.</summary>
public sealed class ItemSpawned : Component
{
    private const int LeastCash = 20;
    private const int MostCash = 79;

    public required SpawneditemType itemType;

    /// <summary>The drop that it belongs to; null once it is collected or has expired.</summary>
    public ItemSpawner? spawner;

    /// <summary>What a kind of loot puts in the pockets; nothing for cash.</summary>
    public static Item ItemOf(SpawneditemType type) => type switch
    {
        SpawneditemType.Cutter => new Item(ItemType.cutter_Normal, CategoryType.equipment, 1),
        SpawneditemType.PackedWeed => new Item(ItemType.drug1, CategoryType.packed_Drug, 1),
        SpawneditemType.Packet => new Item(ItemType.pcking_Bag, CategoryType.bag, 1),
        SpawneditemType.Soil => new Item(ItemType.soil_normal, CategoryType.soil, 1),
        SpawneditemType.WasteBag => new Item(ItemType.trash_Bag, CategoryType.bag, 1),
        _ => Item.None,
    };

    public static void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(Prompts.SpawnedItem, false, PromptType.Normal);

    public void OnClickCollect()
    {
        // A piece without a spawner ignores the click. One that finds no pocket stays in the
        // street, and can be tried again until the drop expires.
        if (spawner is not null && GiveToPlayer())
        {
            spawner.ItemPicked(this);
        }
    }

    private bool GiveToPlayer()
    {
        if (itemType == SpawneditemType.Cash)
        {
            // The upper bound is exclusive, so the 1 added makes 79 possible.
            UiManager.instance.AdCash(Random.Next(LeastCash, MostCash + 1), true);
            return true;
        }

        PocketManager pockets = UiManager.instance.slotsManager.pocketManager;
        Item item = ItemOf(itemType);
        int stack = pockets.SameItemPocket(item, item.Category);
        // A pocket already found for the same item is preferred, which keeps the free ones for
        // other goods; a negative index from both searches means no room.
        int pocket = stack >= 0 ? stack : pockets.AnyFreePocket();
        if (pocket < 0)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.no_FreePocket, true, PromptType.Error);
            return false;
        }

        pockets.AddDataInPocket(item, pocket);
        return true;
    }
}
