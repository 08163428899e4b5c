/*
 * Turns touches on the on-screen controls into movement input and calls on the player controller,
 * and shows or hides the buttons as the game and the tutorial allow. SetActive switches the whole
 * panel, with the fists and some UiManager buttons following it. A press on the pickup button is
 * tracked in actionHeld, while a separate fill bar, started by ActiveBar and advanced in UpdateMe,
 * completes a lift. Hiding the panel drops both.
 */
namespace RoomNine.Game;

/// <summary>The on-screen controls, shown and hidden as one.</summary>
public sealed class GameplayInput : Component
{
    private const float FullBar = 0.99f;
    private const float SoilHintSeconds = 0.2f;

    public required MovementInput input;
    public required Joystick Joystick;
    public required TouchField MouseLook;
    public required Animator Animator;
    public required Widget sprintButton;
    public required Image SprintImage;
    public required Node pickupButton;
    public required Image PickupImage;
    public required Node liftHint;
    public required Node FillParent;
    public required Image Fillimge;
    public required Label FillCounter;
    public required Node BoxOpenBtn;
    public required Node trowbtn;
    public required Node CancelItemBtn;
    public required Node punchBtn;
    public required Node fireButton;

    /// <summary>The ring round the crosshair.</summary>
    public required Image aimRing;

    /// <summary>Multiplies the speed of looking around.</summary>
    public float CameraSensivity = 1;

    private bool _activeFill;
    /// <summary>
    /// True from a press of the pickup button until its release, or until the controls are
    /// disabled.
    /// </summary>
    private bool actionHeld;

    /// <summary>
    /// Starts true, so a first SetActive(true) changes nothing and plays no opening animation.
    /// </summary>
    public bool IspanelOpen { get; private set; } = true;

    private static PlayerControllerTarn Controller => PlayerControllerTarn.Instance;

    public void SetActive(bool Value)
    {
        if (Value == IspanelOpen)
        {
            return;
        }

        // Must be set before EnablePunchButton, which reads it to decide whether the fists appear.
        IspanelOpen = Value;
        Node.SetActive(Value);
        if (Value)
        {
            Animator.SetTrigger("PanelOpen");
        }

        EnablePunchButton(Value);
        UiManager.instance.ActiveSettingBtn(Value);
        UiManager.instance.EnableRewardButtons(Value);
    }

    public void VirtualMoveInput(Vector2 move) => input.move = move;

    public void VirtualJumpInput(bool jump) => input.jump = jump;

    public void VirtualSprintInput(bool sprint)
    {
        input.sprint = sprint;
        SprintImage.Color = sprint ? Color.Green : Color.White;
    }

    public void ResetInput() => Joystick.ResetJoystick();

    public void PickObjectDown()
    {
        actionHeld = true;
        Controller.PickupPointerDown();
    }

    public void PickObjectUp()
    {
        // Ignores a release whose press was already abandoned in OnDisable, so the controller is
        // not told twice.
        if (actionHeld)
        {
            actionHeld = false;
            Controller.PickupPointerUp();
            ActiveBar(false);
        }
    }

    /// <summary>Starts or cancels the bar that, once full, lifts the selected piece of furniture.</summary>
    public void ActiveBar(bool Value)
    {
        _activeFill = Value;
        FillParent.SetActive(Value);
        // Starting does not touch the amount; emptying the bar here is what makes the next fill
        // begin at zero.
        if (!Value)
        {
            ShowFill(0);
        }
    }

    public void ChangeFillColor(Color color) => PickupImage.Color = color;

    /// <summary>Rings the crosshair while what is under it can be used, in the colour of its outline.</summary>
    public void ShowAim(bool usable, Color color)
    {
        aimRing.SetActive(usable);
        aimRing.Color = color;
    }

    public void ActivePickupButton(bool enable)
    {
        // At the FindBruce step the button cannot be shown, but a request to hide it still goes
        // through.
        if (!enable || !TutorialManager.IsAt(TutorialState.FindBruce))
        {
            pickupButton.SetActive(enable);
        }
    }

    /// <summary>
    /// Stays hidden for as long as the tutorial runs, whatever is asked.
    /// </summary>
    public void ActiveFireButton(bool enable) => fireButton.SetActive(enable && !TutorialManager.IsRunning);

    public void ThrowBtn() => Controller.CurrentObjectUnSelected();

    public void OpenBoxBtn() => Controller.OpenBox();

    public void ActiveBoxOpenBtn(bool active)
    {
        BoxOpenBtn.SetActive(active);
        ActiveThrowBtn(active);
    }

    public void ActiveThrowBtn(bool active) => trowbtn.SetActive(active);

    public void ActiveCancelItemBtn(bool active) => CancelItemBtn.SetActive(active);

    public void OpenPhonePanel() => UiManager.instance.phoneManager.OpenPhonePanel();

    /// <summary>Shows or hides the fists with their button. They come out only into hands that are free.</summary>
    public void EnablePunchButton(bool enable)
    {
        InHandItemHandler hand = Controller.handItemHandler;
        // Fists count as empty hands: an item of type Punch, or one of category None, does not
        // make this true.
        bool holdsItem = hand.currentItemInHand is { Category: not CategoryType.None, Type: not ItemType.Punch };
        bool noFists = TutorialManager.IsRunning || Controller.ObjectPicked || holdsItem;
        // Held trash blocks both showing and hiding, whereas the other reasons block only showing.
        if (Controller.holdingTrash.Exists() || (enable && noFists))
        {
            return;
        }

        WeaponHandler weapons = hand.weaponHandler;
        punchBtn.SetActive(enable);
        // The fists also need an open panel, while their button follows the request alone.
        weapons.punch.Node.SetActive(enable && IspanelOpen);
        // Hiding leaves the item in hand marked as Punch; only showing rewrites it.
        if (enable)
        {
            hand.currentItemInHand =
                hand.currentItemInHand with { Type = ItemType.Punch, Category = CategoryType.Weapons };
            Controller.ActiveHoldingCam(true);
            weapons.currentWeaponAnim = weapons.punch;
            weapons.punch.PlayAnim("Idle");
        }
    }

    /// <summary>The button that puts the held item back into its pocket.</summary>
    public void CancelInHandItem()
    {
        // The tutorial is moved on before the hand is emptied. At the soil and seed steps it goes
        // back one step; otherwise it is told of the free hand only if it waits for that.
        if (TutorialManager.IsAt(TutorialState.AddSoil) || TutorialManager.IsAt(TutorialState.AdSeed))
        {
            TutorialManager.Instance.DoPreviousStep();
        }
        else if (TutorialManager.IsRunning && TutorialManager.Instance.waitingForFree)
        {
            TutorialManager.Instance.HandIsFree();
        }

        Controller.handItemHandler.EmptyHand(true, true);
        // Asked only now, so that it sees the step reached after the calls above.
        if (TutorialManager.IsAt(TutorialState.pickSoil))
        {
            Delay(SoilHintSeconds, TutorialManager.Instance.SetSateForSoil);
        }
    }

    protected override void OnDisable()
    {
        // A control that is hidden under the finger must not go on acting.
        if (actionHeld)
        {
            actionHeld = false;
            // Looks the player up in the scene and accepts finding none, unlike Controller. It
            // abandons the press and does not report a release.
            Scene.Find<PlayerControllerTarn>()?.AbandonPress();
        }

        input.jump = false;
        ActiveBar(false);
    }

    protected override void UpdateMe()
    {
        if (!_activeFill)
        {
            return;
        }

        // Adds one unit per second, so a full bar takes about a second of holding: at 60 updates a
        // second, the 60th passes 0.99.
        ShowFill(Fillimge.FillAmount + Time.Delta);
        if (Fillimge.FillAmount >= FullBar)
        {
            // Runs before the bar is cancelled, which would empty it.
            Controller.FillComplete(false);
            ActiveBar(false);
        }
        else if (!Controller.HitObj.Exists() || !(actionHeld || Input.PointerHeld))
        {
            // The lift is dropped when its target is gone, or when neither the pickup button nor
            // the pointer is held.
            ActiveBar(false);
        }
    }

    private void ShowFill(float amount)
    {
        Fillimge.FillAmount = Maths.Clamp01(amount);
        // The cast cuts off the fraction, so 0.456 reads as 45%.
        FillCounter.Text = $"{(int)(Fillimge.FillAmount * 100)}%";
    }
}
