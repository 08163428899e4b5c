/*
 * Plays the unscrewing once per reset, then tells the bottle through OnAnimationComplete, so that
 * it can tilt.
 */
namespace RoomNine.Game;

/// <summary>The cap of the seed bottle, which a tap unscrews.</summary>
public sealed class CapOpener : CloseUpTap
{
    /// <summary>Ends by calling <see cref="OnAnimationComplete"/>.</summary>
    public required Animator animator;

    private bool Once;

    private BottleController controller => field ??= Node.GetInParent<BottleController>()!;

    public void ResetBottleCap()
    {
        Once = false;
        animator.Enabled = false;
        Node.SetLocalPose(default);
        // OnCapOpened hid the cap when it last came off.
        Node.SetActive(true);
    }

    public void OnAnimationComplete() => controller.OnCapOpened();

    protected override void OnTap()
    {
        if (Once)
        {
            return;
        }

        // Set before the animation starts, so that the repeat of a press can't restart it.
        Once = true;
        SoundsManager.Instance.PlayPlayerSound(SoundType.CapOpened, HapticType.Light);
        animator.Restart();
        controller.openTutorial.SetActive(false);
    }
}
