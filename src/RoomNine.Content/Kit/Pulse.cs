/*
 * Overwrites the node's scale at each update, swinging it by Amount either side of 1 about every
 * 1.26 seconds.
 */
namespace RoomNine.Content;

/// <summary>Makes its node breathe.</summary>
public sealed class Pulse : Component
{
    private const float RadiansPerSecond = 5;

    public float Amount { get; init; }

    protected override void UpdateMe() =>
        Node.LocalScale = new Vector3(1 + (Amount * MathF.Sin(Time.UnscaledElapsed * RadiansPerSecond)));
}
