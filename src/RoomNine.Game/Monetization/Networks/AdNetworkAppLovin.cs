/*
 * Runs the second network's banner, interstitial and rewarded adverts. Initialize starts the
 * network, and OnStarted connects its shared events and spreads out the first loads: rewarded at
 * once, the banner after half a second, the interstitial after one second. The network keeps the
 * loaded adverts itself, so the class addresses them by unit and holds no cursor. Events carry the
 * format or the advert, which lets one handler serve several formats. A banner that has loaded
 * displaces the first network's.
 */
namespace RoomNine.Game;

/// <summary>Wraps the second network, which has one unit for each format and calls back on the main thread.</summary>
public sealed class AdNetworkAppLovin : AdNetworkBase
{
    private const string ImpressionName = "SimpleMax";
    private const float BannerSetUpDelay = 0.5f;
    private const float InterstitialSetUpDelay = 1;

    /// <summary>
    /// Names the network that filled the latest banner, for the impression report; the text here
    /// applies until a banner has loaded.
    /// </summary>
    private string _lastBannerLoadedNetwork = "Undefined";

    private static IMediatedAdNetwork Network => GameServices.Current.SecondNetwork;

    private static bool HasBannerUnit => UnitOf(AdType.Banner).Length > 0;

    public override void Initialize()
    {
        Wick_Extensions.LogDebug("Applovin: Initializing");
        // The test device ids are handed over only while test adverts are on.
        Network.Start(Settings.maxSDKKey, Settings.testAds ? Settings.maxTestGoogleAdvIds : [], OnStarted);
    }

    public override void ShowInterstitial(AdLocation placement) => Show(AdType.Interstitial, placement);

    public override void ShowRewardedAd(AdLocation placement)
    {
        if (!HasRewarded(true))
        {
            Wick_Extensions.LogError("Rewarded Ad is not available");
        }

        Show(AdType.Rewarded, placement);
        Wick_Extensions.LogDebug("Applovin : Showing RewardedAd");
    }

    public void LoadBanner()
    {
        if (isInitialized)
        {
            Request(AdType.Banner);
            Wick_Extensions.LogDebug("Applovin: Loading Banner");
        }
    }

    public override void ShowBanner()
    {
        Wick_Extensions.LogDebug("Applovin: Banner Called");
        if (!isInitialized)
        {
            Wick_Extensions.LogDebug("Applovin : Not initialized");
            return;
        }

        // Checked before SetBannerShown, so a banner without a unit is not recorded as visible.
        if (!HasBannerUnit)
        {
            Wick_Extensions.LogError("Applovin: No banner unit is set");
            return;
        }

        Wick_Extensions.LogDebug("Applovin: Showing Banner");
        SetBannerShown(true);
        Network.Show(AdType.Banner, UnitOf(AdType.Banner));
        ReportShown(AdType.Banner, _lastBannerLoadedNetwork, "none", AdLocation.None);
    }

    public override void HideBanner()
    {
        if (HasBannerUnit)
        {
            SetBannerShown(false);
            Network.HideBanner();
        }
    }

    public override void DestroyBanner()
    {
        // Only a banner marked as shown is destroyed. A hidden one stays loaded, and BannerLoaded
        // keeps its value.
        if (!_bannerStatus)
        {
            Wick_Extensions.LogError("Banner is not visible, still trying to Destroy it");
            return;
        }

        SetBannerShown(false);
        BannerLoaded = false;
        Network.DestroyBanner();
    }

    public override void RepositionBanner()
    {
        if (HasBannerUnit)
        {
            Network.PlaceBanner(Settings.applovinBannerPos);
        }
    }

    protected override bool IsReady(AdType format) => Network.IsReady(UnitOf(format));

    protected override void Request(AdType format)
    {
        // A format without a unit is skipped silently, which lets a game leave a format unset.
        if (UnitOf(format) is { Length: > 0 } unit)
        {
            Network.Load(format, unit);
        }
    }

    /// <summary>
    /// A missing setting becomes empty text, so callers can test the length without a null check.
    /// Formats other than banner and interstitial get the rewarded unit.
    /// </summary>
    private static string UnitOf(AdType format) => format switch
    {
        AdType.Banner => Settings.maxBanner,
        AdType.Interstitial => Settings.maxInterstitial,
        _ => Settings.maxRewarded,
    } ?? "";

    private void Show(AdType format, AdLocation placement)
    {
        // The showing is recorded first, so a report that the network raises during Show finds it
        // in place.
        ShowingStarts(format, ImpressionName, "None", placement);
        Network.Show(format, UnitOf(format));
    }

    private static void ReportRevenue(MediatedAd ad)
    {
        // The format comes from the advert itself, because this one handler receives the payments
        // of several formats.
        RevenueManager.ReportRevenue_Applovin(ad, ad.Format);
        RevenueManager.ReportRevenue_Applovin_SE(ad, RevenueManager.AttributionCode(ad.Format));
    }

    private void OnStarted()
    {
        isInitialized = true;
        Wick_Extensions.LogDebug("Applovin: Initialized");
        // These events belong to the network and not to a single advert, so they are connected
        // once, before the first load. Connecting them again would report each payment and grant
        // each reward twice.
        Network.Displayed += OnDisplayed;
        Network.Paid += ReportRevenue;
        Network.RewardEarned += () => AdsManager.Instance.OnRewardedAdDismissed(true);
        Network.Hidden += format => FinishShowing(format, presented: true);
        Network.FailedToPresent += format => FinishShowing(format, presented: false);
        Request(AdType.Rewarded);
        Delay(BannerSetUpDelay, SetUpBanner);
        Delay(InterstitialSetUpDelay, () => Request(AdType.Interstitial));
    }

    private void SetUpBanner()
    {
        // Connected before LoadBanner below, so that the result of the first load is seen.
        Network.BannerLoaded += OnBannerLoaded;
        Network.BannerLoadFailed += OnBannerFailed;
        Wick_Extensions.LogDebug("Applovin: Initializing & Creating Banner");
        RepositionBanner();
        LoadBanner();
    }

    private void OnBannerLoaded(MediatedAd ad)
    {
        _lastBannerLoadedNetwork = ad.NetworkName;
        BannerLoaded = true;
        // The takeover is posted, so it runs after the network's callback has returned.
        Scene.Post(TakeOverBanner);
    }

    private void TakeOverBanner()
    {
        Log.Info("applovin banner is initialized");
        // The first network's banner goes as soon as this one has loaded, whatever the banner
        // setting says. The setting decides only whether the manager is then asked to show a
        // banner.
        AdsManager.Instance.admob.DestroyBanner();
        if (Settings.bannerAdSdkType == AdSdkType.Applovin)
        {
            Log.Info("applovin banner is showing");
            AdsManager.Instance.CheckShowBannerOnLoad();
        }
    }

    private void OnBannerFailed(string error)
    {
        // Cleared at once, so the banner does not count as loaded while the retry waits.
        BannerLoaded = false;

        // The manager asks for loads too; without the cancel each of them would start one more endless chain.
        CancelDelayed(nameof(LoadBanner));
        Delay(nameof(LoadBanner), RetrySeconds, LoadBanner);
        Log.Error($"MAX Banner FAILED  : {error}");
    }
}
