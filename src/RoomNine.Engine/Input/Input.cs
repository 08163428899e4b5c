namespace RoomNine.Engine;

/// <summary>
/// The mouse and keys as they stand in this frame. Each of them changes at most once a frame and the rest of the
/// queue waits, so that no press is lost, however short it was.
/// </summary>
public sealed class Input(GameTime time)
{
    private readonly Queue<(InputEvent Input, int Frame)> queue = [];
    private readonly SwitchState[] buttons = new SwitchState[Enum.GetValues<PointerButton>().Length];
    private readonly SwitchState[] keys = new SwitchState[Enum.GetValues<Key>().Length];
    private readonly List<Touch> touches = [];
    private Vector2 pointer;
    private Vector2 lookFinger;
    private Vector2? pressAwaitingStep;
    private bool releaseAwaitingStep;

    /// <summary>Pixels from the bottom left. The fixed step that sees a press sees the place of that press.</summary>
    public Vector2 Pointer => time.InFixedStep ? pressAwaitingStep ?? pointer : pointer;

    public bool PointerHeld => Primary.Held;

    /// <summary>In this frame or, when asked in a fixed step, since the one before.</summary>
    public bool PointerPressed => time.InFixedStep ? pressAwaitingStep is not null : Primary.Pressed;

    /// <inheritdoc cref="PointerPressed"/>
    public bool PointerReleased => time.InFixedStep ? releaseAwaitingStep : Primary.Released;

    /// <summary>The left button is finger 0. The right one is finger 1, which no edge of the screen stops.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public float Wheel { get; private set; }

    /// <summary>
    /// The last frame that had been drawn when the left button last went down. On a slow machine presses wait in the
    /// queue, so the player may have pressed over a picture older than what the frames since then have changed.
    /// </summary>
    public int PressedOverFrame { get; private set; }

    private SwitchState Primary => buttons[(int)PointerButton.Left];

    /// <summary>Whether any key is down, or went up, in this frame.</summary>
    public bool AnyKeyActive => Array.Exists(keys, static state => state.Held || state.Changed);

    public bool IsHeld(Key key) => keys[(int)key].Held;

    public bool WasPressed(Key key) => keys[(int)key].Pressed;

    public bool WasReleased(Key key) => keys[(int)key].Released;

    public bool IsHeld(PointerButton button) => buttons[(int)button].Held;

    public bool WasPressed(PointerButton button) => buttons[(int)button].Pressed;

    public bool WasReleased(PointerButton button) => buttons[(int)button].Released;

    public void Queue(InputEvent input) => queue.Enqueue((input, time.FrameCount));

    /// <summary>Lets go of everything, for when the window will not be told of the real releases.</summary>
    public void ReleaseAll()
    {
        foreach (PointerButton button in Enum.GetValues<PointerButton>())
        {
            Queue(InputEvent.ButtonUp(button));
        }

        foreach (Key key in Enum.GetValues<Key>())
        {
            Queue(InputEvent.KeyUp(key));
        }
    }

    internal void BeginFrame()
    {
        Settle(buttons);
        Settle(keys);
        Wheel = 0;
        while (queue.TryPeek(out (InputEvent Input, int Frame) next) && TryApply(next.Input))
        {
            queue.Dequeue();
            if (next.Input is { Kind: InputEventKind.Button, Code: (int)PointerButton.Left, IsDown: true })
            {
                PressedOverFrame = next.Frame;
            }
        }

        lookFinger = WasPressed(PointerButton.Right) ? pointer : lookFinger;
        pressAwaitingStep = Primary.Pressed ? pointer : pressAwaitingStep;
        releaseAwaitingStep |= Primary.Released;
        touches.Clear();
        ListTouch(PointerButton.Left, pointer);
        ListTouch(PointerButton.Right, lookFinger);
    }

    /// <summary>Also called during a pause: a click on an advert must not reach the game's next fixed step.</summary>
    internal void EndFixedStep()
    {
        pressAwaitingStep = null;
        releaseAwaitingStep = false;
    }

    private static void Settle(SwitchState[] switches)
    {
        foreach (ref SwitchState state in switches.AsSpan())
        {
            state.Changed = false;
        }
    }

    private static bool TrySwitch(ref SwitchState state, bool down)
    {
        if (state.Held != down && !state.Changed)
        {
            state = new SwitchState(down, Changed: true);
        }

        return state.Held == down;
    }

    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Button:
                return TrySwitch(ref buttons[input.Code], input.IsDown);
            case InputEventKind.Key:
                return TrySwitch(ref keys[input.Code], input.IsDown);
            case InputEventKind.Wheel:
                Wheel += input.Value.Y;
                return true;

            // A press or release belongs to the place where it happened, so later movement waits a frame.
            case InputEventKind.PointerMoved when !Primary.Changed:
                pointer = input.Value;
                return true;
            case InputEventKind.LookMoved when !WasPressed(PointerButton.Right):
                lookFinger += input.Value;
                return true;
            default:
                return false;
        }
    }

    private void ListTouch(PointerButton button, Vector2 position)
    {
        SwitchState state = buttons[(int)button];
        if (state.Held || state.Released)
        {
            touches.Add(new Touch((int)button, position, state.Pressed, state.Released));
        }
    }
}
