namespace RoomNine.Game;

/// <summary>The sounds that a weapon makes.</summary>
public enum WeaponSoundState
{
    fire,
    reload,
    change,
    emptyclick,
}
