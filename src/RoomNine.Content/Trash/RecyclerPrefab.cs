namespace RoomNine.Content;

/// <summary>The machine that buys trash: a hopper with a lid on the left, and a pay station on the right.</summary>
public static class RecyclerPrefab
{
    private const float HopperHeight = 1.1f;
    private const float OpenAngle = -75;
    private const float WorkSeconds = 1.6f;

    private static readonly Vector3 Hopper = new(0.5f, HopperHeight, 0);
    private static readonly Vector3 ButtonPlace = new(-0.85f, 1.05f, 0.62f);

    private static readonly Mesh Body = MeshBuilder.Make(m =>
    {
        m.Block(new(-1.2f, 0, -0.7f), new(1.2f, 0.12f, 0.7f), Palette.Charcoal);
        m.BevelBox(new(Hopper.X, 0.6f, 0), new(1.36f, 1, 1.3f), 0.05f, Palette.Green);
        m.Tile(Hopper + (Vector3.Up * 0.003f), new(1.1f, 1.05f), Palette.Black);
        m.BevelBox(new(-0.68f, 1.05f, 0), new(0.98f, 1.9f, 1.2f), 0.05f, Palette.Forest);
        m.Box(new(-0.68f, 1.55f, 0.6f), new(0.76f, 0.5f, 0.03f), Palette.Charcoal);
        m.Box(new(-0.68f, 1.55f, 0.61f), new(0.68f, 0.42f, 0.02f), Palette.Navy, Surface.Emissive);
        m.Box(ButtonPlace, new(0.24f, 0.24f, 0.02f), Palette.Yellow);
        m.Box(new(-0.48f, 1.05f, 0.6f), new(0.32f, 0.1f, 0.04f), Palette.Black);
        m.Cylinder(new(-0.9f, 2, -0.3f), 0.1f, 0.4f, Palette.Steel);
        for (int i = 0; i < 8; i++)
        {
            m.Box(new(Hopper.X + ((i - 3.5f) * 0.155f), 0.24f, 0.65f), new(0.155f, 0.12f, 0.01f), i % 2 == 0 ? Palette.Yellow : Palette.Charcoal);
        }

        Arrows(m, new Vector3(Hopper.X, 0.66f, 0.655f));
    });

    private static readonly Mesh Lid = MeshBuilder.Make(m =>
    {
        m.BevelBox(new(0, 0.04f, 0.64f), new(1.38f, 0.08f, 1.34f), 0.03f, Palette.Lime);
        m.Box(new(0, 0.04f, 1.33f), new(0.4f, 0.04f, 0.08f), Palette.Steel);
    });

    private static readonly Mesh StartButton = MeshBuilder.Make(m =>
        m.Rod(Vector3.Zero, Vector3.Forward * 0.06f, 0.09f, Palette.Red, Surface.Emissive, sides: 10));

    public static Recycler Build(Spot spot)
    {
        Node node = spot.Place("Recycler");
        Node machine = node.Add(new Node("Machine"));
        machine.Add(new MeshRenderer { Mesh = Body, BlobShadow = 1.7f });
        machine.Add(Display());
        Node lid = machine.Add(new Node("Lid") { LocalPosition = Hopper with { Z = -0.65f } });
        lid.Add(new MeshRenderer { Mesh = Lid });
        Node button = node.Add(new Node("Start button") { LocalPosition = ButtonPlace, Active = false });
        button.Add(new MeshRenderer { Mesh = StartButton });
        Node cash = node.Add(new Node("Cash") { Active = false });
        cash.Add(new MeshRenderer { Mesh = LootPrefabs.Banknotes });

        Recycler recycler = node.Add(new Recycler
        {
            dropPoint = node.Add(new Node("Drop point") { LocalPosition = Hopper with { Y = 0.55f } }),
            returnPoint = node.Add(new Node("Return point") { LocalPosition = new Vector3(1.7f, 0.1f, 0) }),
            buttonObj = button,
            cashObj = cash,
            animator = node.Add(new Animator()),
            outline = node.MakeSelectable(InteractionType.bin, Bounds.Standing(new Vector3(2.4f, 2, 1.24f))),
        });
        Animate(recycler, machine, lid);
        recycler.outline.Does(recycler.OnInteraction, recycler.ActivePrompt);
        button.MakeSelectable(InteractionType.WorldProp, Bounds.Around(Vector3.Zero, new Vector3(0.26f)), solid: false)
            .Does(recycler.OnPressRecycle, recycler.ActivePrompt);
        button.Add(new RecycleButton());
        cash.MakeSelectable(InteractionType.WorldProp, LootPrefabs.Banknotes.Bounds, solid: false).Does(recycler.OnPressCash);
        cash.Add(new RecycleCash());
        return recycler;
    }

    private static void Animate(Recycler recycler, Node machine, Node lid)
    {
        static Vector3 Shudder(float time) =>
            new Vector3(MathF.Sin(time * 70), MathF.Abs(MathF.Sin(time * 45)), 0) * 0.012f * MathF.Sin(time / WorkSeconds * MathF.PI);

        AnimationClip LidAt(float angle, float seconds) => new AnimationClip(seconds).Rotation(lid, (0, Vector3.Right * angle));

        recycler.animator
            .State("Shut", LidAt(0, 1))
            .State("Open", LidAt(OpenAngle, 1))
            .State("Working", LidAt(0, WorkSeconds).Position(machine, Shudder).Event(WorkSeconds, recycler.OnAnimationComplete), next: "Shut")
            .OnFlag(Recycler.LidOpen, true, to: "Open", from: "Shut", blend: 0.45f)
            .OnFlag(Recycler.LidOpen, false, to: "Working", from: "Open", blend: 0.25f);
    }

    private static WorldCanvas Display() => new WorldCanvas
    {
        LocalPosition = new Vector3(-0.68f, 1.55f, 0.625f),
        LocalEulerAngles = new Vector3(0, 180, 0),
    }.With(
        Ui.Icon(Icons.Cash, 90).At(Anchor.Center, 0, 50),
        Ui.Text("Recycler_Sign", 44, Theme.CashText).Sized(310, 100).At(Anchor.Center, 0, -48));

    /// <summary>Three arrows that chase each other round.</summary>
    private static void Arrows(MeshBuilder m, Vector3 center)
    {
        for (int i = 0; i < 3; i++)
        {
            using (m.At(center, new Vector3(0, 0, i * 120)))
            {
                m.Extrude(
                    new Vector3(0, -0.15f, 0),
                    [new(-0.17f, -0.03f), new(0.07f, -0.03f), new(0.07f, -0.08f), new(0.19f, 0), new(0.07f, 0.08f), new(0.07f, 0.03f), new(-0.17f, 0.03f)],
                    0.01f,
                    Palette.White);
            }
        }
    }
}
