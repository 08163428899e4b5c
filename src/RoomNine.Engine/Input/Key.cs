namespace RoomNine.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Shift,
    Space,
    E,
    F,
    Q,
    R,
    Tab,
    Escape,
    Enter,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
