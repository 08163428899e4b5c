namespace RoomNine.Content;

/// <summary>
/// Fades the task card out while, in a close-up, something the player works with lies under it: the trimmers
/// beside a bag of soil, say. The close-up says what to do on its own line meanwhile.
/// </summary>
internal sealed class MakesWayForWork : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly List<Collider> tools = [];
    private bool wasInCloseUp;

    public required Widget Card { get; init; }

    protected override void UpdateMe()
    {
        bool inCloseUp = PlayerControllerTarn.Instance.IsOnCounter;
        if (inCloseUp && !wasInCloseUp)
        {
            // What can be worked in a close-up is gathered as it opens, since furniture comes and goes between them.
            tools.Clear();
            foreach (CloseUpTap tap in Scene.Root.GetAllInChildren<CloseUpTap>())
            {
                tools.AddRange(tap.Node.GetAllInChildren<Collider>());
            }
        }

        wasInCloseUp = inCloseUp;
        bool covers = inCloseUp && tools.Exists(IsUnderCard);
        Card.Opacity = Maths.MoveTowards(Card.Opacity, covers ? 0 : 1, Time.UnscaledDelta / FadeSeconds);
    }

    private bool IsUnderCard(Collider tool)
    {
        if (!tool.Enabled || !tool.Node.ActiveInHierarchy || Scene.MainCamera is not { } camera)
        {
            return false;
        }

        Bounds bounds = tool.WorldBounds;
        Rect card = Card.ScreenRect;
        Rect seen = Rect.Around(camera.WorldToScreenPoint(bounds.Center).XY, Vector2.Zero);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = new(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            Vector3 onScreen = camera.WorldToScreenPoint(point);
            if (onScreen.Z <= 0)
            {
                return false;
            }

            seen = new Rect(Vector2.Min(seen.Min, onScreen.XY), Vector2.Max(seen.Max, onScreen.XY));
        }

        return seen.Overlaps(card);
    }
}
