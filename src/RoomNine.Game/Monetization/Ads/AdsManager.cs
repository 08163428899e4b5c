/*
 * Starts the advert, configuration and tracking services in sequence, drives the timers of the
 * other advert code, and picks the network for each advert. Initialize_AdNetworks runs
 * StartServices, which measures memory, waits for a connection and then brings up one service
 * after another. OnCreate copies the settings into working state before OnStart begins the first
 * gap, and UpdateMe then advances every timer. SplashEnd must be called, or the gap between
 * interstitials never counts down.
 */
namespace RoomNine.Game;

/// <summary>Starts the outside services and decides when an advert is shown, and by which network.</summary>
public sealed partial class AdsManager : Component, ISingleton
{
    /// <summary>A device with this many GiB of memory, or fewer, starts no service.</summary>
    public const float MinimumRam = 2;

    /// <summary>
    /// Above this many GiB both networks start; at exactly this much, a setting decides.
    /// </summary>
    private const float SecondNetworkRam = 3;
    private const float BytesPerGiB = 1 << 30;
    private const int FrameRate = 60;
    private const int ShortestGap = 15;
    private const int RaisedGap = 20;

    public required AdNetworkAdmob admob;
    public required AdNetworkAppLovin applovin;
    public required AdsSetting adsSettings;
    public required EventsTracker eventsTracker;

    /// <summary>
    /// Null means not yet measured. A failed reading is stored as -1, so it is not tried again.
    /// </summary>
    private float? ramSize;
    private bool ramSizeChecked;
    private bool splashEnded;

    public event Action? OnRemoteConfigDataLoad;

    public static AdsManager Instance => Scene.Current.Get<AdsManager>();

    /// <summary>The device's memory in GiB: 0 until measured, -1 when it cannot be read.</summary>
    public static float RamSize => Instance.ramSize ?? 0;

    /// <summary>Start-up has found enough memory for the services.</summary>
    public static bool RamSizeChecked => Instance.ramSizeChecked;

    public static float GetTotalRAMInGB() => Instance.ramSize ??= Instance.MeasureRam();

    public void Initialize_AdNetworks() => StartRoutine(StartServices());

    public void SplashEnd() => splashEnded = true;

    public void RemoteConfigDataLoad()
    {
        // Applies from the next ResetAdTimer; a countdown already running keeps its length.
        adsSettings.interstitialGap = FirebaseManager.GetRemoteConfigValue("ADGap", 60);
        eventsTracker.MaxAdRevenueThershold = FirebaseManager.GetRemoteConfigValue("RemoteAdRevenueThreshold", 0.2f);
        eventsTracker.minRevenueThershold =
            FirebaseManager.GetRemoteConfigValue("RemoteMinimumAdRevenueThreshold", 0.1f);
        eventsTracker.impressionValue_ForRevenue =
            FirebaseManager.GetRemoteConfigValue("RemoteImpressionCountThreshold", 20);
        // Raised after the values are stored, so that subscribers read the new ones.
        OnRemoteConfigDataLoad?.Invoke();
    }

    protected override void OnCreate()
    {
        // These are working copies: blocking adverts during play changes them and leaves the
        // settings as they were.
        _canShowNextAppOpen = Wick_Extensions.ShowAppOpenAfterwards;
        _showAppOpenOnLoad = adsSettings.showAppOpenOnLoad;
        BlockInterstitials = adsSettings.blockInterstitials;
        BlockBanner = adsSettings.blockBanner;
        Device.TargetFrameRate = FrameRate;
        // A gap of 15 seconds or less becomes 20, while 16 stays. This must happen before OnStart,
        // where ResetAdTimer first reads the gap.
        if (adsSettings.interstitialGap <= ShortestGap)
        {
            adsSettings.interstitialGap = RaisedGap;
        }

        _recheckingTimer = adsSettings.AdsCheckingTime;
    }

    protected override void OnStart() => ResetAdTimer();

    protected override void UpdateMe()
    {
        // Goes first, so that the idle check sees a gap that ended in this same frame.
        UpdateGap();
        UpdateIdleInterstitial();
        UpdateRewardedCheck();
        UpdateBannerTimer();
    }

    private float MeasureRam() => Device.TotalMemoryBytes > 0 ? Device.TotalMemoryBytes / BytesPerGiB : -1;

    private IEnumerator<Wait> StartServices()
    {
        // Memory that could not be read counts as -1 and so stops here too, leaving ramSizeChecked
        // false.
        if (GetTotalRAMInGB() <= MinimumRam)
        {
            yield break;
        }

        Wick_Extensions.LogDebug("AdsInitializationRoutine_start");
        ramSizeChecked = true;
        // Tries again every two seconds without limit; no service starts until there is a
        // connection.
        while (!Wick_Extensions.InternetAvailable)
        {
            Wick_Extensions.LogDebug("No Internet Re-Running Initialization");
            yield return Wait.RealSeconds(2);
        }

        FirebaseManager.Initialize();
        yield return Wait.RealSeconds(0.1f);
        admob.ShowConsentAndInitialize();
        yield return Wait.RealSeconds(0.5f);
        eventsTracker.InitSolarEngine();
        yield return Wait.RealSeconds(1);
        StartSecondNetwork();
        Wick_Extensions.LogDebug("All SDKs Initialized");
        eventsTracker.userRamSize(RamSize);
        Wick_Extensions.LogDebug("AdsInitializationRoutine_complete");
    }

    private void StartSecondNetwork()
    {
        // A device that reports slightly less than 3 GiB, such as 2.8, fails both tests and runs
        // on AdMob alone.
        if (RamSize > SecondNetworkRam || (RamSize == SecondNetworkRam && adsSettings.showMediationOn3Gb))
        {
            applovin.Initialize();
            return;
        }

        Wick_Extensions.LogDebug("Not Enough Memory to Initialize Applovin, switching all priorities to Admob");
        // Without this, the settings could go on preferring a network that was never started.
        adsSettings.OverrideAllPrioritiesTo(AdSdkType.Admob);
    }

    /// <summary>
    /// Any type other than Admob means AppLovin.
    /// </summary>
    private AdNetworkBase NetworkOf(AdSdkType type) => type == AdSdkType.Admob ? admob : applovin;

    /// <summary>The network with an advert ready, the preferred one first. One without starts a load.</summary>
    private AdNetworkBase? FindReady(AdType format, AdSdkType priority)
    {
        AdNetworkBase preferred = NetworkOf(priority);
        AdNetworkBase fallback = preferred == admob ? applovin : admob;
        if (preferred.Has(format, doRequest: true))
        {
            return preferred;
        }

        // Reached only when the preferred network has nothing ready, so a miss on both leaves both
        // asked to load.
        return fallback.Has(format, doRequest: true) ? fallback : null;
    }
}
