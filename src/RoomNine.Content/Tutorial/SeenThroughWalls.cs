namespace RoomNine.Content;

/// <summary>Keeps a marker on screen while the arrow that it stands for is too far off, or hidden, to be seen.</summary>
internal sealed class SeenThroughWalls(OffScreenMarker marker) : Component
{
    private const float FarAway = 14;

    /// <summary>A door is set into its wall, so the last stretch of the line does not count.</summary>
    private const float Slack = 1;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Town, Layers.Default);

    protected override void UpdateMe()
    {
        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        marker.Enabled = !player.IsOnCounter && UiManager.instance.currentpanelType == PanelType.None;

        Vector3 eye = player.Origin.Position;
        Vector3 line = Node.Position - eye;
        float distance = line.Length();
        marker.ShowsInView = distance > FarAway
            || (distance > Slack && Physics.Raycast(new Ray(eye, line / distance), out _, distance - Slack, Walls, false));

        // From afar it hangs overhead, where it does not cover what it points at.
        marker.Offset = distance > FarAway ? Vector3.Up : Vector3.Zero;
    }
}
