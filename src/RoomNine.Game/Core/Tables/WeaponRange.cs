namespace RoomNine.Game;

/// <summary>Whether a weapon shoots or strikes.</summary>
public enum WeaponRange
{
    LongRange,
    ShortRange,
}
