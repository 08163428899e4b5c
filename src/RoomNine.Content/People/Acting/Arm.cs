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

    /// <summary>
    /// Where the wrist is part way from one pose to another. It swings round the shoulder rather than along a
    /// straight line, which could pass by the shoulder itself and whip the elbow round, as when arms hanging by
    /// the side are thrown up over the head.
    /// </summary>
    public static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        Vector3 shoulder = Skeleton.RestOf(Joint.UpperArm);
        (Vector3 start, Vector3 end) = (from - shoulder, to - shoulder);
        Vector3 axis = Vector3.Cross(start, end);
        float turn = MathF.Atan2(axis.Length(), Vector3.Dot(start, end));
        if (axis.LengthSquared() < 1e-10f)
        {
            return Vector3.Lerp(from, to, t);
        }

        Vector3 direction = Quaternion.CreateFromAxisAngle(axis.Normalized, turn * t).Rotate(start.Normalized);
        return shoulder + (direction * Maths.Lerp(start.Length(), end.Length(), t));
    }
}
