namespace RoomNine.Engine;

/// <summary>A finger on the screen. It is listed from the frame it came down in to the one it was lifted in.</summary>
public readonly record struct Touch(int Id, Vector2 Position, bool Began, bool Ended = false);
