namespace RoomNine.Desktop;

/// <summary>A mouse button went down or up, at a pixel counted from the window's top left.</summary>
internal readonly record struct ButtonChange(PointerButton Button, bool IsDown, Vector2 Position);
