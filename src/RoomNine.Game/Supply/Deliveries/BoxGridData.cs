namespace RoomNine.Game;

/// <summary>One layout of a card box, with a point for each piece.</summary>
public readonly record struct BoxGridData(BoxGridType gridType, Node[] points);
