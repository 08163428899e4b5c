/*
 * Leads one unit through its steps, each started by the end of the one before. ResetAnimation lays
 * out the table, PackingWeed calls BudPressed when the dragged bud touches the bag, and the end of
 * the drop clip makes the bag tappable. The tap arrives as BagPressed, and the end of the sealing
 * clip calls the station's OnPack, which may reset everything for another unit. No step counter is
 * kept here: the order rests on the bag's tappable state and the bud's own flags.
 */
namespace RoomNine.Game;

/// <summary>Packing one unit by hand: the player drags the bud into the bag, and taps the bag to seal it.</summary>
public sealed class PackingGamplay : Component
{
    public const string DropTrigger = "Seed";
    public const string SealTrigger = "Pack";

    public required PackingWeed weed;
    public required MeshRenderer meshFilter;

    /// <summary>The bag is open at full weight.</summary>
    public required BlendShape bagRenderer;

    public TransformData weedDefTransform;
    public TransformData bagDefTransform;

    /// <summary>Its clips end in <see cref="weedAnimationComplete"/> and <see cref="BagAnimationComplete"/>.</summary>
    public required Animator animator;

    public required PackingStationMouseDown packingStationMouseDowns;
    public required Node weedInstruction;
    public required Node bagInstruction;
    public required Outline bagOutline;
    public required Node packTutorial;
    public required Node storeTutorial;

    /// <summary>
    /// ResetAnimation clears neither this flag nor the next, so each hint is shown once per
    /// component, however many units are packed.
    /// </summary>
    private bool tutorialOneTime;
    private bool packed;

    private static bool IsTeaching => TutorialManager.IsAt(TutorialState.packingStation);

    private static PackingStationInteraction Panel => UiManager.instance.slotsManager.packingStationInteraction;

    private PackagingStation station => field ??= Node.GetInParent<PackagingStation>()!;

    public void ResetAnimation(ItemType drug)
    {
        StrainOrder.Dress(meshFilter, station.budsMeshes, drug);
        bagOutline.Enabled = false;
        Panel.DisplayPackCancel(true);
        // A trigger still pending from an abandoned unit would otherwise play in the new one.
        animator.ResetTrigger(SealTrigger);
        animator.ResetTrigger(DropTrigger);
        packingStationMouseDowns.SetTappable(false);
        packingStationMouseDowns.Node.SetLocalPose(bagDefTransform);
        bagRenderer.Weight = BlendShape.Full;
        Node.SetActive(true);
        // A packed bud is left parented inside the bag; this returns it to the table and lets it
        // be dragged again.
        weed.ResetWeed(weedDefTransform);
        weedInstruction.SetActive(true);
        bagInstruction.SetActive(false);
        if (IsTeaching && !tutorialOneTime)
        {
            tutorialOneTime = true;
            packTutorial.SetActive(true);
        }
    }

    public void BudPressed()
    {
        animator.SetTrigger(DropTrigger);
        // Once the bud is in the bag the unit can no longer be cancelled; the next ResetAnimation
        // offers it again.
        Panel.DisplayPackCancel(false);
        SoundsManager.Instance.PlayPlayerSound(SoundType.WeedInPacket, HapticType.Light);
        if (IsTeaching && !packed)
        {
            packed = true;
            packTutorial.SetActive(false);
            storeTutorial.SetActive(true);
        }
    }

    public void weedAnimationComplete()
    {
        bagOutline.Enabled = true;
        packingStationMouseDowns.SetTappable(true);
        weedInstruction.SetActive(false);
        bagInstruction.SetActive(true);
    }

    public void BagPressed()
    {
        packTutorial.SetActive(false);
        storeTutorial.SetActive(false);
        SoundsManager.Instance.PlayPlayerSound(SoundType.PackFinal, HapticType.Light);
        animator.SetTrigger(SealTrigger);
    }

    public void BagAnimationComplete() => station.OnPack();
}
