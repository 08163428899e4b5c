namespace RoomNine.Playtest;

// Looking about, getting somewhere, and using what is there.
public sealed partial class ScriptedPlayer
{
    private const float ArmsLength = 1.9f;
    private const int MostReplans = 12;

    public Vector3 Position => Hands.Node.Position;

    /// <summary>Once set, he looks and walks within a person's limits.</summary>
    public PersonPace? Pace { get; set; }

    /// <summary>Whether the player is free to walk and look.</summary>
    public bool HasControl =>
        UiManager.instance.gameplayPanel.Node.ActiveInHierarchy && !Hands.IsOnCounter && !Scene.IsPaused;

    private PlayerControllerTarn Hands => Scene.Get<PlayerControllerTarn>();

    public void WaitForControl() => session.RunUntil(() => HasControl, "the controls to come back");

    /// <summary>Turns the view with the right button until the point is under the crosshair.</summary>
    public void LookAt(Vector3 point)
    {
        const int MostNudges = 8;
        WaitForControl();
        if (Pace is not null)
        {
            Pace.Aim(point);
            return;
        }

        Send(InputEvent.ButtonDown(PointerButton.Right));
        for (int i = 0; i < MostNudges && TurnTowards(point) > 0.1f; i++)
        {
            session.Step();
        }

        Send(InputEvent.ButtonUp(PointerButton.Right));
    }

    /// <summary>Runs there round whatever is in the way, opening doors as he comes to them.</summary>
    public void WalkTo(Vector3 place, float within = 0.4f) => WalkTo(() => place, within);

    /// <summary>Like the other, for a place that may move.</summary>
    public void WalkTo(Func<Vector3> place, float within)
    {
        bool HasArrived() => (place() - Position).Flat.Length() <= within && Footpaths.InSight(Scene, Position, place());
        if (Pace is not null)
        {
            new PersonWalker(session, Pace).WalkTo(place(), within);
            return;
        }

        for (int i = 0; i < MostReplans && !HasArrived(); i++)
        {
            WaitForControl();
            Follow(new Footpaths(Scene).Find(Position, place(), within * 0.9f), HasArrived);
        }

        if (!HasArrived())
        {
            throw new PlaytestException($"Could not get from {Position} to within {within} m of {place()}.");
        }
    }

    /// <summary>Walks up to a thing and looks at it until it is outlined.</summary>
    public void Select(Node thing)
    {
        for (float reach = ArmsLength; reach > 0.7f; reach -= 0.35f)
        {
            WalkTo(() => MiddleOf(thing), reach);
            LookAt(MiddleOf(thing));
            if (session.TryRunUntil(() => Hands.HitObj == thing && Hands.CanIntrect, 0.1f))
            {
                return;
            }
        }

        throw new PlaytestException($"Looking at {thing} from {Position} selects \"{Hands.HitObj}\".");
    }

    /// <summary>Selects it and presses the action key.</summary>
    public void Use(Node thing)
    {
        Select(thing);
        Press(Key.E);
    }

    public static Vector3 MiddleOf(Node thing) =>
        thing.GetAllInChildren<Collider>().Find(collider => collider.IsLive && Layers.Visible.Contains(collider.Node.Layer))
            ?.WorldCenter ?? thing.Position;

    /// <summary>How far the view must turn, right and up, to have the point under the crosshair.</summary>
    public Vector2 DegreesTo(Vector3 point)
    {
        Vector3 wanted = Quaternion.Looking(point - Hands.Origin.Position).EulerAngles;
        Vector3 now = Hands.Origin.EulerAngles;
        return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X));
    }

    /// <summary>Holds or lets go of the button that looks about, from the next frame.</summary>
    public void HoldLook(bool held) =>
        Scene.Input.Queue(held ? InputEvent.ButtonDown(PointerButton.Right) : InputEvent.ButtonUp(PointerButton.Right));

    /// <summary>Moves the mouse by as much as turns the view by those degrees in the next frame.</summary>
    public void QueueTurn(Vector2 degrees)
    {
        float degreesPerPixel = Hands.player.Sensitivity * UiManager.instance.gameplayPanel.CameraSensivity;
        Scene.Input.Queue(InputEvent.LookMoved(degrees / degreesPerPixel));
    }

    /// <summary>Moves the mouse, and returns by how many degrees the view was off.</summary>
    private float TurnTowards(Vector3 point)
    {
        Vector2 degrees = DegreesTo(point);
        QueueTurn(degrees);
        return degrees.Length();
    }

    private void Follow(List<Vector3> path, Func<bool> hasArrived)
    {
        Send(InputEvent.ButtonDown(PointerButton.Right));
        DoorController? door = null;
        foreach (Vector3 corner in path)
        {
            door = Footpaths.ClosedDoorBetween(Scene, Position, corner);
            bool IsDone() => hasArrived() || (door is not null && (door.Node.Position - Position).Flat.Length() < ArmsLength);
            if (!Stride(corner, IsDone) || IsDone())
            {
                break;
            }
        }

        Scene.Input.ReleaseAll();
        session.Run(0.25f);
        if (door is not null && HasControl && !hasArrived())
        {
            Open(door);
        }
    }

    /// <summary>False when something held him up on the way.</summary>
    private bool Stride(Vector3 corner, Func<bool> isDone)
    {
        const float SprintBeyond = 4;
        float allowance = 0.6f + ((corner - Position).Flat.Length() / 3);
        for (float walked = 0; walked < allowance && HasControl; walked += session.FrameLength)
        {
            float left = (corner - Position).Flat.Length();
            if (left < 0.12f || isDone())
            {
                return true;
            }

            TurnTowards(corner with { Y = Hands.Origin.Position.Y });
            Scene.Input.Queue(left > SprintBeyond ? InputEvent.KeyDown(Key.Shift) : InputEvent.KeyUp(Key.Shift));
            KeyDown(Key.W);
        }

        return false;
    }

    private void Open(DoorController door)
    {
        LookAt(MiddleOf(door.Node));
        Press(Key.E);
        session.TryRunUntil(() => door.isOpened, 1);
    }
}
