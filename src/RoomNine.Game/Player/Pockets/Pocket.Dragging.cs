namespace RoomNine.Game;

/// <summary>Dragging a stack to another slot. Units leave a slot only once the other has agreed to take them.</summary>
public partial class Pocket
{
    /// <summary>The slot that the drag would drop on.</summary>
    private Pocket? interactionPocket;

    /// <summary>The slot under the drag that will not take it, which says why only if it is dropped there.</summary>
    private Pocket? refusingPocket;

    /// <summary>
    /// The drag is over <paramref name="target"/>, or over no slot. Returns whether it could drop there.
    /// </summary>
    public bool SetCurrInteractionPocket(Pocket? target)
    {
        bool trades = target is not null && target.thisInteraction == interactionType;
        bool welcome = trades && target!.ObjectionTo(item) is null;
        interactionPocket = welcome ? target : null;
        refusingPocket = trades && !welcome ? target : null;
        return welcome;
    }

    /// <summary>The drag was let go: moves the item, or asks how many of a stack to move.</summary>
    public void OnTouchUp()
    {
        if (interactionPocket is not { } partner)
        {
            // A drag only passing over a slot that refuses it says nothing: the drop may yet be taken elsewhere.
            refusingPocket?.TurnDown(item);
            refusingPocket = null;
            Slots.OnDragMissed();
            return;
        }

        SoundsManager.Instance.PlayTap();
        bool single = item.Type == ItemType.cutter_Normal && partner.item.Type == ItemType.None;
        if (!FitsOn(partner))
        {
            partner.EnableWrongAnim();
            interactionPocket = null;
        }
        else if (item.MovesWhole)
        {
            MoveTo(partner, item.count);
        }
        else if (single || item.count == 1)
        {
            MoveTo(partner, 1);
        }
        else
        {
            Slots.AdjustQuantity(this);
        }
    }

    /// <summary>Moves the number of units chosen in the quantity dialog.</summary>
    public void RemoveAdjustedQuantity(int count)
    {
        if (interactionPocket.OrNull() is { } partner && count > 0)
        {
            if (count + partner.item.count > ItemStacking.Limit)
            {
                Refuse(Prompts.exceedingSlotLimit);
            }
            else if (FitsOn(partner))
            {
                MoveTo(partner, count);
            }
        }

        interactionPocket = null;
    }

    public void AdjusterClosed() => interactionPocket = null;

    /// <summary>Tells the player why a drop is refused.</summary>
    private static void Refuse(Prompts reason) =>
        UiManager.instance.promptHandler.ShowPrompt(reason, true, PromptType.Error);

    /// <summary>
    /// Why this slot's holder does not take such an item: null when it does, and <see cref="Prompts.none"/> for a
    /// refusal without a word. It is asked on every frame of a drag, so it only answers. A holder that welcomes an
    /// item must not then refuse it in AddItems.
    /// </summary>
    protected virtual Prompts? ObjectionTo(Item offered) => null;

    /// <summary>The drag was dropped on this slot, which does not take it.</summary>
    private void TurnDown(Item offered)
    {
        if (ObjectionTo(offered) is { } reason && reason != Prompts.none)
        {
            EnableWrongAnim();
            Refuse(reason);
        }
    }

    private bool FitsOn(Pocket partner)
    {
        if (partner.item.Type == ItemType.None)
        {
            return true;
        }

        bool cutterIntoPocket =
            item.Type == ItemType.cutter_Normal && partner.thisInteraction == PocketInteraction.player;
        return !item.MovesWhole && !cutterIntoPocket && partner.item.HasRoomFor(item with { count = 1 });
    }

    private void MoveTo(Pocket partner, int units)
    {
        Item taken = RemoveItems(units);
        interactionPocket = null;
        if (!taken.IsNothing)
        {
            partner.AddItems(taken);
        }
    }
}
