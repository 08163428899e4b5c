namespace RoomNine.Game;

/// <summary>An item's icon that glides from one slot to another, over and over, to show a drag.</summary>
public sealed class SlotsTutorial : Component
{
    public required Widget movingTransform;
    public required Image icon;

    /// <summary>Glides in a second.</summary>
    public float Speed = 0.7f;

    private Node? source;
    private Node? Destination;
    private float t;

    public void StartPocketTutorial(Node from, Node to, Item item)
    {
        icon.Sprite = DataManager.Instance.GetObjectPocketIcon(item.Type, item.Category);

        // The slots are followed rather than measured once: their panel may still be sliding in.
        source = from;
        Destination = to;
        t = 0;
        Node.SetActive(true);
        Place();
    }

    protected override void UpdateMe()
    {
        Place();
        t += Speed * Time.Delta;
        if (t >= 1)
        {
            t = 0;
        }
    }

    private static Vector3 CenterOf(Node slot) =>
        slot is Widget widget ? new Vector3(widget.ScreenRect.Center, 0) : slot.Position;

    private void Place()
    {
        if (source.Exists() && Destination.Exists())
        {
            movingTransform.Position = Vector3.Lerp(CenterOf(source), CenterOf(Destination), t);
        }
    }
}
