namespace RoomNine.Game;

/// <summary>One move under way: plain values, so that many can be stepped side by side.</summary>
internal struct MoveableObj
{
    public Vector3 startingPos;
    public Vector3 StartingRot;

    /// <summary>The control point of the arc.</summary>
    public Vector3 MidPos;

    public Vector3 endPos;
    public Vector3 endingRot;
    public Vector3 targetPos;
    public Vector3 targetRot;
    public float duration;
    public float delay;
    public float normalizedT;
    public float OnMidCallTime;
    public bool UseLocalMove;
    public bool UseLinearMove;
    public bool AllowTORotate;
    public bool RotateOnStart;

    private float timer;
    private float delayedTimer;
    private bool started;

    public readonly bool HasEnded => normalizedT >= 1;

    public void SemiUpdate(Curve easing, float deltaTime)
    {
        if (delayedTimer < delay)
        {
            delayedTimer += deltaTime;
            return;
        }

        // The frame in which a move is queued has already been spent.
        timer += started ? deltaTime : 0;
        started = true;
        normalizedT = duration > 0 ? timer / duration : 1;

        float progress = Maths.Clamp01(easing.Evaluate(normalizedT));
        targetRot = Vector3.Lerp(StartingRot, endingRot, progress);
        targetPos = UseLinearMove ? Vector3.Lerp(startingPos, endPos, progress) : PointOnArc(normalizedT);
    }

    private readonly Vector3 PointOnArc(float t) =>
        Vector3.Lerp(Vector3.Lerp(startingPos, MidPos, t), Vector3.Lerp(MidPos, endPos, t), t);
}
