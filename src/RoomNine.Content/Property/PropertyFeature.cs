/*
 * Assembles the motel room, the house, the hardware shop's door and benches, and the invisible
 * volumes around them, and adds them to the stage. Build makes the purchase panel first, since the
 * board and the lock on the house both open it. BuildPremises does the same work for either
 * property from its PropertyPlan and gathers the pieces in a RoomManager. Volume is the base of
 * the invisible boxes; KeepClear turns one into a Walls obstacle, and BehindCounter into a
 * BoxThrower. The callers get the finished pieces back as PropertyParts.
 */
namespace RoomNine.Content;

/// <summary>The two properties with their fittings, and the hardware shop's door and benches.</summary>
public static class PropertyFeature
{
    /// <summary>
    /// Thickness of the invisible walls round a room's floor, not of the walls that are seen.
    /// </summary>
    private const float Thickness = 1;

    private static readonly Vector3 SinkSize = new(1, 1, 0.6f);

    public static PropertyParts Build(Stage stage)
    {
        Node world = stage.World;
        PurchaseProperty panel = HouseSale.BuildPanel();
        stage.Panels.Add(panel.Node);
        Premises house = BuildPremises(world, RoomType.city1, TownPlan.House, DoorModel.House);
        // The house's plan must have a place for the board; without one, Value throws.
        Node board = HouseSale.BuildBoard(TownPlan.House.ForSaleBoard!.Value, panel);
        Node padlock = Lock(TownPlan.House.Door, panel);
        // Board and padlock share one parent, so the house's RoomManager can deal with both
        // through a single reference.
        house.Room.blockingColliders = world.Add(new Node("For sale") { Children = { board, padlock } });
        world.Add(BehindCounter(TownPlan.HardwareShop.Keeper));
        world.Add(BehindCounter(TownPlan.GunShop.Keeper));
        return new PropertyParts
        {
            Motel = BuildPremises(world, RoomType.motel, TownPlan.Motel, DoorModel.Motel),
            House = house,
            HardwareShopDoor = world.Mount(
                DoorPrefab.Build("Hardware shop door", TownPlan.HardwareShop.Door, DoorModel.Shop, isHouseDoor: false)),
            Benches = [.. TownPlan.StorageBenches.Select(spot => world.Mount(StorageBenchPrefab.Build(spot)))],
            PurchasePanel = panel,
            ForSaleBoard = board,
            Doorways = world.Add(new Node("Doorways")
            {
                Active = false,
                Children = { Doorway(TownPlan.Motel.Door), Doorway(TownPlan.House.Door) },
            }),
        };
    }

    /// <summary>
    /// The plan must list at least two windows, one for each curtain. The type also decides the
    /// node's name and whether the dead drop is built as one for a new house.
    /// </summary>
    private static Premises BuildPremises(Node world, RoomType type, PropertyPlan plan, Mesh doorModel)
    {
        Node node = world.Add(new Node(type == RoomType.motel ? "Motel room" : "House"));
        // The initialiser runs before the outer Add, so the fittings are already under the node
        // when the RoomManager joins it. The Fittings and Walls groups start inactive.
        RoomManager room = node.Add(new RoomManager
        {
            roomData = new RoomDatum { Type = type },
            DeadDropHandler = node.Mount(DeadDropPrefab.Build(plan.DeadDrop, newHouse: type != RoomType.motel)),
            deliverPts = [.. plan.DeliveryPoints.Select(spot => node.Add(spot.Place("Delivery point")))],
            curtain1 = node.Mount(CurtainPrefab.Build(plan.Windows[0])),
            curtain2 = node.Mount(CurtainPrefab.Build(plan.Windows[1])),
            roomPlacementRestricter =
            [
                node.Add(new Node("Fittings")
                {
                    Active = false,
                    Children = { KeepClear(plan.Sink, SinkSize), KeepClear(plan.Cabinet, CabinetPrefab.Size) },
                }),
            ],
            innercollider = node.Add(new Node("Walls") { Active = false, Children = { WallsRound(plan.Floor) } }),
            playerPoint = node.Add(plan.PlayerPoint.Place("Player point")),
            lookPoint = node.Add(new Spot(plan.LookPoint).Place("Look point")),
        });
        // The floor's centre is flattened because Volume raises the box by half its height itself.
        node.Add(Volume(new Spot(plan.Floor.Center.Flat), plan.Floor.Size)).Add(new RoomCollider { room = room });
        node.Add(CabinetPrefab.Build(plan.Cabinet));
        // Both properties pass isHouseDoor as true, the motel included, so neither front door
        // closes by itself.
        return new Premises(
            room,
            node.Mount(DoorPrefab.Build("Door", plan.Door, doorModel, isHouseDoor: true)),
            node.Mount(SinkPrefab.Build(plan.Sink)).Node);
    }

    /// <summary>Stands before the door of the unsold house, and offers it like the board.</summary>
    private static Node Lock(Spot door, PurchaseProperty panel)
    {
        Node node = door.Place("Lock");
        node.Add(new MeshRenderer { Mesh = DoorModel.Padlock });
        // The extra 0.1 carries the box 0.05 past either face of the wall, which is just as far as
        // the body of the padlock reaches.
        var size = new Vector3(TownPlan.DoorWidth, TownPlan.DoorHeight, TownPlan.WallThickness + 0.1f);
        node.MakeSelectable(InteractionType.PropertyPurchase, Bounds.Standing(size))
            .Does(panel.OnInteract, panel.ActivePrompt);
        return node;
    }

    private static IEnumerable<Node> WallsRound(Bounds floor)
    {
        Vector3 middle = floor.Center.Flat;
        // Half the floor plus half a wall puts the inner face of the wall on the floor's edge. For
        // a floor 6 wide the offset is 3.5, and the wall fills 3 to 4.
        Vector3 reach = (floor.Size + new Vector3(Thickness)) / 2;
        // Each pass yields one wall across x and one across z, so the two passes close all four
        // sides.
        foreach (float side in (float[])[-1, 1])
        {
            yield return KeepClear(
                new Spot(middle + (Vector3.Right * reach.X * side)), floor.Size with { X = Thickness });
            yield return KeepClear(
                new Spot(middle + (Vector3.Forward * reach.Z * side)), floor.Size with { Z = Thickness });
        }
    }

    /// <summary>Tosses boxes and trash back over a shop's counter.</summary>
    private static Node BehindCounter(Spot keeper)
    {
        // Turned by 180 from the keeper, so the thrower faces the opposite way.
        Node space = Volume(keeper with { Yaw = keeper.Yaw + 180 }, new Vector3(3, 2, 1));
        // Replaces the mask set by Volume, which detects only other volumes, so that boxes and
        // thrown trash are noticed instead.
        space.Get<Collider>()!.Detects = LayerMask.Of(Layers.Boxes, Layers.ThrownTrash);
        return space.Add(new BoxThrower()).Node;
    }

    /// <summary>
    /// The box is centred on the threshold and reaches 1.3 to either side of it, since the door can
    /// swing both ways.
    /// </summary>
    private static Node Doorway(Spot door) => KeepClear(door, new Vector3(1.5f, TownPlan.DoorHeight, 2.6f));

    private static Node KeepClear(Spot spot, Vector3 size) =>
        Volume(spot, size).Add(new Walls { IsOutSideCollider = true }).Node;

    private static Node Volume(Spot spot, Vector3 size)
    {
        Node node = spot.Place("Volume");
        node.Layer = Layers.Volumes;
        // The box's centre is raised by half the height so that it stands on the spot: a height of
        // 2 gives a centre at 1.
        node.Add(new BoxCollider
        {
            IsTrigger = true,
            Detects = LayerMask.Of(Layers.Volumes),
            Center = Vector3.Up * size.Y / 2,
            Size = size,
        });
        return node;
    }
}
