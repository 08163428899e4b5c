/*
 * Ties a rack's shelves to the panel, the room and the save data. Stacks live in the
 * `ShelfHandler`s; the rack only passes moves on by shelf index, and `rackData` is built afresh
 * from them at each read.
 */
namespace RoomNine.Game;

/// <summary>A piece of furniture whose shelves each hold one stack.</summary>
public sealed class Rack : MouseInputs
{
    /// <summary>Four in a small rack, eight in a medium one.</summary>
    public required ShelfHandler[] shelvesHandlers;

    public FurnitureMovement movementManager => field ??= Node.Get<FurnitureMovement>()!;

    /// <summary>The rack as it would be saved now.</summary>
    public RackDatum rackData => new()
    {
        racktype = movementManager.item.Type,
        shelves = [.. shelvesHandlers.Select(handler => handler.shelfData)],
        transformData = movementManager.RestingPose,
    };

    public void SetShelves(Shelf[] shelves)
    {
        // Pairs by position and stops at the shorter list: four saved shelves on a rack of eight
        // leave the last four untouched.
        foreach ((ShelfHandler handler, Shelf shelf) in shelvesHandlers.Zip(shelves))
        {
            handler.SetSHelf(shelf);
        }
    }

    public bool HaveSeed(ItemType type) => shelvesHandlers.Any(handler => handler.shelfData.item.Type == type);

    public bool AddItem(Item item, int shelfIndex) => shelvesHandlers[shelfIndex].AddItemToShelf(item);

    /// <summary>
    /// The type is compared first, so a slot that no longer matches its shelf takes nothing.
    /// </summary>
    public bool GetItem(Item item, int quantity, int shelfIndex) =>
        shelvesHandlers[shelfIndex].shelfData.item.Type == item.Type
        && shelvesHandlers[shelfIndex].RemoveItem(quantity);

    public List<Item> GetItemItems() => [.. shelvesHandlers.Select(handler => handler.shelfData.item)];

    public void OnInteraction()
    {
        UiManager.instance.OpenRackInteraction(this);
        PlayerControllerTarn.Instance.IsOnCounter = true;
    }

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        // Clicks do not open the rack during the walkthrough, but a direct call to `OnInteraction`
        // still does.
        if (!TutorialManager.IsRunning && !UiManager.instance.IsPointerOverUIObject())
        {
            OnInteraction();
        }
    }

    public void StoreInRoom()
    {
        // Leaves the old room before joining the present one; without a room the rack is added
        // nowhere.
        movementManager.LeaveFormerRoom();
        movementManager.room?.AddRack(this);
    }

    public void ActivePrompt() => UiManager.instance.promptHandler.ShowPrompt(Prompts.Rack, false, PromptType.Normal);
}
