namespace RoomNine.Game;

/// <summary>What a customer is busy with. Nobody waits or chats yet; like strolling, waiting leaves him free to talk.</summary>
public enum CustomerState
{
    strolling,
    waiting,
    chitChat,
    dealing,
    returningHome,
    sleeping,
}
