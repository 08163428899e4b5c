namespace RoomNine.Game;

/// <summary>The points on a shelf at which item models stand, in the order that they fill.</summary>
public sealed record ShelfGrid(ShelfGridType gridType, Vector3[] points);
