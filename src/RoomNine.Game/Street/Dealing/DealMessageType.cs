namespace RoomNine.Game;

/// <summary>
/// The lines of a chat set. The names are part of the terms; a customer speaks only the greeting, the demand and the
/// two refusals, and the other lines have no words.
/// </summary>
public enum DealMessageType
{
    Greet,
    StartDeal,
    NoDeal,
    Demand,
    NeverMind,
    AcceptDeal,
    RejectDeal,
    Exchange,
}
