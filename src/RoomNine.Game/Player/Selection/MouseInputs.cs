namespace RoomNine.Game;

/// <summary>A world object that also acts when it is itself pressed on the screen while it is selected.</summary>
/// <remarks>It acts on the press, on the release, or (with neither flag) once the press has been held.</remarks>
public class MouseInputs : Component, IPointerListener
{
    /// <summary>The count at which a press has become a hold: about a second.</summary>
    public const float LongHold = 3;

    private const float HoldPerFrame = 0.05f;

    public bool UseUp = true;
    public bool UseOnlyMouseDown;

    /// <summary>How far the hold counter must get before a hold or a release acts.</summary>
    public float touchDelay = HoldPerFrame;

    /// <summary>A press that travels this many pixels is the player looking around, and its release no tap.</summary>
    public float swipethreshold = 16;

    private Routine? hold;
    private Vector2 pressedAt;
    private bool swiped;
    private bool BtnDown;
    private float preessTimer;

    /// <summary>True when the object has acted on the latest press.</summary>
    public bool ObjectMouseDownActive { get; private set; }

    public Interaction? interaction => field ??= Node.Get<Interaction>();

    /// <summary>
    /// The other listener to the same press on a piece of furniture: of the two, only the first acts.
    /// </summary>
    private MouseInputs? otherMouseInputs => Node.Get<FurnitureMovement>() is { } mover && mover != this ? mover : null;

    private bool Selected => interaction is { _playerInteract: true };

    /// <summary>What a hold counter gains in this frame. Slow frames count for more, so a hold never drags.</summary>
    public static float HoldGain(GameTime time) => Math.Max(HoldPerFrame, LongHold * time.Delta);

    public virtual void ObjectMouseDown()
    {
        if (TutorialManager.IsRunning)
        {
            return;
        }

        ObjectMouseDownActive = true;
        if (UseUp)
        {
            otherMouseInputs?.StopOtherObjectMouseDown();
        }
    }

    /// <summary>Ends the press in progress without an action.</summary>
    public void StopOtherObjectMouseDown()
    {
        hold?.Stop();
        hold = null;
        preessTimer = 0;
        BtnDown = false;
    }

    void IPointerListener.OnPointerDown(PointerEvent e)
    {
        if (UseOnlyMouseDown)
        {
            if (Selected)
            {
                ObjectMouseDown();
            }

            return;
        }

        StopOtherObjectMouseDown();
        if (!Selected || UiManager.instance.IsPointerOverUIObject())
        {
            return;
        }

        pressedAt = e.Position;
        swiped = false;
        ObjectMouseDownActive = false;
        BtnDown = true;
        hold = StartRoutine(CountHold());
    }

    void IPointerListener.OnPointerDrag(PointerEvent e)
    {
        Vector2 travel = Vector2.Abs(e.Position - pressedAt);
        swiped |= travel.X >= swipethreshold || travel.Y >= swipethreshold;
    }

    void IPointerListener.OnPointerUp(PointerEvent e)
    {
        bool tapped = UseUp && BtnDown && !swiped && preessTimer >= touchDelay;
        StopOtherObjectMouseDown();
        if (tapped && Selected && otherMouseInputs is not { ObjectMouseDownActive: true })
        {
            ObjectMouseDown();
        }
    }

    private IEnumerator<Wait> CountHold()
    {
        while (Selected && preessTimer < touchDelay)
        {
            preessTimer += HoldGain(Time);
            yield return Wait.Frame;
        }

        if (!UseUp && !swiped && Selected)
        {
            ObjectMouseDown();
        }
    }
}
