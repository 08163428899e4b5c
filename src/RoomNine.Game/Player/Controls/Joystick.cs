namespace RoomNine.Game;

/// <summary>The movement stick. Sliding on to the sprint button and letting go there locks a run.</summary>
public sealed class Joystick : Component, IPointerListener
{
    public required Widget background;
    public required Widget handle;
    public float handleRange = 1;
    public float deadZone;

    private int? finger;
    private Vector2 fingerInput;
    private bool sprintEntered;

    /// <summary>The run is locked: the player goes straight ahead until the stick is touched again.</summary>
    public bool isSprinting { get; private set; }

    /// <summary>How far the stick is pushed, within the unit circle.</summary>
    public Vector2 input { get; private set; }

    private GameplayInput gameplayInput => field ??= Node.GetInParent<GameplayInput>()!;

    public void OnPointerDown(PointerEvent e)
    {
        if (isSprinting)
        {
            ResetJoystick();
        }
        else
        {
            finger ??= e.FingerId;
            OnPointerDrag(e);
        }
    }

    public void OnPointerDrag(PointerEvent e)
    {
        // Keys that stayed down through a reset take the stick again.
        if (e.IsKey && !isSprinting)
        {
            finger ??= e.FingerId;
        }

        if (e.FingerId != finger)
        {
            return;
        }

        TutorialManager.Instance.StickUsed();
        Rect area = background.ScreenRect;
        Vector2 push = (e.Position - area.Center) / (area.Size / 2);
        float length = push.Length();
        fingerInput = length <= deadZone ? Vector2.Zero : push / Math.Max(length, 1);
        sprintEntered = !e.IsKey && gameplayInput.sprintButton.ScreenRect.Contains(e.Position);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.FingerId != finger)
        {
            return;
        }

        bool locksRun = sprintEntered;
        ResetJoystick();
        isSprinting = locksRun;
    }

    public void ResetJoystick()
    {
        finger = null;
        fingerInput = Vector2.Zero;
        sprintEntered = false;
        isSprinting = false;
        Apply(Vector2.Zero, false);
    }

    protected override void OnDisable() => ResetJoystick();

    protected override void OnPause(bool paused) => ResetJoystick();

    protected override void UpdateMe()
    {
        Vector2 push = isSprinting ? Vector2.UnitY : fingerInput;
        Apply(push, isSprinting || sprintEntered || (finger is not null && Input.IsHeld(Key.Shift)));
    }

    private void Apply(Vector2 push, bool sprint)
    {
        if (push != input)
        {
            input = push;
            handle.AnchoredPosition = push * background.Size / 2 * handleRange;
        }

        gameplayInput.VirtualMoveInput(push);
        gameplayInput.VirtualSprintInput(sprint);
        gameplayInput.sprintButton.SetActive(finger is not null || isSprinting);
    }
}
