/*
 * Assembles the player on a rig that already exists, and returns the parts that other code needs.
 * Build sets the collision rules and adds the item pool, then makes one MovementInput that the
 * on-screen controls and the walking controller share. The controls come before the player,
 * because the wall detector needs their throw button. The slots screen and the furniture panels
 * follow, and their out buttons go into the result.
 */
namespace RoomNine.Content;

/// <summary>Builds the player with his controls, his pockets and the panels that move his things about.</summary>
public static class PlayerFeature
{
    private const float Reach = 3.2f;

    private static readonly LayerMask Loose = LayerMask.Of(Layers.Boxes, Layers.ThrownTrash);

    /// <param name="customerPockets">The dealing panel's slots, which the transfer screen shows and hides.</param>
    public static PlayerParts Build(
        Stage stage, PlayerRig rig, WeaponHandler weapons, ReloadInfoPanel reloadInfo, Node customerPockets)
    {
        SetCollisionRules(stage.World.Scene.Physics);
        stage.World.Add(new Node("Item pool")).Add(new ItemPooler());

        var input = new MovementInput();
        var hud = new ControlsHud(stage.Hud, input);
        PlayerControllerTarn controller = BuildPlayer(rig, input, weapons, hud);
        // Arguments are evaluated from left to right, so holderClose and sell must stay behind the
        // calls that assign them.
        return new PlayerParts(
            controller,
            rig.Body.Add(new OstrelBootstrap { player = controller.player }),
            hud,
            SlotsScreen.Build(stage, reloadInfo, customerPockets, out Button holderClose),
            holderClose,
            FurniturePanels.Placement(stage.Panels, out Button sell),
            sell,
            FurniturePanels.Sell(stage.Popups));
    }

    private static void SetCollisionRules(PhysicsWorld physics)
    {
        // Runs up to and including Boxes; a layer with a higher number would still collide with
        // held things unless the bound is raised.
        for (int layer = 0; layer <= Layers.Boxes; layer++)
        {
            physics.IgnoreLayers(Layers.Held, layer);
        }

        // Litter underfoot must never trip the player up.
        physics.IgnoreLayers(Layers.Player, Layers.ThrownTrash);
    }

    private static PlayerControllerTarn BuildPlayer(
        PlayerRig rig, MovementInput input, WeaponHandler weapons, ControlsHud hud)
    {
        Node body = rig.Body;
        body.Add(new BasicRigidBodyPushTarn { pushLayers = Loose, strength = 0.35f });

        // In this order the step and the view ray both use the frame's own turn.
        Player look = body.Add(new Player { cameraRotation = rig.Head.Add(new CameraXRotation()) });
        // Boxes count as ground to stand on. Thrown trash is left out, in keeping with the
        // collision rule that lets the player pass through it.
        FirstPersonControllerTarn legs = body.Add(new FirstPersonControllerTarn
        {
            _Charactercontroller = body.Add(new CharacterController { Radius = PlayerRig.BodyRadius, Height = 1.75f }),
            _input = input,
            CameraTarget = rig.Head,
            GroundedRadius = 0.25f,
            GroundLayers = LayerMask.Of(Layers.Default, Layers.Town, Layers.Boxes, Layers.IgnoreRaycast),
        });
        // Rays start at the head, since the main camera leaves it for close-ups. Boxes and trash
        // hang on the hands and so follow the camera's tilt, while the furniture point hangs on
        // the body, 2.1 m ahead, and only turns with it.
        return body.Add(new PlayerControllerTarn
        {
            Controller = legs,
            player = look,
            handItemHandler = body.Add(new InHandItemHandler
            {
                weaponHandler = weapons,
                models = HeldItems.Build(rig.Hands),
            }),
            Origin = rig.Head,
            MaxRayDistance = Reach,
            ObjectHolder = rig.Hands.Add(new Node("Box point") { LocalPosition = new Vector3(0, -0.62f, 1.35f) }),
            holdingTransform = rig.Hands.Add(TrashHand.Build()),
            RackHolder = body.Add(new Node("Furniture point") { LocalPosition = Vector3.Forward * 2.1f }),
            HoldingCamera = rig.HoldingCamera,
            WallDectector = BuildWallDetector(body, hud.ThrowButton),
        });
    }

    private static BoxDetectWall BuildWallDetector(Node body, Image throwButton)
    {
        Node space = body.Add(new Node("Throwing space") { Active = false, Layer = Layers.IgnoreRaycast });
        // Reaches from 0.3 m, the body's radius, to 1.5 m ahead, and from 1.0 to 1.4 m above the
        // ground. The player and held things are excluded, or the player's own body and load could
        // count as a wall.
        space.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, 1.2f, 0.9f),
            Size = new Vector3(0.4f, 0.4f, 1.2f),
            Detects = LayerMask.All.Without(Layers.Player, Layers.Held),
        });
        return space.Add(new BoxDetectWall { TrowIcon = throwButton });
    }
}
