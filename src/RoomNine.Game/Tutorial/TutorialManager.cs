namespace RoomNine.Game;

/// <summary>Leads a new player through the first sale, the first crop and the second sale, step by step.</summary>
public sealed partial class TutorialManager : Component, ISingleton
{
    private const string LastReportKey = "tutorialStart";
    private const float PanelLeavesAfterSeconds = 0.5f;

    /// <summary>One entry for each step, in the steps' order.</summary>
    public required IReadOnlyList<TutorialSteps> tutorialStates;

    public float lookAndMoveTimer = 3;

    /// <summary>The working copy of the saved record. Stepping back changes only this.</summary>
    public TutorialData data;

    public bool activateTimer;
    public bool waitingForFree;
    public BruceAi? CreatedBruce;

    private TutorialStep currentStep = TutorialStep.none;
    private float time;
    private bool loaded;

    public static TutorialManager Instance => Scene.Current.Get<TutorialManager>();

    public static bool IsRunning => Saved.IsTutorial;

    /// <summary>The step that the player is at.</summary>
    public static TutorialState Step =>
        Scene.Current.Find<TutorialManager>() is { loaded: true } tutorial
            ? tutorial.data.TutorialState
            : Saved.TutorialState;

    private static ref TutorialData Saved => ref DataManager.Instance.dealerData.tutorialData;

    private static UiManager Ui => UiManager.instance;

    private static PlayerControllerTarn Player => PlayerControllerTarn.Instance;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    private int tutorialNumber => Math.Min((int)data.TutorialState, tutorialStates.Count - 1);

    /// <summary>The panel that ends the walkthrough is up.</summary>
    public static bool IsCongratulating => Scene.Current.Find<TutorialManager>() is { congrats.Active: true };

    public static bool IsAt(TutorialState step) => IsRunning && Step == step;

    /// <summary>Finishes the current step and enters the next. This is the only way forward.</summary>
    public void ChangetoNextState()
    {
        // A step ends once, however many times the action that ends it was repeated.
        CancelDelayed(nameof(ChangetoNextState));
        TutorialStepCompleted();
        if (!IsRunning)
        {
            return;
        }

        data.TutorialState = GetNextEnum(data.TutorialState);
        Saved.TutorialState = data.TutorialState;
        if (data.TutorialState == TutorialState.Finished)
        {
            Finish();
            return;
        }

        SetState();
        HideMenuButtons();
    }

    public void DoPreviousStep()
    {
        ShowRemoveItemHint(false);
        DisableTarget();
        Player.DisableLastIntrection();
        data.TutorialState--;
        SetState();
    }

    public void TutorialEvents(TutorialStep step)
    {
        if (!data.IsTutorial || step == currentStep)
        {
            return;
        }

        currentStep = step;
        EventsTracker.Instance.TrackTutorialEvents(step, (int)step + 1);
        Preferences.SetInt(LastReportKey, (int)step);
    }

    /// <summary>The first use of the stick starts the timer that ends the walking lesson.</summary>
    public void StickUsed() => activateTimer |= IsAt(TutorialState.moveAround);

    protected override void OnStart()
    {
        DataManager.Instance.OnDataLoad += OnDataInitialzed;
        Ui.timeSystem.OnDayStart += RemindOnNewDay;
    }

    protected override void UpdateMe()
    {
        if (!activateTimer || data.TutorialState is not (TutorialState.lookAround or TutorialState.moveAround))
        {
            return;
        }

        float before = time;
        time += Time.Delta;
        if (time >= lookAndMoveTimer)
        {
            time = 0;
            activateTimer = false;
            ChangetoNextState();
        }
        else if (before < PanelLeavesAfterSeconds && time >= PanelLeavesAfterSeconds)
        {
            DisableInstruction();
        }
    }

    private static TutorialStep[] ReportsOnLeaving(TutorialState step) => step switch
    {
        TutorialState.DrugCollected => [TutorialStep.DrugCollected, TutorialStep.FirstCustomerShown],
        TutorialState.OrderSupplier => [TutorialStep.OrderSupplier],
        TutorialState.DeadDropIntro => [TutorialStep.InitiateBruceIns],
        TutorialState.dealWithCustomer => [TutorialStep.SellDrugToTheCustomer],

        // The two lists run side by side, but for the two reports that the first customer adds.
        < TutorialState.DrugCollected => [(TutorialStep)step],
        < TutorialState.packingStation => [(TutorialStep)(step + 2)],
        _ => [],
    };

    private TutorialState GetNextEnum(TutorialState current) =>
        tutorialStates[Math.Min((int)current + 1, tutorialStates.Count - 1)].TutorialState;

    private void AdvanceAfter(float seconds)
    {
        if (!IsDelayed(nameof(ChangetoNextState)))
        {
            Delay(nameof(ChangetoNextState), seconds, ChangetoNextState);
        }
    }

    private void OnDataInitialzed()
    {
        data = Saved;
        loaded = true;
        if (!data.IsTutorial)
        {
            StartDueHint();
            return;
        }

        shopAppBtn.Interactable = false;
        HideMenuButtons();
        if (data.TutorialState <= TutorialState.DeadDropIntro)
        {
            CreatedBruce = AiManager.Instance.CreateBruce();
        }

        StartRoutine(SetTutorialStateOnSplashEnd());
        Ui.gameplayPanel.EnablePunchButton(false);
        Ui.gameplayPanel.ActiveFireButton(false);
    }

    /// <summary>Picks the walkthrough up again, repairing the steps whose scenes are not saved.</summary>
    private IEnumerator<Wait> SetTutorialStateOnSplashEnd()
    {
        yield return Wait.Until(() => GameManager.SplashEnded);
        PlaceForResumedStep();
        switch (data.TutorialState)
        {
            case TutorialState.InitiateBruceConv or TutorialState.DrugCollected:
                data.TutorialState = TutorialState.FindBruce;
                SetState();
                break;
            case TutorialState.OrderSupplier or TutorialState.DeadDropIntro:
                ResumeOrdering();
                break;
            case TutorialState.collectSeed when data.IsSeedAddedinPocket:
            case TutorialState.rackInteraction when data.itemAddFromRack:
                ChangetoNextState();
                break;
            case TutorialState.collectSeed:
                ReturnSeedToDeadDrop();
                SetState();
                break;
            default:
                SetState();
                break;
        }
    }

    /// <summary>Puts the player where he can see to the step that is picked up again.</summary>
    private void PlaceForResumedStep()
    {
        if (IsInRoom(data.TutorialState))
        {
            // Otherwise the arrow would be behind a closed door.
            Player.ChangePlayerPos(Room.playerPoint, true, false, null, true);
        }
        else if (data.TutorialState == TutorialState.OpenDoor)
        {
            // The game starts a stride short of reaching the door, which is outlined all the same.
            Player.ChangePlayerPos(doorStep, true, false, null, true);
        }
    }

    private void ResumeOrdering()
    {
        CreatedBruce?.TransFormForceFulllyToDeadDrop();
        data.TutorialState = TutorialState.OrderSupplier;
        SetState();

        // The chat whose end would bring the panel in is not played again.
        ActiveInsturction();
    }

    private static void ReturnSeedToDeadDrop()
    {
        int pocket = FindPocket(Seed);
        if (pocket >= 0)
        {
            Pockets.RemoveDataInPocket(1, pocket);
            DeadDropHandler deadDrop = Room.DeadDropHandler;
            deadDrop.AddDatainDeadDrop(deadDrop.GetAnyDeadDropPocket(Seed.Type), Seed with { count = 1 });
        }
    }

    private void TutorialStepCompleted()
    {
        switch (data.TutorialState)
        {
            case TutorialState.viewHouse or TutorialState.lookAround or TutorialState.moveAround:
                Hide(gamePlayPanel);
                break;
            case TutorialState.OrderSupplier:
                Hide(suppliesHand, shopButtonHand, shopBtn);
                break;
            case TutorialState.collectSeed:
                SetOutline(Room.DeadDropHandler.Node, false);
                break;
            case TutorialState.VisitHardwareStore:
                SetOutline(shopDoor, false);
                break;
            case TutorialState.PurchaseSoil:
                SetOutline(shopKeeper, false);
                break;
        }

        Array.ForEach(ReportsOnLeaving(data.TutorialState), TutorialEvents);
        DisableInstruction();
        DisableTarget();
    }

    private void Finish()
    {
        data.IsTutorial = false;
        Saved.IsTutorial = false;
        Show(congrats, shopBtn);

        // What the last customer was saying would stay over the congratulations' button.
        Ui.promptHandler.DisablePromptMessage();
        Hide(Ui.gameplayPanel.Node);
        HideMenuButtons();
        AiManager.Instance.SpawnedAiGoHome();
        Ui.slotsManager.PLayerPocket(false);
        shopAppBtn.Interactable = true;
        cancelItem.Enabled = false;

        ref DayStats day = ref DataManager.Instance.dealerData.dayStats;
        day.isWorkingHours = true;
        day.hours = Ui.timeSystem.shopOpeningHour;
        Ui.timeSystem.startDayTime = true;
        Ui.timeSystem.setTutorialFinishedHours();
        AiManager.Instance.SpawnPolice();
    }
}
