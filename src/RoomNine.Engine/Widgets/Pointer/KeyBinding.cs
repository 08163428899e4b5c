namespace RoomNine.Engine;

/// <summary>Makes a key one more finger on its widget, while that is shown, enabled and not covered.</summary>
public sealed class KeyBinding : Component
{
    public required Key Key { get; set; }

    /// <summary>A key that is already down when the control appears presses it too, as sprinting needs.</summary>
    public bool CatchesHeldKey { get; init; }
}
