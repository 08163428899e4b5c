namespace RoomNine.Engine;

/// <summary>The calls of a pointer listener.</summary>
internal enum PointerSignal
{
    Down,
    Drag,
    Up,
    Enter,
    Exit,
    Click,
}
