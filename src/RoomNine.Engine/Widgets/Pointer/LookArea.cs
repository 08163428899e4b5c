namespace RoomNine.Engine;

/// <summary>Marks the widget that turns the view: the right button presses it, whatever is under the pointer.</summary>
public sealed class LookArea : Component;
