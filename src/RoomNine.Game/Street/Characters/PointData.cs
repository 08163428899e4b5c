namespace RoomNine.Game;

/// <summary>A waypoint of the graph that people walk.</summary>
public sealed class PointData : Component
{
    public MovablePoints points = new();
}
