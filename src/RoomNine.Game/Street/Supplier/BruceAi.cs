/*
 * Drives Bruce through his tutorial steps by way of BruceState. He smokes until OnInteraction
 * opens the talk, GiveDrugs holds out the bag, and DrugsCollected sends him to the dead drop after
 * LeaveDelay. TransFormForceFulllyToDeadDrop can put him there directly instead. On arrival he
 * stops and smokes again, and GoHome later walks him back until OnReachHome hides him. The same
 * waypoint callback serves both walks, so BruceState must be set before he starts.
 */
namespace RoomNine.Game;

/// <summary>Bruce, the supplier, who gives the player his start and shows him the dead drop.</summary>
public sealed class BruceAi : Ai
{
    private const float LeaveDelay = 1.5f;

    /// <summary>The bag that he offers.</summary>
    public required Node drugs;
    public required Outline drugsOutline;

    /// <summary>On the ground below his close-up camera: where the player stands after their first chat.</summary>
    public required Node cameraPoint;
    public BruceState BruceState;

    public override Aitype Aitype => Aitype.Bruce;

    public static void ActivePrompt()
    {
        UiManager.instance.promptHandler.ShowPrompt(Prompts.BruceFounded, false, PromptType.Normal);
        TutorialManager.Instance.ActivePickUpBtn(true);
    }

    public static void OutlineDisable() => TutorialManager.Instance.ActivePickUpBtn(false);

    /// <summary>
    /// The base is told that this is the tutorial whatever the caller passes.
    /// </summary>
    public override void Initialization(PointData pointData, int skinIndex, bool isTutorial)
    {
        base.Initialization(pointData, skinIndex, true);
        SetAnimationState(AiAnimationState.bruceSmoking);
        // Follows the base setup, so that he ends up facing the way his point does.
        Node.Rotation = pointData.Node.Rotation;
    }

    public override void OnInteraction()
    {
        TurnToPlayer();
        UiManager.instance.pocketPanelActive(false);
        TutorialManager.Instance.FindBruceCompleted();
        UiManager.instance.dealingPanelManager.OnPlayerInteraction(this);
        BruceState = BruceState.Intro;
        ActiveCamera(true);
        base.OnInteraction();
    }

    public Vector3 DrugPos() => drugs.Position;

    public void GiveDrugs()
    {
        BruceState = BruceState.GivingDrug;
        cigrette.SetActive(false);
        SetAnimationState(AiAnimationState.bruceOffering);
        drugs.SetActive(true);
        drugsOutline.Enabled = true;
    }

    public void DrugsCollected()
    {
        drugs.SetActive(false);
        SetAnimationState(AiAnimationState.bruceIdle);
        drugsOutline.Enabled = false;
        // Scheduled under a name so that a forced move to the dead drop can cancel it.
        Delay(nameof(GotoNextStop), LeaveDelay, GotoNextStop);
    }

    /// <summary>Puts him by the dead drop at once, unless he is already on his way there.</summary>
    public void TransFormForceFulllyToDeadDrop()
    {
        // Covers the walk only: on arrival the state turns to Idle, and a later call would place
        // him again.
        if (BruceState == BruceState.MovingTowardsDeadDrop)
        {
            return;
        }

        // A departure still pending from DrugsCollected could otherwise fire after his state has
        // changed again and send him off from the dead drop.
        CancelDelayed(nameof(GotoNextStop));
        BruceState = BruceState.MovingTowardsDeadDrop;
        // The second spawn point is the dead drop, so the list needs at least two entries.
        currPoints = AiManager.Instance.BruceSpawnPts[1];
        JumpToNavMesh();
        Node.Rotation = currPoints.Node.Rotation;
    }

    /// <summary>Lets him catch up, while the player is looking elsewhere.</summary>
    public void IncreaseSpeed(Node MidPt) => Node.Position = MidPt.Position;

    public void GoHome()
    {
        // Tells the waypoint callback to keep walking from point to point instead of stopping to
        // smoke.
        BruceState = BruceState.sleeping;
        returnHome = true;
        SetAnimationState(AiAnimationState.Walk);
        StartWalking();
    }

    public override void SetAnimationState(AiAnimationState state)
    {
        // Triggers stay set until the animator uses them, so a leftover walk could otherwise break
        // into the state chosen here. States without a case get this reset and nothing more.
        animator.ResetTrigger(AiAnimation.Walking);
        switch (state)
        {
            case AiAnimationState.Walk:
                animator.SetTrigger(AiAnimation.Walking);
                break;
            case AiAnimationState.bruceSmoking:
                EnableCigrette();
                animator.SetTrigger(AiAnimation.Smoking);
                break;
            case AiAnimationState.bruceIdle:
                animator.SetTrigger(AiAnimation.Idle);
                break;
            case AiAnimationState.bruceOffering:
                animator.SetTrigger(AiAnimation.GiveProduct);
                break;
        }
    }

    protected override void OnReachHome() => Node.SetActive(false);

    protected override void OnWaypointReached() => BruceHousePositionReached();

    private void GotoNextStop()
    {
        // Keeps him from picking another point when he is already on his way.
        if (BruceState != BruceState.MovingTowardsDeadDrop)
        {
            BruceState = BruceState.MovingTowardsDeadDrop;
            GetNewPoint();
            StartWalking();
            SetAnimationState(AiAnimationState.Walk);
        }
    }

    private void BruceHousePositionReached()
    {
        // On the way home a waypoint is only passed: he takes the next one and walks on.
        if (BruceState == BruceState.sleeping)
        {
            GetNewPoint();
            return;
        }

        StopWalking();
        Node.Rotation = currPoints!.Node.Rotation;
        SetAnimationState(AiAnimationState.bruceSmoking);
        BruceState = BruceState.Idle;
        // The tutorial hears of his arrival only at the step that waits for it; at other times he
        // just stops and smokes.
        if (TutorialManager.IsAt(TutorialState.dealWithFirstCustomer))
        {
            TutorialManager.Instance.BruceReached();
        }
    }
}
