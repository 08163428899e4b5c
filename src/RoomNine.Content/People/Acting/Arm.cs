namespace RoomNine.Content;

/// <summary>How an arm is held. It is written for the right arm, and mirrored for the left.</summary>
/// <param name="Wrist">Where the wrist is, as if the trunk were standing upright at rest.</param>
/// <param name="Flare">How far the elbow points outwards rather than back.</param>
/// <param name="Twist">Degrees that the palm is turned from facing the body: positive is forwards, or up.</param>
/// <param name="Bend">Degrees that the hand is bent towards its back.</param>
/// <param name="Grip">From 0 for flat fingers to 1 for a fist.</param>
public readonly record struct Arm(Vector3 Wrist, float Flare = 0.3f, float Twist = 0, float Bend = 0, float Grip = 0.3f)
{
    public static readonly Arm Hanging = new(new(0.255f, 0.88f, 0.035f));
    public static readonly Arm OnHip = new(new(0.205f, 1.03f, 0.02f), Flare: 3, Twist: -20, Bend: 35, Grip: 0.7f);
    public static readonly Arm Holding = new(new(0.2f, 1.1f, 0.235f), Grip: 0.7f);
}
