/*
 * Builds the hidden scene for packing one bud by hand and wires it to PackingGamplay. Build lays
 * out the nodes, Bud and Bag supply the loose bud and the flexible bag, and Animate runs last
 * because its clips need the finished PackingGamplay. The drop and seal clips end by calling back
 * into that component. Rest positions are relative to the table node, whose y = 0 lies 0.005 above
 * the table top.
 */
namespace RoomNine.Content;

/// <summary>The bud and the open bag on the mat of the manual station.</summary>
public static class HandPacking
{
    /// <summary>
    /// The bud's origin is its middle, so this one number lifts it to rest on y = 0, lowers its
    /// model, sizes its collider and sets the lower clamp.
    /// </summary>
    private const float BudHalfHeight = 0.058f;
    private const float SealSeconds = 0.85f;
    private const float DropSeconds = 0.35f;

    private static readonly Vector3 BudRest = new(-0.16f, BudHalfHeight, PackingWeed.DragZ);
    private static readonly Vector3 BagRest = new(0.16f, 0, PackingWeed.DragZ);

    /// <summary>The two places of the bud's mount: over the bag's mouth, and down in its belly.</summary>
    private static readonly Vector3 AtMouth = (Vector3.Up * StationModels.BagHeight) - PackingWeed.PlaceInBag;
    /// <summary>
    /// Taking off PlaceInBag means that a point at that offset inside the mount ends up 0.068 above
    /// the bag's foot, against 0.2 for AtMouth, a fall of 0.132.
    /// </summary>
    private static readonly Vector3 AtBottom = (Vector3.Up * 0.068f) - PackingWeed.PlaceInBag;

    public static PackingGamplay Build(Node workspace)
    {
        var mat = new Vector3(0, StationModels.Top + 0.005f, -0.04f);
        Node table = workspace.HiddenChild("Hand packing", mat);
        Node surface = table.Child("Surface");
        surface.Layer = Layers.IgnoreRaycast;
        surface.Add(new BoxCollider { Center = Vector3.Up * -0.1f, Size = new Vector3(1.6f, 0.2f, 0.8f) });

        Node bag = table.Child("Open bag", BagRest);
        Node mount = bag.Child("Mount", AtMouth);
        // The film is a sibling of the mount, so the squash in the drop clip deforms the film
        // without scaling the bud's mount.
        Node film = bag.Child("Film");
        PackingWeed bud = Bud(table, mount, out MeshRenderer budModel);
        PackingGamplay game = table.Add(new PackingGamplay
        {
            weed = bud,
            meshFilter = budModel,
            bagRenderer = Bag(film),
            weedDefTransform = new TransformData(BudRest, Vector3.Zero, Vector3.One),
            bagDefTransform = new TransformData(BagRest, Vector3.Zero, Vector3.One),
            animator = table.Add(new Animator()),
            packingStationMouseDowns = bag.Add(new PackingStationMouseDown
            {
                _collider = bag.Add(new BoxCollider
                {
                    // It reaches well above the mouth, where a player will naturally let the bud go.
                    Center = Vector3.Up * 0.22f,
                    Size = new Vector3(0.09f, 0.26f, 0.06f),
                    IsTrigger = true,
                    Detects = LayerMask.Of(Layers.Default),
                }),
            }),
            weedInstruction = table.Sign(Props.Instruction("T_PackDragBud", out _)),
            bagInstruction = table.Sign(Props.Instruction("T_PackSealBag", out _)),
            bagOutline = bag.Highlight(),
            packTutorial = table.DragHint(BudRest, BagRest + (Vector3.Up * StationModels.BagHeight)),
            storeTutorial = table.TapHint(BagRest + (Vector3.Up * 0.1f)),
        });
        // The carton is given in workspace space; taking off mat turns it into table space: (0.54,
        // 0.88, -0.04) - (0, 0.885, -0.04) = (0.54, -0.005, 0).
        Animate(game, bag, film, mount, StationModels.Carton - mat);
        return game;
    }

    private static PackingWeed Bud(Node table, Node mount, out MeshRenderer model)
    {
        Node bud = table.Child("Loose bud", BudRest);
        model = bud.Child("Model", Vector3.Up * -BudHalfHeight).Show(null);
        bud.Add(new BoxCollider { Size = new Vector3(0.11f, BudHalfHeight * 2, 0.1f) });
        return bud.Add(new PackingWeed
        {
            leftDownClampData = new Vector2(-0.3f, BudHalfHeight),
            rightupClamData = new Vector2(0.3f, 0.34f),
            _rigidbody = bud.Add(new RigidBody { IsKinematic = true, Mass = 0.2f }),
            stationaery = table,
            Packet = mount,
            outline = bud.Highlight(),
        });
    }

    private static BlendShape Bag(Node film)
    {
        film.Show(StationModels.BagBelly);
        Node front = film.Child("Front lip", new Vector3(0, 0.12f, -0.042f));
        Node back = film.Child("Back lip", new Vector3(0, 0.12f, 0.042f));
        front.Show(StationModels.BagLip);
        back.Show(StationModels.BagLip);
        return new BlendShape(film, open =>
        {
            // At open = 0 the lips lean 28 degrees in opposite directions, at 0.5 they lean 10,
            // and at 1 they lean 8 the other way. A lip 0.09 long at 28 degrees reaches 0.042
            // sideways, which is its hinge's distance from the middle, so the two tops meet.
            float lean = Maths.Lerp(28, -8, open);
            front.LocalEulerAngles = new Vector3(lean, 0, 0);
            back.LocalEulerAngles = new Vector3(-lean, 0, 0);
        });
    }

    private static void Animate(PackingGamplay game, Node bag, Node film, Node mount, Vector3 carton)
    {
        var squashed = new Vector3(1.1f, 0.9f, 1.1f);
        Vector3 tossed = ((BagRest + carton) / 2) + (Vector3.Up * 0.2f);
        // The seal clip leaves the bag at 0.68 of its size and the drop clip leaves the mount low,
        // so this clip restores both. It doesn't write the bag's position.
        AnimationClip waiting = new AnimationClip(0.1f).Position(mount, (0, AtMouth)).Scale(bag, (0, Vector3.One));
        AnimationClip drop = new AnimationClip(DropSeconds)
            .Position(mount, (0.08f, AtMouth), (0.27f, AtBottom))
            .Scale(film, (0.18f, Vector3.One), (0.27f, squashed), (DropSeconds, Vector3.One))
            .Event(DropSeconds, game.weedAnimationComplete);
        AnimationClip seal = new AnimationClip(SealSeconds)
            .Value(weight => game.bagRenderer.Weight = weight, (0, BlendShape.Full), (0.2f, 0))
            .Position(bag, (0.34f, BagRest), (0.6f, tossed), (SealSeconds, carton))
            .Scale(bag, (0.12f, Vector3.One), (0.28f, squashed), (0.42f, Vector3.One), (SealSeconds, new(0.68f)))
            .Event(SealSeconds, game.BagAnimationComplete);
        // Seal returns to Waiting by itself, while Drop names no next state. With blend 0 each
        // clip starts from its own first keys.
        game.animator
            .State("Waiting", waiting)
            .State("Drop", drop)
            .State("Seal", seal, next: "Waiting", blend: 0)
            .OnTrigger(PackingGamplay.DropTrigger, to: "Drop", blend: 0)
            .OnTrigger(PackingGamplay.SealTrigger, to: "Seal", blend: 0);
    }
}
