namespace RoomNine.Game;

/// <summary>How strongly the device vibrates.</summary>
public enum HapticType
{
    Light,
    Heavy,
    Medium,
    None,
}
