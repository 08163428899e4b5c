namespace RoomNine.Engine;

/// <summary>How an image that is only partly filled is cut.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
