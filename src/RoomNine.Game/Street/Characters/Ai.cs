namespace RoomNine.Game;

/// <summary>Anybody in the town: looks, health, the close-up, and what the rest of the game may ask of him.</summary>
public abstract class Ai : AiMovement
{
    public const float FullHealth = 100;

    private const float TurnSeconds = 0.5f;
    private const float MinHitOffsetSquared = 0.0001f;

    /// <summary>One object for each look; exactly one is active.</summary>
    public required Node[] skins;
    public required Animator animator;
    public required Node cigrette;

    /// <summary>The close-up camera, straight ahead of the character. The police have none.</summary>
    public VirtualCamera? CameraPt;

    /// <summary>
    /// The solid body and the holder of the hit zones, which a fall takes away. The supplier never falls.
    /// </summary>
    public Collider? bodycollider;
    public Node? damager;
    public bool isMale;

    /// <summary>Seconds that somebody who was hit flees.</summary>
    public float cooldownTimer = 8;

    /// <summary>Seconds that somebody who was knocked down lies.</summary>
    public float dieRespawnTimer = 10;

    public float health = FullHealth;
    public bool listening;
    public bool runningFromAttack;
    public bool died;

    /// <summary>Keep the present look at the next initialisation.</summary>
    public bool skinSaved;

    public int quantity;
    public int sellingPrice;
    public ItemType requiredDrug;

    /// <summary>What a customer expects to pay for the whole quantity.</summary>
    public float aproxAmount;

    private float dieTime;
    private float coolTime;

    public bool IsBruce => Aitype == Aitype.Bruce;

    /// <summary>The last hit came from the front.</summary>
    protected bool fromForward { get; private set; }

    public virtual void Initialization(PointData pointData, int skinIndex, bool isTutorial)
    {
        currPoints = pointData;
        prevTransform = null;
        JumpToNavMesh();
        (returnHome, homeFound) = (false, false);

        // A pooled character was inactive, so its animator starts afresh and has forgotten any fall.
        Node.SetActive(true);

        if (!skinSaved && !IsBruce)
        {
            ShowLook(skinIndex % skins.Length);
        }

        (skinSaved, runningFromAttack, died) = (false, false, false);
        SetStanding(true);
        health = FullHealth;
        currentSpeed = movingSpeed;
        if (isTutorial)
        {
            StopWalking();
            return;
        }

        SetAnimationState(AiAnimationState.Walk);
        StartWalking();
        GetNewPoint();
    }

    public abstract void SetAnimationState(AiAnimationState state);

    public virtual void OnInteraction() =>
        SoundsManager.Instance.PlayPlayerSound(SoundType.CoustomerTap, HapticType.Light);

    /// <summary>Ends a meeting with the player and, if asked, walks on.</summary>
    public virtual void WalkAway(bool walk)
    {
    }

    public virtual void OnDayEnd()
    {
    }

    /// <summary>The character has gone back to its pool.</summary>
    public virtual void OnAiSLeep()
    {
    }

    public virtual void Attack(Vector3 hitPoint, Vector3 dir, bool isHead)
    {
    }

    public void SetNewApproxAmount(int n)
    {
        quantity = n;
        aproxAmount = n * sellingPrice;
    }

    public void ActiveCamera(bool IsActive)
    {
        if (CameraPt is not null && CameraPt.Node.Active != IsActive)
        {
            CameraController.Instance.ActiveIdleCamera(IsActive, CameraPt, true);
        }
    }

    public void EnableCigrette() => cigrette.SetActive(true);

    protected virtual void ShowLook(int look)
    {
        for (int i = 0; i < skins.Length; i++)
        {
            skins[i].SetActive(i == look);
        }
    }

    protected virtual void AttackCoolDown()
    {
        OnAttackCoolDown();
        health = FullHealth;
    }

    protected virtual void RespawnCharacter() => skinSaved = true;

    protected override void OnReachHome() => AiManager.Instance.AiStrollerReturnedHome(this);

    protected override void UpdateMe()
    {
        if (runningFromAttack && (coolTime += Time.Delta) > cooldownTimer)
        {
            runningFromAttack = false;
            AttackCoolDown();
        }

        if (died && (dieTime += Time.Delta) >= dieRespawnTimer)
        {
            died = false;
            RespawnCharacter();
        }

        base.UpdateMe();
    }

    protected void TurnToPlayer()
    {
        float from = Node.EulerAngles.Y;
        float turn = Maths.DeltaAngle(from, (Scene.MainCamera.Node.Position - Node.Position).Yaw);
        Node.TweenValue(from, from + turn, TurnSeconds, yaw => Node.EulerAngles = new Vector3(0, yaw, 0));
    }

    /// <summary>Notes which side a hit came from. False for a hit that has no side, which counts for nothing.</summary>
    protected bool NoteHit(Vector3 hitPoint)
    {
        Vector3 toHit = (hitPoint - Node.Position).Flat;
        if (toHit.LengthSquared() < MinHitOffsetSquared)
        {
            return false;
        }

        listening = false;
        fromForward = Vector3.Dot(toHit, Node.Forward) > 0;
        return true;
    }

    /// <summary>Takes the damage of what the player holds. True when that knocks the character down.</summary>
    protected bool TakeDamage(bool isHead)
    {
        ItemType weapon = PlayerControllerTarn.Instance.handItemHandler.InHandItemType();
        if (isHead && weapon is not (ItemType.Punch or ItemType.Bat))
        {
            health = 0;
        }

        health -= Maths.Clamp01(DataManager.Instance.GetWeaponDamage(weapon)) * FullHealth;
        return health <= 0 && !died;
    }

    protected void StartFleeTimer()
    {
        coolTime = 0;
        runningFromAttack = true;
    }

    /// <summary>Falls away from the last hit, and lies there until it is time to be recycled.</summary>
    protected void Fall(bool withMansVoice)
    {
        StopWalking();
        runningFromAttack = false;
        animator.SetFlag(AiAnimation.Running, false);
        animator.SetFlag(AiAnimation.Walking, false);
        animator.SetTrigger(fromForward ? AiAnimation.FallBackward : AiAnimation.FallForward);
        SoundType cry = withMansVoice ? SoundType.aiDrop : SoundType.FemaleAiDrop;
        SoundsManager.Instance.PlayPlayerSound(cry, HapticType.None);
        dieTime = 0;
        died = true;
        SetStanding(false);
    }

    private void SetStanding(bool standing)
    {
        bodycollider?.Enabled = standing;
        damager?.SetActive(standing);
    }
}
