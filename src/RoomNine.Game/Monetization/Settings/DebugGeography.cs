namespace RoomNine.Game;

/// <summary>Where the consent service should pretend that the player lives.</summary>
public enum DebugGeography
{
    Disabled,
    Regulated,
    Unregulated,
}
