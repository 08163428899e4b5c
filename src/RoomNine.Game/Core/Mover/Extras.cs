namespace RoomNine.Game;

/// <summary>
/// The two ways to queue a move with the <see cref="Movement_manager"/>. The mid-way callback runs on every frame from
/// its share of the time until the end, so it must be safe to repeat.
/// </summary>
public static class Extras
{
    /// <summary>Along an arc whose control point is <paramref name="height"/> above the target.</summary>
    public static void BezierMove(
        Node objectTrans,
        Vector3 toPosition,
        Vector3 EndRot,
        float time,
        float delay = 0,
        Action? onComplete = null,
        bool localMove = true,
        float height = 0,
        bool ChangestartingRot = false,
        bool AllowTORotate = false,
        Action? OnMid = null,
        bool RotateOnStart = false,
        float OnMidcallTime = 0)
    {
        MoveableObj move = Move(toPosition, EndRot, time, delay, OnMidcallTime, localMove, AllowTORotate, RotateOnStart);
        Movement_manager.Instance.UseMove(objectTrans, move, height, ChangestartingRot, onComplete, OnMid);
    }

    /// <summary>Along a straight line, eased by the mover's curve.</summary>
    public static void LinearMove(
        Node objectTrans,
        Vector3 toPosition,
        Vector3 EndRot,
        float time,
        float delay = 0,
        Action? onComplete = null,
        bool localMove = true,
        bool ChangestartingRot = false,
        bool AllowTORotate = false,
        Action? OnMid = null,
        bool RotateOnStart = false,
        float OnMidcallTime = 0)
    {
        MoveableObj move = Move(toPosition, EndRot, time, delay, OnMidcallTime, localMove, AllowTORotate, RotateOnStart);
        move.UseLinearMove = true;
        Movement_manager.Instance.UseMove(objectTrans, move, 0, ChangestartingRot, onComplete, OnMid);
    }

    private static MoveableObj Move(
        Vector3 toPosition,
        Vector3 endRot,
        float time,
        float delay,
        float onMidCallTime,
        bool localMove,
        bool allowToRotate,
        bool rotateOnStart) =>
        new()
        {
            endPos = toPosition,
            endingRot = endRot,
            duration = time,
            delay = delay,
            OnMidCallTime = onMidCallTime,
            UseLocalMove = localMove,
            AllowTORotate = allowToRotate,
            RotateOnStart = rotateOnStart,
        };
}
