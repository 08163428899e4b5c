/*
 * Maps the linear progress of a tween or blend to an eased one that starts at 0 and ends at 1.
 */
namespace RoomNine.Engine;

public static class Easing
{
    /// <summary>
    /// Takes InBack down to about -0.088 at t = 0.5, and OutBack up to 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - (MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - (t * t)) * (1 - t)),
        _ => t,
    };
}
