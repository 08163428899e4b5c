/*
 * Runs one drop from landing to removal. Spawned restarts the clock and throws each item to its
 * own position; the drop then returns to the pool when its last item is picked or its time is up,
 * whichever comes first.
 */
namespace RoomNine.Game;

/// <summary>The loot of one fall: it jumps out, lies for a while, and goes back to the pools.</summary>
public sealed class ItemSpawner : Component
{
    private const float JumpHeight = 0.3f;
    private const float JumpSeconds = 0.8f;

    /// <summary>Where each item lands; at least two.</summary>
    public required Vector3[] spawnPositions;
    public float totalSpawnedTime = 30;

    public readonly List<ItemSpawned> items = [];

    private float t;

    private static ItemSpawnManager manager => GameManager.Instance.itemSpawnManager;

    public void Spawned()
    {
        // Drops are reused, and the time of the last use would end this one early.
        t = 0;
        for (int i = 0; i < items.Count; i++)
        {
            Jump(items[i].Node, spawnPositions[i]);
        }
    }

    public void ItemPicked(ItemSpawned item)
    {
        // Removed before pooling, or the item would be pooled a second time together with the
        // drop.
        if (items.Remove(item))
        {
            manager.AssignBackToPool(item);
        }

        if (items.Count == 0)
        {
            manager.AssignBackToPool(this);
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.SpawnedItemPicked, HapticType.Medium);
    }

    protected override void UpdateMe()
    {
        t += Time.Delta;
        if (t >= totalSpawnedTime)
        {
            // Items not yet collected go back along with the drop.
            manager.AssignBackToPool(this);
        }
    }

    /// <summary>
    /// Moves the item evenly towards its landing place and adds an arc. 4 * flown * (1 - flown) is
    /// 0 at both ends and 1 halfway, so JumpHeight is the true peak.
    /// </summary>
    private static void Jump(Node item, Vector3 landing)
    {
        item.TweenValue(0, 1, JumpSeconds, Place).WithEase(Ease.Linear);

        void Place(float flown) =>
            item.LocalPosition = (landing * flown) + (Vector3.Up * JumpHeight * 4 * flown * (1 - flown));
    }
}
