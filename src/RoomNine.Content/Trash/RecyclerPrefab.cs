/*
 * Builds the recycler's node tree: fixed meshes, a hidden start button and cash bundle, selection
 * targets and an animator. Build makes the nodes first, then the Recycler that holds them, and
 * only then calls Animate, which reads the cash and the animator from that component. The flag
 * Recycler.LidOpen drives the states: setting it opens the lid, and clearing it starts a timed
 * work clip that calls back into the Recycler and goes on to Shut. What has to shake hangs under
 * the machine node, while the button and cash hang beside it.
 */
namespace RoomNine.Content;

/// <summary>The machine that buys trash: a hopper with a lid on the left, and a pay station on the right.</summary>
public static class RecyclerPrefab
{
    private const string Idle = "Recycler_Sign";
    private const float HopperHeight = 1.1f;
    private const float OpenAngle = -75;
    /// <summary>
    /// The cash slides from PaysOutAt until 0.4 seconds before this, so from 1.4 to 1.8. Keep it
    /// more than 0.4 above PaysOutAt, or the two position keys change order.
    /// </summary>
    private const float WorkSeconds = 2.2f;
    private const float PaysOutAt = 1.4f;

    /// <summary>The face of the pay station, which stands back from the hopper's.</summary>
    private const float Front = 0.3f;

    private static readonly Vector3 Hopper = new(0.75f, HopperHeight, 0);
    private static readonly Vector3 Screen = new(-0.43f, 1.55f, Front);
    private static readonly Vector3 ButtonPlace = new(-0.66f, 1.04f, Front + 0.02f);
    private static readonly Vector3 Chimney = new(-0.6f, 2.04f, -0.2f);
    /// <summary>
    /// Takes x and height from the Recycler's own slot, so the drawn slot, the steel tray and the
    /// end of the cash's slide all move together.
    /// </summary>
    private static readonly Vector3 Tray = Recycler.CashSlot with { Z = Front + 0.09f };

    /// <summary>
    /// Static fields are set in the order they are written, so the meshes stay below the positions
    /// they read; above them they could be built from zeros.
    /// </summary>
    private static readonly Mesh Body = MeshBuilder.Make(m =>
    {
        m.Block(new(-0.98f, 0, -0.7f), new(1.48f, 0.12f, 0.7f), Palette.Charcoal);
        HopperBody(m);
        PayStation(m);
    });

    private static readonly Mesh Lid = MeshBuilder.Make(m =>
    {
        m.BevelBox(new(0, 0.04f, 0.64f), new(1.38f, 0.08f, 1.34f), 0.03f, Palette.Lime);
        m.Box(new(0, 0.04f, 1.33f), new(0.4f, 0.04f, 0.08f), Palette.Steel);
    });

    /// <summary>
    /// Longer and wider than the unlit button, 0.06 against 0.03 and radius 0.09 against 0.08, so
    /// it hides that one when shown at the same place.
    /// </summary>
    private static readonly Mesh StartButton = MeshBuilder.Make(m =>
        m.Rod(Vector3.Zero, Vector3.Forward * 0.06f, 0.09f, Palette.Red, Surface.Emissive, sides: 10));

    public static Recycler Build(Spot spot)
    {
        Node node = spot.Place("Recycler");
        Node machine = node.Add(new Node("Machine"));
        machine.Add(new MeshRenderer { Mesh = Body, BlobShadow = 1.7f });
        Label status = Ui.Text(Idle, 44, Theme.CashText);
        machine.Add(Display(status));
        // Hinged at the hopper's back edge, half its 1.3 depth behind the centre. The lid's mesh
        // reaches forward from this origin, so a turn about x lifts its front.
        Node lid = machine.Add(new Node("Lid") { LocalPosition = Hopper with { Z = -0.65f } });
        lid.Add(new MeshRenderer { Mesh = Lid });
        Node button = node.Add(new Node("Start button") { LocalPosition = ButtonPlace, Active = false });
        button.Add(new MeshRenderer { Mesh = StartButton });
        Node cash = node.Add(new Node("Cash") { Active = false });
        cash.Add(new MeshRenderer { Mesh = LootPrefabs.Banknotes });

        Recycler recycler = node.Add(new Recycler
        {
            dropPoint = node.Add(new Node("Drop point") { LocalPosition = Hopper with { Y = 0.55f } }),
            returnPoint = node.Add(new Node("Return point") { LocalPosition = new Vector3(1.9f, 0.1f, 0) }),
            buttonObj = button,
            cashObj = cash,
            animator = node.Add(new Animator()),
            outline = node.MakeSelectable(
                InteractionType.bin, Bounds.Around(new(0.25f, 1, -0.17f), new(2.4f, 2, 0.96f))),
        });
        // The selection box ends at z 0.31, but the hopper's front is at 0.65; this box covers the
        // hopper's whole depth from the ground up to its rim.
        node.Add(new BoxCollider { Center = Hopper with { Y = HopperHeight / 2 }, Size = new(1.4f, 1.1f, 1.3f) });
        Animate(recycler, machine, lid, status.Localized);
        recycler.outline.Does(recycler.OnInteraction, recycler.ActivePrompt);
        node.Add(new RoomMouseDownInteraction());
        // This cube reaches z 0.45, beyond the machine's own selection box, so the button can be
        // aimed at in front of it.
        button.MakeSelectable(InteractionType.WorldProp, Bounds.Around(Vector3.Zero, new Vector3(0.26f)), solid: false)
            .Does(recycler.OnPressRecycle, recycler.ActivePrompt);
        button.Add(new RecycleButton());
        cash.MakeSelectable(InteractionType.WorldProp, LootPrefabs.Banknotes.Bounds, solid: false)
            .Does(recycler.OnPressCash);
        cash.Add(new RecycleCash());
        return recycler;
    }

    private static void Animate(Recycler recycler, Node machine, Node lid, LocalizeString status)
    {
        Node cash = recycler.cashObj;
        ParticleEmitter steam = machine.Mount(Steam());
        // One key holds the lid at a single angle for the whole clip, so the visible swing comes
        // from the blend between states. The event at 0 changes the sign on entry.
        AnimationClip Step(float angle, string term, float seconds = 1) => new AnimationClip(seconds)
            .Rotation(lid, (0, Vector3.Right * angle))
            .Event(0, () => status.SetTerm(term));

        // The cash is switched on at 1.4 seconds while still behind the face, at z 0.2 against
        // 0.3, and then slides out to the tray. Steam stops at the same moment, and the Recycler
        // is told at the very end.
        AnimationClip work = Step(0, "Recycler_Working", WorkSeconds)
            .Position(machine, Shudder)
            .Position(cash, (PaysOutAt, Recycler.CashSlot with { Z = 0.2f }), (WorkSeconds - 0.4f, Tray))
            .Event(0, steam.Play)
            .Event(PaysOutAt, steam.Stop)
            .Event(PaysOutAt, () => cash.SetActive(true))
            .Event(WorkSeconds, recycler.OnAnimationComplete);
        // Closing an open lid is what starts the work, since Working is entered only from Open.
        // Entering Shut afterwards restores the idle sign.
        recycler.animator
            .State("Shut", Step(0, Idle))
            .State("Open", Step(OpenAngle, "Recycler_Start"))
            .State("Working", work, next: "Shut")
            .OnFlag(Recycler.LidOpen, true, to: "Open", from: "Shut", blend: 0.45f)
            .OnFlag(Recycler.LidOpen, false, to: "Working", from: "Open", blend: 0.25f);
    }

    /// <summary>
    /// The strength follows half a sine wave: 0 at the start, 0.012 at 0.7 seconds, and 0 again
    /// from PaysOutAt on, so the machine is still when the cash appears. Taking the absolute value
    /// of the height keeps it from sinking into the ground.
    /// </summary>
    private static Vector3 Shudder(float time)
    {
        float strength = 0.012f * MathF.Sin(MathF.Min(time / PaysOutAt, 1) * MathF.PI);
        return new Vector3(MathF.Sin(time * 70), MathF.Abs(MathF.Sin(time * 45)), 0) * strength;
    }

    private static ParticleEmitter Steam() =>
        new Node("Steam") { LocalPosition = Chimney + (Vector3.Up * 0.4f) }.Add(new ParticleEmitter
        {
            Colors = [Palette.White, Palette.Silver],
            Rate = 22,
            Size = 0.2f,
            Speed = 0.9f,
            Gravity = -0.5f,
            Life = 0.9f,
        });

    /// <summary>
    /// Turned half round to face the front, and set 0.005 before the lit screen, whose surface is
    /// 0.02 ahead of its centre.
    /// </summary>
    private static WorldCanvas Display(Label status) => new WorldCanvas
    {
        LocalPosition = Screen + (Vector3.Forward * 0.025f),
        LocalEulerAngles = new Vector3(0, 180, 0),
        ClearOfTop = 0,
    }.With(Ui.Icon(Icons.Cash, 90).At(Anchor.Center, 0, 52), status.Sized(320, 104).At(Anchor.Center, 0, -46));

    private static void HopperBody(MeshBuilder m)
    {
        m.BevelBox(new(Hopper.X, 0.6f, 0), new(1.36f, 1, 1.3f), 0.05f, Palette.Green);
        // Raised slightly above the hopper's top, so that the two surfaces do not flicker through
        // each other.
        m.Tile(Hopper + (Vector3.Up * 0.003f), new(1.1f, 1.05f), Palette.Black);
        for (int i = 0; i < 8; i++)
        {
            Color stripe = i % 2 == 0 ? Palette.Yellow : Palette.Charcoal;
            // Subtracting 3.5 centres the eight stripes: they run from -0.62 to 0.62 about the
            // hopper's middle, inside its half width of 0.68.
            m.Box(new(Hopper.X + ((i - 3.5f) * 0.155f), 0.24f, 0.65f), new(0.155f, 0.12f, 0.01f), stripe);
        }

        Arrows(m, new Vector3(Hopper.X, 0.68f, 0.655f));
    }

    private static void PayStation(MeshBuilder m)
    {
        m.BevelBox(new(Screen.X, 1.05f, Front - 0.47f), new(0.98f, 1.9f, 0.94f), 0.05f, Palette.Cream);
        m.BevelBox(new(Screen.X, 1.98f, Front - 0.45f), new(1.06f, 0.12f, 1.06f), 0.03f, Palette.Green);
        m.Cylinder(Chimney, 0.1f, 0.36f, Palette.Steel);
        m.Cylinder(Chimney + (Vector3.Up * 0.32f), 0.13f, 0.07f, Palette.Charcoal);
        m.Box(Screen, new(0.8f, 0.54f, 0.03f), Palette.Charcoal);
        // Deeper than the frame by 0.01, so the lit face stands just in front of it.
        m.Box(Screen, new(0.72f, 0.46f, 0.04f), Palette.Navy, Surface.Emissive);

        // The unlit button; the lit one covers it while there is something to recycle.
        m.Box(ButtonPlace with { Z = Front }, new(0.26f, 0.26f, 0.04f), Palette.Yellow);
        m.Rod(ButtonPlace, ButtonPlace + (Vector3.Forward * 0.03f), 0.08f, Palette.Crimson.Shade(0.6f), sides: 10);

        m.Box(Tray with { Y = Tray.Y + 0.05f, Z = Front }, new(0.28f, 0.13f, 0.02f), Palette.Black);
        // Lowered by half its thickness, which puts its upper surface exactly at Tray.Y, where the
        // cash comes to rest.
        m.Box(Tray with { Y = Tray.Y - 0.012f }, new(0.28f, 0.024f, 0.18f), Palette.Steel);
        m.Box(new(Screen.X, 0.46f, Front), new(0.76f, 0.52f, 0.02f), Palette.Green);
        for (int i = 0; i < 5; i++)
        {
            m.Box(new(Screen.X, 0.3f + (i * 0.08f), Front), new(0.6f, 0.03f, 0.04f), Palette.Forest);
        }
    }

    /// <summary>Three arrows that chase each other round.</summary>
    private static void Arrows(MeshBuilder m, Vector3 center)
    {
        for (int i = 0; i < 3; i++)
        {
            // The outline lies 0.15 below the centre and points along x, so turns of 0, 120 and
            // 240 degrees lay the three arrows out as a ring.
            using (m.At(center, new Vector3(0, 0, i * 120)))
            {
                m.Extrude(
                    new Vector3(0, -0.15f, 0),
                    [
                        new(-0.17f, -0.03f), new(0.07f, -0.03f), new(0.07f, -0.08f), new(0.19f, 0),
                        new(0.07f, 0.08f), new(0.07f, 0.03f), new(-0.17f, 0.03f),
                    ],
                    0.01f,
                    Palette.White);
            }
        }
    }
}
