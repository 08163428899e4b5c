namespace RoomNine.Game;

/// <summary>A row of the weapon table.</summary>
/// <param name="weapon">Its count is the size of the magazine.</param>
/// <param name="damage">From 0 to 1, which is a person's whole health.</param>
/// <param name="reloadMin">The time that an emptied weapon takes to reload, in seconds.</param>
public readonly record struct WeaponStats(
    Item weapon,
    WeaponRange weaponRange,
    string weaponName,
    Sprite? uiWeaponSprite,
    float shootCooldownTime,
    float damage,
    float reloadMin,
    int totalWeaponParts,
    int marketPrice);
