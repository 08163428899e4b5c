using System.Runtime.InteropServices;

namespace RoomNine.Content;

/// <summary>A whole body at one instant. It holds nothing but floats, so that any two can be mixed.</summary>
public record struct Pose()
{
    /// <summary>Degrees that the whole body has toppled forwards, about the feet.</summary>
    public float Topple;

    /// <summary>How far the whole body is raised, so that one lying down lies on the ground and not in it.</summary>
    public float Rise;

    /// <summary>How far the hips are from where they are at rest.</summary>
    public Vector3 Shift = new(0, -0.002f, 0);
    public Vector3 Hips;
    public Vector3 Chest;
    public Vector3 Head;
    public Arm RightArm = Arm.Hanging;
    public Arm LeftArm = Arm.Hanging;
    public Leg RightLeg = Leg.Standing;
    public Leg LeftLeg = Leg.Standing;
    public Mood Mood = Mood.Content;

    /// <summary>From 0 to 1: how much the head and eyes follow a player who is near.</summary>
    public float Attention = 1;

    public static Pose Lerp(Pose from, Pose to, float t)
    {
        Vector3 rightWrist = Arm.Swing(from.RightArm.Wrist, to.RightArm.Wrist, t);
        Vector3 leftWrist = Arm.Swing(from.LeftArm.Wrist, to.LeftArm.Wrist, t);
        Span<float> mixed = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        Span<float> target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (int i = 0; i < mixed.Length; i++)
        {
            mixed[i] += (target[i] - mixed[i]) * t;
        }

        Pose mix = from;
        mix.RightArm = mix.RightArm with { Wrist = rightWrist };
        mix.LeftArm = mix.LeftArm with { Wrist = leftWrist };
        return mix;
    }
}
