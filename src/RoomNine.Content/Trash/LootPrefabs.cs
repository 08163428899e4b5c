/*
 * Manager gives a spawn manager the recipes for its drops: one function for the spawner and one
 * for each kind of item. Each call builds new nodes, so no two drops share state, though they may
 * share a mesh. Piece makes the item itself: a scaled model that hovers and turns, a still glow,
 * and a box to click that collects it.
 */
namespace RoomNine.Content;

/// <summary>What a knocked-down customer leaves lying in the street.</summary>
public static class LootPrefabs
{
    /// <summary>Loot is shown about this tall, whatever its real size, so that it catches the eye.</summary>
    private const float ShownSize = 0.38f;

    public static Mesh Banknotes { get; } = MeshBuilder.Make(m =>
    {
        for (int i = 0; i < 3; i++)
        {
            using (m.At(0, 0.015f + (i * 0.03f), 0, yaw: (i - 1) * 14))
            {
                m.Box(Vector3.Zero, new(0.2f, 0.028f, 0.1f), Palette.Green.Shade(1 + (i * 0.1f)));
                // The band is a little higher and deeper than the notes, so it shows on their
                // faces instead of flickering against them.
                m.Box(Vector3.Zero, new(0.045f, 0.03f, 0.102f), Palette.Cream);
            }
        }
    });

    public static ItemSpawnManager Manager()
    {
        SpawneditemType[] kinds = Enum.GetValues<SpawneditemType>();
        return new Node("Loot").Add(new ItemSpawnManager
        {
            spawnerTemplate = () => new Node("Drop").Add(new ItemSpawner
            {
                spawnPositions = [new(0.8f, 0, 0.4f), new(-0.7f, 0, -0.5f)],
            }),
            itemTemplates = kinds.ToDictionary(kind => kind, kind => (Func<ItemSpawned>)(() => Piece(kind))),
            ItemSpawnedList = [.. kinds.Where(kind => kind != SpawneditemType.Cash)],
        });
    }

    private static ItemSpawned Piece(SpawneditemType kind)
    {
        Item item = ItemSpawned.ItemOf(kind);
        Mesh mesh = kind == SpawneditemType.Cash ? Banknotes : ItemModels.Get(item.Type, item.Category);
        var node = new Node("Loot");
        // The larger of width and height becomes 0.38: a mesh 0.19 wide and 0.1 high is doubled.
        // Depth is not counted.
        float scale = ShownSize / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        Node model = node.Add(new Node("Model") { LocalScale = new Vector3(scale) });
        model.Add(new MeshRenderer { Mesh = mesh, BlobShadow = 0.2f });
        node.Add(new Node("Glow") { LocalPosition = Vector3.Up * 0.52f })
            .Add(new Glow { Color = Theme.Amber.WithAlpha(0.35f), Size = 0.9f });
        // Only the model moves. It ends the 3 seconds at its first height and after 3 × 120 = 360
        // degrees, so the loop has no jump.
        AnimationClip hover = new AnimationClip(3) { Loops = true }
            .Position(model, (0, Vector3.Up * 0.35f), (1.5f, Vector3.Up * 0.43f), (3, Vector3.Up * 0.35f))
            .Rotation(model, time => Vector3.Up * time * 120);
        node.Add(new Animator().State("Hover", hover));

        ItemSpawned loot = node.Add(new ItemSpawned { itemType = kind });
        node.MakeSelectable(InteractionType.WorldProp, Bounds.Standing(new(0.55f, 0.85f, 0.55f)), solid: false)
            .Does(loot.OnClickCollect, ItemSpawned.ActivePrompt);
        node.Add(new RoomMouseDownInteraction());
        return loot;
    }
}
