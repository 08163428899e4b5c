/*
 * Sets up the steps played in the street and takes the calls that end them. A set-up typically
 * shows and hides controls, gives an instruction and turns the arrow and the view to a person or
 * place; a later call then moves on through ChangetoNextState, at once or delayed by AdvanceAfter.
 * The first deal needs both the sale and the supplier's arrival, in either order, so two flags
 * remember them. OnDataInitialzed creates the supplier only up to DeadDropIntro, hence the checks
 * of CreatedBruce for null.
 */
namespace RoomNine.Game;

// The first half of the walkthrough: the controls, the supplier, the first customer and the errands in town.
public sealed partial class TutorialManager
{
    private const float FaceCameraSeconds = 0.5f;
    private const float DeadDropDoorHeight = 0.9f;
    private const float BruceLagDistance = 8;

    /// <summary>Clear of the sign that floats over a dead drop.</summary>
    private const float DeadDropArrowHeight = 2.3f;

    private static readonly Vector3 ShopDoorArrow = new(49.91f, 1.587f, 77.83f);
    private static readonly Vector3 ShopKeeperArrow = new(44.944f, 2.053f, 75.9f);
    private static readonly Vector3 HouseDoorArrow = new(57.6f, 3.05f, 128.72f);

    /// <summary>
    /// Set when the first package is handed over, and so also the mark that this must not happen
    /// again.
    /// </summary>
    private Node? firstCustomer;
    /// <summary>
    /// This flag and the next are not saved. Whichever of the two events comes second finds the
    /// other's flag set and moves the walkthrough on.
    /// </summary>
    private bool FirstDealComplete;
    private bool BruceReachedtoDeadDrop;

    public void FindBruceCompleted()
    {
        // Two steps end on reaching the supplier; in any other step the call does nothing.
        if (data.TutorialState is TutorialState.FindBruce or TutorialState.PointTowardsBruce)
        {
            ChangetoNextState();
        }
    }

    public void ActivePickUpBtn(bool enable)
    {
        if (IsAt(TutorialState.FindBruce))
        {
            pickUpBtn.SetActive(enable);
        }
    }

    public void GiveDrugtoPlayer()
    {
        if (CreatedBruce is not { } bruce)
        {
            return;
        }

        // The next step is played standing still, so he must not get out of the bag's reach before it.
        Hide(joystick);
        // A repeated call cannot skip a step, since AdvanceAfter does nothing while an advance is
        // already pending.
        AdvanceAfter(1);
        bruce.ActiveCamera(false);
        Player.ChangePlayerPos(bruce.cameraPoint, true, false, null, true);
        bruce.GiveDrugs();
    }

    /// <summary>
    /// Tapping the drugs passes true, which ends the step after two seconds. EnterFirstDeal passes
    /// false: after a tap it finds firstCustomer set and returns, but in a game resumed at the
    /// first deal it does the whole handover without advancing.
    /// </summary>
    public void DrugCollectedFromBruce(bool advance)
    {
        if (CreatedBruce is not { } bruce || firstCustomer is not null)
        {
            return;
        }

        if (advance)
        {
            AdvanceAfter(2);
            Hide(buttons);
        }

        GiveFirstPackage();
        bruce.DrugsCollected();
        firstCustomer = AiManager.Instance.TutorialAiSpawn_FC();
        Player.DisableLastIntrection();
        DisableInstruction();
    }

    /// <summary>
    /// If the supplier is already at the dead drop, the step ends in two seconds; if not,
    /// BruceReached ends it on his arrival.
    /// </summary>
    public void FirstDealCompleted()
    {
        DisableInstruction();
        FirstDealComplete = true;
        AiManager.Instance.SpawnedAiGoHome();
        if (BruceReachedtoDeadDrop)
        {
            AdvanceAfter(2);
        }
    }

    public void BruceReached()
    {
        BruceReachedtoDeadDrop = true;
        if (FirstDealComplete)
        {
            ChangetoNextState();
        }
    }

    /// <summary>Moves a lagging supplier on while the player is busy with the customer.</summary>
    public void InreaseBrcueSpeed()
    {
        // Measured to midPt: at 12 units he is sent on, at 5 he is left alone, as he is once he
        // has arrived.
        if (CreatedBruce is { } bruce
            && !BruceReachedtoDeadDrop
            && Vector3.Distance(bruce.Node.Position, midPt.Position) > BruceLagDistance)
        {
            bruce.IncreaseSpeed(midPt);
        }
    }

    public void ChatEnded() => ActiveInsturction();

    public void SeedCollectedFromDeadDrop()
    {
        Ui.EnableCameraSwitchingEffect(true);
        Player.ChangePlayerPos(DeadDropClosePos, true, true, null, true);
        AdvanceAfter(0.5f);
    }

    public void DoorOpened() => AdvanceAfter(0.5f);

    public void OnCLickCloseCongrats()
    {
        Show(shopBtn, Ui.gameplayPanel.Node);
        Hide(congrats);
        Ui.TutorialFinished();
        StartNewHouseBroll();
    }

    private static void GiveFirstPackage()
    {
        // A package that is already in a pocket is not doubled. When AnyFreePocket gives a
        // negative index, pocket 0 is used.
        if (FindPocket(Package) < 0)
        {
            Pockets.AddDataInPocket(Package with { count = 1 }, Math.Max(Pockets.AnyFreePocket(), 0));
        }
    }

    /// <summary>A step that needs a purchase could never end if the money had gone elsewhere.</summary>
    private static void MakeAffordable(Item item)
    {
        DataManager manager = DataManager.Instance;
        // Rounded up so that the cash covers the price: with a price of 50 and 42.5 in hand, 7.5
        // is missing and 8 is added. Nothing is taken away when there is enough.
        float missing = manager.GetItemPackPrice(item.Type) - manager.dealerData.playerData.userCash;
        if (missing > 0)
        {
            Ui.AdCash((int)MathF.Ceiling(missing), true);
        }
    }

    private void EnterLanguage()
    {
        Hide(joystick, freeLook, buttons, shopBtn, pocket, controlButtons, Ui.timeSystem.Panel, gamePlayPanel);
        Ui.LanguagePanelEnable(false);
    }

    private void EnterLookAround()
    {
        Instruct("T_LookAround");
        Show(gamePlayPanel, freeLook, buttons, lookAround);
        Hide(pocket, joystick, shopBtn, controlButtons, pickUpBtn);
    }

    private void EnterMoveAround()
    {
        Instruct("T_MoveAround");
        Show(gamePlayPanel, joystick, freeLook, moveAround);
        Hide(pocket, buttons, shopBtn, lookAround, controlButtons, pickUpBtn);
    }

    private void EnterFindBruce()
    {
        Show(gamePlayPanel, buttons, controlButtons, pickUpBtnTutorial);
        // The pick-up button stays hidden until ActivePickUpBtn shows it, which works in this step
        // alone.
        Hide(moveAround, pocket, shopBtn, pickUpBtn);
        Instruct("T_FindBruce");
        if (CreatedBruce is { } bruce)
        {
            TurnToPerson(bruce.Node, TallArrowHeight);
        }
    }

    private void EnterBruceConversation()
    {
        Hide(shopBtn, gamePlayPanel);
        Show(pickUpBtn);
    }

    private void EnterDrugCollected()
    {
        Show(pocket, gamePlayPanel, buttons, pickUpBtn);
        Hide(shopBtn, joystick);
        Instruct("T_DrugCollected");
        if (CreatedBruce is { } bruce)
        {
            PointAt(bruce.Node, bruce.DrugPos());
            // Comes after PointAt, so the arrow ends up hidden whatever that call does with it.
            Hide(arrow);
            LookAt(bruce.DrugPos());
        }
    }

    private void EnterFirstDeal()
    {
        Hide(pickUpBtnTutorial, shopBtn);
        Show(gamePlayPanel, joystick, buttons);
        // Has to come before Instruct, because a handover made here takes the instruction down.
        DrugCollectedFromBruce(false);
        Instruct("T_FirstCustomerShown");
        if (firstCustomer is not null)
        {
            GreetCustomer(firstCustomer);
        }
    }

    private void EnterPointTowardsBruce()
    {
        Hide(shopBtn);
        Instruct("T_PointingToBruce");
        if (CreatedBruce is { } bruce)
        {
            // He is moved first, since TurnToPerson reads his position for the view.
            bruce.TransFormForceFulllyToDeadDrop();
            TurnToPerson(bruce.Node, ArrowHeight);
        }
    }

    private void EnterOrderSupplier()
    {
        MakeAffordable(Seed);
        Show(suppliesHand, shopBtn, shopButtonHand);
        // Sets only the text. The panel is brought in by ActiveInsturction, when the chat ends or
        // when ResumeOrdering picks the step up again.
        instructionText.SetTerm("T_OrderSeedFromSupplier");
    }

    private void EnterCollectSeed()
    {
        Hide(shopBtn);

        // The dead drop cannot be selected with anything in hand.
        waitingForFree = !IsHandEmpty;
        if (waitingForFree)
        {
            AskForFreeHand();
        }
        else
        {
            // An empty hand goes straight to the collectSeed case of HandIsFree, which points to
            // the dead drop; a full one waits for that same call.
            HandIsFree();
        }
    }

    private void PointToDeadDrop(string term)
    {
        ShowRemoveItemHint(false);
        Node deadDrop = Room.DeadDropHandler.Node;
        SetOutline(deadDrop, false);
        Instruct(term);
        PointAbove(deadDrop, DeadDropArrowHeight);
        LookAt(deadDrop.Position with { Y = DeadDropDoorHeight });
        Show(pickUpBtn, buttons);
    }

    private void SendOnErrand(Node place, Vector3 arrowSpot, string term)
    {
        // The outline has to be taken off elsewhere: TutorialStepCompleted does it for shopDoor
        // and shopKeeper, EnterRack for houseDoor. A new errand needs the same.
        SetOutline(place, true);
        Instruct(term);
        PointAt(place, arrowSpot);
        LookAt(arrowSpot - (Vector3.Up * ChestHeight));
        Show(gamePlayPanel);
        Hide(shopBtn);
    }

    private void EnterPurchaseSoil()
    {
        MakeAffordable(Soil);
        SendOnErrand(shopKeeper, ShopKeeperArrow, "T_PurchaseSoil");
    }

    private void EnterSecondDeal()
    {
        // A restart in the middle of the sale can leave nothing to sell, and the station is out of bounds by now.
        if (!Room.racks[0].HaveSeed(Package.Type))
        {
            GiveFirstPackage();
        }

        Instruct("T_SellDrugToTheCustomer");
        GreetCustomer(AiManager.Instance.TutorialAiSpawn());
    }

    private void GreetCustomer(Node customer)
    {
        // Player minus customer is the direction from the customer to the player, so he turns to
        // face him; the other way round would show his back.
        float yaw = (Player.Node.Position - customer.Position).Yaw;
        customer.RotateTo(new Vector3(0, yaw, 0), FaceCameraSeconds);
        TurnToPerson(customer, ArrowHeight);
    }

    private void TurnToPerson(Node person, float arrowHeight)
    {
        PointAbove(person, arrowHeight);
        LookAt(person.Position + (Vector3.Up * ChestHeight));
    }
}
