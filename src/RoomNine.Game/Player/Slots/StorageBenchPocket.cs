/*
 * Changes the open bench first and the slot only if the bench agrees; without a bench every move
 * is refused.
 */
namespace RoomNine.Game;

/// <summary>A slot of the storage bench that is open.</summary>
public sealed class StorageBenchPocket : Pocket
{
    private static StorageBenchHandler? Bench => Slots.storageInteraction.storageBench;

    public override void AddItems(Item items)
    {
        if (Bench?.AddItems(items, pocketIndex) == true)
        {
            base.AddItems(items);
        }
    }

    public override Item RemoveItems(int quantity) =>
        Bench?.RemoveItem(quantity, pocketIndex) == true ? base.RemoveItems(quantity) : Item.None;

    /// <summary>
    /// Only null accepts the stack, so `Prompts.none` still turns a weapon away.
    /// </summary>
    protected override Prompts? ObjectionTo(Item offered) => offered.IsWeapon ? Prompts.none : null;
}
