namespace RoomNine.Game;

/// <summary>How far a deal has come.</summary>
public enum DealState
{
    Greeting,
    Asking,
    Exchange,
}
