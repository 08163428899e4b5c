namespace RoomNine.Game;

/// <summary>A hinged door that swings either way and may close by itself.</summary>
public sealed class DoorController : Component
{
    private const float SwingSeconds = 0.5f;
    private const float AutoCloseSeconds = 15;

    /// <summary>Room left between the leaf's face and the player's body when it stops against him.</summary>
    private const float Clearance = 0.06f;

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

    public bool isOpened { get; private set; }

    public void OpenInside() => Use(inOpenRotation);

    public void OpenOutside() => Use(outOpenRotation);

    public void CloseDoor()
    {
        if (isOpened || interacting)
        {
            Swing(closeRotation, opens: false);
        }
    }

    public void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(
            isOpened ? Prompts.DoorClose : Prompts.DoorOpen, false, PromptType.Normal);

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

        if (interacting || !(isHouseDoor || ShopAdmits()))
        {
            return;
        }

        // The cues are named for the state that the door is leaving.
        SoundsManager.Instance.PlayPlayerSound(isOpened ? SoundType.DoorOpen : SoundType.DoorClose, HapticType.Light);
        Swing(isOpened ? closeRotation : openRotation, opens: !isOpened);
    }

    private void Swing(Vector3 rotation, bool opens)
    {
        CancelDelayed(nameof(CloseDoor));
        interacting = true;
        door.KillTweens();
        Vector3 reached = StopShortOfPlayer(rotation);
        door.RotateLocalTo(reached, SwingSeconds).OnComplete(() => Settle(opens || reached != rotation));
    }

    /// <summary>
    /// Where the leaf comes to rest on its way to the rotation: short of the player, if he stands in its way.
    /// A leaf that swept on through him would shove him into the frame, with the camera inside the wall.
    /// </summary>
    private Vector3 StopShortOfPlayer(Vector3 rotation)
    {
        if (leafWidth <= 0 || Scene.Current.Find<PlayerControllerTarn>() is not { } player)
        {
            return rotation;
        }

        float body = player.Controller._Charactercontroller.Radius + Clearance;
        Vector3 fromHinge = (Node.InverseTransformPoint(player.Node.Position) - door.LocalPosition).Flat;
        float distance = fromHinge.Length();
        if (distance > leafWidth + body)
        {
            return rotation;
        }

        // A leaf turned by an angle points along (cos, 0, -sin) of it.
        float from = door.LocalEulerAngles.Y;
        float sweep = Maths.DeltaAngle(from, rotation.Y);
        float bearing = MathF.Atan2(-fromHinge.Z, fromHinge.X) * Maths.ToDegrees;
        float ahead = Maths.DeltaAngle(from, bearing) * MathF.Sign(sweep);
        float halfWidth = distance > body ? MathF.Asin(body / distance) * Maths.ToDegrees : 180;
        if (ahead <= 0 || ahead - halfWidth >= MathF.Abs(sweep))
        {
            return rotation;
        }

        float turn = MathF.Max(0, ahead - halfWidth);
        return rotation with { Y = from + (MathF.Sign(sweep) * turn) };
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
