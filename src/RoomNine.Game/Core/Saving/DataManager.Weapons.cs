/*
 * Keeps one record for each weapon in the live save's weaponData. WeaponRecord hands out a
 * reference into that list, so changes made through it reach the save without being written back.
 * Such a reference must be used before another record is added, as the list may then move its
 * storage.
 */
using System.Runtime.InteropServices;

namespace RoomNine.Game;

// What the player has unlocked, bought and collected of each weapon.
public sealed partial class DataManager
{
    /// <summary>The weapon's record; the first request adds it to the save.</summary>
    public WeaponPlayerData GetWeaponData(ItemType type) => WeaponRecord(type);

    /// <summary>True once the weapon is unlocked.</summary>
    public bool GetWeaponDataLocked(ItemType type) => WeaponRecord(type).isUnlocked;

    /// <summary>
    /// Looks without adding a record: a weapon not found yields a default one with null keys, which
    /// counts as 0.
    /// </summary>
    public int GetWeaponUnlockedParts(ItemType type) =>
        dealerData.weaponData.Find(record => record.weapon == type).partSpawnKeys?.Count ?? 0;

    public void SetUnlockParts(ItemType type, int TotalParts)
    {
        ref WeaponPlayerData record = ref WeaponRecord(type);
        record.isUnlocked = true;
        // Replaces the keys collected so far: with 3 parts they become 0, 1 and 2.
        record.partSpawnKeys = [.. Enumerable.Range(0, TotalParts)];
    }

    public WeaponPlayerData AddPartWeaponId(ItemType type, int Index, int TotalPart)
    {
        ref WeaponPlayerData record = ref WeaponRecord(type);
        record.partSpawnKeys.Add(Index);
        record.isUnlocked |= record.partSpawnKeys.Count >= TotalPart;
        return record;
    }

    public void weaponPurchased(ItemType type) => WeaponRecord(type).IsPurchased = true;

    private ref WeaponPlayerData WeaponRecord(ItemType type)
    {
        foreach (ref WeaponPlayerData record in CollectionsMarshal.AsSpan(dealerData.weaponData))
        {
            if (record.weapon == type)
            {
                return ref record;
            }
        }

        dealerData.weaponData.Add(new WeaponPlayerData { weapon = type, partSpawnKeys = [] });
        // The span is taken after the addition, which may have moved the storage.
        return ref CollectionsMarshal.AsSpan(dealerData.weaponData)[^1];
    }
}
