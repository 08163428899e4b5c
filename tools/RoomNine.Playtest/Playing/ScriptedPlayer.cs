namespace RoomNine.Playtest;

/// <summary>
/// Plays with the mouse and the keys and nothing else. He may read the scene to find things, as a player reads
/// the screen. A widget is named by a path such as "Settings/Close", which may skip levels.
/// </summary>
public sealed partial class ScriptedPlayer(GameSession session)
{
    private const float Patience = 5;

    public GameSession Session => session;

    private Scene Scene => session.Scene;

    /// <summary>The shown widget of that path, the topmost if there are several.</summary>
    public Widget? Find(string path) => FindAll(path).LastOrDefault();

    public IEnumerable<Widget> FindAll(string path) => path.Split('/')
        .Aggregate((IEnumerable<Node>)[Scene.Root], (nodes, name) => nodes.SelectMany(node => Shown(node, name)))
        .OfType<Widget>();

    public bool Sees(string path) => Find(path) is not null;

    /// <summary>Everything that is written on and below a node, as far as it is shown.</summary>
    public IEnumerable<string> TextsOn(Node node) =>
        node.GetAllInChildren<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text);

    public Widget WaitFor(string path, float seconds = Patience)
    {
        session.RunUntil(() => Sees(path), $"\"{path}\" to be shown", seconds);
        return Find(path)!;
    }

    public void Click(string path) => Click(WaitFor(path));

    /// <summary>Waits until it stands still with nothing over it, scrolling to it if need be, and clicks it.</summary>
    public void Click(Widget widget) => Click(Reach(widget));

    public void Click(Vector2 pixel)
    {
        PressPointer(pixel);
        ReleasePointer();
    }

    /// <summary>Clicks where a point of the world is seen.</summary>
    public void Click(Vector3 point) => Click(PixelOf(point));

    public void Drag(Widget from, Widget to) => Drag(Reach(from), to.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        PressPointer(from);
        GlidePointer(to, seconds);
        session.Run(0.1f);
        ReleasePointer();
    }

    public void MovePointer(Vector2 pixel) => Send(InputEvent.PointerMoved(pixel));

    public void GlidePointer(Vector2 to, float seconds)
    {
        Vector2 from = Scene.Input.Pointer;
        int frames = Math.Max(1, (int)(seconds / session.FrameLength));
        for (int frame = 1; frame <= frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
    }

    public void PressPointer(Vector2 pixel)
    {
        MovePointer(pixel);
        Send(InputEvent.ButtonDown(PointerButton.Left));
        session.Step();
    }

    public void ReleasePointer()
    {
        Send(InputEvent.ButtonUp(PointerButton.Left));
        session.Step();
    }

    public void Press(Key key) => Hold(key, session.FrameLength);

    public void Hold(Key key, float seconds)
    {
        KeyDown(key);
        session.Run(seconds);
        KeyUp(key);
        session.Step();
    }

    public void KeyDown(Key key) => Send(InputEvent.KeyDown(key));

    public void KeyUp(Key key) => Send(InputEvent.KeyUp(key));

    public Vector2 PixelOf(Vector3 point) => Scene.MainCamera.WorldToScreenPoint(point).XY;

    /// <summary>The pixel at which the widget can be pressed, once it can.</summary>
    public Vector2 Reach(Widget widget)
    {
        ScrollTo(widget);
        Vector2 before = new(float.MaxValue);
        bool IsReady()
        {
            Vector2 center = widget.ScreenRect.Center;
            bool still = Vector2.Distance(center, before) < 1;
            before = center;
            return still && widget.ActiveInHierarchy && CoverOf(widget) is null;
        }

        return session.TryRunUntil(IsReady, Patience)
            ? before
            : throw new PlaytestException($"{widget} is hidden, moving or covered by \"{CoverOf(widget)}\".");
    }

    private static IEnumerable<Node> Shown(Node parent, string name) => parent.Children
        .Where(child => child.ActiveInHierarchy)
        .SelectMany(child => child.Name == name ? Shown(child, name).Prepend(child) : Shown(child, name));

    private void Send(InputEvent input)
    {
        Scene.Input.Queue(input);
        session.Step();
    }

    private Widget? CoverOf(Widget widget)
    {
        List<Widget> hit = [];
        Scene.Pointer.WidgetsAt(widget.ScreenRect.Center, hit);
        return hit.FirstOrDefault() is { } top && !top.IsWithin(widget) && !widget.IsWithin(top) ? top : null;
    }

    private void ScrollTo(Widget widget)
    {
        const int MostNotches = 60;
        if (widget.Parent?.GetInParent<ScrollView>() is not { } view)
        {
            return;
        }

        for (int i = 0; i < MostNotches && !view.ScreenRect.Grown(-4).Contains(widget.ScreenRect.Center); i++)
        {
            Vector2 offset = widget.ScreenRect.Center - view.ScreenRect.Center;
            MovePointer(view.ScreenRect.Center);
            Send(InputEvent.Wheel(MathF.Sign(view.Axis == Axis.Vertical ? offset.Y : -offset.X)));
            session.Run(0.15f);
        }
    }
}
