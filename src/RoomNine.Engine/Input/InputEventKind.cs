/*
 * Tells Input.TryApply which state an event changes and so which of its fields to read.
 */
namespace RoomNine.Engine;

internal enum InputEventKind
{
    PointerMoved,
    LookMoved,
    Wheel,
    Button,
    Key,
}
