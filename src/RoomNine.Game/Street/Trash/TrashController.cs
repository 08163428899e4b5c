/*
 * Moves one piece of trash between the ground, the player's hand and a bin or the recycler.
 * OnPickUP parents it to the hand with physics off, OnThrow gives physics back and pushes it away,
 * and DumpedtoBtn flies it into a container and hides it. While carried or dumped it is moved by
 * tweens, which is why EnableRigidBody must be switched off before each of those moves and on
 * again before a throw.
 */
namespace RoomNine.Game;

/// <summary>A piece of trash, which can be carried, thrown, binned and recycled.</summary>
public sealed class TrashController : MouseInputs
{
    /// <summary>
    /// Any price not above 0 makes the recycler pay its fixed value for a bag.
    /// </summary>
    public const int NoPrice = -1;

    private const float PickUpSeconds = 0.25f;
    private const float DumpSeconds = 0.5f;
    private const float DumpArcHeight = 1;
    private const float ThrowLift = 0.75f;
    private const float ThrowImpulse = 2.5f;

    /// <summary>The kind comes with the template.</summary>
    public required TrashData data;
    public required RigidBody rb;
    public required Collider[] _collider;

    /// <summary>What a filled garbage bag is worth. It is not saved.</summary>
    public int price = NoPrice;
    public bool item_Picked;

    private static GameplayInput controls => UiManager.instance.gameplayPanel;

    public void SetData(TrashData saved)
    {
        data = saved;
        Node.Position = saved.transformData.GetPos();
        Node.EulerAngles = saved.transformData.GetEulerAngles();
    }

    /// <summary>
    /// Copies the present place into the data; later movement is not recorded until this is called
    /// again.
    /// </summary>
    public void SaveTransformData() => data.transformData = TransformData.Of(Node);

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        if (!UiManager.instance.IsPointerOverUIObject())
        {
            OnPickUP();
        }
    }

    public void OnPickUP()
    {
        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        // One piece at a time: a second tap, or a tap with another piece in hand, does nothing.
        if (item_Picked || player.holdingTrash is not null)
        {
            return;
        }

        // The action button has done this already, but a tap has not.
        if (player.handItemHandler.productInHand)
        {
            player.DeactiveCurrentItem(true);
        }

        player.HoldTrash(this);
        item_Picked = true;
        EnableRigidBody(false);
        Node.SetParent(player.holdingTransform);
        // Glides to the hand in local space, at a height set for its kind. The throw button waits
        // for the end and asks again whether something is held, since the piece may have left the
        // hand within that quarter second.
        Extras.LinearMove(
            Node,
            Vector3.Up * DataManager.Instance.GetTrashYPos(data.item),
            Vector3.Zero,
            PickUpSeconds,
            onComplete: () => controls.ActiveThrowBtn(player.holdingTrash is not null),
            ChangestartingRot: true,
            AllowTORotate: true);
        Node.ScaleTo(Vector3.One, PickUpSeconds);
    }

    public void OnThrow()
    {
        item_Picked = false;
        Node.SetParent(null);
        // Needed before the impulse, because a kinematic body does not react to one.
        EnableRigidBody(true);
        // The lift bends the throw upwards: a level look of length 1 gives 2.5 forward and 1.875
        // up.
        rb.AddImpulse((CameraController.Instance.GetCameraDirection() + (Vector3.Up * ThrowLift)) * ThrowImpulse);
        Node.ScaleTo(Vector3.One, PickUpSeconds);
        controls.ActiveThrowBtn(false);
    }

    /// <summary>Flies into a bin or the recycler, and is gone.</summary>
    public void DumpedtoBtn(Node DumpPt, bool scale)
    {
        EnableRigidBody(false);
        Node.SetParent(DumpPt);
        // At the end the node is only switched off, so the recycler can still hold it in its list
        // until it pays.
        Extras.BezierMove(
            Node,
            Vector3.Zero,
            Vector3.Zero,
            DumpSeconds,
            onComplete: () => Node.SetActive(false),
            height: DumpArcHeight,
            ChangestartingRot: true,
            AllowTORotate: true);
        if (scale)
        {
            Node.ScaleTo(Vector3.Zero, DumpSeconds);
        }
    }

    public void EnableRigidBody(bool enable)
    {
        Array.ForEach(_collider, collider => collider.Enabled = enable);
        // Colliders and kinematic go opposite ways: a carried piece touches nothing and ignores
        // gravity.
        rb.IsKinematic = !enable;
    }

    public void ActivePrompt()
    {
        Prompts prompt = data.item == ItemType.FilledGarbage_Bag ? Prompts.TrashBinBig : Prompts.TrashIdle;
        UiManager.instance.promptHandler.ShowPrompt(prompt, false, PromptType.Normal);
    }
}
