/*
 * Makes two kinds of bin from the same furniture model. Build gives the working one: selectable,
 * movable, and with a contents mesh that the TrashBin component receives. ForStreet gives static
 * scenery with a lid and a collider, but no TrashBin and no interaction.
 */
namespace RoomNine.Content;

/// <summary>The bin of a room, whose contents rise as it fills.</summary>
public static class TrashBinPrefab
{
    private static readonly Mesh Contents = MeshBuilder.Make(m =>
    {
        const float Level = FurnitureModels.BinHeight - 0.03f;
        Color[] colors = [Palette.Paper, Palette.Cardboard, Palette.Sky, Palette.White, Palette.Coral, Palette.Lime];
        m.Cylinder(Vector3.Up * (Level - 0.1f), 0.19f, 0.08f, Palette.Charcoal);
        // Six blobs at 60 degree steps close the ring, and i % 3 lifts them by 0, 0.025 or 0.05 so
        // the heap looks uneven. The index as seed gives each its own shape.
        for (int i = 0; i < colors.Length; i++)
        {
            using (m.At(0, Level + (i % 3 * 0.025f), 0, yaw: i * 60))
            {
                m.Blob(new Vector3(0, 0, 0.11f), new Vector3(0.08f, 0.06f, 0.075f), colors[i], jitter: 0.35f, seed: i);
            }
        }
    });

    private static readonly Mesh Lid = MeshBuilder.Make(m =>
    {
        Vector3 top = Vector3.Up * FurnitureModels.BinHeight;
        // Slightly wider than the bin, so the lid's edge, which starts 0.03 below the top, goes
        // round the outside.
        float rim = (FurnitureModels.Bin.Bounds.Size.Z / 2) + 0.015f;
        m.Lathe(top, [new(rim, -0.03f), new(rim, 0.015f), new(rim * 0.6f, 0.07f), new(0, 0.09f)], Palette.Steel);
        m.BevelBox(top + (Vector3.Up * 0.1f), new(0.14f, 0.04f, 0.035f), 0.01f, Palette.Charcoal);
    });

    public static Node Build()
    {
        var node = new Node("Bin");
        Node model = node.Add(new Node("Model"));
        model.Add(new MeshRenderer { Mesh = FurnitureModels.Bin });
        Node contents = model.Add(new Node("Contents") { Active = false });
        contents.Add(new MeshRenderer { Mesh = Contents });

        Bounds space = FurnitureModels.Bin.Bounds;
        // Made before the TrashBin, which stores it; the handlers are attached afterwards because
        // they are methods of that bin.
        Interaction interaction = node.MakeSelectable(InteractionType.bin, space);
        TrashBin bin = node.Add(new TrashBin
        {
            Interaction = interaction,
            movementManager = node.MakeMovable(new Item(ItemType.dust_Bin, CategoryType.cleaning, 1), model, space),
            scaleMesh = contents,
            dropPoint = node.Add(new Node("Drop point") { LocalPosition = Vector3.Up * 0.4f }),
        });
        interaction.Does(bin.OnInteraction, bin.ActivePrompt);
        // Each time the bin is set down, it is stored in the room again.
        bin.movementManager.OnObjectPlaced += bin.StoreInRoom;
        return node;
    }

    /// <summary>A bin in the street is only there to be seen, and its lid says so.</summary>
    public static Node ForStreet(Spot spot)
    {
        Node node = spot.Place("Street bin");
        node.Add(new MeshRenderer { Mesh = FurnitureModels.Bin, IsStatic = true, DrawDistance = 60 });
        node.Add(new MeshRenderer { Mesh = Lid, IsStatic = true, DrawDistance = 60 });
        node.Add(BoxCollider.Around(FurnitureModels.Bin.Bounds));
        return node;
    }
}
