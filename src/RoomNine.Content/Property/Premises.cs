namespace RoomNine.Content;

/// <summary>One property as it was built.</summary>
public sealed record Premises(RoomManager Room, DoorController Door, Node Sink);
