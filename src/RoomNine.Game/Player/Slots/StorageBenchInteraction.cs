/*
 * Copies the open bench's stacks into the panel's slots and remembers the bench, through which
 * `StorageBenchPocket` makes its moves until `DeActive` clears it.
 */
namespace RoomNine.Game;

/// <summary>The panel that shows a storage bench's slots.</summary>
public sealed class StorageBenchInteraction : Component
{
    public required StorageBenchPocket[] pockets;

    public StorageBenchHandler? storageBench { get; private set; }

    public void OpenInteractionPanel(StorageBenchHandler bench)
    {
        storageBench = bench;
        foreach (StorageBenchPocket slot in pockets)
        {
            // Slots beyond the bench's own are emptied and hidden.
            bool exists = slot.pocketIndex < bench.SlotCount;
            slot.Setup(exists ? bench.storageData[slot.pocketIndex] : Item.None);
            slot.Node.SetActive(exists);
        }
    }

    public void DeActive() => storageBench = null;
}
