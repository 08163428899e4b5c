namespace RoomNine.Game;

/// <summary>
/// Keeps the player's icon at the centre of the town map. The map lies turned a quarter turn clockwise.
/// </summary>
public sealed class MapHandler : Component
{
    /// <summary>The ground that the picture covers, in world x and z.</summary>
    public required Rect covered;

    public required Widget mapPanel;
    public required Widget playerIcon;
    public required Node bangalowPoint;

    public void EnableBangalowPinLocation() => bangalowPoint.SetActive(true);

    /// <summary>Where a place in the world lies on the picture, measured from its centre.</summary>
    public Vector2 OnMap(Vector3 place)
    {
        float u = Maths.InverseLerp(covered.Min.X, covered.Max.X, place.X) - 0.5f;
        float v = Maths.InverseLerp(covered.Min.Y, covered.Max.Y, place.Z) - 0.5f;
        return new Vector2(u, v) * mapPanel.Size;
    }

    public void ShowMapIcons()
    {
        Node player = GameManager.Instance.playerController;
        Vector2 offset = OnMap(player.Position);
        playerIcon.AnchoredPosition = offset;
        mapPanel.AnchoredPosition = new Vector2(-offset.Y, offset.X);
        playerIcon.LocalEulerAngles = new Vector3(0, 0, -player.EulerAngles.Y);
    }

    protected override void LateUpdateMe() => ShowMapIcons();
}
