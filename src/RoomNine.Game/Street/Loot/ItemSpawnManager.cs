/*
 * Builds a drop from pooled or new objects and takes it back afterwards. SpawnNewItems rolls,
 * places an ItemSpawner, fills it with the drawn items and starts it; the spawner later returns
 * itself and its items through the two AssignBackToPool overloads. An object is either in use or
 * in a pool, so whatever takes one out must also remove it there.
 */
namespace RoomNine.Game;

/// <summary>Decides what a knocked-down customer drops, and pools the drops and their items.</summary>
public sealed class ItemSpawnManager : Component
{
    private const int HighestDroppingRoll = 7;

    public required Func<ItemSpawner> spawnerTemplate;
    public required Dictionary<SpawneditemType, Func<ItemSpawned>> itemTemplates;

    /// <summary>The kinds that a drop of two items draws from.</summary>
    public required List<SpawneditemType> ItemSpawnedList;

    private readonly Stack<ItemSpawner> poolSpawner = [];
    private readonly List<ItemSpawned> poolItemSpawned = [];

    public void SpawnNewItems(Vector3 Pos)
    {
        if (GameManager.Instance.probability.GetResponse() > HighestDroppingRoll)
        {
            return;
        }

        ItemSpawner drop = poolSpawner.TryPop(out ItemSpawner? idle) ? idle : Scene.Spawn(spawnerTemplate, Node);
        drop.Node.Position = Pos.Flat;
        drop.Node.SetActive(true);
        // A kind with neither an idle item nor a template gives null, which OfType leaves out, so
        // a drop may hold fewer items than were drawn.
        foreach (ItemSpawned item in DrawKinds().Select(GetItem).OfType<ItemSpawned>())
        {
            item.spawner = drop;
            item.Node.SetParent(drop.Node, keepWorldPose: false);
            item.Node.LocalPosition = Vector3.Zero;
            item.Node.SetActive(true);
            drop.items.Add(item);
        }

        // Only now, since it launches the items that are in the list at this moment.
        drop.Spawned();
    }

    public void AssignBackToPool(ItemSpawner drop)
    {
        drop.Node.SetActive(false);
        drop.items.ForEach(AssignBackToPool);
        // The item overload leaves this list alone; without clearing it, the reused drop would
        // still hold its old items.
        drop.items.Clear();
        poolSpawner.Push(drop);
    }

    public void AssignBackToPool(ItemSpawned item)
    {
        item.spawner = null;
        // An item can be collected in mid-jump, and the tween would go on moving it.
        item.Node.KillTweens();
        item.Node.SetActive(false);
        item.Node.SetParent(Node, keepWorldPose: false);
        poolItemSpawned.Add(item);
    }

    /// <summary>Cash, or else two different items.</summary>
    private SpawneditemType[] DrawKinds()
    {
        if (Random.Chance(0.5f))
        {
            return [SpawneditemType.Cash];
        }

        // Duplicates are removed first, so the two kinds always differ; a list with a single kind
        // yields one item.
        SpawneditemType[] kinds = [.. ItemSpawnedList.Distinct()];
        Random.Shuffle(kinds);
        return [.. kinds.Take(2)];
    }

    private ItemSpawned? GetItem(SpawneditemType type)
    {
        if (poolItemSpawned.Find(item => item.itemType == type) is { } idle)
        {
            poolItemSpawned.Remove(idle);
            return idle;
        }

        return itemTemplates.TryGetValue(type, out Func<ItemSpawned>? template) ? Scene.Spawn(template, Node) : null;
    }
}
