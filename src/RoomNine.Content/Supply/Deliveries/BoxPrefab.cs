/*
 * Makes the templates from which deliveries are created: one crate, listed under no item type, and
 * a card box for each product that is not a crate. Each template carries a factory that ends in
 * Build, where the node, body, collider, stickers and interaction are set up alike for both.
 * CardBox then scales the holder of the goods and adds four flaps, which all write their movement
 * into the one clip that the animator plays on Box.OpenTrigger.
 */
namespace RoomNine.Content;

/// <summary>The crate, and a card box for every product that does not come in one.</summary>
public static class BoxPrefab
{
    private const float LidSeconds = 0.7f;
    private const float CarryTilt = -38;

    private static readonly Vector3 CardBoxInHand = new(0, 0.16f, 0.1f);
    private static readonly Vector3 CrateInHand = new(0, -0.28f, 0.35f);
    private static readonly Mesh CardBoxStickers = BoxModels.Stickers(BoxModels.CardBoxSize, 0.2f);
    /// <summary>
    /// The planks lie 2 cm inside the crate's outer size at front and back, so 4 cm come off the
    /// depth to bring the labels down onto them.
    /// </summary>
    private static readonly Mesh CrateStickers =
        BoxModels.Stickers(BoxModels.CrateSize - new Vector3(0, 0, 0.04f), 0.28f);

    public static BoxTemplate[] Templates() =>
    [
        new(ItemType.None, BoxGridType.None, 1, Crate),
        .. Products.All.Where(product => !product.isCrate).Select(product => new BoxTemplate(
            product.Item.Type,
            BoxGrids.LayoutOf(product),
            product.packingQuantity,
            () => CardBox(BoxGrids.LayoutOf(product)))),
    ];

    private static Box Crate()
    {
        Box box = Build("Crate", BoxModels.Crate, CrateStickers, BoxModels.CrateSize);
        box.posOffset = CrateInHand;
        return box;
    }

    private static Box CardBox(BoxGridType layout)
    {
        Vector3 size = BoxModels.CardBoxSize;
        Box box = Build("CardBox", BoxModels.CardBox, CardBoxStickers, size);
        box.posOffset = CardBoxInHand;
        box.carryTilt = CarryTilt;

        // The goods shrink to fit, and lie high enough to be seen over the rim.
        Vector3 goods = BoxGrids.SizeOf(layout);
        // Each axis gives the factor that would fill 93% of the box, and the smallest one fits all
        // three. Goods of 0.8 x 0.3 x 0.4 give 0.65, 1.05 and 1.02, so they are scaled by 0.65.
        Vector3 room = size * 0.93f / goods;
        float scale = MathF.Min(1.5f, MathF.Min(room.X, MathF.Min(room.Y, room.Z)));
        box.gridBox.LocalScale = new Vector3(scale);
        // Low goods are raised until their top is at 90% of the box height. Tall ones would come
        // out below the floor, so they rest at 0.015, just above the card.
        box.gridBox.LocalPosition = Vector3.Up * MathF.Max(0.015f, (size.Y * 0.9f) - (goods.Y * scale));

        var opening = new AnimationClip(LidSeconds);
        for (int side = 0; side < 4; side++)
        {
            AddFlap(box.Node, side, opening);
        }

        // The trigger only leads out of Shut, so a second one does not replay the opening. The
        // clip must have its four flap tracks by now.
        box.boxAnimator = box.Node.Add(new Animator().State("Shut", new AnimationClip(1)).State("Open", opening)
            .OnTrigger(Box.OpenTrigger, to: "Open", from: "Shut", blend: 0));
        return box;
    }

    private static void AddFlap(Node box, int side, AnimationClip opening)
    {
        bool isInner = side % 2 == 1;
        Vector3 size = BoxModels.CardBoxSize;
        var shut = new Vector3(0, side * 90, 0);
        // The inner flaps hinge 8 mm lower, so that they lie beneath the long ones when shut.
        var hinge = new Vector3(0, size.Y - (isInner ? 0.008f : 0), -(isInner ? size.X : size.Z) / 2);
        Node flap = box.Add(new Spot(Quaternion.Euler(shut).Rotate(hinge), shut.Y).Place("Flap"));
        flap.Add(new MeshRenderer { Mesh = isInner ? BoxModels.ShortFlap : BoxModels.LongFlap });

        // The long flaps lie on top and must go first. The short ones end at 0.22 + 0.46 = 0.68 s,
        // which has to stay within LidSeconds.
        float start = isInner ? 0.22f : 0.02f;
        Vector3 flung = shut with { X = -222 };
        Vector3 open = shut with { X = -205 };
        opening.Rotation(flap, (0, shut), (start, shut), (start + 0.3f, flung), (start + 0.46f, open));
    }

    private static Box Build(string name, Mesh model, Mesh stickers, Vector3 size)
    {
        var node = new Node(name) { Layer = Layers.Boxes };
        node.Add(new MeshRenderer { Mesh = model, BlobShadow = size.X * 0.8f });
        Box box = node.Add(new Box
        {
            gridBox = node.Add(new Node("Goods")),
            Collider = node.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 }),
            Rigidbody = node.Add(new RigidBody { Mass = 1 }),
        });
        node.Add(new BoxSticker(box, node.Add(new Node("Stickers")).Add(new MeshRenderer { Mesh = stickers })));

        Interaction interaction = node.MakeSelectable(InteractionType.Box).Does(box.DoMoveToStack, box.ActivePrompt);
        interaction.OnDeInteractWithObjects += () => box.ThrowObject(true);
        return box;
    }
}
