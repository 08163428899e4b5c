/*
 * Keeps one shelf's stack and its models in step: every change goes through `Hold`, which replaces
 * `shelfData` and redraws.
 */
namespace RoomNine.Game;

/// <summary>One shelf of a rack: a stack, shown as models on a grid around this node.</summary>
public sealed class ShelfHandler : Component
{
    private readonly StackDisplay display = new();

    public Shelf shelfData { get; private set; }

    /// <summary>
    /// The saved `gridType` is not used; `Hold` looks it up again from the item.
    /// </summary>
    public void SetSHelf(Shelf shelf) => Hold(shelf.item);

    public bool AddItemToShelf(Item items)
    {
        Item held = shelfData.item;
        if (held.Type != ItemType.None && !held.IsSameKind(items))
        {
            return false;
        }

        Hold(items with { count = held.count + items.count });
        return true;
    }

    public bool RemoveItem(int quantity)
    {
        Item held = shelfData.item;
        // A stack that moves whole ignores `quantity` and leaves the shelf empty. Others must hold
        // enough: taking 4 from 3 is refused and changes nothing.
        if (!held.MovesWhole && held.count < quantity)
        {
            return false;
        }

        Hold(held.MovesWhole ? Item.None : held with { count = held.count - quantity });
        return true;
    }

    private void Hold(Item stack)
    {
        DataManager data = DataManager.Instance;
        shelfData = stack.IsNothing
            ? default
            : new Shelf { item = stack, gridType = data.GetItemShelfGrid(stack.Type, stack.Category) };
        display.Show(shelfData.item, Node, data.GetShelfGrid(shelfData.gridType)?.points);
    }
}
