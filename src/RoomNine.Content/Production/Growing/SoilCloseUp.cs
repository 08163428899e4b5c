/*
 * Builds the soil bag for two steps: cutting it open along the seam, and pouring it out. Build
 * gives the SoilPouring component the meshes of the three soils, the poses for both steps and the
 * falling soil. Cutting makes the strip, the dashed line and the trimmers, and ties them to one
 * share that runs from 0 for uncut to 1 for cut through. The bag's body and its strip are separate
 * nodes, so that the strip can come off alone.
 */
namespace RoomNine.Content;

/// <summary>The soil bag: held up to be cut open, and then tipped over the pot.</summary>
public static class SoilCloseUp
{
    private const float Seam = SupplyModels.SoilSeamHeight;
    private const float HalfWidth = SupplyModels.SoilBagWidth / 2;

    /// <summary>
    /// In these arrays the top comes first and the body second. The three soils must keep the same
    /// order, as they are handed over as whole arrays.
    /// </summary>
    private static readonly Mesh[] Normal = Bag(ItemType.soil_normal);
    private static readonly Mesh[] Rich = Bag(ItemType.soil_expensive);
    private static readonly Mesh[] Premium = Bag(ItemType.soil_Premium);
    private static readonly Mesh CutLine = MeshBuilder.Make(Dashes);

    public static SoilPouring Build(Node workspace)
    {
        Node bag = workspace.HiddenChild("Soil bag");
        Node body = bag.Child("Body");
        Node seam = bag.Child("Seam", Vector3.Up * Seam);
        SoilCut cutting = Cutting(seam, out MeshRenderer top, out Outline cutter);
        return bag.Add(new SoilPouring
        {
            cutting = cutting,
            bottomSoil = body.Show(null),
            topSoil = top,
            soil1 = Normal,
            soil2 = Rich,
            soil3 = Premium,
            cuttingTansData = TentShots.Pot.HeldUp(new Vector3(0.01f, -0.195f, 0.72f)),
            pouringTransData = new TransformData(new(0.36f, 0.88f, -0.04f), new(0, 0, 118), Vector3.One),
            particles = FallingSoil(bag, body),
            cut = cutter,
            Soil = body.Highlight(),
            cutTutorial = seam.DragHint(Vector3.Right * SoilCut.LeftStop, Vector3.Right * SoilCut.RightStop),
            PourTutorial = bag.TapHint(Vector3.Up * Seam / 2),
        });
    }

    private static SoilCut Cutting(Node seam, out MeshRenderer top, out Outline highlight)
    {
        // The strip hangs on its uncut end, and lifts as the blades pass under it.
        Node strip = seam.Child("Strip");
        // The hinge stands at the right end, and the model is moved back by the same half width.
        // It therefore looks unmoved, but turns about that end.
        Node hinge = strip.Child("Hinge", Vector3.Right * HalfWidth);
        top = hinge.Child("Top", -Vector3.Right * HalfWidth).Show(null);
        // The line's origin is at the right end and its dashes run left from there, so that
        // scaling it down shortens it from the side where the cut begins.
        Node line = seam.Child("Cut line", new Vector3(HalfWidth, 0, -0.024f));
        line.Show(CutLine).Unlit = true;

        Node mover = seam.Child("Cutter");
        var trimmers = new Trimmers(mover);
        trimmers.Node.LocalPosition = new Vector3(-0.035f, 0, -0.035f);
        trimmers.Node.LocalEulerAngles = new Vector3(0, 0, -90);
        highlight = trimmers.Node.Highlight();

        // One share drives the whole cut. The strip lifts by up to 16 degrees, the line shrinks,
        // and the blades open and close four times between 1 and 0.2: a share of 0 gives 1, and
        // 0.125 gives 0.2. At 1 the line and the cutter disappear.
        void ShowCut(float share)
        {
            hinge.LocalEulerAngles = new Vector3(0, 0, -share * 16);
            line.LocalScale = new Vector3(1 - share, 1, 1);
            line.SetActive(share < 1);
            trimmers.Open(0.6f + (0.4f * MathF.Cos(share * 8 * MathF.PI)));
            mover.SetActive(share < 1);
        }

        seam.TapArea(new Vector3(-0.07f, -0.11f, 0), new Vector3(0.5f, 0.42f, 0.14f));
        Animator animator = seam.Add(new Animator { Enabled = false });
        SoilCut cut = seam.Add(new SoilCut
        {
            cutBlend = new BlendShape(strip, ShowCut),
            animator = animator,
            maxX = HalfWidth - 0.01f,
            cutterTransform = seam,
            Mover = mover,
        });
        // The clip moves the strip while the cut turned the hinge under it, so the strip flies off
        // still bent. It keeps its size until 0.35 and shrinks to almost nothing by 0.45, when the
        // cut is told that it is done.
        animator.State("Tear off", new AnimationClip(0.45f)
            .Position(strip, (0, Vector3.Zero), (0.18f, new(0.12f, 0.08f, 0)), (0.45f, new(0.62f, -0.08f, 0)))
            .Rotation(strip, (0, Vector3.Zero), (0.45f, new(40, 0, -160)))
            .Scale(strip, (0, Vector3.One), (0.35f, Vector3.One), (0.45f, new(0.001f)))
            .Event(0.45f, cut.OnAnimationComplete));
        return cut;
    }

    private static Node FallingSoil(Node bag, Node body)
    {
        Node falling = bag.HiddenChild("Falling soil");
        // The soil leaves at the seam along the bag's own up direction, which points sideways and
        // down once the bag is tipped by 118 degrees.
        falling.Stream(Vector3.Up * Seam, Vector3.Up, new ParticleEmitter
        {
            Colors = TentModel.SoilColors,
            Rate = 420,
            Size = 0.024f,
            Speed = 0.32f,
            Spread = 22,
            Radius = 0.04f,
            Gravity = 5,
            Life = 0.42f,
        });
        // The shake sits on the same hidden node as the soil, so the two appear and vanish
        // together. It ends where it starts, which lets it loop smoothly.
        falling.Add(new Animator().State("Shake", new AnimationClip(0.24f) { Loops = true }
            .Position(body, (0, Vector3.Zero), (0.12f, Vector3.Up * 0.012f), (0.24f, Vector3.Zero))));
        return falling;
    }

    private static Mesh[] Bag(ItemType soil) =>
    [
        MeshBuilder.Make(m => SupplyModels.SoilBagTop(m, soil)),
        MeshBuilder.Make(m => SupplyModels.SoilBagBody(m, soil)),
    ];

    private static void Dashes(MeshBuilder m)
    {
        for (int i = 0; i < 8; i++)
        {
            m.Panel(new Vector3(-0.03f - (i * 0.026f), 0, 0), new Vector2(0.016f, 0.005f), Palette.White);
        }

        // The arrowhead points right, the way the cut goes.
        m.Triangle(new(-0.016f, -0.011f, 0), new(-0.016f, 0.011f, 0), new(0.004f, 0, 0), Palette.White);
    }
}
