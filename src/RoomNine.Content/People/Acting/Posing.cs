/*
 * Writes a pose or a mood into a skeleton as local positions and rotations. Apply sets the trunk
 * and head, then hands each wrist and ankle to Reach, which solves the elbow or knee as a triangle
 * of two bone lengths and the distance to the target. The legs must come after the hips, because
 * PlaceFoot reads the position and rotation just given to them. Show moves face bones that Apply
 * leaves alone, so the two can run in either order.
 */
namespace RoomNine.Content;

/// <summary>Puts a skeleton into a pose. Hands and feet are placed, and elbows and knees follow.</summary>
internal static class Posing
{
    private const float FistDegrees = 105;
    private const float ToesOut = 7;

    public static void Apply(this Skeleton bones, in Pose pose)
    {
        bones[Joint.Root].LocalPosition = new Vector3(0, pose.Rise, 0);
        bones[Joint.Root].LocalRotation = Quaternion.Euler(pose.Topple, 0, 0);
        bones[Joint.Hips].LocalPosition = Skeleton.RestOf(Joint.Hips) + pose.Shift;
        bones[Joint.Hips].LocalRotation = Quaternion.Euler(pose.Hips);
        bones[Joint.Chest].LocalRotation = Quaternion.Euler(pose.Chest);
        bones[Joint.Head].LocalRotation = Quaternion.Euler(pose.Head);
        PlaceHand(bones, pose.RightArm, Skeleton.Right);
        PlaceHand(bones, pose.LeftArm, Skeleton.Left);
        PlaceFoot(bones, pose.RightLeg, Skeleton.Right);
        PlaceFoot(bones, pose.LeftLeg, Skeleton.Left);
    }

    /// <param name="glance">From -1 to 1 each way: where the eyes look.</param>
    public static void Show(this Skeleton bones, Mood mood, Vector2 glance)
    {
        float jaw = mood.Open * 0.02f;
        bones[Joint.Lids].LocalPosition = Vector3.Up * -mood.Lids * FaceModel.LidTravel;
        bones[Joint.Pupils].LocalPosition = new Vector3(glance.X * 0.007f, glance.Y * 0.005f, 0);
        bones[Joint.Jaw].LocalPosition = Vector3.Up * -jaw;
        bones[Joint.Teeth].LocalPosition = Vector3.Up * -jaw * 0.38f;
        bones[Joint.MouthCorners].LocalPosition = Vector3.Up * ((mood.Smile * 0.014f) - (jaw * 0.25f));
        // A frown of 1 with Brows at 0 drops the inner ends by 0.012 and lifts the outer ones by
        // 0.002, which slants the brows.
        bones[Joint.InnerBrows].LocalPosition = Vector3.Up * ((mood.Brows * 0.009f) - (mood.Frown * 0.012f));
        bones[Joint.OuterBrows].LocalPosition = Vector3.Up * ((mood.Brows * 0.009f) + (mood.Frown * 0.002f));
    }

    private static void PlaceHand(Skeleton bones, Arm arm, float side)
    {
        // Only the chest's rest position is taken off, not its rotation, so a hand is carried
        // along when the chest turns.
        Vector3 wrist = (arm.Wrist with { X = arm.Wrist.X * side }) - Skeleton.RestOf(Joint.Chest);
        var elbowward = new Vector3(arm.Flare * side, -0.6f, -1);
        Reach(bones, Skeleton.OnSide(Joint.UpperArm, side), wrist, elbowward, foldsBack: false);

        // Mirroring in x reverses turns about y and z but not about x, so these take the sign of
        // the side.
        Quaternion twist = Quaternion.Euler(0, arm.Twist * side, 0);
        bones[Skeleton.OnSide(Joint.Hand, side)].LocalRotation = twist * Quaternion.Euler(0, 0, arm.Bend * side);
        bones[Skeleton.OnSide(Joint.Fingers, side)].LocalRotation =
            Quaternion.Euler(0, 0, -arm.Grip * FistDegrees * side);
    }

    private static void PlaceFoot(Skeleton bones, Leg leg, float side)
    {
        Node hips = bones[Joint.Hips];
        Quaternion intoHips = Quaternion.Conjugate(hips.LocalRotation);
        // The shift and turn of the hips are undone here, so a foot stays planted while the hips
        // move over it.
        Vector3 ankle = intoHips.Rotate((leg.Ankle with { X = leg.Ankle.X * side }) - hips.LocalPosition);
        var kneeward = new Vector3(0.1f * side, 0, 1);
        Quaternion shin = Reach(bones, Skeleton.OnSide(Joint.Thigh, side), ankle, kneeward, foldsBack: true);
        // Cancels the turns of hips and shin, which leaves pitch and toes measured in the root's
        // space however the knee bends.
        bones[Skeleton.OnSide(Joint.Foot, side)].LocalRotation =
            Quaternion.Conjugate(shin) * intoHips * Quaternion.Euler(leg.Pitch, ToesOut * side, 0);
    }

    /// <summary>
    /// Turns a limb's two bones so that it ends at the target, with the joint between them bent the given way.
    /// Everything is in the space of the limb's parent, and so is the lower bone's rotation, which is returned.
    /// </summary>
    private static Quaternion Reach(Skeleton bones, Joint top, Vector3 target, Vector3 bendward, bool foldsBack)
    {
        (Node upper, Node lower) = (bones[top], bones[top + 1]);
        // Bones hang along their own -y, so the next joint's offset gives the length. A limb's
        // three joints must be consecutive in Joint.
        float upperLength = -lower.LocalPosition.Y;
        float lowerLength = -bones[top + 2].LocalPosition.Y;
        Vector3 along = (target - upper.LocalPosition).Normalized;
        // A target out of reach keeps its direction, but the limb stops 0.001 short of straight.
        float span =
            Math.Clamp(Vector3.Distance(target, upper.LocalPosition), 0.08f, upperLength + lowerLength - 0.001f);

        float atTop = Angle(upperLength, span, opposite: lowerLength);
        // Zero means a straight limb. With both bones 0.3 long and a span of 0.3 the triangle's
        // angles are 60 degrees, so the upper bone swings 60 off the line and the joint bends by
        // 120.
        float atJoint = MathF.PI - Angle(upperLength, lowerLength, opposite: span);
        Vector3 aside = (bendward - (along * Vector3.Dot(bendward, along))).Normalized;
        float fold = foldsBack ? 1 : -1;

        Vector3 y = -((along * MathF.Cos(atTop)) + (aside * MathF.Sin(atTop)));
        // The sign keeps x on the same side for an elbow that bends back and a knee that bends
        // forward; without it one of them would roll half a turn.
        Vector3 x = Vector3.Cross(aside, along) * fold;
        Vector3 z = Vector3.Cross(x, y);
        upper.LocalRotation = Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        lower.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, atJoint * fold);
        return upper.LocalRotation * lower.LocalRotation;
    }

    /// <summary>The angle between two sides of a triangle, in radians.</summary>
    private static float Angle(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp(((a * a) + (b * b) - (opposite * opposite)) / (2 * a * b), -1, 1));
}
