namespace RoomNine.Game;

/// <summary>Lends out item models to racks, benches and boxes, and keeps the returned ones for the next time.</summary>
public sealed class ItemPooler : Component, ISingleton
{
    private const float WeaponScale = 0.5f;

    private readonly Dictionary<(ItemType, CategoryType), Stack<Node>> waiting = [];

    public static ItemPooler Instance => Scene.Current.Get<ItemPooler>();

    /// <summary>An item that has no model gets an empty node.</summary>
    public PooledItem GetPooledItem(ItemType type, CategoryType category)
    {
        if (!Waiting(type, category).TryPop(out Node? model))
        {
            model = Node.Add(DataManager.Instance.GetObjectTransform(type, category)?.Invoke() ?? new Node("No model"));
        }

        model.LocalScale = new Vector3(category == CategoryType.Weapons ? WeaponScale : 1);
        model.SetActive(true);
        return new PooledItem(type, category, model);
    }

    public void ReturnPooledItem(PooledItem item)
    {
        item.itemTransform.SetActive(false);
        item.itemTransform.SetParent(Node, keepWorldPose: false);
        Waiting(item.itemType, item.category).Push(item.itemTransform);
    }

    private Stack<Node> Waiting(ItemType type, CategoryType category)
    {
        if (!waiting.TryGetValue((type, category), out Stack<Node>? models))
        {
            waiting[(type, category)] = models = [];
        }

        return models;
    }
}
