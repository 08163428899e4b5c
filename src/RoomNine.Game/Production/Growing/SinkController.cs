/*
 * Fills the can in hand at the tap and books the gain into its pocket. OnInteraction checks the
 * can and StartFill opens the close-up; after TapDelay ActiveWaterPour sets pressedOnTap, and from
 * then on FixedUpdateMe raises the level. A full can or onFillCancel leads to EndFill, which adds
 * the whole units gained and restores the play view.
 */
namespace RoomNine.Game;

/// <summary>The sink, where the player fills his water can.</summary>
public sealed class SinkController : MouseInputs
{
    public const int CanCapacity = 10;

    /// <summary>A can with more in it counts as full.</summary>
    private const int RefillUpTo = 8;

    /// <summary>
    /// At 0.08 a fixed step, an empty can takes about 125 steps to fill.
    /// </summary>
    private const float UnitsPerStep = 0.08f;
    private const float TapDelay = 0.8f;

    public required Node waterCan;

    /// <summary>Its height shows how full the can is.</summary>
    public required Node scaleableWater;

    public required Node tap;
    public required VirtualCamera sinkCamera;
    public required Collider interactionCollider;
    public required Node waterParticles;
    public required Interaction Interaction;
    public required Animator animator;

    /// <summary>
    /// The water runs: FixedUpdateMe adds nothing while this is false, as in the delay before the
    /// pour.
    /// </summary>
    public bool pressedOnTap;
    private int pocketIndex;
    /// <summary>
    /// The can as it was when the fill began; EndFill measures the gain against its count.
    /// </summary>
    private Item interactedItem;
    /// <summary>
    /// The can's whole level in units, not just the gain: it starts at the count that the can
    /// already had.
    /// </summary>
    private float addingWater;

    /// <summary>
    /// Follows the can model, which SetCloseUp shows and hides, so it is also true during the delay
    /// before the water runs.
    /// </summary>
    public bool IsFilling => waterCan.Active;

    private static InHandItemHandler Hand => PlayerControllerTarn.Instance.handItemHandler;

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        OnInteraction();
    }

    public void ActivePrompt()
    {
        Item held = Hand.currentItemInHand;
        Prompts prompt = held.Type switch
        {
            ItemType.waterCan => held.count > RefillUpTo ? Prompts.canAlreadyFull : Prompts.waterCan_sink,
            ItemType.None => Prompts.pickWaterCan,
            _ => Prompts.sink,
        };
        // Only a can with room, at 8 units or fewer, makes this an allowed action; the other
        // prompts just advise.
        Interaction.Advise(prompt == Prompts.waterCan_sink, prompt);
    }

    public void OnInteraction()
    {
        if (IsFilling)
        {
            return;
        }

        Item held = Hand.currentItemInHand;
        PromptHandler prompts = UiManager.instance.promptHandler;
        if (held.Type != ItemType.waterCan)
        {
            Prompts hint = held.Type == ItemType.None ? Prompts.sink : Prompts.waterCan_sink;
            prompts.ShowPrompt(hint, true, PromptType.Normal);
        }
        else if (held.count > RefillUpTo)
        {
            prompts.ShowPrompt(Prompts.canAlreadyFull, true, PromptType.Error);
            SoundsManager.Instance.StopRepatingSound();
        }
        else
        {
            StartFill(held);
        }
    }

    /// <summary>Ends the fill early; the can keeps the whole units that it has gained.</summary>
    public void onFillCancel()
    {
        if (IsFilling)
        {
            // A cancel may come before the water runs; the pending call would then open the tap
            // after the close-up had shut.
            CancelDelayed(nameof(ActiveWaterPour));
            EndFill();
            SoundsManager.Instance.PlayTap();
        }
    }

    protected override void FixedUpdateMe()
    {
        if (!pressedOnTap)
        {
            return;
        }

        addingWater += UnitsPerStep;
        ShowLevel();
        if (addingWater < CanCapacity)
        {
            SoundsManager.Instance.PlayRepatingSound(SoundType.waterfill);
            return;
        }

        EndFill();
        // Reached only when the can is full, so a cancelled fill doesn't advance the tutorial.
        if (TutorialManager.IsAt(TutorialState.FillWater))
        {
            TutorialManager.Instance.ChangetoNextState();
        }
    }

    private void StartFill(Item can)
    {
        interactedItem = can;
        pocketIndex = Hand.previouspocketIndex;
        addingWater = can.count;
        ShowLevel();
        tap.LocalEulerAngles = Vector3.Zero;
        UiManager.instance.gameplayPanel.SetActive(false);
        UiManager.instance.slotsManager.PLayerPocket(false);
        SetCloseUp(true);
        Hand.EmptyHand(false, true);
        Delay(nameof(ActiveWaterPour), TapDelay, ActiveWaterPour);
    }

    private void ActiveWaterPour()
    {
        RunTap(true);
        animator.Restart();
    }

    private void EndFill()
    {
        RunTap(false);
        // Only the difference goes into the pocket, and the cast drops a part unit: a can with 3
        // units, stopped at 6.4, gains 6 - 3 = 3. Stopped before the water runs, it gains 0.
        Item gained = interactedItem with { count = (int)addingWater - interactedItem.count };
        UiManager.instance.slotsManager.pocketManager.AddDataInPocket(gained, pocketIndex);
        SetCloseUp(false);
        // After the pocket has its units, so that the hand, emptied in StartFill, is checked
        // against the new count.
        Hand.CheckProductFromPocket();
        SoundsManager.Instance.StopRepatingSound();
        UiManager.instance.gameplayPanel.SetActive(true);
    }

    private void SetCloseUp(bool shown)
    {
        waterCan.SetActive(shown);
        UiManager.instance.EnableSinkPanel(shown);
        CameraController.Instance.ActiveIdleCamera(shown, sinkCamera, true);
        interactionCollider.Enabled = !shown;
    }

    private void RunTap(bool running)
    {
        pressedOnTap = running;
        animator.Enabled = running;
        waterParticles.SetActive(running);
    }

    /// <summary>
    /// Only the height changes: 5 of 10 units show as half, and the step that overshoots 10 is
    /// clamped to full.
    /// </summary>
    private void ShowLevel() => scaleableWater.LocalScale = new Vector3(1, Maths.Clamp01(addingWater / CanCapacity), 1);
}
