/*
 * Builds a rack node from a RackModel: the mesh and one ShelfHandler per stack place go under a
 * body node, and the Rack component on the root gets the handlers. The root is then made
 * selectable and movable, and placing it calls StoreInRoom.
 */
namespace RoomNine.Content;

/// <summary>The two racks.</summary>
public static class RackPrefab
{
    public static Node Small() => Build(ItemType.smallRack, RackModel.Small);

    public static Node Large() => Build(ItemType.mediumRack, RackModel.Large);

    private static Node Build(ItemType type, RackModel model)
    {
        var node = new Node("Rack");
        Node body = node.Add(new Node("Model"));
        body.Add(new MeshRenderer { Mesh = model.Mesh });
        // The handlers keep the order of model.Shelves, top left first, with four on the small
        // rack and eight on the large. They are children of the body, so they stay with the model
        // when it moves.
        Rack rack = node.Add(new Rack
        {
            shelvesHandlers = [.. model.Shelves.Select(place => AddShelf(body, place))],
        });
        node.MakeSelectable(InteractionType.Rack, Bounds.Standing(model.Size))
            .Does(rack.OnInteraction, rack.ActivePrompt);
        node.MakeMovable(new Item(type, CategoryType.storage, 1), body, Bounds.Standing(model.Size))
            .OnObjectPlaced += rack.StoreInRoom;
        return node;
    }

    // Turned round, since the goods on it face -z.
    private static ShelfHandler AddShelf(Node body, Vector3 place) =>
        body.Add(new Node("Shelf") { LocalPosition = place, LocalEulerAngles = new Vector3(0, 180, 0) })
            .Add(new ShelfHandler());
}
