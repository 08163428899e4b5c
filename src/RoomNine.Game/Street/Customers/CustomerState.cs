namespace RoomNine.Game;

/// <summary>What a customer is busy with.</summary>
public enum CustomerState
{
    strolling,
    dealing,
    returningHome,
    sleeping,
}
