/*
 * Takes the sowing close-up from a capped bottle to a fallen seed. ResetBottle sets the start; the
 * cap then reports through OnCapOpened, the bottle swings over the pot, and OfferDrop arms the tap
 * by setting drop. OnTap plays the fall, and after DropSeconds OnAnimationCompleted hides the
 * bottle and hands on to sowSeed.MoveChunks.
 */
namespace RoomNine.Game;

/// <summary>The seed bottle: with its cap off it tilts over the pot, and a tap shakes the seed out.</summary>
public sealed class BottleController : CloseUpTap
{
    private const float DropSeconds = 1.4f;

    public static readonly Vector3 SeedRest = new(0.007f, 0.037f, 0.003f);

    public required CapOpener bottleCap;
    public required Node bottleMesh;
    public required Collider tapArea;

    /// <summary>On the seed: it plays the fall.</summary>
    public required Animator seed;

    public TransformData openTransform;
    public TransformData droppingTransform;
    public required Outline cap;
    public required Outline bottle;
    public required Node openTutorial;
    public required Node DropTutorial;

    /// <summary>Tilted, and waiting for the tap.</summary>
    public bool drop;

    private sowSeed seeding => field ??= Node.GetInParent<sowSeed>()!;

    public void ResetBottle()
    {
        bottleCap.ResetBottleCap();
        Node.SetLocalPose(openTransform);
        drop = false;
        // Off before the seed goes back to its rest, or the fall could go on moving it.
        seed.Enabled = false;
        seed.Node.LocalPosition = SeedRest;
        Node.SetActive(true);
        bottleMesh.SetActive(true);
        tapArea.Enabled = true;
        bottle.Enabled = false;
        cap.Enabled = true;
        openTutorial.SetActive(TutorialManager.IsAt(TutorialState.AdSeed));
    }

    public void OnCapOpened()
    {
        bottleCap.Node.SetActive(false);
        // drop stays false until the swing arrives, so a tap on the way does nothing.
        Node.SwingTo(droppingTransform, OfferDrop);
    }

    protected override void OnTap()
    {
        if (!drop)
        {
            return;
        }

        // Cleared first: the same press may call OnTap again, and that would restart the fall.
        drop = false;
        seed.Restart();
        bottle.Enabled = false;
        DropTutorial.SetActive(false);
        Delay(nameof(OnAnimationCompleted), DropSeconds, OnAnimationCompleted);
    }

    private void OfferDrop()
    {
        drop = true;
        Node.GetInParent<GrowTentManager>()!.Instruct("T_GrowthtentSeed(2Step)");
        bottle.Enabled = true;
        cap.Enabled = false;
        DropTutorial.SetActive(TutorialManager.IsAt(TutorialState.AdSeed));
    }

    private void OnAnimationCompleted()
    {
        bottleMesh.SetActive(false);
        tapArea.Enabled = false;
        seeding.MoveChunks();
    }
}
