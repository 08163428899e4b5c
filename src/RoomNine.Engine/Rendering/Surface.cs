namespace RoomNine.Engine;

/// <summary>How a face answers to light.</summary>
public enum Surface : byte
{
    Matte,

    /// <summary>Takes on the colour of the sky.</summary>
    Glass,

    /// <summary>Glass by day, warmly lit from within at night.</summary>
    Window,

    /// <summary>Always shines in its own colour.</summary>
    Emissive,

    /// <summary>Matte by day, and shines in its own colour while the street lamps are on.</summary>
    Neon,

    /// <summary>Lets some of the sun through.</summary>
    Foliage,
}
