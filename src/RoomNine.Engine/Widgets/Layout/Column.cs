namespace RoomNine.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class Column(string name = "") : LineLayout(name, Axis.Vertical);
