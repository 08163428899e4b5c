/*
 * Draws a wheel of fading rays once as a white sprite, which each caller tints and sizes through
 * Build, and spins it with a looping animation.
 */
namespace RoomNine.Content;

/// <summary>Rays that turn slowly behind a prize.</summary>
internal static class Sunburst
{
    private const int RayCount = 12;
    private const float SecondsPerTurn = 40;

    private static readonly Sprite Rays = Sprite.FromSvg(200, 200, $"""
        <radialGradient id='fade' gradientUnits='userSpaceOnUse' cx='100' cy='100' r='100'>
          <stop offset='0.2' stop-color='#fff'/><stop offset='1' stop-color='#fff' stop-opacity='0'/>
        </radialGradient>
        {string.Concat(Enumerable.Range(0, RayCount).Select(Ray))}
        """);

    public static Image Build(float size, Color color)
    {
        Image rays = Ui.Icon(Rays, size).Named("Rays").Tinted(color.WithAlpha(0.55f));
        // The angle falls evenly with time: after 10 of the 40 seconds it is -90 degrees. The loop
        // ends at -360, which looks the same as 0, so no jump shows.
        rays.Add(new Animator().State("Turn", new AnimationClip(SecondsPerTurn) { Loops = true }
            .Rotation(rays, time => new Vector3(0, 0, time / SecondsPerTurn * -360))));
        return rays;
    }

    /// <summary>
    /// Twelve rays stand 30 degrees apart. The division is in whole numbers, so a RayCount that
    /// does not divide 360 would leave the rays unevenly spaced.
    /// </summary>
    private static string Ray(int index) =>
        $"<path d='M100 100 86 1H114z' fill='url(#fade)' transform='rotate({index * 360 / RayCount} 100 100)'/>";
}
