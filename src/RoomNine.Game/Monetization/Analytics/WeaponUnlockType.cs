namespace RoomNine.Game;

/// <summary>How a weapon was obtained.</summary>
public enum WeaponUnlockType
{
    Coin,
    partCollect,
}
