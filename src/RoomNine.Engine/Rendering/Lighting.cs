namespace RoomNine.Engine;

/// <summary>The light out of doors.</summary>
public sealed class Lighting
{
    /// <summary>Points at the sun, high in the south-east. It stands still so that shadows can be cached.</summary>
    public static Vector3 SunDirection { get; } = Vector3.Normalize(new Vector3(0.55f, 0.68f, -0.48f));

    /// <summary>0 is morning and 1 night; daylight lasts until 0.6 and the sun sets near 0.8.</summary>
    public float SkyBlend { get; set; }

    /// <summary>1 is a light breeze.</summary>
    public float CloudSpeed { get; set; } = 1;

    /// <summary>Tints the direct light that goes with <see cref="SkyBlend"/>; white leaves it as it is.</summary>
    public Color SunColor { get; set; } = Color.White;

    /// <summary>Tints the light from sky and ground that goes with <see cref="SkyBlend"/>.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>What shines out of the windows; black by day.</summary>
    public Color WindowGlow { get; set; } = Color.Black;

    public bool LampsOn { get; set; }

    /// <summary>Whether the sun casts shadows, at the quality levels that have them.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>What the cached shadow map covers; null fits it round everything static.</summary>
    public Bounds? ShadowArea { get; set; }
}
