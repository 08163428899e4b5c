namespace RoomNine.Content;

/// <summary>
/// Everybody walks the same lines. This steps a walker's figure off its line, round whoever is in the way, so that
/// people pass each other, the player and a deal instead of walking through them.
/// </summary>
internal sealed class Courtesy : Component
{
    private const float LookAhead = 2.6f;
    private const float LookBehind = 0.7f;
    private const float Berth = 0.72f;
    private const float StepRate = 3.2f;
    private const int FramesBetweenLooks = 6;

    private Vector3 lastPosition;
    private float wanted;

    private Ai Walker => field ??= Node.GetInParent<Ai>()!;

    protected override void OnEnable()
    {
        wanted = 0;
        Node.LocalPosition = Vector3.Zero;
    }

    protected override void UpdateMe()
    {
        if (Time.FrameCount % FramesBetweenLooks == 0)
        {
            Vector3 position = Walker.Node.Position;
            bool strolling = position != lastPosition && Walker is { targetFound: false, useNavMesh: false };
            lastPosition = position;
            wanted = strolling ? Detour() : PlaceInPursuit();
        }

        float aside = Node.LocalPosition.X;
        if (MathF.Abs(wanted - aside) > 0.002f && !Walker.died)
        {
            Node.LocalPosition = Vector3.Right * Maths.Lerp(aside, wanted, StepRate * Time.Delta);
        }
    }

    /// <summary>Officers on one trail spread out abreast, where there is room for it.</summary>
    private float PlaceInPursuit()
    {
        if (Walker is not PoliceAi { curState: PoliceState.SuspectFound })
        {
            return 0;
        }

        int seniors = 0;
        List<PoliceAi> officers = AiManager.Instance.policeAi;
        for (int i = 0; i < officers.Count && officers[i] != Walker; i++)
        {
            seniors += Vector3.Distance(officers[i].Node.Position, lastPosition) < LookAhead ? 1 : 0;
        }

        if (seniors == 0)
        {
            return 0;
        }

        float aside = seniors % 2 == 0 ? -Berth : Berth;
        Vector3 clear = Scene.NavMesh!.ClosestPoint(Walker.Node.TransformPoint(Vector3.Right * aside));
        return Walker.Node.InverseTransformPoint(clear).X;
    }

    private float Detour()
    {
        // Two who meet each give half the way, but the player and his camera are given all of it, once the walker
        // has done waiting for him.
        float detour = Walker.PassesPlayer ? Round(Scene.MainCamera.Node.Position, share: 1) : 0;
        foreach (Ai other in AiManager.Instance.worldCustomers)
        {
            detour = Wider(detour, other);
        }

        foreach (Ai other in AiManager.Instance.policeAi)
        {
            detour = Wider(detour, other);
        }

        return detour;
    }

    private float Wider(float detour, Ai other)
    {
        bool passing = other.animator.CurrentState is Repertoire.Walk;
        float round = other == Walker ? 0 : Round(other.Node.Position, passing ? 0.5f : 1);
        return MathF.Abs(round) > MathF.Abs(detour) ? round : detour;
    }

    /// <summary>How far to the right of the line one has to walk to clear a point.</summary>
    private float Round(Vector3 point, float share)
    {
        if (Vector3.DistanceSquared(point.Flat, lastPosition) > LookAhead * LookAhead * 2)
        {
            return 0;
        }

        Vector3 seen = Walker.Node.InverseTransformPoint(point);
        if (seen.Z is > LookAhead or < -LookBehind || MathF.Abs(seen.X) > Berth)
        {
            return 0;
        }

        // Keep right, unless it is plainly on that side.
        return (seen.X > Berth / 4 ? seen.X - Berth : seen.X + Berth) * share;
    }
}
