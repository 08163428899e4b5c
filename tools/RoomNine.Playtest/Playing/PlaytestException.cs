namespace RoomNine.Playtest;

/// <summary>The scripted player could not do what a player should be able to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
