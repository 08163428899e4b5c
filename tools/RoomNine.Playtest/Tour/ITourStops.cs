namespace RoomNine.Playtest;

/// <summary>The places and panels of one feature. The tour finds every class that has this.</summary>
public interface ITourStops
{
    /// <summary>Begins the name of each of its pictures, as "town" does in "town-motel.png".</summary>
    string Name { get; }

    void Visit(Photographer photographer);
}
