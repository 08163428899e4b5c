namespace RoomNine.Game;

/// <summary>A delivered box or crate, which the player carries, throws and opens.</summary>
public sealed partial class Box : Component, IPointerListener
{
    private const float LiftSeconds = 0.25f;
    private const float StrongThrow = 5.5f;
    private const float GentleThrow = 1.5f;

    public BoxDatum boxData;

    /// <summary>Where a card box's grid of goods goes.</summary>
    public required Node gridBox;

    /// <summary>Opens the lid at the trigger "BoxOpen".</summary>
    public Animator? boxAnimator;

    /// <summary>Where it is carried, seen from the player's hold point.</summary>
    public Vector3 posOffset;

    /// <summary>How far it tips towards the player while carried, so that he can see into it.</summary>
    public float carryTilt;

    public required RigidBody Rigidbody;
    public required Collider Collider;

    /// <summary>It is being carried.</summary>
    public bool BoxPicked;

    private static PlayerControllerTarn Player => PlayerControllerTarn.Instance;

    private static GameplayInput Controls => UiManager.instance.gameplayPanel;

    private Interaction Interaction => field ??= Node.Get<Interaction>()!;

    public void SetBox(BoxDatum data)
    {
        boxData = data;
        if (data.boxType == BoxType.cardBox)
        {
            LayOutGoods();
        }
    }

    public void SaveTransformData() =>
        boxData.transformData = new TransformData(Node.Position, Node.EulerAngles, Vector3.Zero);

    public void SetItemInfo() =>
        UiManager.instance.productInfo.SetProductInfo(boxData.productType, boxData.itemsQuatity);

    public void ActivePrompt() => UiManager.instance.promptHandler.ShowPrompt(
        boxData.boxType == BoxType.crate ? Prompts.BoxFurniture : Prompts.Box, false, PromptType.Normal);

    public void OnPointerDown(PointerEvent e)
    {
        if (Interaction._playerInteract && !UiManager.instance.IsPointerOverUIObject())
        {
            Interaction.InteractWithSelectedObjs();
        }
    }

    /// <summary>Flies into the player's hands.</summary>
    public void DoMoveToStack()
    {
        if (BoxPicked || isUnpacking)
        {
            return;
        }

        Player.BoxPicked = true;
        BoxPicked = true;
        Interaction.DisableOutline();
        Player.ObjectPickedByPlayer(true, Node, Layers.Held);
        SetNotIntrectable();
        SoundsManager.Instance.PlayPlayerSound(SoundType.BoxPicked, HapticType.Light);
        Node.SetParent(Player.ObjectHolder);
        Node.ScaleTo(Vector3.One, LiftSeconds);
        Extras.LinearMove(
            Node,
            posOffset,
            new Vector3(boxData.xRotation + carryTilt, 0, 0),
            LiftSeconds,
            onComplete: OnLifted,
            ChangestartingRot: true,
            AllowTORotate: true);
    }

    public void OpenBox()
    {
        if (boxData.boxType == BoxType.crate)
        {
            OpenCrate();
        }
        else if (!isUnpacking)
        {
            OpenCardBox();
        }
    }

    /// <param name="IsAllowToChangeLayer">A proper throw; otherwise it is only let go.</param>
    public void ThrowObject(bool IsAllowToChangeLayer)
    {
        Movement_manager.Instance.Cancel(Node);
        Node.SetParent(null);
        Node.ScaleTo(Vector3.One, LiftSeconds);
        Controls.ActiveBoxOpenBtn(false);
        ResetBox();
        BoxPicked = false;
        if (IsAllowToChangeLayer)
        {
            Player.ObjectPickedByPlayer(false, Node, Layers.Boxes);
        }
        else
        {
            Player.NullBoxInteraction(Node);
        }

        float strength = IsAllowToChangeLayer ? StrongThrow : GentleThrow;
        Rigidbody.AddImpulse(CameraController.Instance.GetCameraDirection() * strength);
        Player.BoxPicked = false;
        SoundsManager.Instance.PlayPlayerSound(SoundType.BoxThrow, HapticType.Light);
        Controls.EnablePunchButton(true);
    }

    private void ResetBox()
    {
        Rigidbody.IsKinematic = false;
        Collider.Enabled = true;
    }

    private void SetNotIntrectable()
    {
        Rigidbody.IsKinematic = true;
        Collider.Enabled = false;
    }

    private void OnLifted()
    {
        Controls.ActiveBoxOpenBtn(true);
        Controls.EnablePunchButton(false);
    }

    /// <summary>The crate waits out of sight until its furniture is placed, stored or put back.</summary>
    private void OpenCrate()
    {
        SoundsManager.Instance.PlayPlayerSound(SoundType.BoxOpen, HapticType.Light);
        Player.ObjectPickedByPlayer(false, Node, Layers.Boxes);
        Controls.ActiveBoxOpenBtn(false);
        GameManager.Instance.InstantiateFurniture(boxData.productType.Type, this);
        Node.SetActive(false);
        Player.BoxPicked = false;
    }
}
