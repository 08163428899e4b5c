namespace RoomNine.Game;

/// <summary>A row of the cue table.</summary>
public record struct PlayerSoundData(SoundType PlayerSoundType, SoundData volumeData);
