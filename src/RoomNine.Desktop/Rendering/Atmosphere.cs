namespace RoomNine.Desktop;

/// <summary>The outdoor light as it is shown: it trails the scene's, which changes in hourly steps.</summary>
internal sealed class Atmosphere
{
    private const float BlendPerSecond = 0.005f;
    private const float LampsPerSecond = 1.5f;
    private const float DriftPerSecond = 0.003f;

    /// <summary>More than an hour or two at once is a new day or a loaded game, and is not eased.</summary>
    private const float LongestEasedStep = 0.2f;

    public float SkyBlend { get; private set; }

    public Daylight Daylight { get; private set; }

    /// <summary>How far the street lamps have come on, from 0 to 1.</summary>
    public float Lamps { get; private set; }

    /// <summary>How much their light shows, which is little while the sky is still bright.</summary>
    public float LampStrength => Lamps * Maths.Lerp(0.3f, 0.8f, Maths.InverseLerp(0.77f, 0.88f, SkyBlend));

    public Vector3 WindowGlow { get; private set; }

    /// <summary>How far the clouds have gone round, in radians.</summary>
    public float CloudDrift { get; private set; }

    /// <summary>0 until the sun has set, 1 when the stars are all out.</summary>
    public float Darkness => Maths.InverseLerp(0.79f, 0.92f, SkyBlend);

    /// <summary>Where the sun is seen: it sinks in the evening, although the shadows stay.</summary>
    public Vector3 SunInSky
    {
        get
        {
            float height = Maths.Lerp(Lighting.SunDirection.Y, -0.08f, Maths.InverseLerp(0.5f, 0.835f, SkyBlend));
            return Vector3.Normalize(Lighting.SunDirection with { Y = height });
        }
    }

    /// <summary>Takes on the scene's light at once.</summary>
    public void JumpTo(Lighting lighting) => (SkyBlend, Lamps) = (lighting.SkyBlend, lighting.LampsOn ? 1 : 0);

    public void Follow(Lighting lighting, float seconds)
    {
        if (MathF.Abs(lighting.SkyBlend - SkyBlend) > LongestEasedStep)
        {
            JumpTo(lighting);
        }

        SkyBlend = Maths.MoveTowards(SkyBlend, lighting.SkyBlend, BlendPerSecond * seconds);
        Lamps = Maths.MoveTowards(Lamps, lighting.LampsOn ? 1 : 0, LampsPerSecond * seconds);
        CloudDrift = Maths.Repeat(CloudDrift + (lighting.CloudSpeed * DriftPerSecond * seconds), MathF.Tau);

        // The hue is made linear, but the strength is raised, so that a faint glow already shows at dusk.
        WindowGlow = lighting.WindowGlow.Rgb * lighting.WindowGlow.Rgb
            / MathF.Max(MathF.Pow(Brightest(lighting.WindowGlow), 1.5f), 1e-4f);
        Daylight light = Daylight.At(SkyBlend);
        Daylight = light with
        {
            Sun = light.Sun * lighting.SunColor.Rgb,
            Sky = light.Sky * lighting.Ambient.Rgb,
            Ground = light.Ground * lighting.Ambient.Rgb,
        };
    }

    private static float Brightest(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));
}
