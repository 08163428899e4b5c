namespace RoomNine.Game;

/// <summary>The wanted level and its star: raises the alarm, lets it lapse, and starts the arrest.</summary>
public sealed class PoliceBustingManager : Component
{
    private const float FillEmptyAt = 12;
    private const float FillFullAt = 2;
    private const float FillRate = 2;
    private const float Hysteresis = 0.5f;

    public required Node fillObject;
    public required Node starIndicator;
    public required Image star;
    public required Image wantedFill;
    public required Animator starAnimator;
    public required MainPanelHandler busted;

    /// <summary>Nearer than this, a chaser keeps the wanted level from lapsing, and the star shows how near.</summary>
    public float starAnimationDistance = 12;

    /// <summary>Seconds without a chaser near after which the police give up.</summary>
    public float policeCoolDown = 10;

    public bool isWanted;
    public int wantedLevel;

    /// <summary>An arrest is under way.</summary>
    public bool arrestOnce;

    private float time;

    private static List<PoliceAi> officers => AiManager.Instance.policeAi;

    public void IncreaseWantedLevel()
    {
        isWanted = true;
        if (wantedLevel++ == 0)
        {
            time = 0;
            ShowStar(true);
            starAnimator.Enabled = true;
        }
    }

    public void WantedLevelDecreased()
    {
        if (--wantedLevel <= 0)
        {
            CallOff();
        }
    }

    public void ClearWantedLevel()
    {
        CallOff();
        AiManager.Instance.ResetPolice();
        AiManager.Instance.RestorePoliceHealth();
    }

    /// <summary>The player has hit somebody: the nearest free officer comes, wherever he is.</summary>
    public void AttackOnAi()
    {
        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        PoliceAi? nearest = officers
            .Where(officer => officer.target is null && !officer.died)
            .MinBy(officer => Vector3.Distance(officer.Node.Position, player.Node.Position));
        nearest?.SuspectFound(player);
        UiManager.instance.HardwareShopHandler.door.CloseDoor();
        IncreaseWantedLevel();
    }

    public void UserArrested()
    {
        if (arrestOnce)
        {
            return;
        }

        arrestOnce = true;
        UiManager.instance.dealingPanelManager.playerArrested();
        ShowStar(false);
        UiManager.DropWhatIsCarried();
        officers.ForEach(officer => officer.StandForArrest());
        busted.SetPanel();
    }

    protected override void UpdateMe()
    {
        if (!isWanted || arrestOnce)
        {
            return;
        }

        float distance = NearestChaserDistance();
        ShowProximity(distance);
        if (distance > starAnimationDistance && (time += Time.Delta) > policeCoolDown)
        {
            ClearWantedLevel();
        }
    }

    private static float NearestChaserDistance()
    {
        float nearest = float.PositiveInfinity;
        foreach (PoliceAi officer in officers)
        {
            // The shop's door stays shut on a wanted player, so one who waits outside must in time give up.
            if (officer is { targetFound: true, IsShutOut: false })
            {
                nearest = MathF.Min(nearest, officer.dist);
            }
        }

        return nearest;
    }

    private void ShowProximity(float distance)
    {
        if (distance < starAnimationDistance && !fillObject.Active)
        {
            starAnimator.Enabled = false;
            star.Color = Color.White;
            time = 0;
            fillObject.SetActive(true);
        }
        else if (distance > starAnimationDistance + Hysteresis && fillObject.Active)
        {
            starAnimator.Enabled = true;
            fillObject.SetActive(false);
        }

        float fillAmount = Maths.InverseLerp(FillEmptyAt, FillFullAt, distance);
        wantedFill.FillAmount = Maths.Lerp(wantedFill.FillAmount, fillAmount, FillRate * Time.Delta);
    }

    private void CallOff()
    {
        (wantedLevel, isWanted, arrestOnce) = (0, false, false);
        ShowStar(false);
    }

    private void ShowStar(bool shown)
    {
        star.SetActive(shown);
        starIndicator.SetActive(shown);
        fillObject.SetActive(false);
    }
}
