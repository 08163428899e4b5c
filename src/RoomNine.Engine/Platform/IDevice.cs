namespace RoomNine.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The size of the picture, in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>0 when it could not be read.</summary>
    long TotalMemoryBytes { get; }

    bool IsOnline { get; }

    /// <summary>The game's own version.</summary>
    string Version { get; }

    /// <summary>Frames a second; 0 for no limit.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>0 low, 1 medium, 2 high.</summary>
    int QualityLevel { get; set; }

    void Vibrate(int milliseconds);

    /// <summary>Shows a page in the browser. Game code goes through <see cref="DeviceExtensions.OpenUrl"/>.</summary>
    bool Browse(Uri page);

    /// <summary>Asks for the game to end after this frame.</summary>
    void Quit();
}
