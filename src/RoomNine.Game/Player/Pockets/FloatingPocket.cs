namespace RoomNine.Game;

/// <summary>The icon that follows the pointer while a stack is being dragged.</summary>
public sealed class FloatingPocket : Component
{
    public required Image Icon;

    /// <summary>The pocket bar, which must not scroll under a drag.</summary>
    public required ScrollView _scrollRect;

    private readonly List<Widget> underPointer = [];
    private Pocket? framed;

    /// <summary>The slot that is being dragged from.</summary>
    public Pocket? pocket { get; private set; }

    public void EnableFloatingPocket(Pocket slot)
    {
        pocket = slot;
        _scrollRect.Scrollable = false;
        Icon.Sprite = slot.face.ItemIcon.Sprite;
        Node.SetActive(true);
        Node.Position = new Vector3(Input.Pointer, 0);
    }

    /// <summary>Drops what is being dragged from the slot on whatever is under the pointer.</summary>
    public void Release(Pocket slot)
    {
        if (slot != pocket)
        {
            return;
        }

        Hover(slot);
        pocket = null;
        Node.SetActive(false);
        slot.OnTouchUp();
    }

    protected override void OnDisable()
    {
        pocket?.SetCurrInteractionPocket(null);
        pocket = null;
        Frame(null);
        _scrollRect.Scrollable = true;
    }

    protected override void UpdateMe()
    {
        if (pocket is { IsLive: true })
        {
            Node.Position = new Vector3(Input.Pointer, 0);
            Hover(pocket);
        }
        else
        {
            Node.SetActive(false);
        }
    }

    private void Hover(Pocket slot)
    {
        underPointer.Clear();
        Scene.Pointer.WidgetsAt(Input.Pointer, underPointer);
        Pocket? target = underPointer.Count > 0 ? underPointer[0].GetInParent<Pocket>() : null;
        Frame(slot.SetCurrInteractionPocket(target) ? target : null);
    }

    /// <summary>Marks the slot that the drag would drop on.</summary>
    private void Frame(Pocket? target)
    {
        framed?.face.pocketImage.Sprite = UiManager.instance.slotsManager.pocketUnSelect;
        target?.face.pocketImage.Sprite = UiManager.instance.slotsManager.pocketSelected;
        framed = target;
    }
}
