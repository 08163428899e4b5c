namespace RoomNine.Content;

/// <summary>What tents and stations share: a body that can be selected and moved, and a space to work in.</summary>
public sealed record Workplace(Node Workspace, Collider Collider, Interaction Interaction, FurnitureMovement Movement)
{
    public static Workplace Furnish(Node piece, ItemType type, InteractionType kind, Mesh mesh, Vector3 size)
    {
        Node model = piece.Child("Model");
        model.Add(new MeshRenderer { Mesh = mesh });
        BoxCollider collider = piece.Add(BoxCollider.Around(Bounds.Standing(size)));
        Interaction interaction = piece.MakeSelectable(kind);
        FurnitureMovement movement =
            piece.MakeMovable(new Item(type, CategoryType.equipment, 1), model, Bounds.Standing(size));
        return new Workplace(model.Workspace(), collider, interaction, movement);
    }

    public void Bind(Action use, Action prompt, Action placed)
    {
        Interaction.Does(use, prompt);
        Movement.OnObjectPlaced += placed;
    }
}
