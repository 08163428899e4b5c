/*
 * Turns seconds into looping poses for walking and running. Walking and Running divide the time by
 * the length of their cycle to get a phase, then take the trunk and arms from sines of it and the
 * feet from Step, half a cycle apart. The other acts keep one of these cycles and replace only
 * arms or mood. Performer advances the time by the distance covered divided by Pace, within
 * limits, so Pace has to suit the stride.
 */
namespace RoomNine.Content;

/// <summary>Walking and running.</summary>
public static class Gaits
{
    private const float WalkCycle = 0.98f;
    private const float RunCycle = 0.64f;

    /// <summary>
    /// Pace follows from Step: in the stance a foot goes back 0.3 + 0.37 = 0.67 in 0.55 * 0.98,
    /// about 0.54 seconds, so near 1.25 a second. Change one without the others and the feet slide.
    /// </summary>
    public static readonly Act Walk = new(Walking, Pace: 1.25f);

    public static readonly Act Patrol =
        new(time => Walking(time) with { LeftArm = Arm.Holding, Mood = Mood.Stern }, Pace: 1.25f);

    public static readonly Act Flee = new(Fleeing, Pace: 3.6f, Blend: 0.35f);

    public static readonly Act Chase = new(time => Running(time) with { Mood = Mood.Cross }, Pace: 3.5f);

    private static Pose Walking(float time)
    {
        float phase = time / WalkCycle;
        (float sway, float swing) = float.SinCosPi(2 * phase);
        // At phase 0 the right foot lands, the right arm is back and the hips are lowest, at
        // -0.048; at 0.25 they are over the right leg and highest, at -0.008.
        return new Pose
        {
            Shift = new(sway * 0.014f, -0.028f - (0.02f * float.CosPi(4 * phase)), 0),
            Hips = new(0, -swing * 6, sway * 2),
            Chest = new(3, swing * 11, -sway * 3),
            Head = new(-2, -swing * 5, sway),
            RightLeg = Step(phase, stance: 0.55f, ahead: 0.3f, behind: 0.37f, lift: 0.075f),
            LeftLeg = Step(phase + 0.5f, stance: 0.55f, ahead: 0.3f, behind: 0.37f, lift: 0.075f),
            RightArm = Swinging(-swing),
            LeftArm = Swinging(swing),
            Attention = 0.7f,
        };
    }

    private static Arm Swinging(float forward) =>
        new(
            new(
                0.25f - (forward * 0.015f),
                0.89f + (forward * 0.012f) + (forward * forward * 0.028f),
                0.03f + (forward * 0.17f)));

    private static Pose Running(float time)
    {
        float phase = time / RunCycle;
        float swing = float.CosPi(2 * phase);
        // The hips are lowest at phase 0.125, while the right foot bears the weight, and highest
        // at 0.375, when both feet are off the ground.
        return new Pose
        {
            Shift = new(0, -0.05f - (0.035f * float.SinPi(4 * phase)), 0.04f),
            Hips = new(7, -swing * 8, 0),
            Chest = new(8, swing * 20, 0),
            Head = new(-12, -swing * 11, 0),
            RightLeg = Step(phase, stance: 0.33f, ahead: 0.3f, behind: 0.46f, lift: 0.3f),
            LeftLeg = Step(phase + 0.5f, stance: 0.33f, ahead: 0.3f, behind: 0.46f, lift: 0.3f),
            RightArm = Pumping(-swing),
            LeftArm = Pumping(swing),
            Attention = 0,
        };
    }

    private static Arm Pumping(float forward) =>
        new(new(0.23f - (forward * 0.04f), 1.11f + (forward * 0.1f), 0.13f + (forward * 0.18f)), Grip: 1);

    private static Pose Fleeing(float time)
    {
        float flail = float.CosPi(2 * time / RunCycle) * 0.09f;
        return Running(time) with
        {
            RightArm = new(new(0.33f, 1.68f + flail, 0.1f - flail), Flare: 3, Twist: -60, Grip: 0),
            LeftArm = new(new(0.33f, 1.68f - flail, 0.1f + flail), Flare: 3, Twist: -60, Grip: 0),
            Mood = Mood.Frightened,
        };
    }

    /// <summary>A foot lands at phase 0, keeps to the ground for its stance, and then swings forwards again.</summary>
    private static Leg Step(float phase, float stance, float ahead, float behind, float lift)
    {
        const float Track = 0.08f;
        const float Ankle = 0.09f;
        const float HeelRise = 0.085f;
        const float PushOff = 34;
        const float HeelStrike = -14;

        phase = Maths.Repeat(phase, 1);
        if (phase < stance)
        {
            // The heel rises over the last two fifths of the stance, and the toes-up landing fades
            // over the first quarter. Both ramps rely on InverseLerp stopping at 0 and 1.
            float passed = phase / stance;
            float push = Maths.InverseLerp(0.6f, 1, passed);
            float pitch = (PushOff * push) + (HeelStrike * Maths.InverseLerp(0.25f, 0, passed));
            return new Leg(new(Track, Ankle + (HeelRise * push), Maths.Lerp(ahead, -behind, passed)), pitch);
        }

        float swung = Maths.InverseLerp(stance, 1, phase);
        // The swing begins with the height, place and pitch that end the stance, and finishes with
        // those of the landing, so the cycle has no jump. The factor 1.25 - swung makes the foot
        // rise early: it gets 0.71 of the lift a quarter of the way through, but 0.35 at three
        // quarters.
        float height = Ankle + (HeelRise * (1 - swung)) + (lift * float.SinPi(swung) * (1.25f - swung));
        float forward = Maths.Lerp(-behind, ahead, Ease.InOutSine.At(swung));
        return new Leg(new(Track, height, forward), Maths.Lerp(PushOff, HeelStrike, swung));
    }
}
