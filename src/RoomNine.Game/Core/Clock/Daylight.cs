namespace RoomNine.Game;

/// <summary>The colours between which the clock blends the town's light.</summary>
public sealed class Daylight
{
    /// <summary>The sun at the opening hour.</summary>
    public required Color DayColor;

    /// <summary>The sun at the closing hour.</summary>
    public required Color NightColor;

    /// <summary>The glow of the windows until dusk.</summary>
    public required Color MainMatDayColor;

    public required Color MainMatNightColor;

    /// <summary>The ambient light until dusk.</summary>
    public required Color MainMatMainDayColor;

    public required Color MainMatMainNightColor;

    /// <summary>Sets the sun and the sky, from 0 at the opening hour to 1 at the closing hour.</summary>
    public void ShowDay(Lighting lighting, float position)
    {
        lighting.SkyBlend = position;
        lighting.SunColor = Color.Lerp(DayColor, NightColor, position);
    }

    /// <summary>Sets the ambient light and the windows, from 0 until dusk to 1 at the closing hour.</summary>
    public void ShowNight(Lighting lighting, float blend)
    {
        lighting.Ambient = Color.Lerp(MainMatMainDayColor, MainMatMainNightColor, blend);
        lighting.WindowGlow = Color.Lerp(MainMatDayColor, MainMatNightColor, blend);
    }
}
