namespace RoomNine.Content;

/// <summary>Shows a widget on the screen for as long as a node of the world is active.</summary>
public sealed class ScreenSign(Widget sign) : Component
{
    // Below the stage's canvas, so that panels and prompts cover it.
    private readonly Canvas canvas = new("Close-up") { SortOrder = -1, Children = { sign } };

    /// <summary>The sign stays over the node, wherever that is seen.</summary>
    public bool FollowsNode { get; init; }

    protected override void OnCreate() => Scene.Root.Add(canvas);

    protected override void OnEnable()
    {
        canvas.SetActive(true);
        LateUpdateMe();
    }

    protected override void LateUpdateMe()
    {
        if (FollowsNode && Scene.MainCamera is { } camera)
        {
            sign.Position = camera.WorldToScreenPoint(Node.Position) with { Z = 0 };
        }
    }

    protected override void OnDisable() => canvas.SetActive(false);

    protected override void OnDestroy() => canvas.Destroy();
}
