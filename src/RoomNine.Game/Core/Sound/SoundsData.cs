namespace RoomNine.Game;

/// <summary>The cue table.</summary>
public sealed record SoundsData(PlayerSoundData[] PlayerSounds);
