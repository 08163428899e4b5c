using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Compares the buttons from frame to frame, where the window system's own events are out of reach.</summary>
internal sealed class PolledButtons : IButtonSource
{
    public float Collect(List<ButtonChange> changes)
    {
        Compare(MouseButton.Left, PointerButton.Left, changes);
        Compare(MouseButton.Right, PointerButton.Right, changes);
        return Raylib.GetMouseWheelMoveV().Y;
    }

    public Vector2? Locate() => null;

    public void Dispose()
    {
        // It hooks nothing.
    }

    private static void Compare(MouseButton physical, PointerButton button, List<ButtonChange> changes)
    {
        if (Raylib.IsMouseButtonPressed(physical) || Raylib.IsMouseButtonReleased(physical))
        {
            changes.Add(new ButtonChange(button, Raylib.IsMouseButtonDown(physical), Raylib.GetMousePosition()));
        }
    }
}
