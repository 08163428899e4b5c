/*
 * Builds the cabinet as one fixed body with a collider and two separate door leaves. AddLeaf gives
 * each leaf its closed and open positions and its own interaction, and Build then hands both doors
 * to one SlidingDoorController.
 */
namespace RoomNine.Content;

/// <summary>The built-in linen cabinet, with two sliding doors.</summary>
public static class CabinetPrefab
{
    /// <summary>
    /// Closed leaves are centred at x = -0.33 and 0.33, so they overlap by 0.02 in the middle and
    /// reach the side panels at 0.67.
    /// </summary>
    private const float LeafWidth = 0.68f;

    private static readonly Mesh Body = MeshBuilder.Make(m =>
    {
        (float x, float z) = (Size.X / 2, Size.Z / 2);
        m.Block(new(-x, 0, -z), new(x, 0.1f, z), Palette.DarkWood);
        m.BevelBox(new(0, Size.Y - 0.02f, 0.01f), new(Size.X + 0.04f, 0.05f, Size.Z + 0.03f), 0.01f, Palette.DarkWood);
        m.Block(new(-x, 0.1f, -z), new(x, Size.Y - 0.04f, 0.02f - z), Palette.Wood.Shade(0.7f));
        m.Block(new(-x, 0.5f, -z), new(x, 0.52f, z - 0.08f), Palette.Wood);
        m.Block(new(-x, 0.1f, -z), new(0.03f - x, Size.Y - 0.04f, z), Palette.Wood);
        m.Block(new(x - 0.03f, 0.1f, -z), new(x, Size.Y - 0.04f, z), Palette.Wood);
        Color[] linen = [Palette.White, Palette.Sky, Palette.Pink, Palette.Butter, Palette.Mint];
        // The remainder by 4 picks one of four stacks and i / 4 the layer: item 6 lies left on the
        // upper shelf, in layer 1, at y = 0.64. Each layer is 0.03 narrower.
        for (int i = 0; i < 11; i++)
        {
            var center =
                new Vector3(i % 2 == 0 ? -0.35f : 0.35f, (i % 4 < 2 ? 0.14f : 0.56f) + (i / 4 * 0.08f), -0.03f);
            m.BevelBox(center, new(0.42f - (i / 4 * 0.03f), 0.08f, 0.28f), 0.025f, linen[i % linen.Length]);
        }
    });

    private static readonly Mesh Leaf = MeshBuilder.Make(m =>
    {
        m.Box(Vector3.Zero, new(LeafWidth, 0.8f, 0.02f), Palette.PaleWood);
        for (int i = -4; i <= 4; i++)
        {
            m.Box(new(0, i * 0.075f, 0.008f), new(LeafWidth - 0.2f, 0.05f, 0.012f), Palette.PaleWood.Shade(0.88f));
        }

        m.Box(new(0.29f, 0, 0.008f), new(0.03f, 0.14f, 0.012f), Palette.Brass);
        m.Box(new(-0.29f, 0, 0.008f), new(0.03f, 0.14f, 0.012f), Palette.Brass);
    });

    /// <summary>
    /// This is computed on each call, so Body can use it although its initialiser stands higher up.
    /// </summary>
    public static Vector3 Size => new(1.4f, 0.95f, 0.46f);

    public static Node Build(Spot spot)
    {
        Node node = spot.Place("Cabinet");
        node.Add(new MeshRenderer { Mesh = Body });
        // The collider stops 0.08 short of the front, at z = 0.15, which leaves the leaves in
        // front of it, within reach of the pointer.
        node.Add(new BoxCollider
        {
            Center = new Vector3(0, Size.Y / 2, -0.04f),
            Size = Size - new Vector3(0, 0, 0.08f),
        });
        node.Add(new SlidingDoorController { doors = [AddLeaf(node, -1), AddLeaf(node, 1)] });
        return node;
    }

    private static SlidingDoor AddLeaf(Node cabinet, float side)
    {
        // Each leaf runs in a groove of its own.
        var closed = new Vector3(side * (LeafWidth - 0.02f) / 2, 0.505f, (Size.Z / 2) - 0.035f + (side * 0.018f));
        // The leaves are 0.02 thick and their centres 0.036 apart in depth, so one can slide past
        // the other.
        Node leaf = cabinet.Add(new Node("Sliding door") { LocalPosition = closed });
        leaf.Add(new MeshRenderer { Mesh = Leaf });
        SlidingDoor door = leaf.Add(new SlidingDoor
        {
            door = leaf,
            doorClosePos = closed,
            doorOpenPos = closed with { X = -closed.X * 0.85f },
        });
        // AddLeaf runs before the SlidingDoorController exists, so the prompt looks up
        // door.controller only when it is asked for.
        leaf.MakeSelectable(InteractionType.WorldProp, Leaf.Bounds)
            .Does(door.OnInteraction, () => door.controller.ActivePrompt());
        leaf.Add(new RoomMouseDownInteraction());
        return door;
    }
}
