namespace RoomNine.Game;

/// <summary>The weapon sound table.</summary>
public sealed record WeaponsSound(weaponSoundData[] PlayerSounds);
