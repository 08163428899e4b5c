namespace RoomNine.Desktop;

/// <summary>The quality levels of the settings panel, in its order.</summary>
public enum Quality
{
    /// <summary>Blob shadows only.</summary>
    Low,

    /// <summary>Cached shadows of what stands still, and FXAA.</summary>
    Medium,

    /// <summary>Soft shadows of everything, redrawn on every frame, and multisampling.</summary>
    High,
}
