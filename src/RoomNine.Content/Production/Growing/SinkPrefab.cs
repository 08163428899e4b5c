/*
 * Assembles the sink's node, its close-up and the controller that runs them. Model, interaction
 * and collider belong to the sink itself, while handle, can, water, camera and jet stand in the
 * workspace. The can and the running water start hidden and the handle's animator starts disabled.
 * The parts are made before the SinkController that receives them, and the interaction is wired
 * last, since it calls the controller's methods.
 */
namespace RoomNine.Content;

/// <summary>A property's sink, with the close-up in which the watering can fills.</summary>
public static class SinkPrefab
{
    private static readonly Shot View = new(new Vector3(0.16f, 1.36f, -0.84f), new Vector3(-0.02f, 0.97f, 0));

    public static SinkController Build(Spot spot)
    {
        var node = new Node("Sink") { LocalPosition = spot.Position, LocalEulerAngles = new Vector3(0, spot.Yaw, 0) };
        node.Add(new MeshRenderer { Mesh = SinkModel.Mesh });
        Interaction interaction = node.MakeSelectable(InteractionType.sink);
        Node workspace = node.Workspace();
        Node handle = workspace.Child("Handle", SinkModel.Valve);
        handle.Show(SinkModel.Handle);

        // The body is see-through, so that the water can be watched rising; spout and handle stay solid.
        Node can = workspace.HiddenChild("Can", Vector3.Up * SinkModel.BasinFloor);
        can.Show(SinkModel.CanBody).Tint = Color.White.WithAlpha(0.5f);
        can.Child("Fittings").Show(SinkModel.CanFittings);
        // The vertical scale of this node is the level: SinkPanel's gauge shows it directly as a
        // fraction, and at 1 the mesh is a full can.
        Node water = can.Child("Water", Vector3.Up * 0.005f);
        water.Show(SinkModel.Water);

        SinkController sink = node.Add(new SinkController
        {
            waterCan = can,
            scaleableWater = water,
            tap = handle,
            sinkCamera = View.AddCamera(workspace, "Camera"),
            interactionCollider = node.Add(BoxCollider.Around(Bounds.Standing(SinkModel.Size))),
            waterParticles = RunningWater(workspace),
            Interaction = interaction,
            animator = handle.Add(new Animator { Enabled = false }.State(
                "Open", new AnimationClip(0.5f).Rotation(handle, (0, Vector3.Zero), (0.5f, new(0, -225, 0))))),
        });
        interaction.Does(sink.OnInteraction, sink.ActivePrompt);
        return sink;
    }

    private static Node RunningWater(Node workspace)
    {
        Node running = workspace.HiddenChild("Running water", SinkModel.Spout);
        Node jet = running.Child("Jet");
        jet.Show(SinkModel.Jet);
        // The jet swells to 1.3 times its width and back, ending as it began so that the loop has
        // no jump. Its length stays at 1, or it would miss the basin's floor.
        running.Add(new Animator().State("Run", new AnimationClip(0.16f) { Loops = true }
            .Scale(jet, (0, Vector3.One), (0.08f, new(1.3f, 1, 1.3f)), (0.16f, Vector3.One))));
        // The drops start at 0.98, just above the surface of a full can at 0.955.
        running.Stream(Vector3.Up * -0.17f, Vector3.Up, new ParticleEmitter
        {
            Colors = Props.WaterColors,
            Rate = 60,
            Size = 0.008f,
            Speed = 0.55f,
            Spread = 45,
            Gravity = 4,
            Life = 0.28f,
        });
        return running;
    }
}
