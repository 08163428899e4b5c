/*
 * Runs one customer from stroll to deal and back, or into flight and death. A tap reaches
 * OnInteraction, which stops him and opens the dealing panel; OnStartDealing then picks his wish,
 * OnPriceSet judges the price and DealCompleted ends the sale. Delayed calls bring him back:
 * ResetWalking after the closing animation, then ListenAgain once listeningDelay has passed. A
 * blow cancels those calls and makes him flee, and AttackCoolDown or the ragdoll takes over from
 * there. The state in curState and the listening flag together decide whether he can be stopped
 * for a talk.
 */
namespace RoomNine.Game;

/// <summary>Somebody who strolls the streets and may buy from the player, or run from him.</summary>
public sealed class Strolling_Customer : Ai
{
    public const float RefuseSeconds = 1.8f;
    public const float CancelSeconds = 3.3f;
    public const float HandShakeSeconds = 7.6f;

    private const float LootDelaySeconds = 2;
    /// <summary>
    /// Draws run from 0 to 9, so only a 9 makes him back out: one time in ten.
    /// </summary>
    private const int HighestWillingDraw = 8;
    private const int MostUnitsWanted = 3;

    public required EyeExpression eyes;
    public required Animator eyesAnimator;
    public required Interaction interaction;
    public required Node diePoint;

    /// <summary>Seconds after walking on before the customer will talk again.</summary>
    public float listeningDelay = 30;
    public ResponseProbability porbability = new(10);
    public CustomerState curState;

    /// <summary>
    /// The last animation asked for; SetAnimationState ignores a repeat of it.
    /// </summary>
    private AiAnimationState curAnimState;

    public override Aitype Aitype => Aitype.Strolling;

    /// <summary>
    /// A fleeing customer can still be in the strolling state, hence the separate check. One who is
    /// going home does not stop for the player but walks round him.
    /// </summary>
    protected override bool GivesWayToPlayer => curState == CustomerState.strolling && !runningFromAttack && !died;

    private static PocketManager pocketManager => UiManager.instance.slotsManager.pocketManager;

    private static DealingPanelManager dealingPanel => UiManager.instance.dealingPanelManager;

    private static bool HasFirstProduct =>
        pocketManager.playerPockets.Exists(
            pocket => pocket.item is { Type: ItemType.drug1, Category: CategoryType.packed_Drug });

    public override void Initialization(PointData pointData, int skinIndex, bool isTutorial)
    {
        base.Initialization(pointData, skinIndex, isTutorial);
        // A pooled customer may bring calls from his previous outing, which must not fire in this
        // one.
        CancelAllDelayed();
        Relax();
        listening = true;
        // Forces the Walk request below to count. A recycled customer whose last state was Walk
        // would otherwise skip it and keep his old gait and speed.
        curAnimState = AiAnimationState.Idle;
        SetAnimationState(AiAnimationState.Walk);
    }

    public override void OnInteraction()
    {
        // At this step of the tutorial, a tap does nothing at all until the player carries a
        // packed drug1.
        if (TutorialManager.IsAt(TutorialState.dealWithCustomer) && !HasFirstProduct)
        {
            return;
        }

        // The pattern takes in both states and listening applies to either, so a strolling
        // customer who is not listening is not stopped.
        if (curState is CustomerState.strolling or CustomerState.waiting && listening)
        {
            StopToTalk();
        }

        base.OnInteraction();
    }

    /// <summary>The player has agreed to talk business: the customer names what he wants, or backs out.</summary>
    public void OnStartDealing()
    {
        bool guided = DealingPanelManager.IsGuidedDeal;
        if (GetProbability() > HighestWillingDraw && !guided)
        {
            dealingPanel.AiResponse(false, false);
            return;
        }

        // The upper bound is exclusive, so the + 1 gives 1 to 3 units.
        int units = guided ? 1 : Random.Next(1, MostUnitsWanted + 1);
        requiredDrug = Random.Pick(DrugsOnOffer());
        sellingPrice = (int)DataManager.Instance.GetItemSellingPrice(requiredDrug);
        SetNewApproxAmount(units);
        StartRoutine(dealingPanel.AiNeed(units));
        // Keeps him from being asked again after this deal; ListenAgain lifts it later.
        listening = false;
    }

    public int GetProbability() => porbability.GetResponse();

    /// <summary>Whether the customer pays the price, given the chance in tenths that the player was shown.</summary>
    /// <remarks>The draw runs from 0 to 9, so taking it below the chance makes the shown figure the true odds.</remarks>
    public bool OnPriceSet(int price, int probabbility) =>
        DealingPanelManager.IsGuidedDeal || price <= aproxAmount || GetProbability() < probabbility;

    public void ResetCamera()
    {
        PlayerControllerTarn.Instance.isDealing = false;
        pocketManager.isDragable = false;
        ActiveCamera(false);
    }

    public void DealCompleted(float amount, bool satisfied)
    {
        listening = false;
        PlayerControllerTarn.Instance.isDealing = false;
        SetAnimationState(AiAnimationState.dealComplete);
        // Called while curState is still dealing, so the gameplay panel comes back and the camera
        // is released at once, though he stands still for the handshake. He walks on after 7.6
        // seconds and, with the default delay of 30, listens again 37.6 seconds after the sale.
        WalkAway(false);
        Delay(nameof(ResetWalking), HandShakeSeconds, ResetWalking);

        // Held by reference so that the counts land in the dealer's own statistics.
        ref DayStats day = ref DataManager.Instance.dealerData.dayStats;
        // Only the exact amount makes him happy: with aproxAmount at 40, a satisfied sale at 40
        // counts as happy and one at 45 as satisfied. An unsatisfied one counts as neither.
        if (satisfied && amount == aproxAmount)
        {
            day.happy++;
        }
        else if (satisfied)
        {
            day.satisfied++;
        }
    }

    public override void WalkAway(bool walk)
    {
        // ResetWalking sets strolling before it calls this, so its late call leaves the panel and
        // the pockets as the player has them by then.
        if (curState != CustomerState.strolling)
        {
            UiManager.instance.gameplayPanel.SetActive(true);
            pocketManager.isDragable = false;
        }

        ActiveCamera(false);
        // A dead customer stays where he is, even if he is told to walk.
        if (walk && !died)
        {
            Relax();
            SetAnimationState(AiAnimationState.Walk);
            StartWalking();
            Delay(nameof(ListenAgain), listeningDelay, ListenAgain);
        }
    }

    public override void OnDayEnd()
    {
        curState = CustomerState.returningHome;
        // He does not turn for home at once: GetNewPoint acts on this when he reaches a waypoint
        // that has a hideOutPoint.
        returnHome = true;
    }

    public override void OnAiSLeep()
    {
        CancelAllDelayed();
        curState = CustomerState.sleeping;
    }

    public override void SetAnimationState(AiAnimationState state)
    {
        // A repeated request neither fires a trigger twice nor schedules a second ResetWalking.
        if (state == curAnimState)
        {
            return;
        }

        curAnimState = state;
        switch (state)
        {
            case AiAnimationState.Idle:
                SetGait(walking: false);
                break;
            case AiAnimationState.Walk:
                SetGait(walking: true);
                currentSpeed = movingSpeed;
                break;
            case AiAnimationState.refuse:
                animator.SetTrigger(AiAnimation.Refuse);
                // Refusing and cancelling schedule their own return to walking; for dealComplete,
                // DealCompleted does it.
                Delay(nameof(ResetWalking), RefuseSeconds, ResetWalking);
                break;
            case AiAnimationState.dealCancel:
                animator.SetTrigger(AiAnimation.LeaveDeal);
                Delay(nameof(ResetWalking), CancelSeconds, ResetWalking);
                break;
            case AiAnimationState.dealComplete:
                animator.SetTrigger(AiAnimation.HandShake);
                break;
            case AiAnimationState.Running:
                animator.SetFlag(AiAnimation.Running, true);
                currentSpeed = runningSpeed;
                break;
        }
    }

    public override void Attack(Vector3 hitPoint, Vector3 dir, bool isHead)
    {
        if (!NoteHit(hitPoint))
        {
            return;
        }

        // Tested before TakeDamage, while health still shows whether this is the first blow. Later
        // blows to a wounded customer neither restart his flight nor report to policeBusting
        // again.
        if (health == FullHealth)
        {
            Flee();
            GameManager.Instance.policeBusting.AttackOnAi();
        }

        if (TakeDamage(isHead))
        {
            ActiveRagDoll();
        }
    }

    public void ActivePrompt()
    {
        // The guided deal is tested first, so its prompts win over the working hours. Once he is
        // listening and the player has the product, the ordinary rules below apply.
        bool guided = DealingPanelManager.IsGuidedDeal;
        if (guided && !listening)
        {
            // He has just bought: fetching more is not what the player is asked to do next.
            Invite(false, otherwise: Prompts.CantDealthistime);
        }
        else if (guided && !HasFirstProduct)
        {
            interaction.Advise(false, Prompts.PickDrugFrom);
        }
        else if (DataManager.Instance.dealerData.dayStats.isWorkingHours)
        {
            Invite(listening, otherwise: Prompts.CantDealthistime);
        }
        else
        {
            // Outside working hours he deals only while the tutorial is running.
            Invite(TutorialManager.IsRunning, otherwise: Prompts.notDealCustomer);
        }
    }

    protected override void OnGivingWay(bool waiting)
    {
        // WaitsForPlayer calls this only when the waiting starts or ends, and holds her position
        // itself; just the animation changes here.
        if (waiting)
        {
            SetAnimationState(AiAnimationState.Idle);
        }
        else if (!runningFromAttack)
        {
            // Going home, she walks on; running from a blow, she keeps running.
            SetAnimationState(AiAnimationState.Walk);
        }
    }

    protected override void AttackCoolDown()
    {
        base.AttackCoolDown();
        SetAnimationState(AiAnimationState.Walk);
        // Flee cancelled any pending ListenAgain, so without this a customer struck soon after a
        // deal would stay deaf to the player.
        listening = true;
    }

    protected override void RespawnCharacter()
    {
        base.RespawnCharacter();
        // He does not rise again on the spot: he goes to the pool, and the manager's clock sends
        // out the next customer.
        AiManager.Instance.AiDied(this);
    }

    /// <summary>A drug is listed once for each pocket that holds it, which makes it that much likelier.</summary>
    private static List<ItemType> DrugsOnOffer()
    {
        List<ItemType> carried =
        [
            .. pocketManager.playerPockets
                .Where(pocket => pocket.item.Category == CategoryType.packed_Drug)
                .Select(pocket => pocket.item.Type),
        ];
        // With nothing packed in the pockets he asks for any unlocked drug, so he may want what
        // the player does not carry. Callers should only read this list.
        return carried.Count > 0 ? carried : GameManager.Instance.unlockedDrugs;
    }

    private void StopToTalk()
    {
        SetAnimationState(AiAnimationState.Idle);
        StopWalking();
        TurnToPlayer();
        UiManager.instance.pocketPanelActive(false);
        dealingPanel.OnPlayerInteraction(this);
        // Blocks a second tap during the talk, and lets WalkAway know that it has the gameplay
        // panel to restore.
        curState = CustomerState.dealing;
        ActiveCamera(true);
        eyesAnimator.Enabled = true;

        OrderSystemManager.instance.orderHandler.ShowSlide(false);
        if (DealingPanelManager.IsGuidedDeal)
        {
            TutorialManager.Instance.DisableTarget();
        }

        if (TutorialManager.IsAt(TutorialState.dealWithFirstCustomer))
        {
            TutorialManager.Instance.InreaseBrcueSpeed();
        }
    }

    private void Invite(bool willing, Prompts otherwise) =>
        interaction.Advise(willing, willing ? Prompts.dealCustomer : otherwise);

    private void SetGait(bool walking)
    {
        // A trigger that has not played yet would otherwise still fire after the change of gait.
        animator.ResetTrigger(AiAnimation.HandShake);
        animator.ResetTrigger(AiAnimation.LeaveDeal);
        animator.ResetTrigger(AiAnimation.Refuse);
        animator.SetFlag(AiAnimation.Running, false);
        animator.SetFlag(AiAnimation.Walking, walking);
    }

    private void Relax()
    {
        eyesAnimator.Enabled = false;
        eyes.Weight = 0;
        cigrette.SetActive(false);
        curState = CustomerState.strolling;
    }

    private void Flee()
    {
        // He may still be standing where a deal ended, and would otherwise run on the spot.
        if (IsDelayed(nameof(ResetWalking)))
        {
            Relax();
            StartWalking();
        }

        // Must come after the IsDelayed test, which it would make false. A ResetWalking left
        // pending would slow him to a walk in mid-flight.
        CancelAllDelayed();
        SetAnimationState(AiAnimationState.Running);
        StartFleeTimer();
        RunOnAttack(fromForward);
    }

    private void ActiveRagDoll()
    {
        Fall(isMale);
        // The position of diePoint is read when the delay ends, so the loot appears where the body
        // lies 2 seconds after the fall.
        Delay(nameof(SpawnItems), LootDelaySeconds, SpawnItems);
    }

    private void ResetWalking()
    {
        curState = CustomerState.strolling;
        WalkAway(true);
    }

    private void ListenAgain() => listening = true;

    private void SpawnItems() => GameManager.Instance.itemSpawnManager.SpawnNewItems(diePoint.Position);
}
