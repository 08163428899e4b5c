/*
 * Passes each move to the open rack first and changes the slot only if the rack agrees, so the two
 * stay in step. The panel hears of it last, when the slot already shows the new stack.
 */
namespace RoomNine.Game;

/// <summary>A slot that stands for one shelf of the rack that is open.</summary>
public sealed class RackPocket : Pocket
{
    private static RackInteraction Panel => Slots.rackInteraction;

    public override void AddItems(Item items)
    {
        if (Panel.curRack?.AddItem(items, pocketIndex) == true)
        {
            base.AddItems(items);
            Panel.OnItemRemove(items.Type);
        }
    }

    public override Item RemoveItems(int quantity)
    {
        // A closed panel has no rack, and the null result counts as a refusal.
        if (Panel.curRack?.GetItem(item, quantity, pocketIndex) != true)
        {
            return Item.None;
        }

        Item taken = base.RemoveItems(quantity);
        Panel.OnGetItem(taken.Type);
        return taken;
    }
}
