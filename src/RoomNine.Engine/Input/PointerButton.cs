namespace RoomNine.Engine;

/// <summary>A mouse button. Its value is the id of the finger that it stands for.</summary>
public enum PointerButton
{
    Left,
    Right,
}
