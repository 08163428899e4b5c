/*
 * Checks who receives clicks, keys, drags and the wheel when widgets overlap, scroll, close or
 * pause. The tests feed events through the bench, one frame to an event unless they queue one
 * themselves. Buttons and Recorder components write to the shared Heard list, so one comparison
 * proves both who was reached and in what order, and also that nobody else was.
 */
namespace RoomNine.Engine.Tests;

public sealed class PointerTests : WidgetBench
{
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    [Fact]
    public void OnlyTheTopmostEnabledButtonIsClickedAndOnlyIfTheFingerLiftsOnIt()
    {
        AddButton(Canvas, "Below");
        Button above = AddButton(Canvas, "Above");
        // The caption covers the whole button, yet the click has to reach the button beneath it.
        above.Add(new Label { Text = "Caption", Anchor = Anchor.Fill });

        Click(above);
        // Pressed on the button but lifted in the corner of the screen, so this must not count as
        // a click.
        Drag(Middle, Vector2.Zero);
        above.Interactable = false;
        // A disabled button still shields the one below: neither of them is heard.
        Click(above);

        Assert.Equal(["Above"], Heard);
    }

    [Fact]
    public void AKeyGoesToTheTopmostControlThatIsShownAndNotCovered()
    {
        AddButton(Canvas, "Settings", Key.Escape);
        AddButton(Canvas, "Use", Key.E).Anchor = Anchor.BottomRight;
        Widget panel = Canvas.Add(new Widget { Anchor = Anchor.Fill, BlocksPointer = true });
        AddButton(panel, "Close", Key.Escape).Clicked += () => panel.SetActive(false);

        // Nobody hears this one, since the panel covers the whole screen, "Use" in its corner
        // included. The first Escape then closes the panel, which frees "Settings" and "Use" for
        // the next two keys.
        Tap(Key.E);
        Tap(Key.Escape);
        Tap(Key.Escape);
        Tap(Key.E);

        Assert.Equal(["Close", "Settings", "Use"], Heard);
    }

    [Fact]
    public void AKeyHeldWhileAPanelOpensDoesNotClickThroughIt()
    {
        AddButton(Canvas, "Phone", Key.Tab);

        Do(InputEvent.KeyDown(Key.Tab));
        // The panel arrives between the key's down and up, so the lift finds the button covered
        // and the click is dropped.
        Canvas.Add(new Widget { Anchor = Anchor.Fill, BlocksPointer = true });
        Do(InputEvent.KeyUp(Key.Tab));

        Assert.Empty(Heard);
    }

    [Fact]
    public void KeysPushTheStickWhileTheRightButtonLooksAndTheLeftOneClicks()
    {
        Widget area = Canvas.Add(new Widget { Anchor = Anchor.Fill });
        area.Add(new LookArea());
        Recorder look = area.Add(new Recorder("Look", Heard));
        Widget stick = Canvas.Add(new Widget { Anchor = Anchor.BottomLeft, Size = new(200) });
        stick.Add(new StickKeys());
        Recorder push = stick.Add(new Recorder("Stick", Heard));
        Button button = AddButton(Canvas, "Button");

        Do(InputEvent.KeyDown(Key.W));
        Click(button);
        Do(InputEvent.ButtonDown(PointerButton.Right), InputEvent.LookMoved(new(5000, 0)));
        // The stick is 200 across with its centre at (100, 100), so W pushes the finger to the
        // middle of its upper edge.
        Assert.Equal(new Vector2(100, 200), push.Last.Position);
        // The position may run far past the edge of the screen, so a turn isn't cut short there.
        Assert.Equal(new PointerEvent(Middle + new Vector2(5000, 0), new(5000, 0), 1), look.Last);

        Do(InputEvent.ButtonUp(PointerButton.Right), InputEvent.KeyUp(Key.W));
        Assert.Equal(["Stick down", "Button", "Look down", "Look up", "Stick up"], Heard);
    }

    [Fact]
    public void ATurnInTheFrameThatTheRightButtonIsLetGoStillCounts()
    {
        Widget area = Canvas.Add(new Widget { Anchor = Anchor.Fill });
        area.Add(new LookArea());
        Recorder look = area.Add(new Recorder("Look", Heard));

        Do(InputEvent.ButtonDown(PointerButton.Right));

        // A slow frame: the mouse moved and the button came up before it ended.
        Scene.Input.Queue(InputEvent.LookMoved(new(70, 0)));
        // Do steps the scene once, so the queued movement and this lift are handled in the same
        // frame.
        Do(InputEvent.ButtonUp(PointerButton.Right));

        Assert.Equal((new Vector2(70, 0), 1), (look.Last.Delta, look.Last.FingerId));
        Assert.Equal(["Look down", "Look up"], Heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndHidesWhatIsOutside()
    {
        var column = new Column { Anchor = Anchor.Top, FitsContent = true };
        ScrollView view = Canvas.Add(new ScrollView { Content = column, Size = new(200) });
        Button[] rows = [.. Enumerable.Range(0, 6).Select(row => AddButton(column, $"Row {row}"))];

        // Row 3 begins 300 below the top of a view only 200 high, so this click falls outside and
        // must not be heard.
        Click(rows[3]);
        Drag(Middle, Middle + new Vector2(0, 40));
        // Six rows of 100 in a view of 200 leave 400 to scroll, and 40 / 400 = 0.1. The drag
        // starts on the rows but clicks none of them.
        Assert.Equal(0.1f, view.ScrollPosition, 3);

        Do(InputEvent.Wheel(-50));
        Wait(60);
        Click(rows[5]);
        Assert.Equal(1, view.ScrollPosition);
        Assert.Equal(["Row 5"], Heard);

        rows[0].SetActive(false);
        Wait(1);
        // Hiding a row shortens the content while the list stands at its end, so the last row must
        // still sit on the view's lower edge.
        Assert.Equal(view.ScreenRect.Min, rows[5].ScreenRect.Min);
    }

    [Fact]
    public void WhilePausedOnlyAnOverlayTakesInput()
    {
        Button game = AddButton(Canvas, "Game", Key.E);
        Button skip = AddButton(Scene.Root.Add(new Canvas { RunsWhilePaused = true }), "Skip");
        // Moved out of the centre, where it would lie over "Game" and take the click meant for
        // that button.
        skip.Anchor = Anchor.TopRight;

        Scene.Pause(this);
        Click(game);
        Tap(Key.E);
        Click(skip);

        Assert.Equal(["Skip"], Heard);
    }

    [Fact]
    public void AColliderHearsThePointerAlsoUnderAWidget()
    {
        Scene.Root.Add(new Node()).Add(new Camera());
        Node crate = Scene.Root.Add(new Node { LocalPosition = new Vector3(0, 0, 5) });
        crate.Add(new BoxCollider { Size = Vector3.One });
        crate.Add(new Recorder("Crate", Heard));

        // The press misses the crate, so lifting over it later gives no "Crate up".
        Drag(Vector2.Zero, Middle);
        Click(AddButton(Canvas, "Button"));

        Assert.Equal(["Crate down", "Button", "Crate up"], Heard);
    }

    /// <summary>
    /// Notes each press and lift by name, but keeps drags only as the last event, which would
    /// otherwise flood the list.
    /// </summary>
    private sealed class Recorder(string name, List<string> heard) : Component, IPointerListener
    {
        public PointerEvent Last { get; private set; }

        public void OnPointerDown(PointerEvent e) => heard.Add($"{name} down");

        public void OnPointerDrag(PointerEvent e) => Last = e;

        public void OnPointerUp(PointerEvent e) => heard.Add($"{name} up");
    }
}
