namespace RoomNine.Content;

/// <summary>How each item looks in the player's hand: on his open palm, at the lower right of the view.</summary>
public static class HeldItems
{
    /// <summary>Large things are shrunk to this, in metres, so that they don't fill the view.</summary>
    private const float LargestSize = 0.21f;
    private const float SmallestSize = 0.13f;

    private static readonly Vector3 Rest = new(0.27f, -0.235f, 0.9f);
    private static readonly Mesh Hand = MeshBuilder.Make(OpenHand);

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
        node.Add(new MeshRenderer { Mesh = Hand });

        Mesh mesh = ItemModels.Get(type, category);
        Vector3 size = mesh.Bounds.Size;
        float longest = Math.Max(size.X, Math.Max(size.Y, size.Z));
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
        node.SetLayerRecursively(Layers.Held);
        return node;
    }

    private static void OpenHand(MeshBuilder m)
    {
        using (m.At(new Vector3(0, -0.018f, 0), new Vector3(-10, -38, 0)))
        {
            m.BevelBox(Vector3.Zero, new Vector3(0.1f, 0.034f, 0.11f), 0.012f, ArmModel.Skin);
            for (int i = 0; i < 4; i++)
            {
                float x = -0.037f + (i * 0.0245f);
                Finger(m, new(x, 0, 0.048f), new(x * 1.2f, 0.004f, 0.095f), new(x * 1.25f, 0.036f, 0.118f));
            }

            Finger(m, new(0.04f, 0, -0.025f), new(0.078f, 0.012f, 0), new(0.088f, 0.042f, 0.026f));
            var wrist = new Vector3(0, -0.012f, -0.1f);
            var cuff = new Vector3(0, -0.022f, -0.135f);
            m.Rod(new Vector3(0, -0.004f, -0.04f), wrist, 0.027f, ArmModel.Skin);
            m.Rod(wrist, cuff, 0.037f, ArmModel.Sleeve.Shade(0.75f));
            m.Rod(cuff, new Vector3(0, -0.12f, -0.45f), 0.045f, ArmModel.Sleeve);
        }
    }

    private static void Finger(MeshBuilder m, Vector3 root, Vector3 knuckle, Vector3 tip)
    {
        const float Radius = 0.012f;
        m.Rod(root, knuckle, Radius, ArmModel.Skin);
        m.Rod(knuckle, tip, Radius, ArmModel.Skin);
        m.Sphere(knuckle, Radius, ArmModel.Skin);
        m.Sphere(tip, Radius, ArmModel.Skin);
    }
}
