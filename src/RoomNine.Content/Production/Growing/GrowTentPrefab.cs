/*
 * Assembles the grow tent as one node whose GrowTentManager is given the plant, signs, cameras and
 * close-ups. Workplace.Furnish makes the solid, movable body first, and the rest is built in the
 * workspace that it returns. The manager comes after the parts because its initializer takes them.
 * What needs the manager itself follows: DrawPlant listens to its PlantChanged event, and Bind
 * joins use, prompt and placing to its methods.
 */
namespace RoomNine.Content;

/// <summary>The grow tent, with its plant, its signs and the close-ups of every step.</summary>
public static class GrowTentPrefab
{
    private static readonly Vector3 Size = new(TentModel.Width, TentModel.Height, TentModel.Width);

    public static GrowTentManager Build()
    {
        var node = new Node("Grow tent");
        // The workspace is turned by 180 degrees, so for its children negative z is the front,
        // towards whoever stands before the tent.
        Workplace place = Workplace.Furnish(node, ItemType.growTent, InteractionType.GrowTent, TentModel.Mesh, Size);
        Node workspace = place.Workspace;
        workspace.Child("Lamp light", new Vector3(0, TentModel.LampHeight - 0.2f, -0.25f))
            .Add(new PointLight { Color = Color.Hex(0xFFE9F4), Range = 2.4f, Intensity = 0.6f });

        Node soil = workspace.HiddenChild("Soil", Vector3.Up * TentModel.PotFloor);
        soil.Show(TentModel.Soil);
        Node plant = workspace.HiddenChild("Plant", Vector3.Up * TentModel.SoilLevel);
        // Made ahead of the manager because the harvest close-up and CameraMain share this one
        // camera.
        VirtualCamera camera = TentShots.Pot.AddCamera(workspace, "Camera");
        camera.Node.Add(new TentShots());
        sowSeed sowing = SeedCloseUp.Build(workspace);
        Image instruction = Props.Instruction("T_GrowthtentSoil(1Step)", out LocalizeString instructionText);
        WorldCanvas signs = Signs(workspace);

        // The order matters in places: Bars assigns water and growth, so details must come before
        // waterfill and growthfill. mudChunks is the sowing component's own node, so switching it
        // off switches off sowSeed as well.
        GrowTentManager tent = node.Add(new GrowTentManager
        {
            soilPouring = SoilCloseUp.Build(workspace),
            sowSeed = sowing,
            waterCan = WaterCloseUp.Build(workspace),
            growth_Booster = BoosterCloseUp.Build(workspace),
            buds = HarvestCloseUp.Build(workspace, camera),
            soilMesh = soil,
            plantGrowthTransform = plant,
            mudChunks = sowing.Node,
            interactingCollider = place.Collider,
            Interaction = place.Interaction,
            emptySoilPoint = new Vector3(0.45f, 0.2f, 0.85f),
            emptyBottlePoint = new Vector3(-0.95f, 0.2f, 0.8f),
            details = signs.Add(Bars(out Image water, out Image growth)),
            waterfill = water,
            growthfill = growth,
            texts = [Status(signs), instructionText],
            instrunctions = workspace.Sign(instruction),
            InstructionTransform = instruction,
            instructionDefPos = instruction.AnchoredPosition,
            instructionChunckPos = instruction.AnchoredPosition - new Vector2(0, Theme.Gap),
            CameraMain = camera,
            CameraMudTap = TentShots.Mud.AddCamera(workspace, "Mud camera"),
            LookPoint = workspace.Child("Look point", Vector3.Up * 1.15f),
        });
        DrawPlant(tent, workspace);
        place.Bind(tent.OnInteraction, tent.ActivePrompt, tent.StoreInRoom);
        place.Movement.OnObjectNewPlaced += tent.NewCreated;
        return tent;
    }

    private static void DrawPlant(GrowTentManager tent, Node workspace)
    {
        MeshRenderer plant = tent.plantGrowthTransform.Show(null);
        // The mound is a sibling of the plant's node, so it can show before there is a plant to
        // see.
        Node mound = workspace.HiddenChild("Mound", Vector3.Up * TentModel.SoilLevel);
        mound.Show(TentModel.Mound);
        // Runs only when the event is raised, so a change of state without it leaves the old
        // picture. Sown with progress 0 gives the bare mound; growing at 0.4 adds the strain's
        // mesh for 0.4; any state other than the three named clears both, whatever the progress.
        tent.PlantChanged += (strain, progress) =>
        {
            bool isSown = tent.tentData.state is GrowState.water or GrowState.growing or GrowState.crop;
            mound.SetActive(isSown);
            plant.Mesh = isSown && progress > 0 ? PlantModels.At(strain, progress) : null;
        };
    }

    /// <summary>
    /// At 600 units to the metre, the 440 wide plate is about 0.73 m across. The canvas stands 3 cm
    /// before the tent's front.
    /// </summary>
    private static WorldCanvas Signs(Node workspace) => workspace.Add(new WorldCanvas("Signs")
    {
        LocalPosition = new Vector3(0, TentModel.Height - 0.25f, (-TentModel.Width / 2) - 0.03f),
        UnitsPerMetre = 600,
        DrawDistance = 12,
    });

    /// <summary>The component sits on the plate, so that the tent shows and hides plate and text together.</summary>
    private static LocalizeString Status(WorldCanvas signs)
    {
        Label label = Ui.Literal("", 44, Theme.Amber).Inset(26, 6, 26, 6);
        Image plate = signs.Add(Ui.Pill("Status", 440, 92).With(label));
        return plate.Add(new LocalizeString { text = label, _MyLocalizedString = "T_NeedSoil" });
    }

    /// <summary>
    /// CanMotion reads the water fill given out here as the level for the can's own gauge, so it
    /// has to be kept current even while these bars are hidden.
    /// </summary>
    private static Widget Bars(out Image water, out Image growth) => Ui.Column(
        4,
        Props.Gauge("Growth", Icons.Leaf, Theme.Green, 440, out growth),
        Props.Gauge("Water", Icons.Drop, Theme.Blue, 440, out water)).Hidden();
}
