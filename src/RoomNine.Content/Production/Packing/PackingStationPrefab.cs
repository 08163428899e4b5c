/*
 * Assembles both stations on a shared frame: Workplace.Furnish makes the furniture and its
 * workspace, the station component receives the nodes it will drive, and Finish adds the carton
 * display and binds the interaction. The manual station gets its close-up from HandPacking, while
 * the automatic one gets a single clip from Run. The piles of buds, flat bags and packed bags are
 * made in advance as hidden nodes, to be revealed in array order.
 */
namespace RoomNine.Content;

/// <summary>The two packing stations: the table for packing by hand, and the machine.</summary>
public static class PackingStationPrefab
{
    /// <summary>
    /// The pose formulas below are laid out for twelve: buds in 3 by 4, packed bags in 2 by 6. A
    /// higher count would run past the trays.
    /// </summary>
    private const int ShownOfEach = 12;
    private const float RunSeconds = 2.4f;

    private static readonly Vector3 Size = new(1.6f, 1.45f, 0.8f);
    private static readonly Shot HandView = new(new(0, 1.38f, -1.02f), new(0, 0.93f, -0.08f), Clearance: 0.6f);
    private static readonly Shot MachineView = new(new(0, 1.62f, -2.05f), new(0, 0.98f, 0), Clearance: 1.45f);

    public static PackagingStation Manual()
    {
        var node = new Node("Packing station");
        Workplace place = Workplace.Furnish(
            node, ItemType.packingStation, InteractionType.PackingStation, StationModels.Manual, Size);
        Node scales = place.Workspace.Child("Scales", new Vector3(0.02f, StationModels.Top, -0.1f));
        scales.Show(StationModels.Scales);
        return Finish(place, node.Add(new PackagingStation
        {
            bags = Bags(place.Workspace),
            buds = Buds(place.Workspace),
            budsMeshes = PlantModels.Buds,
            Interaction = place.Interaction,
            interactionCollider = place.Collider,
            packingGamplay = HandPacking.Build(place.Workspace),
            stationCap = scales,
            CameraPt = HandView.AddCamera(place.Workspace, "Camera"),
            LookPoint = LookPoint(place.Workspace),
        }));
    }

    public static PackingStationAuto Automatic()
    {
        var node = new Node("Automatic packing station");
        Workplace place = Workplace.Furnish(
            node, ItemType.Packing_Station_Auto, InteractionType.PackingStation, StationModels.Automatic, Size);
        Node workspace = place.Workspace;
        // The hatch is 0.012 thick, so at 0.358 its top meets the hopper's foot, which
        // StationModels.Machine puts 0.37 above Filling.
        Node hatch = workspace.Child("Hatch", StationModels.Filling + (Vector3.Up * 0.358f));
        hatch.Show(StationModels.Hatch);
        Node spinner = workspace.Child("Carousel", StationModels.Carousel);
        spinner.LocalEulerAngles = PackingStationAuto.SpinnerRest;
        spinner.Show(StationModels.Spinner);
        Node dropping = workspace.HiddenChild("Dropping", StationModels.Filling);
        Node bud = dropping.Child("Bud", PackingStationAuto.BudRest, 0.85f);
        PackingStationAuto station = node.Add(new PackingStationAuto
        {
            packingData = new PackingStation { isAuto = true },
            bags = Bags(workspace),
            buds = Buds(workspace),
            budsMeshes = PlantModels.Buds,
            budsAuto = [bud.Show(PlantModels.Buds[0])],
            Interaction = place.Interaction,
            interactionCollider = place.Collider,
            stationCap = hatch,
            CameraPt = MachineView.AddCamera(workspace, "Camera"),
            LookPoint = LookPoint(workspace),
            packingAnimator = workspace.Add(new Animator { Enabled = false }),
            spinner = spinner,
            dropping = dropping,
            droppingBud = bud,
        });
        // The clips come after the station because Run reads its nodes. Idle has no tracks, so it
        // moves nothing, and the animator is created disabled.
        station.packingAnimator
            .State("Idle", new AnimationClip(0.1f))
            .State("Pack", Run(station), next: "Idle", blend: 0)
            .OnTrigger(PackingStationAuto.PackTrigger, to: "Pack", blend: 0);
        return Finish(place, station);
    }

    /// <summary>
    /// Call this once the station is built, since the bindings point at its methods. The type
    /// parameter lets Automatic return its own station type without a cast.
    /// </summary>
    private static T Finish<T>(Workplace place, T station)
        where T : PackagingStation
    {
        place.Workspace.Add(new PackedPile(station, Packed(place.Workspace)));
        place.Bind(station.OnInteraction, station.ActivePrompt, station.StoreInRoom);
        return station;
    }

    /// <summary>A bud drops into a bag, the carousel turns, and the sealed bag is tossed into the carton.</summary>
    private static AnimationClip Run(PackingStationAuto station)
    {
        Node bag = station.dropping.HiddenChild("Sealed bag");
        MeshRenderer bagModel = bag.Show(null);
        Vector3 rest = PackingStationAuto.SpinnerRest;
        // The dropping node sits at Filling, so its children need positions relative to that
        // point. This gives (0.12, 0, 0.12), the carousel place a quarter turn on from the hopper;
        // the carton becomes (0.44, -0.05, 0.16).
        Vector3 aside = StationModels.Carousel + (Vector3.Right * 0.12f) - StationModels.Filling;
        Vector3 carton = StationModels.Carton - StationModels.Filling;
        taskCompleteEvent events = station.Node.Add(new taskCompleteEvent { station = station });
        // The bud falls from 0.3 s and is hidden at 0.9, just before its path ends. The carousel
        // turns from 1 to 1.6, and at that moment the sealed bag appears beside it, flies over a
        // midpoint at 1.95 and lands at 2.35. The first event picks the bag's mesh on each run, so
        // it follows the strain then in packingData.
        return new AnimationClip(RunSeconds)
            .Event(0, () => bagModel.Mesh = ItemModels.Get(station.packingData.drug, CategoryType.packed_Drug))
            .Shown(station.dropping, (0, true), (RunSeconds, false))
            .Event(0.3f, events.AutomaticPackingDropAnimation)
            .Position(station.droppingBud, (0.3f, PackingStationAuto.BudRest), (0.95f, Vector3.Up * 0.02f))
            .Shown(station.droppingBud, (0, true), (0.9f, false))
            .Rotation(station.spinner, (1, rest), (1.6f, rest with { Z = -90 }))
            .Shown(bag, (0, false), (1.6f, true))
            .Position(bag, (1.6f, aside), (1.95f, ((aside + carton) / 2) + (Vector3.Up * 0.26f)), (2.35f, carton))
            .Rotation(bag, (1.6f, new(0, -90, 0)), (2.35f, new(0, 0, -360)))
            .Event(RunSeconds, events.AutomaticPackingCompleted);
    }

    private static Node LookPoint(Node workspace) => workspace.Child("Look point", Vector3.Up * 1.1f);

    /// <summary>
    /// Integer division gives the row and the remainder the column: bud 4 is in column 1, row 1, at
    /// x = 0, z = -0.085 from the tray's middle.
    /// </summary>
    private static Node[] Buds(Node workspace) => Pile(workspace, "Bud", i =>
        (StationModels.BudTray + new Vector3(0.1f - (i % 3 * 0.1f), 0, (i / 3 * 0.075f) - 0.16f), new(14, i * 67, 0)));

    /// <summary>
    /// The bags stand 0.011 apart, front to back, and the remainder makes their roll cycle through
    /// -4, 4 and 0 degrees.
    /// </summary>
    private static Node[] Bags(Node workspace) => Pile(
        workspace,
        "Bag",
        i => (StationModels.BagBox + new Vector3(0, 0.006f, 0.055f - (i * 0.011f)), new(9, 0, (i * 5 % 3 * 4) - 4)),
        StationModels.FlatBag);

    private static Node[] Packed(Node workspace) => Pile(workspace, "Packed bag", i =>
        (StationModels.Carton + new Vector3((i % 2 * 0.14f) - 0.07f, 0.008f, 0.12f - (i / 2 * 0.052f)), new(14, 0, 0)));

    /// <summary>
    /// Without a mesh the nodes start empty, and whoever reveals them has to set one, as PackedPile
    /// does for the carton.
    /// </summary>
    private static Node[] Pile(
        Node workspace, string name, Func<int, (Vector3 Position, Vector3 Euler)> poseOf, Mesh? mesh = null)
    {
        var pile = new Node[ShownOfEach];
        for (int i = 0; i < pile.Length; i++)
        {
            pile[i] = workspace.HiddenChild(name);
            (pile[i].LocalPosition, pile[i].LocalEulerAngles) = poseOf(i);
            pile[i].Show(mesh);
        }

        return pile;
    }
}
