/*
 * Supplies the acts of people who stand, deal, make an arrest or fall, each a function from
 * seconds to a pose. Arms and poses are varied using "with" expressions and set as timed keys in a
 * Timeline, which is read looped for idling and smoking, and once through for gestures that end.
 * Idle, Smoke and Offer add Breathing on top. Static fields initialise in textual order, so arms
 * must stand before the poses that use them, poses before timelines, and timelines before acts.
 */
namespace RoomNine.Content;

/// <summary>What people do while they stand, and how they fall.</summary>
public static class Gestures
{
    /// <summary>The moment of <see cref="ShakeHands"/> at which the customer has a cigarette in his hand.</summary>
    public const float LightsUpAt = 3.1f;

    private static readonly Arm Reaching = new(new(0.17f, 1.32f, 0.41f), Twist: 15, Grip: 0.15f);
    private static readonly Arm AtPocket = new(new(0.19f, 1, 0.03f), Flare: 1.5f, Grip: 0.6f);
    private static readonly Arm WithCigarette = new(new(0.25f, 1.22f, 0.22f), Twist: 25, Grip: 0.35f);
    private static readonly Arm AtMouth = new(new(0.1f, 1.425f, 0.21f), Flare: 0.75f, Twist: 50, Grip: 0.12f);
    private static readonly Arm Halting = new(new(0.21f, 1.3f, 0.3f), Twist: -90, Bend: 45, Grip: 0);
    private static readonly Arm Shrugging = new(new(0.38f, 1.2f, 0.2f), Flare: 0, Twist: 80, Bend: 25, Grip: 0.1f);
    private static readonly Arm Sprawled = new(new(0.52f, 1.62f, 0), Flare: 4, Twist: -60);

    /// <summary>
    /// Pose is a struct, so a pose built from this one but placed above it would silently start
    /// from all zeroes.
    /// </summary>
    private static readonly Pose AtEase = Leaning(1) with { LeftArm = Arm.OnHip };

    private static readonly Pose Smoker = AtEase with { RightArm = WithCigarette, Mood = new(Smile: 0.6f, Lids: 0.3f) };

    private static readonly Pose Drawing = Smoker with
    {
        RightArm = AtMouth,
        Head = new(2, 0, 0),
        Mood = new(Open: 0.15f, Lids: 0.6f),
        Attention = 0,
    };

    private static readonly Pose Exhaling =
        Smoker with { Head = new(-14, -14, 3), Mood = Mood.Blissful with { Open = 0.3f }, Attention = 0 };

    /// <summary>
    /// The last key repeats the first, so the 8.2 second loop closes without a jump. Leaning alone
    /// leaves the arms hanging, so the left hand drops from the hip as the weight goes left.
    /// </summary>
    private static readonly Timeline Waiting = new(
        (0, AtEase),
        (3, AtEase),
        (4.2f, Leaning(-0.9f)),
        (7, Leaning(-0.6f)),
        (8.2f, AtEase));

    private static readonly Timeline Puffing =
        new(
            (0, Smoker),
            (1.6f, Smoker),
            (2.3f, Drawing),
            (3.2f, Drawing),
            (4, Exhaling),
            (4.8f, Exhaling),
            (5.6f, Smoker),
            (7, Smoker));

    /// <summary>
    /// The hand stays at the pocket from 2.7 to LightsUpAt, so the cigarette appears there before
    /// it goes to the mouth. The last key is the customer's own duration, which must stay above 6.7
    /// to keep the keys in order, and its pose is the one that Puffing begins with.
    /// </summary>
    private static readonly Timeline Handshake = new(
        (0, AtEase),
        (0.55f, Shaking(0)),
        (0.8f, Shaking(0.05f)),
        (1, Shaking(-0.05f)),
        (1.2f, Shaking(0.05f)),
        (1.4f, Shaking(-0.05f)),
        (1.9f, Shaking(0)),
        (2.7f, AtEase with { RightArm = AtPocket, Head = new(16, 12, 0), Attention = 0 }),
        (LightsUpAt, AtEase with { RightArm = AtPocket, Head = new(14, 10, 0), Attention = 0 }),
        (4, Drawing),
        (5.1f, Drawing),
        (5.9f, Exhaling),
        (6.7f, Exhaling),
        (Strolling_Customer.HandShakeSeconds, Smoker));

    /// <summary>
    /// The last key is the customer's own duration, so the arms are down just as the refusal ends;
    /// it must stay above 1.14.
    /// </summary>
    private static readonly Timeline Declining = new(
        (0, Refusing(0)),
        (0.3f, Refusing(1)),
        (0.58f, Refusing(-1)),
        (0.86f, Refusing(1)),
        (1.14f, Refusing(-1)),
        (Strolling_Customer.RefuseSeconds, new Pose { Mood = Mood.Doubtful }));

    private static readonly Timeline Protesting = new(
        (0, new Pose { Mood = Mood.Frightened }),
        (0.4f, Outraged(-1) with { Mood = Mood.Cross with { Open = 0.9f } }),
        (1.1f, Outraged(1)),
        (1.6f, Fuming(14)),
        (1.95f, Fuming(-14)),
        (2.3f, Fuming(14)),
        (Strolling_Customer.CancelSeconds, Fuming(-25)));

    public static readonly Act Idle = new(time => Breathing(Waiting.Looped(time), time));

    public static readonly Act Smoke = new(time => Breathing(Puffing.Looped(time), time), Blend: 0.5f);

    public static readonly Act ShakeHands = new(Handshake.At);

    public static readonly Act Refuse = new(Declining.At);

    public static readonly Act LeaveDeal = new(Protesting.At);

    /// <summary>Holds something out on the palm of the right hand.</summary>
    public static readonly Act Offer = new(
        time => Breathing(
            AtEase with
            {
                RightArm = new(new(0.12f, 1.17f, 0.36f), Twist: 90, Bend: 8, Grip: 0.15f),
                Chest = new(4, -8, -4),
                Mood = Mood.Delighted with { Open = 0.3f, Lids = 0.25f },
            },
            time),
        Blend: 0.6f);

    /// <summary>One hand says stop, and the other dangles the handcuffs.</summary>
    public static readonly Act Arrest = new(time => new Pose
    {
        Shift = new(0, -0.035f, 0.02f),
        Chest = new(6, 10, 0),
        LeftArm = Halting with { Wrist = new(0.17f, 1.38f, 0.44f) },
        RightArm = Arm.Holding with { Wrist = new(0.29f, 1.24f + (0.015f * MathF.Sin(time * 9)), 0.24f) },
        RightLeg = new(new(0.15f, 0.09f, -0.12f)),
        LeftLeg = new(new(0.14f, 0.09f, 0.16f)),
        Mood = Mood.Cross with { Open = 0.45f + (0.35f * MathF.Sin(time * 8)) },
    });

    public static readonly Act FallForward = Fall(1);

    public static readonly Act FallBackward = Fall(-1);

    /// <summary>
    /// The pose comes by value, so changing it leaves the shared poses alone. A breath takes 2π /
    /// 1.9, about 3.3 seconds, and the head tips against the chest to keep the face nearly level.
    /// The time is not looped, so the breath runs on across the seam of a looped timeline.
    /// </summary>
    private static Pose Breathing(Pose pose, float time)
    {
        float breath = MathF.Sin(time * 1.9f);
        pose.Chest.X += breath * 1.1f;
        pose.Head.X -= breath * 0.8f;
        return pose;
    }

    /// <summary>With the weight on the right leg at 1, and on the left at -1.</summary>
    private static Pose Leaning(float side) => new()
    {
        Shift = new(side * 0.022f, -0.005f, 0),
        Hips = new(0, 0, side * 3),
        Chest = new(0, 0, side * -5),
        Head = new(0, 0, side * 4),
    };

    /// <summary>
    /// The hand is open at pump 0, for reaching out and letting go, and gripped at other values. A
    /// pump of 0.05 lifts the wrist by that much and tips the head back 3 degrees.
    /// </summary>
    private static Pose Shaking(float pump) => new()
    {
        Chest = new(4, -9, 0),
        Head = new(pump * -60, 8, 0),
        RightArm = Reaching with { Wrist = Reaching.Wrist + (Vector3.Up * pump), Grip = pump == 0 ? 0.15f : 0.55f },
        Mood = Mood.Delighted,
    };

    private static Pose Refusing(float shake)
    {
        // Both arms get this value, and since the left is mirrored, the hands move apart at 1 and
        // together at -1.
        Arm waving = Halting with { Wrist = Halting.Wrist + (Vector3.Right * shake * 0.045f) };
        return new Pose
        {
            Chest = new(-6, 0, 0),
            Head = new(3, shake * 17, 0),
            RightArm = waving,
            LeftArm = waving,
            Mood = Mood.Doubtful,
        };
    }

    private static Pose Outraged(float lean) => new()
    {
        Chest = new(lean * 7, 0, 0),
        Head = new(0, 0, lean * -7),
        RightArm = Shrugging,
        LeftArm = Shrugging,
        Mood = Mood.Cross,
    };

    private static Pose Fuming(float headYaw) =>
        new() { RightArm = Arm.OnHip, LeftArm = Arm.OnHip, Head = new(5, headYaw, 0), Mood = Mood.Cross };

    /// <summary>Staggers, goes over, bounces once and lies still.</summary>
    private static Act Fall(float forwards)
    {
        // The sign of forwards picks the side: face down, the head is turned 70 degrees and the
        // feet point back by 65, while on the back both turn less.
        var lying = new Pose
        {
            Topple = forwards * 89,
            Rise = 0.115f,
            Head = new(0, forwards > 0 ? 70 : 25, 0),
            RightArm = Sprawled,
            LeftArm = Sprawled with { Wrist = new(0.5f, 1.05f, 0), Twist = 30 },
            RightLeg = new(new(0.24f, 0.11f, 0), forwards > 0 ? 65 : 20),
            LeftLeg = new(new(0.16f, 0.16f, -0.02f), forwards > 0 ? 65 : 30),
            Mood = Mood.Unconscious,
            Attention = 0,
        };
        // Whatever is not set here carries over from lying, such as the zero attention and the
        // left foot, which is already off the ground.
        Pose reeling = lying with
        {
            Topple = forwards * 14,
            Rise = 0,
            Shift = new(0, -0.12f, 0),
            Chest = new(forwards * 20, 0, 0),
            Head = new(-20, 0, 0),
            RightArm = Halting with { Wrist = new(0.34f, 1.6f, 0.3f) },
            LeftArm = Halting with { Wrist = new(0.4f, 1.45f, 0.3f) },
            RightLeg = Leg.Standing,
            Mood = Mood.Frightened,
        };
        Pose bounced = lying with { Topple = forwards * 83, Rise = 0.16f };
        // The body starts upright, reels until 0.3, is down at 0.72, bounces back 6 degrees and
        // lies again from 1.05. At is used rather than Looped, so that it does not get up and fall
        // again.
        var fall = new Timeline(
            (0, reeling with { Topple = 0 }), (0.3f, reeling), (0.72f, lying), (0.86f, bounced), (1.05f, lying));
        return new Act(fall.At, Blend: 0.15f);
    }
}
