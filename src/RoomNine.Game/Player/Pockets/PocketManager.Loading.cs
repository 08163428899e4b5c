namespace RoomNine.Game;

/// <summary>Rebuilding the pockets from the save, and carrying their reloads over a pause.</summary>
public sealed partial class PocketManager
{
    /// <summary>
    /// Each record keeps its first start and duration, so that it gives the true end after any resume.
    /// </summary>
    public readonly List<WeaponsReload> weaponReloading = [];

    public void OnDataLoad()
    {
        ref DealerData save = ref DataManager.Instance.dealerData;
        bool saved = save.pocketItems.totalPockets > 0;
        foreach (Item item in saved ? save.pocketItems.items : ItemsOfOldLists(save))
        {
            Append(item);
        }

        while (playerPockets.Count < Math.Max(save.pocketItems.totalPockets, StartingPockets))
        {
            Append(Item.None);
        }

        save.pocketItems.totalPockets = playerPockets.Count;
        CheckReloadTime();
    }

    /// <summary>Resumes the saved reloads by the wall clock, and finishes those whose time is up.</summary>
    public void CheckReloadTime()
    {
        foreach (WeaponsReload record in DataManager.Instance.dealerData.weaponReloadData)
        {
            if (playerPockets.ElementAtOrDefault(record.pocketIndex) is WeaponSlots slot
                && slot.item.Type == record.weapon)
            {
                Resume(record, slot);
            }
        }
    }

    public void ReloadWeaponsCall(int pocketIndex) => playerPockets[pocketIndex].StartReloading();

    public void AddReloadData(WeaponsReload record) => weaponReloading.Add(record);

    public void RemoveReloadData(int pocketIndex) =>
        weaponReloading.RemoveAll(record => record.pocketIndex == pocketIndex);

    /// <summary>
    /// A new game and the oldest saves keep the player's things in four lists, with reloads by weapon.
    /// </summary>
    private static List<Item> ItemsOfOldLists(DealerData save)
    {
        List<Item> items = [.. save.products, .. save.equipments, .. save.raw];
        items.RemoveAll(item => item.Type == ItemType.None);
        List<WeaponsReload> reloads = [.. save.weaponReloadData];
        save.weaponReloadData.Clear();
        foreach ((int index, Item weapon) in save.weapons.Index().Where(entry => entry.Item.Type != ItemType.None))
        {
            int found = reloads.FindIndex(record => record.pocketIndex == index);
            if (found >= 0)
            {
                save.weaponReloadData.Add(reloads[found] with { pocketIndex = items.Count });
            }

            items.Add(weapon);
        }

        return items;
    }

    private void Resume(WeaponsReload record, WeaponSlots slot)
    {
        AddReloadData(record);
        if (!TickText.TryParse(record.startTime, Time.Now, out DateTime start))
        {
            return;
        }

        float duration = Math.Min(record.durationInSec, DataManager.Instance.GetWeaponReload(record.weapon));
        double left = duration - (Time.Now - start).TotalSeconds;
        if (left > 0)
        {
            slot.StartReloadAfterUpdate(record with { durationInSec = (float)left });
        }
        else
        {
            slot.Reload(true);
        }
    }
}
