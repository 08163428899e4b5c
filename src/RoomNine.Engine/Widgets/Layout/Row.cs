namespace RoomNine.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row(string name = "") : LineLayout(name, Axis.Horizontal);
