namespace RoomNine.Game;

/// <summary>What is known of the player's consent to adverts.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
