/*
 * Collect overwrites the save record section by section with what the running managers hold.
 * Managers that keep their own saved form are told to bring it up to date first, and only then is
 * it copied. Lists are emptied and filled again rather than replaced, because other copies of the
 * record share them. Helpers that take the record by value therefore still reach the caller's
 * lists, while the tutorial flags, plain fields of a struct, need a reference.
 */
namespace RoomNine.Game;

/// <summary>Copies the live state of every feature into the save record.</summary>
internal static class SaveGathering
{
    private static PocketManager pocketManager => UiManager.instance.slotsManager.pocketManager;

    public static void Collect(ref DealerData save)
    {
        CollectPockets(ref save);
        CollectRooms(save);
        CollectBoxes(save);
        CollectTrash(save);
        CollectBenches(save.benchStorageData);
        CollectOrders(save);
        Refill(save.weaponReloadData, pocketManager.weaponReloading);
        NoteTutorialItems(ref save.tutorialData);
    }

    private static void CollectPockets(ref DealerData save)
    {
        // The goods of these four lists now live in the pockets; left here, they would be read
        // into the pockets again on the next load.
        save.products.Clear();
        save.raw.Clear();
        save.equipments.Clear();
        save.weapons.Clear();
        Refill(save.pocketItems.items, pocketManager.playerPockets.Select(pocket => pocket.item));
        // Has to follow Refill, which clears the list and would drop goods added before it.
        UiManager.instance.dealingPanelManager.AddOfferedGoodsTo(save.pocketItems.items);
        // Counts the live pockets and not the saved list, which the call above may have changed.
        save.pocketItems.totalPockets = pocketManager.playerPockets.Count;
    }

    private static void CollectRooms(DealerData save)
    {
        save.roomsData.Clear();
        foreach (RoomManager room in GameManager.Instance.rooms)
        {
            // SaveData goes first, so that the roomData added next is what it has just left there.
            room.SaveData();
            save.roomsData.Add(room.roomData);
        }
    }

    private static void CollectBoxes(DealerData save)
    {
        save.boxesData.Clear();
        foreach (Box box in BoxManager.instance.Boxes)
        {
            box.SaveTransformData();
            save.boxesData.Add(box.boxData);
        }
    }

    private static void CollectTrash(DealerData save)
    {
        Trash_Manager.instance.SaveTransformData();
        Refill(save.trashData, Trash_Manager.instance.SavedTrash);
    }

    private static void CollectBenches(BenchStorageData benches)
    {
        HardwareShopHandler shop = UiManager.instance.HardwareShopHandler;
        Refill(benches.bench1Data, shop.storageBenchHandler1.storageData);
        Refill(benches.bench2Data, shop.storageBenchHandler2.storageData);
    }

    private static void CollectOrders(DealerData save)
    {
        OrderSystemManager orders = OrderSystemManager.instance;
        // Brings the orders up to date before both lists are copied.
        orders.SaveCurrentOrderStatus();
        Refill(save.orderData, orders.orders);
        Refill(save.DeadDroprderData, orders.deadDropOrders);
    }

    /// <summary>
    /// The walkthrough resumes differently when the player already has what the step asks him to fetch.
    /// </summary>
    private static void NoteTutorialItems(ref TutorialData tutorial)
    {
        // A flag is written only at its own step; at other steps it keeps the value it had.
        if (TutorialManager.IsAt(TutorialState.collectSeed))
        {
            tutorial.IsSeedAddedinPocket = InPocket(new Item(ItemType.drug1, CategoryType.seed, 1));
        }
        else if (TutorialManager.IsAt(TutorialState.rackInteraction))
        {
            tutorial.itemAddFromRack = InPocket(new Item(ItemType.waterCan, CategoryType.equipment, 0))
                || InPocket(new Item(ItemType.cutter_Normal, CategoryType.equipment, 0));
        }
    }

    private static bool InPocket(Item item) => pocketManager.SameItemPocket(item, item.Category) >= 0;

    // In place: the fallback copy of the save shares these lists.
    private static void Refill<T>(List<T> list, IEnumerable<T> contents)
    {
        // The contents must not be read from the list itself: a lazy query, such as the one over
        // the pockets, runs only in AddRange, after the list has been emptied.
        list.Clear();
        list.AddRange(contents);
    }
}
