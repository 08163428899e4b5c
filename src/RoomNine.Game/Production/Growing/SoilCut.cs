/*
 * Opens a soil bag by dragging. A tap arms the cut, the drag moves the cutter along X and opens
 * the blend shape with it, and at full weight the animator throws the strip off and ends in
 * OnAnimationComplete, which hands over to SoilPouring. ResetCut must run before each bag, because
 * it alone closes the cut again.
 */
namespace RoomNine.Game;

/// <summary>The cutter that the player drags across the top of a soil bag.</summary>
public sealed class SoilCut : CloseUpTap
{
    public const float LeftStop = -0.14f;
    public const float RightStop = 0.12f;

    private const float FirstNick = 10;

    public required BlendShape cutBlend;

    /// <summary>Throws the cut strip off, and ends by calling <see cref="OnAnimationComplete"/>.</summary>
    public required Animator animator;

    /// <summary>The cutter's positions that mean no cut and a whole cut.</summary>
    public float minX = LeftStop;
    public float maxX = RightStop;

    public required Node cutterTransform;
    public required Node Mover;

    private bool cutting;

    public bool IsOpen => cutBlend.Weight >= BlendShape.Full;

    private SoilPouring pourer => field ??= Node.GetInParent<SoilPouring>()!;

    public void ResetCut()
    {
        animator.Enabled = false;
        cutting = false;
        cutBlend.Node.SetLocalPose(default);
        cutBlend.Node.LocalScale = Vector3.One;
        cutBlend.Weight = 0;
        Mover.LocalPosition = new Vector3(LeftStop, 0, 0);
        Node.SetActive(true);
    }

    public void OnAnimationComplete() => pourer.CutComplete();

    public override void OnPointerDrag(PointerEvent e)
    {
        if (!cutting)
        {
            return;
        }

        pourer.cutTutorial.SetActive(false);
        float x = Math.Clamp(PointerIn(cutterTransform, z: 0).X, LeftStop, RightStop);
        Mover.LocalPosition = new Vector3(x, 0, 0);
        // The larger weight wins, so dragging back never closes the cut. With the default stops, x
        // = -0.01 gives 0.13 / 0.26, half of the full weight.
        cutBlend.Weight = MathF.Max(cutBlend.Weight, BlendShape.Full * Maths.InverseLerp(minX, maxX, x));
        if (IsOpen)
        {
            // Later drag events now return early, so they cannot restart the animation.
            cutting = false;
            animator.Restart();
        }

        SoundsManager.Instance.PlayRepatingSound(SoundType.PacketOpen);
    }

    protected override void OnTap()
    {
        if (!cutting && !IsOpen)
        {
            cutting = true;
            cutBlend.Weight = FirstNick;
        }
    }
}
