namespace RoomNine.Game;

/// <summary>What the consent service is told about the player and the device.</summary>
public sealed record ConsentRequest(bool UnderAge, DebugGeography Geography, IReadOnlyList<string> TestDevices);
