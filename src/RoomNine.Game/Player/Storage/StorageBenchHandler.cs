/*
 * Keeps the bench's stacks in `storageData`, where the first `SlotCount` entries are the visible
 * slots and anything after them is waiting. Slots change only through `Put`, which also redraws
 * the models. `InitializeData` loads a save, `AddItems` and `RemoveItem` serve the panel, and
 * `SeatWaitingStacks` moves waiting stacks into free slots.
 */
namespace RoomNine.Game;

/// <summary>A fixed bench with a slot for each of its points. The hardware shop's overflow lands here.</summary>
public sealed class StorageBenchHandler : MouseInputs
{
    public required StorageBenchGrid[] Point
    {
        get;
        init
        {
            field = value;
            // Creates one entry for each slot, so that indexing below `SlotCount` works even
            // before a save is loaded.
            storageData.AddRange(new Item[value.Length]);
        }
    }

    /// <summary>
    /// One stack for each slot, followed by any saved stacks that are waiting for a slot to come free.
    /// </summary>
    public List<Item> storageData { get; } = [];

    public int SlotCount => Point.Length;

    public void InitializeData(List<Item> list)
    {
        for (int i = 0; i < SlotCount; i++)
        {
            Put(list.ElementAtOrDefault(i), i);
        }

        // With four slots and six saved stacks, the last two are appended here and then seated if
        // any of the four is empty.
        storageData.AddRange(list.Skip(SlotCount).Where(stack => !stack.IsNothing));
        SeatWaitingStacks();
    }

    public bool AddItems(Item item, int index)
    {
        if (item.IsWeapon || !(IsEmpty(index) || Joins(item, index)))
        {
            return false;
        }

        // An empty slot contributes 0, so the same sum serves a new stack and a joined one.
        Put(item with { count = storageData[index].count + item.count }, index);
        return true;
    }

    public bool RemoveItem(int quantity, int index)
    {
        // The count is checked even for a stack that moves whole, although all of it then leaves.
        if (index >= SlotCount || storageData[index].count < quantity)
        {
            return false;
        }

        Item held = storageData[index];
        Put(held.MovesWhole ? Item.None : held with { count = held.count - quantity }, index);
        return true;
    }

    /// <summary>Puts bought goods on a stack with room or, failing that, into an empty slot.</summary>
    public bool AddNewItems(Item item) => SlotFor(item) is >= 0 and int index && AddItems(item, index);

    public void OnInteraction()
    {
        // Done before the panel opens, because the panel copies the stacks and would not show one
        // seated later.
        SeatWaitingStacks();
        UiManager.instance.OpenStorageBenchInteraction(this);
    }

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        if (!UiManager.instance.IsPointerOverUIObject())
        {
            OnInteraction();
        }
    }

    public void ShowPrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(Prompts.StorageBench, false, PromptType.Normal);

    private bool IsEmpty(int index) => storageData[index].Type == ItemType.None;

    private bool Joins(Item item, int index) => !item.MovesWhole && storageData[index].HasRoomFor(item);

    /// <summary>
    /// Searches only the real slots, not the waiting stacks, and gives -1 when none is empty.
    /// </summary>
    private int EmptySlot() => storageData.FindIndex(0, SlotCount, stack => stack.Type == ItemType.None);

    /// <summary>
    /// A stack with room wins over an empty slot; with neither, the result is -1 and `AddNewItems`
    /// returns false.
    /// </summary>
    private int SlotFor(Item item) => Enumerable.Range(0, SlotCount).FirstOrDefault(i => Joins(item, i), EmptySlot());

    private void Put(Item stack, int index)
    {
        storageData[index] = stack.IsNothing ? Item.None : stack;
        Point[index].Show(storageData[index], Node);
    }

    private void SeatWaitingStacks()
    {
        while (storageData.Count > SlotCount && EmptySlot() is >= 0 and int index)
        {
            Put(storageData[SlotCount], index);
            // Removing the seated entry moves the next waiting stack to index `SlotCount`, so the
            // loop always takes the first in line.
            storageData.RemoveAt(SlotCount);
        }
    }
}
