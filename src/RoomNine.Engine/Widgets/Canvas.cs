namespace RoomNine.Engine;

/// <summary>The root of widgets on the screen. It covers the window and is never smaller than 1920 by 1080.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name = "Canvas")
        : base(name)
    {
        Anchor = Anchor.BottomLeft;
        Size = ReferenceSize;
        Add(new Registration(this));
    }

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Pixels to one of its units.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>Higher lies on top; among equals, the later one does.</summary>
    public int SortOrder { get; init; }

    internal void FitTo(Vector2 screenSize)
    {
        Vector2 ratio = Vector2.Max(screenSize, Vector2.One) / ReferenceSize;
        ScaleFactor = MathF.Min(ratio.X, ratio.Y);
        LocalScale = new Vector3(ScaleFactor);
        Size = screenSize / ScaleFactor;
    }

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnCreate()
        {
            canvas.FitTo(Device.ScreenSize);
            Scene.Interface.Add(canvas);
        }

        protected override void OnDestroy() => Scene.Interface.Canvases.Remove(canvas);
    }
}
