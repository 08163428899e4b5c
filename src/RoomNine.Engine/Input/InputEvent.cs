namespace RoomNine.Engine;

/// <summary>Something that the mouse or the keyboard did. Positions are pixels from the bottom left.</summary>
public readonly struct InputEvent
{
    internal InputEventKind Kind { get; init; }

    internal Vector2 Value { get; init; }

    internal int Code { get; init; }

    internal bool IsDown { get; init; }

    public static InputEvent PointerMoved(Vector2 position) =>
        new() { Kind = InputEventKind.PointerMoved, Value = position };

    /// <summary>The mouse moved by this much while the right button held the cursor in place.</summary>
    public static InputEvent LookMoved(Vector2 delta) => new() { Kind = InputEventKind.LookMoved, Value = delta };

    /// <summary>Positive away from the player.</summary>
    public static InputEvent Wheel(float notches) => new() { Kind = InputEventKind.Wheel, Value = new(0, notches) };

    public static InputEvent ButtonDown(PointerButton button) => Switched(InputEventKind.Button, (int)button, true);

    public static InputEvent ButtonUp(PointerButton button) => Switched(InputEventKind.Button, (int)button, false);

    public static InputEvent KeyDown(Key key) => Switched(InputEventKind.Key, (int)key, true);

    public static InputEvent KeyUp(Key key) => Switched(InputEventKind.Key, (int)key, false);

    private static InputEvent Switched(InputEventKind kind, int code, bool down) =>
        new() { Kind = kind, Code = code, IsDown = down };
}
