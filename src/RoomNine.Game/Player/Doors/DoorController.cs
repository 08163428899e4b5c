namespace RoomNine.Game;

/// <summary>A hinged door that swings either way and may close by itself.</summary>
public sealed class DoorController : Component
{
    private const float SwingSeconds = 0.5f;
    private const float AutoCloseSeconds = 15;

    /// <summary>Room left between the leaf and the player's body.</summary>
    private const float Clearance = 0.06f;

    /// <summary>The leaf is tried against the player at least this often along a swing, so that it cannot skip him.</summary>
    private const float TestEveryDegrees = 4;

    public required Node door;
    public Vector3 inOpenRotation;
    public Vector3 outOpenRotation;
    public Vector3 closeRotation = new(0, 180, 0);
    public bool autoClose;

    /// <summary>From the hinge to the far edge of the leaf, which turns about its own origin.</summary>
    public float leafWidth;

    /// <summary>The door of a property; otherwise that of a shop, which stays shut to a wanted man.</summary>
    public bool isHouseDoor;

    private bool interacting;
    private bool reportedToTutorial;
    private Vector3 heading;

    public bool isOpened { get; private set; }

    /// <summary>Swinging shut: the leaf still stands open, but on its way back into the frame.</summary>
    private bool Closing => interacting && heading == closeRotation;

    public void OpenInside() => Use(inOpenRotation);

    public void OpenOutside() => Use(outOpenRotation);

    public void CloseDoor()
    {
        if (isOpened && !Closing)
        {
            Swing(closeRotation);
        }
    }

    public void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(
            isOpened && !Closing ? Prompts.DoorClose : Prompts.DoorOpen, false, PromptType.Normal);

    protected override void UpdateMe()
    {
        if (interacting)
        {
            Turn(Time.Delta);
        }
    }

    private static bool ShopAdmits()
    {
        if (GameManager.Instance.policeBusting.isWanted)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.LooseWantedLevel, true, PromptType.Error);
            return false;
        }

        if (!TutorialManager.IsRunning && !DataManager.Instance.dealerData.tutorialData.isHardwareShopTutorialCompleted)
        {
            TutorialManager.Instance.HardwareShopTutorailCompleted();
        }

        return true;
    }

    private void Use(Vector3 openRotation)
    {
        if (!reportedToTutorial
            && TutorialManager.IsAt(isHouseDoor ? TutorialState.OpenDoor : TutorialState.VisitHardwareStore))
        {
            reportedToTutorial = true;
            TutorialManager.Instance.DoorOpened();
        }

        // A door already swinging open goes on as it is; one swinging shut opens again, as a closed one does.
        bool opens = !isOpened || Closing;
        if ((interacting && !Closing) || !(isHouseDoor || ShopAdmits()))
        {
            return;
        }

        // The cues are named for the state that the door is leaving.
        SoundsManager.Instance.PlayPlayerSound(opens ? SoundType.DoorClose : SoundType.DoorOpen, HapticType.Light);
        Swing(opens ? openRotation : closeRotation);
    }

    private void Swing(Vector3 rotation)
    {
        CancelDelayed(nameof(CloseDoor));
        door.KillTweens();
        heading = rotation;
        interacting = true;
    }

    /// <summary>
    /// Moves the leaf on by a frame's turn, but never into the player: a leaf that swept on through him would
    /// shove him into the frame or shut him on the wrong side of it. Shutting, it opens again; opening, it waits.
    /// </summary>
    private void Turn(float seconds)
    {
        float from = door.LocalEulerAngles.Y;
        float left = Maths.DeltaAngle(from, heading.Y);
        float speed = MathF.Abs(Maths.DeltaAngle(closeRotation.Y, inOpenRotation.Y)) / SwingSeconds;
        float turn = MathF.Min(MathF.Abs(left), speed * seconds);
        int tests = 1 + (int)(turn / TestEveryDegrees);
        float reached = from;
        for (int i = 1; i <= tests; i++)
        {
            float next = from + (MathF.Sign(left) * turn * i / tests);
            if (Closes(reached, next))
            {
                Blocked();
                break;
            }

            reached = next;
        }

        door.LocalEulerAngles = heading with { Y = reached };
        if (interacting && MathF.Abs(Maths.DeltaAngle(reached, heading.Y)) < 0.01f)
        {
            Settle(heading != closeRotation);
        }
    }

    private void Blocked()
    {
        if (Closing)
        {
            // Back to the side that it stood open on.
            float side = Maths.DeltaAngle(closeRotation.Y, door.LocalEulerAngles.Y);
            float inside = Maths.DeltaAngle(closeRotation.Y, inOpenRotation.Y);
            heading = MathF.Sign(side) == MathF.Sign(inside) ? inOpenRotation : outOpenRotation;
        }
    }

    /// <summary>Whether turning the leaf between the two angles would bring it up against the player.</summary>
    /// <remarks>A leaf that only moves away from him is free, even from where he leans on it.</remarks>
    private bool Closes(float from, float to)
    {
        if (leafWidth <= 0 || Scene.Current.Find<PlayerControllerTarn>() is not { } player)
        {
            return false;
        }

        float body = player.Controller._Charactercontroller.Radius + Clearance;
        Vector3 fromHinge = (Node.InverseTransformPoint(player.Node.Position) - door.LocalPosition).Flat;
        float gap = GapToLeaf(fromHinge, to);
        return gap < body && gap < GapToLeaf(fromHinge, from);
    }

    private float GapToLeaf(Vector3 fromHinge, float yaw)
    {
        // A leaf turned by an angle points along (cos, 0, -sin) of it.
        float radians = yaw * Maths.ToRadians;
        var along = new Vector3(MathF.Cos(radians), 0, -MathF.Sin(radians));
        float onLeaf = Math.Clamp(Vector3.Dot(fromHinge, along), 0, leafWidth);
        return Vector3.Distance(fromHinge, along * onLeaf);
    }

    private void Settle(bool open)
    {
        isOpened = open;
        interacting = false;
        if (open && autoClose)
        {
            Delay(nameof(CloseDoor), AutoCloseSeconds, CloseDoor);
        }
    }
}
