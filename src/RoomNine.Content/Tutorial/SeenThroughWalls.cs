namespace RoomNine.Content;

/// <summary>Keeps a marker on screen while its arrow is too far off to be seen, but never over a wall.</summary>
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

        // Over a wall an arrow in view would seem to mark the wall itself, or a sign on it: then only the arrow at the
        // edge of the screen shows the way. From afar, in plain view, it hangs overhead, where it does not cover what
        // it points at.
        bool hidden = distance > Slack && IsHidden(eye, line, distance);
        marker.ShowsInView = distance > FarAway && !hidden;
        marker.Offset = distance > FarAway ? Vector3.Up : Vector3.Zero;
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
