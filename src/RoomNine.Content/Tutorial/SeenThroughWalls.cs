namespace RoomNine.Content;

/// <summary>Keeps a marker on screen while its arrow is too far off to be seen, or hidden.</summary>
internal sealed class SeenThroughWalls(OffScreenMarker marker) : Component
{
    private const float FarAway = 14;
    private const float Near = 2;
    private const float Facing = 0.8f;

    /// <summary>A door is set into its wall, so the last stretch of the line does not count.</summary>
    private const float Slack = 1;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Town, Layers.Default);

    protected override void UpdateMe()
    {
        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        Vector3 eye = player.Origin.Position;
        Vector3 line = Node.Position - eye;
        float distance = line.Length();
        bool standsBeforeIt = distance < Near
            && Vector3.Dot(line.Flat.Normalized, player.Origin.Forward.Flat.Normalized) > Facing;
        bool isBusy = player.IsOnCounter || UiManager.instance.currentpanelType != PanelType.None;
        marker.Enabled = !standsBeforeIt && !isBusy;

        bool hidden = distance > Slack && IsHidden(eye, line, distance);
        marker.ShowsInView = distance > FarAway || hidden;

        // From afar it hangs overhead, where it does not cover what it points at.
        marker.Offset = distance > FarAway ? Vector3.Up : Vector3.Zero;

        // Over a wall the arrow alone would seem to mark the wall: the task's picture says what lies beyond it. At the
        // edge of the screen the arrow only shows the way, and a picture there would cover the buttons.
        marker.Icon = hidden && IsOnScreen() ? TutorialManager.Instance.icon.Sprite : null;
    }

    private bool IsOnScreen()
    {
        if (Scene.Visuals.MainCamera is not { } camera)
        {
            return false;
        }

        Vector3 seen = camera.WorldToScreenPoint(Node.Position + marker.Offset);
        return seen.Z > 0 && new Rect(Vector2.Zero, Device.ScreenSize).Contains(seen.XY);
    }

    /// <summary>
    /// Whether something stands between the eye and the marked point. What is marked does not hide itself: the
    /// shopkeeper's reach, for one, takes in the air before his chest.
    /// </summary>
    private bool IsHidden(Vector3 eye, Vector3 line, float distance)
    {
        var sight = new Ray(eye, line.Normalized);
        return Physics.Raycast(sight, out RayHit hit, distance - Slack, Walls, hitTriggers: false)
            && !(Node.Parent is { } marked && hit.Node.IsWithin(marked));
    }
}
