/*
 * Shifts its own node after each frame's movement, by an amount that depends on the distance Body
 * has covered, so the swing halts when he does instead of running on with time.
 */
namespace RoomNine.Content;

/// <summary>Swings the player's hands a little in time with his steps.</summary>
public sealed class HandSway : Component
{
    private const float RadiansPerMetre = 1.5f;
    private const float FullSwaySpeed = 6;
    private const float SettlingRate = 8;

    private static readonly Vector2 Reach = new(0.012f, 0.007f);

    private Vector3 before;
    private float stride;
    private float strength;

    public required Node Body { get; init; }

    protected override void LateUpdateMe()
    {
        float walked = (Body.Position - before).Flat.Length();
        before = Body.Position;
        // The position is stored before this exit, so distance covered in a skipped frame is not
        // counted in the next one.
        if (Time.Delta <= 0 || (walked == 0 && strength == 0))
        {
            return;
        }

        float pace = Maths.Clamp01(walked / Time.Delta / FullSwaySpeed);
        // Strength changes by at most 8 per second, so it takes an eighth of a second to go from
        // rest to full sway.
        strength += Math.Clamp(pace - strength, -SettlingRate * Time.Delta, SettlingRate * Time.Delta);
        stride = Maths.Repeat(stride + (walked * RadiansPerMetre), MathF.Tau);
        // The height swings twice for each swing sideways. Both waves repeat within a full turn,
        // so wrapping stride causes no jump.
        Node.LocalPosition = new Vector3(Reach.X * MathF.Sin(stride), Reach.Y * MathF.Cos(stride * 2), 0) * strength;
    }
}
