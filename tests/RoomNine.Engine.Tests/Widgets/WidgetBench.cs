/*
 * Gives widget tests a scene on a virtual device, helpers that play input into it and a list of
 * what was heard. Do sends each event in a frame of its own; Drag, Click and Tap are built on it,
 * so a click takes four frames. Time moves only when a test calls Do or Wait or steps the scene
 * itself.
 */
namespace RoomNine.Engine.Tests;

/// <summary>A scene with one canvas at a pixel to the unit, and a hand to work it with.</summary>
public abstract class WidgetBench : IDisposable
{
    protected WidgetBench()
    {
        Scene = new Scene(new SceneOptions { Device = Device });
        Canvas = Scene.Root.Add(new Canvas());
    }

    /// <summary>
    /// Initializers run before the constructor's body, so the device is ready when the scene is
    /// made with it.
    /// </summary>
    protected VirtualDevice Device { get; } = new() { ScreenSize = Canvas.ReferenceSize };

    protected Scene Scene { get; }

    protected Canvas Canvas { get; }

    /// <summary>What the listeners have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Scene.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Do(params InputEvent[] events)
    {
        foreach (InputEvent input in events)
        {
            Scene.Input.Queue(input);
            Scene.Step(1 / 60f);
        }
    }

    protected void Wait(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Scene.Step(1 / 60f);
        }
    }

    protected void Drag(Vector2 from, Vector2 to) => Do(
        InputEvent.PointerMoved(from),
        InputEvent.ButtonDown(PointerButton.Left),
        InputEvent.PointerMoved(to),
        InputEvent.ButtonUp(PointerButton.Left));

    /// <summary>
    /// The centre is worked out before the first event, so a widget that moves in the meantime
    /// isn't followed.
    /// </summary>
    protected void Click(Widget widget) => Drag(widget.ScreenRect.Center, widget.ScreenRect.Center);

    protected void Tap(Key key) => Do(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    /// <summary>
    /// Without an anchor of its own the button sits in the centre of its parent, so several added
    /// to the canvas overlap, the latest on top.
    /// </summary>
    protected Button AddButton(Node parent, string name, Key? key = null)
    {
        Button button = parent.Add(new Button(name) { Size = new Vector2(200, 100) });
        button.Clicked += () => Heard.Add(name);
        if (key is not null)
        {
            button.Add(new KeyBinding { Key = key.Value });
        }

        return button;
    }

    protected List<Quad> Paint()
    {
        var list = new QuadList();
        Scene.Interface.Paint(list, Device.ScreenSize);
        return list.Quads;
    }
}
