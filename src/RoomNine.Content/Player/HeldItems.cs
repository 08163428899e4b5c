/*
 * Builds one inactive node for each holdable item and form: an open hand with the item's model on
 * it, placed at the lower right of the view. Build turns the list of kinds into a dictionary keyed
 * by type and category, calling Held for each. Held scales the model, adds the animations and puts
 * the finished node on the held layer. The player's in-hand item handler receives the dictionary.
 */
namespace RoomNine.Content;

/// <summary>How each item looks in the player's hand: on his open palm, at the lower right of the view.</summary>
public static class HeldItems
{
    /// <summary>Large things are shrunk to this, in metres, so that they don't fill the view.</summary>
    private const float LargestSize = 0.21f;
    private const float SmallestSize = 0.13f;

    private static readonly Vector3 Rest = new(0.27f, -0.235f, 0.9f);

    /// <summary>
    /// Strains come in three forms each, the rest in one. Build uses the pairs as dictionary keys,
    /// so a pair listed twice would make ToDictionary throw.
    /// </summary>
    private static IEnumerable<(ItemType, CategoryType)> Holdable =>
    [
        .. Strains.All.SelectMany(
            _ => new[] { CategoryType.seed, CategoryType.raw_Drug, CategoryType.packed_Drug },
            (strain, form) => (strain, form)),
        (ItemType.soil_normal, CategoryType.soil),
        (ItemType.soil_expensive, CategoryType.soil),
        (ItemType.soil_Premium, CategoryType.soil),
        (ItemType.Grow_Booster, CategoryType.equipment),
        (ItemType.cutter_Normal, CategoryType.equipment),
        (ItemType.waterCan, CategoryType.equipment),
        (ItemType.trash_Bag, CategoryType.bag),
        (ItemType.pcking_Bag, CategoryType.bag),
    ];

    public static Dictionary<(ItemType, CategoryType), Node> Build(Node hands) =>
        Holdable.ToDictionary(kind => kind, kind => hands.Add(Held(kind.Item1, kind.Item2)));

    private static Node Held(ItemType type, CategoryType category)
    {
        var node = new Node($"Held {type} {category}") { Active = false, LocalPosition = Rest };
        node.Add(new MeshRenderer { Mesh = ArmModel.OpenHand });

        Mesh mesh = ItemModels.Get(type, category);
        Vector3 size = mesh.Bounds.Size;
        float longest = Math.Max(size.X, Math.Max(size.Y, size.Z));
        // Scales by the longest side, keeping proportions: 0.42 m shrinks by half to 0.21, 0.065 m
        // doubles to 0.13, and 0.15 m keeps its size.
        Node item = node.Add(new Node("Item")
        {
            LocalScale = new Vector3(Math.Clamp(longest, SmallestSize, LargestSize) / longest),
            LocalEulerAngles = new Vector3(-8, type == ItemType.waterCan ? -40 : 28, 0),
        });
        item.Add(new MeshRenderer { Mesh = mesh });

        AnimationClip raise = new AnimationClip(0.22f).Position(node, (0, Rest - (Vector3.Up * 0.3f)), (0.22f, Rest));
        AnimationClip breathe = new AnimationClip(3.2f) { Loops = true }
            .Position(node, (0, Rest), (1.6f, Rest + (Vector3.Up * 0.005f)), (3.2f, Rest));
        node.Add(new Animator().State("Raise", raise, next: "Hold").State("Hold", breathe));
        // Comes last, so that the hand and the item get the layer too: the main camera leaves it
        // out and the holding camera draws nothing else.
        node.SetLayerRecursively(Layers.Held);
        return node;
    }
}
