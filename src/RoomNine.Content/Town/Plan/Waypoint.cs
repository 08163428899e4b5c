namespace RoomNine.Content;

/// <summary>A point of the graph that people walk. Points name each other by their place in the plan's list.</summary>
public sealed class Waypoint(int index, Spot spot)
{
    public int Index { get; } = index;

    public Spot Spot { get; } = spot;

    /// <summary>Where one may go on to, in a straight line that is free of obstacles. Never empty.</summary>
    public List<int> Neighbours { get; } = [];

    /// <summary>The doorway that someone on the way home takes from here.</summary>
    public int? Hideout { get; set; }
}
