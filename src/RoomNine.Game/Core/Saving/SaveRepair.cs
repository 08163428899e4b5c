/*
 * Apply walks a loaded save in place and brings values outside the game's ranges back to usable
 * ones. Most numbers go through Keep, which puts in the new game's value or a fixed one, while
 * stack counts go through RepairCount, which caps them. Missing rooms and shelves are added, and
 * surplus pockets are cut. Elements are changed through spans over their lists, so that the change
 * reaches the list and not a copy; a list must not grow or shrink while its span is in use.
 * UiManager has to exist by then, as it supplies the shop hours and the number of languages.
 */
using System.Runtime.InteropServices;

namespace RoomNine.Game;

/// <summary>
/// Gives each value of a loaded save that the game could not work with its default, and keeps the rest.
/// </summary>
public static class SaveRepair
{
    /// <summary>Every pocket past the first six is bought with a rewarded advert, one at a time: far beyond play.</summary>
    private const int MostPockets = 100;
    private const int MostBoxesInAnOrder = 1000;
    /// <summary>
    /// The fewest shelves a rack is left with; a longer saved array keeps its length.
    /// </summary>
    private const int MediumRackShelves = 8;
    private const int SmallRackShelves = 4;

    /// <summary>Beyond this a float no longer counts single units.</summary>
    private const float LargestAmount = 1e9f;

    /// <summary>
    /// The values of newGame are put in unchecked, so they must themselves lie within the ranges
    /// used here.
    /// </summary>
    public static void Apply(ref DealerData save, DealerData newGame, DataObj tables)
    {
        int licences = tables.economyData.drugLicensesData.records.Length;
        // This is a count of unlocked rows and not an index, so the table's full length is
        // allowed: with 5 rows, 5 stays, while 0 and 6 become the new game's value.
        Keep(ref save.latestLicenseIndex, 1, licences, newGame.latestLicenseIndex);
        RepairPlayer(ref save.playerData, newGame.playerData);
        RepairSettings(ref save.gameSettings, newGame.gameSettings);
        RepairDay(ref save.dayStats, newGame.dayStats);
        RepairPockets(ref save.pocketItems);
        RepairRooms(save.roomsData, newGame.roomsData);
        RepairTimers(save);
        RepairCounts(save.benchStorageData.bench1Data);
        RepairCounts(save.benchStorageData.bench2Data);
    }

    private static void RepairPlayer(ref PlayerData player, PlayerData fresh)
    {
        // The limit is a whole number within the range of int, so the cast loses nothing.
        Keep(ref player.userBitcoin, 0, (int)LargestAmount, fresh.userBitcoin);
        Keep(ref player.userLevel, 1, (int)LargestAmount, fresh.userLevel);
        Keep(ref player.userCash, 0, LargestAmount, fresh.userCash);
        Keep(ref player.userXps, 0, LargestAmount, fresh.userXps);
    }

    private static void RepairSettings(ref GameSettings settings, GameSettings fresh)
    {
        Keep(ref settings.soundVolume, 0, 1, fresh.soundVolume);
        Keep(ref settings.musicVolume, 0, 1, fresh.musicVolume);
        Keep(ref settings.cameraSensitivity, 0, 1, fresh.cameraSensitivity);
        Keep(ref settings.resolution, 0, SettingsHandler.QualityLevels - 1, fresh.resolution);
        // The upper end is the last index, here 2, because SettingsHandler.SetFps looks the rate
        // up by this number and would throw on 3.
        Keep(ref settings.fpsLimit, 0, SettingsHandler.FrameRates.Count - 1, fresh.fpsLimit);
        Keep(ref settings.languageIndex, 0, UiManager.instance.LanguageHandler.datas.Length - 1, fresh.languageIndex);
    }

    private static void RepairDay(ref DayStats day, DayStats fresh)
    {
        TimeManager clock = UiManager.instance.timeSystem;
        Keep(ref day.count, 1, (int)LargestAmount, fresh.count);
        // Both ends count, so a save made at the closing hour itself keeps its hour.
        Keep(ref day.hours, clock.shopOpeningHour, clock.shopClosingHour, fresh.hours);
        Keep(ref day.minutes, 0, 59, fresh.minutes);
    }

    private static void RepairPockets(ref PocketItems pockets)
    {
        List<Item> items = pockets.items;
        // Empty pockets go first, from the back, so that goods are lost only when more than 100
        // pockets are filled. Of 103 pockets with 2 empty, both empty ones go, and the cut below
        // then drops the last of the remaining 101.
        while (items.Count > MostPockets && items.FindLastIndex(item => item.IsNothing) is var empty and >= 0)
        {
            items.RemoveAt(empty);
        }

        if (items.Count > MostPockets)
        {
            items.RemoveRange(MostPockets, items.Count - MostPockets);
        }

        // There must be a pocket for each stored item. With 8 items, a total of 5 or of 500
        // becomes 8, while 12 stays.
        Keep(ref pockets.totalPockets, items.Count, MostPockets, items.Count);
        RepairCounts(items);
    }

    private static void RepairRooms(List<RoomDatum> rooms, List<RoomDatum> fresh)
    {
        // Adds the rooms whose type the save lacks. FindAll hands over a finished list, so rooms
        // is no longer being searched when it grows.
        rooms.AddRange(fresh.FindAll(room => !rooms.Exists(saved => saved.Type == room.Type)));
        // Taken only after AddRange, which may move the list to a new array and leave an earlier
        // span on the old one.
        Span<RoomDatum> all = CollectionsMarshal.AsSpan(rooms);
        if (!rooms.Exists(room => room.purchased && room.latestPurchase))
        {
            // With no purchased room marked as the latest, the mark goes to the last one in the
            // list that is purchased or is the motel. That room also becomes purchased, which
            // gives a player without any room the motel.
            int home = rooms.FindLastIndex(room => room.purchased || room.Type == RoomType.motel);
            for (int i = 0; i < all.Length; i++)
            {
                all[i].latestPurchase = i == home;
                all[i].purchased |= i == home;
            }
        }

        foreach (RoomDatum room in rooms)
        {
            RepairCounts(room.deadDropData.deadDropPockets);
            foreach (ref RackDatum rack in CollectionsMarshal.AsSpan(room.racksData))
            {
                int shelves = rack.racktype == ItemType.smallRack ? SmallRackShelves : MediumRackShelves;
                // Only ever lengthens: a small rack saved with 2 shelves gets 4, and one with 6
                // keeps 6. The rack is held by reference because Resize puts a new array into its
                // field.
                Array.Resize(ref rack.shelves, Math.Max(rack.shelves.Length, shelves));
                foreach (ref Shelf shelf in rack.shelves.AsSpan())
                {
                    RepairCount(ref shelf.item);
                }
            }
        }
    }

    private static void RepairTimers(DealerData save)
    {
        foreach (ref OrderDatum order in CollectionsMarshal.AsSpan(save.orderData))
        {
            Keep(ref order.bulkQuantitiy, 0, MostBoxesInAnOrder, 1);
            // The total is settled before the clamp, since Math.Clamp throws when its upper end is
            // below its lower one. With a total of 600, a duration of 700 then becomes 600.
            Keep(ref order.totalSeconds, 0, int.MaxValue, 0);
            order.durationInSeconds = Math.Clamp(order.durationInSeconds, 0, order.totalSeconds);
        }

        foreach (ref DeadDropOrderDatum order in CollectionsMarshal.AsSpan(save.DeadDroprderData))
        {
            Keep(ref order.totalSeconds, 0, int.MaxValue, 0);
            order.durationInSeconds = Math.Clamp(order.durationInSeconds, 0, order.totalSeconds);
        }

        // The earliest date lets the reload end at once.
        foreach (ref WeaponsReload reload in CollectionsMarshal.AsSpan(save.weaponReloadData))
        {
            // The result is not needed: on failure start is the default date, and the line below
            // stores that as "0", a text that can be read again.
            TickText.TryParse(reload.startTime, out DateTime start);
            reload.startTime = TickText.Of(start);
            Keep(ref reload.durationInSec, 0, LargestAmount, 0);
        }
    }

    private static void RepairCounts(List<Item> items)
    {
        foreach (ref Item item in CollectionsMarshal.AsSpan(items))
        {
            RepairCount(ref item);
        }
    }

    private static void RepairCount(ref Item item)
    {
        // A negative count costs the whole item, a count of 0 is left alone, and one above the
        // limit is cut down to it.
        item = item.count < 0 ? Item.None : item;

        // Litres and rounds are no stack, and a slot holds them whatever their number.
        if (!item.MovesWhole && item.count > ItemStacking.Limit)
        {
            item.count = ItemStacking.Limit;
        }
    }

    /// <summary>
    /// Both ends are allowed. A value outside is replaced and not moved to the nearer end: a volume
    /// of 1.5 becomes the new game's volume, not 1.
    /// </summary>
    private static void Keep<T>(ref T value, T least, T most, T otherwise)
        where T : INumber<T>
    {
        if (value < least || value > most)
        {
            value = otherwise;
        }
    }
}
