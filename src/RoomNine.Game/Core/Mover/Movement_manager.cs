/*
 * Steps queued moves and poses their nodes every frame. UseMove ends the move a node already has,
 * fills in the start and adds one entry to each of two lists that share an index. UpdateMe first
 * steps the plain values, on several threads when there are many, and only then poses nodes and
 * runs callbacks one by one. Callbacks may queue or cancel moves, so an entry leaves both lists
 * before its completion callback runs.
 */
using System.Runtime.InteropServices;

namespace RoomNine.Game;

/// <summary>Flies objects to a pose along a line or an arc, and calls back on the way and on arrival.</summary>
public sealed class Movement_manager : Component, ISingleton
{
    /// <summary>Fewer moves than this take less time than waking other threads does.</summary>
    private const int ParallelFrom = 256;

    /// <summary>
    /// Eases straight moves and turning: at half the time, 0.7 of the way is covered. The position
    /// on an arc follows plain time.
    /// </summary>
    public Curve linearCurve = new((0, 0), (0.5f, 0.7f), (1, 1));

    // The two lists are aligned: one entry in each for every move.
    private readonly List<MoveableObj> moves = [];
    private readonly List<Passenger> passengers = [];

    public static Movement_manager Instance => Scene.Current.Get<Movement_manager>();

    /// <summary>Leaves the node where it is, and forgets its move without calling back.</summary>
    public void Cancel(Node node)
    {
        if (passengers.FindIndex(passenger => passenger.Node == node) is >= 0 and int index)
        {
            Remove(index);
        }
    }

    internal void UseMove(Node node, MoveableObj move, float height, bool shortWay, Action? onComplete, Action? onMid)
    {
        // Its callbacks may shift the node, so the start is read only afterwards.
        Interrupt(node);
        Vector3 from = move.UseLocalMove ? node.LocalPosition : node.Position;
        // A delayed move is posed before it is first stepped, so its target must begin as the
        // current pose.
        move.startingPos = move.targetPos = from;
        // From (0, 0, 0) to (4, 1, 0) with height 2, the control point is (2, 3, 0), and the arc
        // passes y = 1.75 halfway.
        move.MidPos = ((from + move.endPos) / 2) with { Y = move.endPos.Y + height };
        move.StartingRot = move.targetRot = shortWay ? Signed(node.LocalEulerAngles) : node.LocalEulerAngles;
        moves.Add(move);
        passengers.Add(new Passenger(node, onComplete, onMid));
    }

    protected override void UpdateMe()
    {
        StepAll();
        // Callbacks can remove several entries: if 3 remain after index 5, the next index is 2.
        for (int i = moves.Count - 1; i >= 0; i = Math.Min(i, moves.Count) - 1)
        {
            Apply(i);
        }
    }

    /// <summary>
    /// Turns 350 degrees into -10, so that a turn to 0 covers 10 degrees and not 350.
    /// </summary>
    private static Vector3 Signed(Vector3 angles) =>
        new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));

    private static void Pose(Node node, in MoveableObj move)
    {
        if (move.AllowTORotate || move.RotateOnStart)
        {
            node.LocalEulerAngles = move.AllowTORotate ? move.targetRot : move.endingRot;
        }

        Vector3 position = move.HasEnded ? move.endPos : move.targetPos;
        if (move.UseLocalMove)
        {
            node.LocalPosition = position;
        }
        else
        {
            node.Position = position;
        }
    }

    private void StepAll()
    {
        if (moves.Count >= ParallelFrom)
        {
            StepInParallel(Time.Delta);
            return;
        }

        // By reference, as a copy would lose the advanced timers.
        foreach (ref MoveableObj move in CollectionsMarshal.AsSpan(moves))
        {
            move.SemiUpdate(linearCurve, Time.Delta);
        }
    }

    private void StepInParallel(float delta) =>
        Parallel.For(0, moves.Count, i => CollectionsMarshal.AsSpan(moves)[i].SemiUpdate(linearCurve, delta));

    private void Apply(int index)
    {
        MoveableObj move = moves[index];
        Passenger passenger = passengers[index];
        if (passenger.Node.IsDestroyed)
        {
            Remove(index);
            return;
        }

        Pose(passenger.Node, move);
        if (move.HasEnded)
        {
            Remove(index);
            passenger.OnComplete?.Invoke();
        }
        else if (move.normalizedT >= move.OnMidCallTime)
        {
            passenger.OnMid?.Invoke();
        }
    }

    /// <summary>
    /// Completes the old move early: the node stays where it is, yet both callbacks run, so
    /// whatever waits for them goes on.
    /// </summary>
    private void Interrupt(Node node)
    {
        int index = passengers.FindIndex(passenger => passenger.Node == node);
        if (index >= 0)
        {
            Passenger interrupted = passengers[index];
            Remove(index);
            interrupted.OnComplete?.Invoke();
            interrupted.OnMid?.Invoke();
        }
    }

    private void Remove(int index)
    {
        moves.RemoveAt(index);
        passengers.RemoveAt(index);
    }

    private readonly record struct Passenger(Node Node, Action? OnComplete, Action? OnMid);
}
