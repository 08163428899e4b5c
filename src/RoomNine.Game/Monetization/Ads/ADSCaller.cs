namespace RoomNine.Game;

/// <summary>Asks for an interstitial when a panel closes, and by itself after a short count on screen.</summary>
public sealed class ADSCaller : Component, ISingleton
{
    private const string AfterLevelKey = "AfterLevel";
    private const float WaitSeconds = 3;
    private const float CountTo = 3;
    private const float DismissSeconds = 1.2f;

    public required Node AdsPanel;
    public required Label AdTimerText;

    private float panelActiveTimer;
    private float Counter = 1;
    private int shownCount;
    private bool adcounter;
    private bool splashEnded;
    private bool oneTime;

    public static ADSCaller Instance => Scene.Current.Get<ADSCaller>();

    /// <summary>Players up to this level see no interstitials.</summary>
    public int AfterLevel
    {
        get => Preferences.GetInt(AfterLevelKey, 1);
        set => Preferences.SetInt(AfterLevelKey, value);
    }

    private bool IsDue =>
        AdsManager.Instance.adsGapOver && DataManager.Instance.dealerData.playerData.userLevel > AfterLevel;

    public void SplashEnd() => splashEnded = true;

    public void PlayInterstital(AdLocation InterPoas)
    {
        if (IsDue && !oneTime)
        {
            oneTime = true;
            AdsManager.Instance.PlayInterstitialAd(InterPoas);
        }
    }

    public void AdDissmis()
    {
        adcounter = false;
        oneTime = false;
        ResetCount();
    }

    protected override void OnStart()
    {
        AdDissmis();
        AdsManager.Instance.OnRemoteConfigDataLoad += OnRemoteConfigDataLoaded;
    }

    protected override void UpdateMe()
    {
        if (adcounter || !splashEnded || !IsDue || !Wick_Extensions.InternetAvailable)
        {
            return;
        }

        // Nothing would ever restart the gap, so the count would come back every few seconds.
        if (AdsManager.Instance.BlockInterstitials)
        {
            return;
        }

        // The break would cover the end-day button as the player reaches for it, and swallow his click. It comes
        // once the day is closed, over the day's figures.
        if (DataManager.Instance.dealerData.dayStats.isDayEnd)
        {
            ResetCount();
            return;
        }

        panelActiveTimer += Time.Delta;
        if (panelActiveTimer <= WaitSeconds)
        {
            return;
        }

        Counter += Time.Delta;
        ShowCount((int)Counter);
        if (Counter > CountTo)
        {
            PlayInterstital(AdLocation.Auto);
            adcounter = true;
            Delay(nameof(AdDissmis), DismissSeconds, AdDissmis);
        }
    }

    private void ResetCount()
    {
        panelActiveTimer = 0;
        Counter = 1;
        shownCount = 0;
        AdsPanel.SetActive(false);
        AdTimerText.Text = "";
    }

    private void OnRemoteConfigDataLoaded() => AfterLevel = FirebaseManager.GetRemoteConfigValue(AfterLevelKey, 2);

    private void ShowCount(int count)
    {
        if (count != shownCount)
        {
            shownCount = count;
            AdsPanel.SetActive(true);
            AdTimerText.Text = $"<color=green>{count} s</color>!";
        }
    }
}
