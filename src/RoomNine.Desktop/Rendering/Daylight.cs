/*
 * Holds the light and sky colours for one moment and works them out for any sky blend from five
 * fixed sets. At looks for the two neighbours in Keys and interpolates every colour between them.
 * Keys has to stay in rising order of Blend, as the search stops at the first key that is not
 * below the value. Atmosphere then multiplies the scene's own tints into Sun, Sky and Ground.
 */
namespace RoomNine.Desktop;

/// <summary>The colours of one time of day. Lights are linear; the sky's are as they appear on screen.</summary>
internal readonly record struct Daylight(
    Vector3 Sun,
    Vector3 Sky,
    Vector3 Ground,
    Vector3 Zenith,
    Vector3 Horizon,
    Vector3 SunHaze,
    Vector3 CloudLit,
    Vector3 CloudShade)
{
    /// <summary>
    /// The five sets must stay above Keys, because static fields are initialised in the order they
    /// are written and Keys copies their values. The arguments go by position and share one type,
    /// so a swapped pair still compiles.
    /// </summary>
    private static readonly Daylight Day = new(
        new(1.45f, 1.17f, 0.74f), new(0.42f, 0.50f, 0.70f), new(0.50f, 0.42f, 0.36f),
        Rgb(0x3884EC), Rgb(0xC4DCF2), Rgb(0x1C1808), Rgb(0xFFFEF8), Rgb(0xC2CCE8));

    private static readonly Daylight GoldenHour = new(
        new(1.55f, 1.0f, 0.46f), new(0.36f, 0.39f, 0.56f), new(0.44f, 0.33f, 0.27f),
        Rgb(0x4478D4), Rgb(0xF0D4B4), Rgb(0x403010), Rgb(0xFFEED2), Rgb(0xC8B4C8));

    private static readonly Daylight Sunset = new(
        new(1.0f, 0.42f, 0.17f), new(0.24f, 0.23f, 0.42f), new(0.28f, 0.18f, 0.19f),
        Rgb(0x3C4C9C), Rgb(0xEE9C78), Rgb(0x604010), Rgb(0xFFBE96), Rgb(0x9C6E9A));

    private static readonly Daylight Twilight = new(
        new(0.14f, 0.09f, 0.15f), new(0.12f, 0.135f, 0.30f), new(0.10f, 0.075f, 0.13f),
        Rgb(0x181E58), Rgb(0x74507E), Rgb(0x582410), Rgb(0x74608E), Rgb(0x44386A));

    /// <summary>
    /// Sun stays a faint blue here, while SunHaze is zero and so fades out fully between the last
    /// two keys.
    /// </summary>
    private static readonly Daylight Night = new(
        new(0.045f, 0.062f, 0.125f), new(0.058f, 0.08f, 0.195f), new(0.04f, 0.04f, 0.075f),
        Rgb(0x080A28), Rgb(0x282A52), Vector3.Zero, Rgb(0x303458), Rgb(0x1C1E3C));

    // A working day is thirteen hours long, and the street lamps come on after ten of them.
    private static readonly (float Blend, Daylight Light)[] Keys =
        [(0.6f, Day), (9 / 13f, GoldenHour), (10 / 13f, Sunset), (11 / 13f, Twilight), (12 / 13f, Night)];

    /// <summary>
    /// For 0.73 the search stops at Sunset (10/13, about 0.769), with GoldenHour (9/13, about
    /// 0.692) before it. That makes t about 0.49, nearly halfway between them.
    /// </summary>
    public static Daylight At(float skyBlend)
    {
        int next = 1;
        // Starting at 1 and stopping at the last index keeps both next - 1 and next inside the
        // array.
        while (next < Keys.Length - 1 && Keys[next].Blend < skyBlend)
        {
            next++;
        }

        (Daylight from, Daylight to) = (Keys[next - 1].Light, Keys[next].Light);
        // Below the first key or above the last, the nearest pair is still used, so the result
        // there rests on how InverseLerp treats values beyond its ends.
        float t = Maths.InverseLerp(Keys[next - 1].Blend, Keys[next].Blend, skyBlend);
        return new Daylight(
            Vector3.Lerp(from.Sun, to.Sun, t),
            Vector3.Lerp(from.Sky, to.Sky, t),
            Vector3.Lerp(from.Ground, to.Ground, t),
            Vector3.Lerp(from.Zenith, to.Zenith, t),
            Vector3.Lerp(from.Horizon, to.Horizon, t),
            Vector3.Lerp(from.SunHaze, to.SunHaze, t),
            Vector3.Lerp(from.CloudLit, to.CloudLit, t),
            Vector3.Lerp(from.CloudShade, to.CloudShade, t));
    }

    private static Vector3 Rgb(uint hex) => Color.Hex(hex).Rgb;
}
