namespace RoomNine.Engine;

/// <summary>A key or button: whether it is down, and whether that changed in this frame.</summary>
internal record struct SwitchState(bool Held, bool Changed)
{
    public readonly bool Pressed => Held && Changed;

    public readonly bool Released => !Held && Changed;
}
