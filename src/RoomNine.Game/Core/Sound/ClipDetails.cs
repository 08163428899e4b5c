namespace RoomNine.Game;

/// <summary>One of a weapon's sounds, and how to play it.</summary>
public record struct ClipDetails(WeaponSoundState state, AudioClip? clip, float Volume, float pitch);
