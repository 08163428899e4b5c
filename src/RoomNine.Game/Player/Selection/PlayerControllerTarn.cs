namespace RoomNine.Game;

/// <summary>The player's hands: selects what he looks at, and acts on it with the action button.</summary>
public sealed partial class PlayerControllerTarn : Component, ISingleton, ITriggerListener
{
    public const string SafeAreaTag = "SafeArea";

    public required FirstPersonControllerTarn Controller;
    public required Player player;
    public required InHandItemHandler handItemHandler;

    /// <summary>Where the view ray starts, and which way it points.</summary>
    public required Node Origin;

    /// <summary>How near to the player an object's own position must be for him to select it.</summary>
    public float MaxRayDistance = 3;
    public float RayRange = 50;
    public LayerMask RayLayerMask = Layers.Visible.With(Layers.Presence);

    /// <summary>For the pointer rays of the close-ups.</summary>
    public LayerMask playerLayerMask = Layers.Visible;

    /// <summary>At a station or in a scripted turn: no selecting, no walking and no looking around.</summary>
    public bool IsOnCounter;
    public bool isDealing;

    /// <summary>The selection, or the thing that is being carried.</summary>
    public Node? HitObj;

    /// <summary>There is a selection, and the action button acts on it.</summary>
    public bool CanIntrect;

    private bool CancelPickPtn;
    private Routine? liftHold;

    public static PlayerControllerTarn Instance => Scene.Current.Get<PlayerControllerTarn>();

    private static GameplayInput Controls => UiManager.instance.gameplayPanel;

    /// <summary>Holding the action button would lift what is selected. Full hands lift nothing.</summary>
    private bool CanLiftSelection =>
        CanIntrect && !HandsAreFull && !TutorialManager.IsRunning && SelectedFurniture is { } piece
        && piece.isAllowToPickState();

    private Interaction? Selection => HitObj.OrNull()?.Get<Interaction>();

    public void DisableLastIntrection()
    {
        if (Selection is { _playerInteract: true } selection)
        {
            selection.DisableOutline();
            UiManager.instance.promptHandler.LookedAway();
        }
        if (!ObjectPicked && GetCurrentPickedFurnitureData() is null)
        {
            HitObj = null;
        }

        Controls.ChangeFillColor(Color.White);
        UiManager.instance.productInfo.DeActiveInfo();
        CanIntrect = false;
    }

    public void PickupPointerDown()
    {
        CancelPickPtn = false;
        if (!HitObj.Exists() && doorAhead is null)
        {
            return;
        }

        // With full hands the press acts at once: there is nothing to hold for, so a long press must not be lost.
        if (HandsAreFull || !CheckPickingState())
        {
            ClickedOnPickedBtn();
            CancelPickPtn = true;
            return;
        }

        StopLiftHold();
        liftHold = StartRoutine(HoldToLift());
    }

    public void PickupPointerUp()
    {
        StopLiftHold();
        ClickedOnPickedBtn();
        CancelPickPtn = false;
    }

    /// <summary>Drops the press on the action button, so that neither its hold nor its release acts.</summary>
    public void AbandonPress()
    {
        StopLiftHold();
        CancelPickPtn = true;
    }

    public void DeactiveCurrentItem(bool removePreviousIndex) => handItemHandler.EmptyHand(removePreviousIndex, false);

    public void ActiveFill()
    {
        if (CanLiftSelection)
        {
            Controls.ActiveBar(true);
        }
    }

    public void ActiveCharter(bool active) => Controller._Charactercontroller.Enabled = active;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == SafeAreaTag && GameManager.Instance.policeBusting is { isWanted: true } police)
        {
            police.ClearWantedLevel();
        }
    }

    protected override void UpdateMe()
    {
        if (IsOnCounter)
        {
            DisableLastIntrection();
        }
        else if (!cameraRotating)
        {
            RaycastForIntreaction();
        }

        Controls.ShowAim(CanIntrect, Selection?.InteractionPrompTColor ?? Color.White);
    }

    private void RaycastForIntreaction()
    {
        var ray = new Ray(Origin.Position, Origin.Forward);
        Node? seen = Physics.Raycast(ray, out RayHit hit, RayRange, RayLayerMask) ? hit.Node : null;
        float reach = seen?.Get<Interaction>()?.reach ?? MaxRayDistance;
        if (seen is not null && Vector3.Distance(seen.Position, Node.Position) >= reach)
        {
            seen = null;
        }

        UpdateSelection(seen?.Get<Interaction>());
        UpdateDoorAhead(seen?.Get<Interaction>());
        UpdateProductInfo(seen);

        bool armed = ObjectPicked && handItemHandler.HoldsWeapon;
        Controls.ActivePickupButton(!armed);
        Controls.ActiveFireButton(armed);
        Controls.liftHint.SetActive(CanLiftSelection);
        WallDectector.SetActive(HandsAreFull);
    }

    private void UpdateSelection(Interaction? seen)
    {
        bool tutorial = DataManager.Instance.dataLoaded && TutorialManager.IsRunning;
        bool binForTrash = !tutorial && holdingTrash.Exists() && seen?.interactionType == InteractionType.bin;
        if (seen is null || (HandsAreFull && !binForTrash))
        {
            if (HitObj is not null)
            {
                DisableLastIntrection();
            }

            return;
        }

        bool itemInHand = handItemHandler.InHandItemType() != ItemType.None;
        if (!tutorial || TutorialGate.Allows(TutorialManager.Step, seen.interactionType, itemInHand))
        {
            ActiveOutline(seen);
        }
    }

    private void UpdateProductInfo(Node? seen)
    {
        ProductInfo info = UiManager.instance.productInfo;
        if (!HandsAreFull && seen?.Get<Box>() is { } box)
        {
            box.SetItemInfo();
            info.ActiveInfo();
        }
        else
        {
            info.DeActiveInfo();
        }
    }

    private void ActiveOutline(Interaction seen)
    {
        if (HitObj is not null && HitObj != seen.Node)
        {
            DisableLastIntrection();
        }

        HitObj = seen.Node;
        UiManager.instance.promptHandler.LookingAt(seen.Node);
        seen.EnableOutLine();
        Controls.ChangeFillColor(seen.InteractionPrompTColor);
        CanIntrect = true;
    }

    private void ClickedOnPickedBtn()
    {
        if (CancelPickPtn || UseDoorAhead())
        {
            return;
        }

        if (CanIntrect && Selection is { } selection)
        {
            bool usesItemInHand =
                selection.interactionType is InteractionType.GrowTent or InteractionType.sink or InteractionType.bin;
            if (!usesItemInHand)
            {
                DeactiveCurrentItem(true);
            }

            selection.InteractWithSelectedObjs();
        }
        else if (ObjectPicked)
        {
            PlaceBtn();
        }
    }

    private bool CheckPickingState() => SelectedFurniture?.isAllowToPickState() ?? true;

    private IEnumerator<Wait> HoldToLift()
    {
        for (float held = 0; held < MouseInputs.LongHold; held += MouseInputs.HoldGain(Time))
        {
            yield return Wait.Frame;
        }

        CancelPickPtn = true;
        ActiveFill();
    }

    private void StopLiftHold()
    {
        liftHold?.Stop();
        liftHold = null;
    }
}
