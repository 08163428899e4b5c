namespace RoomNine.Playtest;

/// <summary>
/// Walks the way a person does who knows the town: he picks his way round the buildings, steers with the mouse no
/// more often than a person can, and opens the doors he comes to.
/// </summary>
public sealed class PersonWalker(GameSession session, PersonPace pace)
{
    private const float CornerReached = 0.5f;
    private const float LastCornerReached = 0.15f;
    private const float SprintBeyond = 4;
    private const float DoorReach = 1.6f;
    private const float StuckSeconds = 1.5f;
    private const float StuckDistance = 0.15f;
    private const int MostReplans = 8;

    private readonly ScriptedPlayer player = session.Player;

    private Scene Scene => session.Scene;

    public void WalkTo(Vector3 place, float within)
    {
        bool HasArrived() =>
            (place - player.Position).Flat.Length() <= within && Footpaths.InSight(Scene, player.Position, place);
        for (int i = 0; i < MostReplans && !HasArrived(); i++)
        {
            player.WaitForControl();
            List<Vector3> corners = new Footpaths(Scene, knowsWherePeopleStand: false)
                .Find(player.Position, place, within * 0.9f);
            foreach (Vector3 corner in corners)
            {
                // The last corner is where the goal is in reach, so he goes all the way to it.
                float near = corner == corners[^1] ? LastCornerReached : CornerReached;
                if (!Stride(corner, near, HasArrived) || HasArrived())
                {
                    break;
                }
            }

            Halt();
        }

        if (!HasArrived())
        {
            throw new PlaytestException($"Could not get from {player.Position} to within {within} m of {place}.");
        }
    }

    /// <summary>Lets go of the keys that walk.</summary>
    public void Halt()
    {
        player.KeyUp(Key.W);
        player.KeyUp(Key.Shift);
        session.Step();
    }

    /// <summary>Holds the walking keys, sprinting when the goal is far.</summary>
    public void Go(float distanceLeft)
    {
        player.KeyDown(Key.W);
        if (distanceLeft > SprintBeyond)
        {
            player.KeyDown(Key.Shift);
        }
        else
        {
            player.KeyUp(Key.Shift);
        }
    }

    /// <summary>Steers for a corner of the way; false when something held him up.</summary>
    private bool Stride(Vector3 corner, float near, Func<bool> hasArrived)
    {
        float Left() => (corner - player.Position).Flat.Length();
        bool IsThere() => Left() < near || hasArrived();
        var progress = new Progress(session);
        while (!IsThere())
        {
            if (Footpaths.ClosedDoorBetween(Scene, player.Position, corner) is { } door
                && (door.Node.Position - player.Position).Flat.Length() < DoorReach)
            {
                Halt();
                Open(door);
                progress = new Progress(session);
            }

            pace.Turn(corner with { Y = Scene.MainCamera.Node.Position.Y });
            Go(Left());
            session.TryRunUntil(IsThere, PersonPace.ReactionSeconds);
            if (progress.IsStuck(player.Position, StuckDistance, StuckSeconds))
            {
                return false;
            }
        }

        return true;
    }

    private void Open(DoorController door)
    {
        pace.Turn(ScriptedPlayer.MiddleOf(door.Node));
        pace.Press(Key.E);
        session.TryRunUntil(() => door.isOpened, 1);
    }
}
