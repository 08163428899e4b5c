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
        var move = new MoveableObj
        {
            endPos = toPosition,
            endingRot = EndRot,
            duration = time,
            delay = delay,
            OnMidCallTime = OnMidcallTime,
            UseLocalMove = localMove,
            AllowTORotate = AllowTORotate,
            RotateOnStart = RotateOnStart,
        };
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
        float OnMidcallTime = 0,
        bool RotateOnStart = false)
    {
        var move = new MoveableObj
        {
            endPos = toPosition,
            endingRot = EndRot,
            duration = time,
            delay = delay,
            OnMidCallTime = OnMidcallTime,
            UseLocalMove = localMove,
            UseLinearMove = true,
            AllowTORotate = AllowTORotate,
            RotateOnStart = RotateOnStart,
        };
        Movement_manager.Instance.UseMove(objectTrans, move, 0, ChangestartingRot, onComplete, OnMid);
    }
}
