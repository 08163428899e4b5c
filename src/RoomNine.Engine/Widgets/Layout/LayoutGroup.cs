namespace RoomNine.Engine;

/// <summary>Places its active children by their sizes, and only after one of them has changed.</summary>
public abstract class LayoutGroup(string name) : Widget(name)
{
    private readonly List<Widget> members = [];

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Free space left and right (x), and above and below (y).</summary>
    public Vector2 Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>Takes the size of its content, on each axis that its anchors do not stretch.</summary>
    public bool FitsContent
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size of all members together, without the padding.</summary>
    protected abstract Vector2 Measure(List<Widget> members);

    /// <summary>Calls <see cref="Place"/> for each member.</summary>
    protected abstract void Arrange(List<Widget> members, Vector2 content);

    /// <summary>Puts a member's top left corner so far right of and below that of the content.</summary>
    protected void Place(Widget member, Vector2 offset, Vector2 content)
    {
        // Members hang on the point that the content is aligned by, so that resizing the group needs no new layout.
        Vector2 point = Align.ToPoint();
        Vector2 contentMin = Padding - (point * (content + (Padding * 2)));
        Vector2 memberMin = contentMin + new Vector2(offset.X, content.Y - offset.Y - member.Size.Y);
        Vector2 position = memberMin + (member.Pivot * member.Size);
        member.AnchoredPosition = UnlessStretched(member, position, member.AnchoredPosition);
        (member.AnchorMin, member.AnchorMax) =
            (UnlessStretched(member, point, member.AnchorMin), UnlessStretched(member, point, member.AnchorMax));
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected sealed override void Layout()
    {
        members.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IgnoresLayout: false, IsDestroyed: false } member)
            {
                members.Add(member);
            }
        }

        Vector2 content = members.Count > 0 ? Measure(members) : Vector2.Zero;
        Arrange(members, content);
        if (FitsContent)
        {
            Size = UnlessStretched(this, content + (Padding * 2), Size);
        }
    }

    private static Vector2 UnlessStretched(Widget widget, Vector2 wanted, Vector2 kept) => new(
        widget.AnchorMin.X == widget.AnchorMax.X ? wanted.X : kept.X,
        widget.AnchorMin.Y == widget.AnchorMax.Y ? wanted.Y : kept.Y);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateLayout();
    }
}
