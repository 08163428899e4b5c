namespace RoomNine.Content;

/// <summary>A piece of trash that falls, rolls and can be picked up.</summary>
public static class TrashPrefab
{
    /// <summary>Small things are looked at through a box at least this large, or they would be hard to aim at.</summary>
    private const float LeastTarget = 0.34f;

    private const float Mass = 0.9f;

    public static TrashController Build(ItemType type)
    {
        Mesh mesh = ItemModels.Get(type, CategoryType.trash);
        var node = new Node("Trash") { Layer = Layers.ThrownTrash };
        node.Add(new MeshRenderer { Mesh = mesh, DrawDistance = 30 });
        var target = BoxCollider.Around(Bounds.Around(mesh.Bounds.Center, Vector3.Max(mesh.Bounds.Size, new Vector3(LeastTarget))));
        (target.IsTrigger, target.Detects) = (true, LayerMask.None);
        TrashController trash = node.Add(new TrashController
        {
            data = new TrashData { item = type },
            rb = node.Add(new RigidBody { Mass = Mass }),
            _collider = [node.Add(BoxCollider.Around(mesh.Bounds)), node.Add(target)],
        });
        node.MakeSelectable(InteractionType.Trash).Does(trash.OnPickUP, trash.ActivePrompt).OnDeInteractWithObjects += trash.OnThrow;
        return trash;
    }
}
