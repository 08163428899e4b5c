namespace RoomNine.Content;

/// <summary>A piece of trash that falls, rolls and can be picked up.</summary>
public static class TrashPrefab
{
    /// <summary>Small things are selected by a box at least this large, to be easy to aim at.</summary>
    private const float LeastTarget = 0.34f;

    /// <summary>Small things are enlarged to this, or they would be lost on the pavement.</summary>
    private const float LeastSize = 0.2f;

    private const float Mass = 0.9f;

    public static TrashController Build(ItemType type)
    {
        Mesh mesh = ItemModels.Get(type, CategoryType.trash);
        Vector3 size = mesh.Bounds.Size;
        float scale = MathF.Max(1, LeastSize / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        var node = new Node("Trash") { Layer = Layers.ThrownTrash };
        node.Add(new Node("Model") { LocalScale = new Vector3(scale) })
            .Add(new MeshRenderer { Mesh = mesh, DrawDistance = 30 });

        Bounds space = Bounds.Around(mesh.Bounds.Center * scale, size * scale);
        var target = BoxCollider.Around(Bounds.Around(space.Center, Vector3.Max(space.Size, new Vector3(LeastTarget))));
        (target.IsTrigger, target.Detects) = (true, LayerMask.None);
        TrashController trash = node.Add(new TrashController
        {
            data = new TrashData { item = type },
            rb = node.Add(new RigidBody { Mass = Mass }),
            _collider = [node.Add(BoxCollider.Around(space)), node.Add(target)],
        });
        node.MakeSelectable(InteractionType.Trash).Does(trash.OnPickUP, trash.ActivePrompt)
            .OnDeInteractWithObjects += trash.OnThrow;
        return trash;
    }
}
