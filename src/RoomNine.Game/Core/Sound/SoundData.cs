namespace RoomNine.Game;

/// <summary>A clip, and how to play it.</summary>
public record struct SoundData(AudioClip? clip, float Volume, float pitch);
