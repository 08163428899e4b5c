namespace RoomNine.Content;

/// <summary>What the player, the hubs and the tutorial need of the weapons.</summary>
public sealed record WeaponsParts(
    WeaponHandler Handler, ReloadInfoPanel ReloadInfo, WeaponsPopup Popup, GunShopHandler GunShop, Node GunShopCounter);
