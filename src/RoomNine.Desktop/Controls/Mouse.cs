using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Feeds the mouse to a scene. While the right button is held, the cursor hides and the view turns.</summary>
internal sealed class Mouse(Input input, GameWindow window) : IDisposable
{
    private readonly IButtonSource buttons = X11Buttons.IsAvailable ? new X11Buttons() : new PolledButtons();
    private readonly List<ButtonChange> changes = [];
    private Vector2 cursor = new(float.NaN);

    /// <summary>Where the hidden cursor was last seen; null while it is shown.</summary>
    private Vector2? hiddenAt;

    /// <summary>Showing the cursor centres it, and raylib reports that centre until the mouse next moves.</summary>
    private Vector2? falseReport;

    private Vector2 Reported =>
        Raylib.GetMousePosition() is var position && position != falseReport ? position : cursor;

    /// <summary>Where the shown cursor is: the window system's word where it has one.</summary>
    private Vector2 Located => buttons.Locate() ?? Reported;

    public void Poll()
    {
        changes.Clear();
        float wheel = buttons.Collect(changes);
        foreach (ButtonChange change in changes)
        {
            Apply(change);
        }

        if (hiddenAt is null)
        {
            MoveTo(Located);
        }
        else
        {
            Look();
        }

        if (wheel != 0)
        {
            input.Queue(InputEvent.Wheel(wheel));
        }
    }

    /// <summary>Shows the cursor again where it vanished.</summary>
    public void EndLook()
    {
        if (hiddenAt is not null)
        {
            hiddenAt = null;
            Raylib.EnableCursor();
            falseReport = Raylib.GetMousePosition();
            Raylib.SetMousePosition((int)cursor.X, (int)cursor.Y);
        }
    }

    public void Dispose() => buttons.Dispose();

    private void Apply(ButtonChange change)
    {
        if (hiddenAt is null)
        {
            MoveTo(change.Position);
        }

        if (change is { Button: PointerButton.Right, IsDown: false })
        {
            Look();
            EndLook();
        }

        input.Queue(change.IsDown ? InputEvent.ButtonDown(change.Button) : InputEvent.ButtonUp(change.Button));
        if (change is { Button: PointerButton.Right, IsDown: true } && hiddenAt is null)
        {
            BeginLook(change.Position);
        }
    }

    private void BeginLook(Vector2 pressedAt)
    {
        // What the mouse has moved since the press counts too. Once hidden, the cursor is counted from the centre.
        hiddenAt = pressedAt;
        LookTo(Located);
        Raylib.DisableCursor();
        falseReport = null;
        hiddenAt = Raylib.GetMousePosition();
    }

    private void Look() => LookTo(Reported);

    private void LookTo(Vector2 now)
    {
        if (hiddenAt is { } before && now != before)
        {
            input.Queue(InputEvent.LookMoved(new Vector2(now.X - before.X, before.Y - now.Y)));
            hiddenAt = now;
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (position != cursor)
        {
            cursor = position;
            input.Queue(InputEvent.PointerMoved(new Vector2(position.X, window.Size.Y - position.Y)));
        }
    }
}
