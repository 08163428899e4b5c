namespace RoomNine.Game;

/// <summary>Dragging a stack to another slot. Units leave a slot only once the other has agreed to take them.</summary>
public partial class Pocket
{
    /// <summary>The slot that the drag would drop on.</summary>
    private Pocket? interactionPocket;

    /// <summary>
    /// The drag is over <paramref name="target"/>, or over no slot. Returns whether it could drop there.
    /// </summary>
    public bool SetCurrInteractionPocket(Pocket? target)
    {
        bool trades = target is not null && target.thisInteraction == interactionType;
        interactionPocket = trades && target!.Welcomes(item) ? target : null;
        return interactionPocket is not null;
    }

    /// <summary>The drag was let go: moves the item, or asks how many of a stack to move.</summary>
    public void OnTouchUp()
    {
        if (interactionPocket is not { } partner)
        {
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
    protected static bool Refuse(Prompts reason)
    {
        UiManager.instance.promptHandler.ShowPrompt(reason, true, PromptType.Error);
        return false;
    }

    /// <summary>Whether this slot's holder takes such an item at all. It must not then refuse it in AddItems.</summary>
    protected virtual bool Welcomes(Item offered) => true;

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
