/*
 * Switches an officer between patrol and chase. PoliceInteraction starts a chase through
 * SuspectFound when it sees a suspect, and PoliceBustingManager does so for the nearest free
 * officer after an attack. SuspectLost returns him to his waypoints, while SuspectArrested hands
 * over to the manager, which makes the officers stand still and opens the arrest screen. The
 * manager and the sight both read target, targetFound and dist from here, so these must change
 * together.
 */
namespace RoomNine.Game;

/// <summary>An officer: patrols the waypoints, and runs the player down once he has seen him at it.</summary>
public sealed class PoliceAi : Ai
{
    private const float ChaseSpeed = 3.5f;
    private const int WomansLook = 0;

    /// <summary>The arrow at the screen's edge during a chase.</summary>
    public required Component targetIndication;

    /// <summary>What each look carries on patrol; it is put away for a chase.</summary>
    public required Node[] skinProps;
    public required Node arrestingProp;
    public required PoliceInteraction interaction;
    public PoliceState curState;

    /// <summary>
    /// The last state applied. SetAnimationState ignores a repeat of it, so it must match what the
    /// animator is really playing.
    /// </summary>
    private AiAnimationState curAnimState;
    private int skinIndex;

    public override Aitype Aitype => Aitype.Police;

    private static PoliceBustingManager busting => GameManager.Instance.policeBusting;

    public override void Initialization(PointData pointData, int skinIndex, bool isTutorial)
    {
        // The animator has started afresh, so the walk must be applied again.
        curAnimState = AiAnimationState.Idle;
        base.Initialization(pointData, skinIndex, isTutorial);
        EndChase();
        curState = PoliceState.petrolling;
        agent!.Enabled = false;
        cigrette.SetActive(false);
        // Comes last because EndChase above would wipe out a chase begun earlier. An officer who
        // appears during an alarm joins it at once.
        if (busting.isWanted)
        {
            SuspectFound(PlayerControllerTarn.Instance);
        }
    }

    public void SuspectFound(PlayerControllerTarn player)
    {
        interaction.stayTime = 0;
        agent!.Enabled = true;
        agent.Speed = ChaseSpeed;
        target = player.Node;
        // Measured at once, so that the arrest check and the star do not work from a distance left
        // over from before the chase.
        dist = Vector3.Distance(Node.Position, target.Position);
        curState = PoliceState.SuspectFound;
        StopWalking();
        targetFound = true;
        SetAnimationState(AiAnimationState.Running);
        // Each call adds one and each SuspectLost takes one away. If two officers take him up from
        // level 0, the level is 2, and one who loses him leaves it at 1, so the alarm goes on.
        busting.IncreaseWantedLevel();
        ShowChasing(true);
    }

    public void SuspectLost()
    {
        if (died)
        {
            return;
        }

        busting.WantedLevelDecreased();
        EndChase();
        GetNearestPoint();
        WalkAway(true);
    }

    public void SuspectArrested()
    {
        // Does nothing if another officer's arrest is already under way; otherwise it stops the
        // officers and opens the arrest screen before EndChase drops the target here.
        busting.UserArrested();
        EndChase();
        SetAnimationState(AiAnimationState.Arresting);
    }

    /// <summary>Stands still while an arrest is made, whoever makes it.</summary>
    public void StandForArrest()
    {
        StopWalking();
        targetFound = false;
        agent!.IsStopped = true;
        SetAnimationState(AiAnimationState.Arresting);
    }

    /// <summary>
    /// Acts only on true; false leaves the officer as he is.
    /// </summary>
    public override void WalkAway(bool walk)
    {
        if (walk)
        {
            cigrette.SetActive(false);
            curState = PoliceState.petrolling;
            SetAnimationState(AiAnimationState.Walk);
            StartWalking();
        }
    }

    public override void SetAnimationState(AiAnimationState state)
    {
        if (state == curAnimState || died)
        {
            return;
        }

        curAnimState = state;
        // Running keeps the walking flag set as well, so a run sets two flags, a walk one, and
        // Idle clears all three.
        animator.SetFlag(AiAnimation.Walking, state is AiAnimationState.Walk or AiAnimationState.Running);
        animator.SetFlag(AiAnimation.Running, state == AiAnimationState.Running);
        animator.SetFlag(AiAnimation.Arresting, state == AiAnimationState.Arresting);
    }

    public override void Attack(Vector3 hitPoint, Vector3 dir, bool isHead)
    {
        if (died || !NoteHit(hitPoint))
        {
            return;
        }

        // Tested before TakeDamage lowers the health, so only the first hit on an unhurt officer
        // raises the alarm. ClearWantedLevel restores police health, after which a new hit counts
        // as the first again.
        if (health == FullHealth)
        {
            busting.AttackOnAi();
            interaction.eneteredInRad = true;
        }

        if (TakeDamage(isHead))
        {
            ActiveRagDoll();
        }
    }

    protected override void ShowLook(int look)
    {
        base.ShowLook(look);
        skinIndex = look;
    }

    protected override void RespawnCharacter()
    {
        base.RespawnCharacter();
        AiManager.Instance.PoliceDied(this);
    }

    private void ActiveRagDoll()
    {
        targetIndication.Enabled = false;
        targetFound = false;
        agent!.IsStopped = true;
        agent.Enabled = false;
        animator.SetFlag(AiAnimation.Arresting, false);
        Fall(withMansVoice: skinIndex != WomansLook);
    }

    /// <summary>
    /// Clears only this officer's side of the chase; the shared wanted level is left to the
    /// callers.
    /// </summary>
    private void EndChase()
    {
        target = null;
        targetFound = false;
        interaction.eneteredInRad = false;
        ShowChasing(false);
    }

    private void ShowChasing(bool chasing)
    {
        targetIndication.Enabled = chasing;
        arrestingProp.SetActive(chasing);
        for (int i = 0; i < skinProps.Length; i++)
        {
            // On patrol just the prop at skinIndex shows: with look 1, skinProps[1]. In a chase
            // none does.
            skinProps[i].SetActive(i == skinIndex && !chasing);
        }
    }
}
