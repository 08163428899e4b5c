namespace RoomNine.Game;

/// <summary>A row of the weapon sound table.</summary>
public record struct weaponSoundData(ItemType type, ClipDetails[] volumeData);
