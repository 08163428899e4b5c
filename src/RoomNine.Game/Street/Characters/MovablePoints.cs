namespace RoomNine.Game;

/// <summary>Where one can go from a waypoint. Every node named here carries a <see cref="PointData"/>.</summary>
public record struct MovablePoints()
{
    public List<Node> attachingPoints = [];

    /// <summary>A doorway nearby, where somebody who is going home leaves the town.</summary>
    public Node? hideOutPoint;
}
