namespace RoomNine.Game;

/// <summary>The lines that a customer has in each chat set. The names are part of the terms.</summary>
public enum DealMessageType
{
    Greet,
    NoDeal,
    Demand,
    RejectDeal,
}
