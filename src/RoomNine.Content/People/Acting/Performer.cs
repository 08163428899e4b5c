namespace RoomNine.Content;

/// <summary>
/// Acts out whatever state a person's animator is in, blending from one act to the next, and keeps the face alive:
/// it blinks, talks and follows the player.
/// </summary>
public sealed class Performer : Component
{
    private const float FaceDistance = 14;
    private const float NoticeDistance = 5;
    private const float FullRateDistance = 25;
    private const int DistantFrameStride = 3;
    private const float MaxHeadTurn = 55;
    private const float EyeHeight = 1.6f;
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = 0.18f;
    private const float Responsiveness = 7;

    private Act? act;
    private Pose shown;
    private Pose blendFrom;
    private float actTime;
    private float sinceChange;
    private float unposedSeconds;
    private Vector3 lastPosition;
    private Vector2 gaze;
    private float stagger;

    public required Skeleton Bones { get; init; }

    /// <summary>What to do now; asked on every frame.</summary>
    public required Func<Act> Direction { get; init; }

    /// <summary>Changes the pose that the act gives, for what the act cannot know of, such as a price.</summary>
    public Func<Pose, Pose>? Reaction { get; set; }

    /// <summary>The pose with the mouth moving as if in speech.</summary>
    public static Pose Talking(Pose pose, float time)
    {
        float syllables = MathF.Abs(MathF.Sin(time * 11) * MathF.Sin(time * 4.3f));
        pose.Mood = pose.Mood with { Open = syllables * 1.1f };
        pose.Head.X += MathF.Sin(time * 5) * 2;
        return pose;
    }

    protected override void OnEnable()
    {
        act = null;
        lastPosition = Node.Position;

        // So that no two people blink or step in time. Looks must not draw on the game's own dice.
        stagger = MathF.Abs(Noise.At(lastPosition, (int)Time.FrameCount)) * BlinkEvery;
    }

    protected override void LateUpdateMe()
    {
        Vector3 position = Node.Position;
        Advance(Vector3.Distance(position, lastPosition));
        lastPosition = position;

        Node camera = Scene.MainCamera.Node;
        Vector3 toCamera = camera.Position - position;
        float distance = toCamera.Length();
        bool behind = distance > NoticeDistance && Vector3.Dot(camera.Forward, toCamera) > 0;
        bool skipped = distance > FullRateDistance && Time.FrameCount % DistantFrameStride != 0;
        if (!behind && !skipped)
        {
            Perform(camera.Position, distance);
        }
    }

    private void Advance(float moved)
    {
        Act next = Direction();
        if (!ReferenceEquals(next, act))
        {
            blendFrom = act is null ? next.PoseAt(0) : shown;
            shown = blendFrom;
            actTime = act is null ? stagger : 0;
            (act, sinceChange) = (next, 0);
        }

        float delta = Time.Delta;
        actTime += next.Pace > 0 ? Math.Clamp(moved / next.Pace, delta * 0.6f, delta * 1.5f) : delta;
        sinceChange += delta;
        unposedSeconds += delta;
    }

    private void Perform(Vector3 viewer, float distance)
    {
        Pose pose = act!.PoseAt(actTime);
        pose = Reaction?.Invoke(pose) ?? pose;
        shown = sinceChange < act.Blend ? Pose.Lerp(blendFrom, pose, Ease.InOutSine.At(sinceChange / act.Blend)) : pose;

        Vector2 wanted = distance < NoticeDistance ? AnglesTo(viewer) * shown.Attention : Vector2.Zero;
        gaze = Vector2.Lerp(gaze, wanted, Maths.Clamp01(unposedSeconds * Responsiveness));
        unposedSeconds = 0;

        // The head does most of the turning, and the eyes the rest.
        Pose looking = shown;
        looking.Head += new Vector3(-gaze.Y, gaze.X, 0) * 0.7f;
        Bones.Apply(looking);
        if (distance < FaceDistance)
        {
            float blink = float.SinPi(Maths.Clamp01(Maths.Repeat(Time.Elapsed + stagger, BlinkEvery) / BlinkSeconds));
            float lids = Maths.Lerp(shown.Mood.Lids, 1, blink * 1.3f);
            Bones.Show(shown.Mood with { Lids = lids }, gaze / MaxHeadTurn);
        }
    }

    /// <summary>Degrees to the right and upwards; nothing for somebody who is out of the corner of the eye.</summary>
    private Vector2 AnglesTo(Vector3 viewer)
    {
        Vector3 seen = Node.InverseTransformPoint(viewer) - (Vector3.Up * EyeHeight);
        var angles = new Vector2(seen.Yaw, MathF.Atan2(seen.Y, seen.XZ.Length()) * Maths.ToDegrees);
        return MathF.Abs(angles.X) < MaxHeadTurn * 1.5f
            ? Vector2.Clamp(angles, new Vector2(-MaxHeadTurn), new Vector2(MaxHeadTurn))
            : Vector2.Zero;
    }
}
