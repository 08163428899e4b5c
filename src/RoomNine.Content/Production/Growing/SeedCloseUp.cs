/*
 * Puts together the sowing scene around the hollow in the soil. Build makes the bottle first,
 * because the sowSeed component needs the renderers of its glass, cap and seed, and then sets the
 * clods round the hollow. The renderers start without a mesh, and the component receives the
 * meshes per strain beside them. The movements of cap and seed are clips on animators that start
 * disabled.
 */
namespace RoomNine.Content;

/// <summary>Sowing: the bottle with its cap and its seed, and the clods round the hollow in the soil.</summary>
public static class SeedCloseUp
{
    private const int Clods = 4;

    /// <summary>Larger than life, so that it is still easy to hit over the pot.</summary>
    private const float BottleScale = 1.9f;

    private static readonly Vector3 Hollow = Vector3.Up * TentModel.SoilLevel;
    /// <summary>
    /// The pose for dropping the seed: 108 degrees about Z turns the bottle's mouth towards the
    /// pot's middle and a little down. Seed works out its landing place from this pose, so both
    /// change together.
    /// </summary>
    private static readonly TransformData Tilted = new(new(0.23f, 0.76f, 0), new(0, 0, 108), Vector3.One);
    private static readonly Mesh[] Bottles = Props.PerStrain(CropModels.SeedBottle);
    private static readonly Mesh[] Caps = Props.PerStrain(CropModels.SeedCap);
    private static readonly Mesh[] Seeds = Props.PerStrain((m, strain) => m.Sphere(
        Vector3.Zero, new Vector3(0.008f, 0.0115f, 0.008f), Color.Lerp(Palette.Sand, Strains.ColorOf(strain), 0.55f)));

    public static sowSeed Build(Node workspace)
    {
        Node stage = workspace.HiddenChild("Sowing");
        stage.Child("Hollow", Hollow).Show(TentModel.Hollow);
        stage.TapArea(Hollow, new Vector3(1.2f, 0.12f, 1.2f));
        BottleController bottle = Bottle(stage);
        return stage.Add(new sowSeed
        {
            BottleController = bottle,
            mudChucks = [.. Enumerable.Range(0, Clods).Select(i => Clod(stage, i))],
            movementPoints = [.. Enumerable.Range(0, Clods).Select(i => ClodPlace(i) * -0.8f)],
            mesh = bottle.seed.Node.Show(null),
            bottle = bottle.bottleMesh.Show(null),
            cap = bottle.bottleCap.Node.Show(null),
            budMeshes = Seeds,
            bottleMeshes = Bottles,
            capMeshes = Caps,
            chuncksTurtorial = stage.TapHint(Hollow + ClodPlace(0)),
        });
    }

    /// <summary>
    /// The four clods stand at -55, 35, 125 and 215 degrees, on a circle of radius 0.135 about the
    /// hollow.
    /// </summary>
    private static Vector3 ClodPlace(int index) =>
        Quaternion.Euler(0, -55 + (index * 360f / Clods), 0).Rotate(Vector3.Forward * 0.135f);

    private static Outline Clod(Node stage, int index)
    {
        // The place node holds the fixed position, so the clod under it starts from zero and can
        // be moved by an offset. The turn that makes the copies of one mesh look different is on
        // the model alone, and so does not turn the clod's own axes.
        Node clod = stage.Child("Clod place", Hollow + ClodPlace(index) + (Vector3.Up * 0.016f)).Child("Clod");
        Node model = clod.Child("Model");
        model.LocalEulerAngles = new Vector3(0, index * 110, 0);
        model.Show(TentModel.Clod);
        return clod.Highlight();
    }

    private static BottleController Bottle(Node stage)
    {
        Node bottle = stage.Child("Seed bottle", scale: BottleScale);
        Node glass = bottle.Child("Glass");
        // The neck carries the cap's height on the bottle, so that the unscrewing clip can begin
        // at zero.
        Node cap = bottle.Child("Neck", Vector3.Up * (CropModels.BottleHeight - 0.012f)).Child("Cap");
        return bottle.Add(new BottleController
        {
            bottleCap = Cap(cap),
            bottleMesh = glass,
            tapArea = bottle.TapArea(Vector3.Up * 0.05f, new Vector3(0.11f, 0.15f, 0.09f)),
            seed = Seed(bottle, glass),
            openTransform = TentShots.Pot.HeldUp(new Vector3(0, -0.11f, 0.68f)),
            droppingTransform = Tilted,
            cap = cap.Highlight(),
            bottle = glass.Highlight(),
            openTutorial = bottle.TapHint(Vector3.Up * CropModels.BottleHeight),
            DropTutorial = bottle.TapHint(Vector3.Up * CropModels.BottleHeight / 2),
        });
    }

    private static CapOpener Cap(Node cap)
    {
        // It takes in the whole bottle, so that a click anywhere on that opens it.
        cap.TapArea(Vector3.Up * -0.03f, new Vector3(0.13f, 0.18f, 0.11f));
        CapOpener opener = cap.Add(new CapOpener { animator = cap.Add(new Animator { Enabled = false }) });
        // The clip is added after the opener exists, because its last key calls back into it. For
        // 0.4 seconds the cap turns one and a half times while rising 0.018, which reads as a
        // thread; then it lifts clear and drops to the side.
        opener.animator.State("Unscrew", new AnimationClip(0.75f)
            .Position(
                cap,
                (0, Vector3.Zero),
                (0.4f, Vector3.Up * 0.018f),
                (0.52f, new(0.03f, 0.05f, 0)),
                (0.75f, new(0.26f, 0.03f, 0)))
            .Rotation(cap, (0, Vector3.Zero), (0.4f, new(0, -540, 0)), (0.75f, new(0, -720, -140)))
            .Event(0.75f, opener.OnAnimationComplete));
        return opener;
    }

    /// <summary>The bottle is shaken; the seed rolls to its mouth, falls, and hops once in the hollow.</summary>
    private static Animator Seed(Node bottle, Node glass)
    {
        // The seed is the bottle's child, so a landing place in the stage must be turned into the
        // bottle's own space: take off the position, undo the tilt, divide by the scale. The
        // height 0.018 becomes about (-0.13, 0.17, 0). This holds while the bottle stands at
        // Tilted with BottleScale.
        Quaternion upright = Quaternion.Inverse(Quaternion.Euler(Tilted.GetEulerAngles()));
        Vector3 AboveHollow(float height) =>
            upright.Rotate(Hollow + (Vector3.Up * height) - Tilted.GetPos()) / BottleScale;

        Node seed = bottle.Child("Seed");
        Vector3 rest = BottleController.SeedRest;
        Vector3 mouth = Vector3.Up * (CropModels.BottleHeight + 0.012f);
        Vector3 shaken = Vector3.Up * 0.012f;
        Vector3 landed = AboveHollow(0.018f);
        // The shake moves the glass and not the bottle, so the seed's path is not disturbed by it.
        // The seed reaches the mouth at 0.45, lands at 0.85, hops to 0.05 and lies still from 1.12
        // to the clip's end.
        return seed.Add(new Animator { Enabled = false }.State("Fall", new AnimationClip(1.2f)
            .Position(glass, (0, Vector3.Zero), (0.1f, shaken), (0.2f, -shaken), (0.32f, shaken), (0.5f, Vector3.Zero))
            .Position(seed, (0, rest), (0.45f, mouth), (0.85f, landed), (0.98f, AboveHollow(0.05f)), (1.12f, landed))
            .Rotation(seed, (0, Vector3.Zero), (1.12f, new(0, 0, 340)))));
    }
}
