namespace RoomNine.Game;

/// <summary>What the player chose in the settings. The three sliders run from 0 to 1.</summary>
public record struct GameSettings
{
    public float soundVolume;
    public float musicVolume;
    public float cameraSensitivity;

    /// <summary>The index of the graphics quality.</summary>
    public int resolution;

    /// <summary>The index of the frame-rate cap.</summary>
    public int fpsLimit;

    public int languageIndex;
    public bool shadows;
    public bool hapticsActive;
}
