namespace RoomNine.Content;

/// <summary>What a building's walls and roof are like.</summary>
public enum BuildingStyle
{
    /// <summary>Brick under a toothed cornice.</summary>
    Brickwork,

    /// <summary>Plaster with shutters and corner stones.</summary>
    Plaster,

    /// <summary>Plaster under a steep slate roof with dormers.</summary>
    Mansard,

    /// <summary>Boards under a pitched roof.</summary>
    Clapboard,

    /// <summary>Brick with roller doors and a stepped parapet.</summary>
    Works,

    /// <summary>Stone with a portico and a clock tower.</summary>
    Hall,
}
