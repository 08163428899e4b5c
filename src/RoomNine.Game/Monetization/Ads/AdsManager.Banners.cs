/*
 * Keeps one banner on screen, preferring AppLovin and falling back to AdMob. ShowBanner is the way
 * in, both for callers and for the timer that UpdateMe drives; it swaps in a loaded banner or,
 * when neither network has one, requests more. bannerShowCounter spreads those requests over
 * rounds, and showing a banner resets both the counter and the timer.
 */
namespace RoomNine.Game;

// The banner, from whichever network has one.
public sealed partial class AdsManager
{
    private const float BannerTimerStep = 0.025f;
    private const float BannerTimerLimit = 30;
    private const int BannerRequestsPerRound = 4;
    private const int RequestsBeforeFirstNetwork = 2;

    /// <summary>
    /// Stops later calls to ShowBanner but does not remove a banner already on screen;
    /// HideAndBlockBanner does both.
    /// </summary>
    public bool BlockBanner;

    private bool bannerIsVisible;
    private int bannerShowCounter;
    private float timerforbanner;

    public static bool BannerIsVisible
    {
        get => Instance.bannerIsVisible;
        set => Instance.bannerIsVisible = value;
    }

    public void CheckShowBannerOnLoad()
    {
        if (adsSettings.showBannerOnLoad)
        {
            ShowBanner();
        }
    }

    public void ShowBanner()
    {
        if (BlockBanner)
        {
            Wick_Extensions.LogDebug("Banner is blocked");
            return;
        }

        if (TutorialManager.IsRunning)
        {
            HideBanner();
            // During the tutorial the call ends here only once the data has loaded; before that it
            // carries on to the networks.
            if (DataManager.Instance.dataLoaded)
            {
                Wick_Extensions.LogDebug("AdsManager: In tutorial");
                return;
            }
        }

        Wick_Extensions.LogDebug("AdsManager: ShowBanner Called");
        if (applovin.BannerLoaded)
        {
            SwapBanner(applovin, admob, "AdsManager: Showing Applovin Banner");
        }
        else if (admob.BannerLoaded)
        {
            SwapBanner(admob, applovin, "AdsManager: Calling Admob Banner");
        }
        else
        {
            RequestBanners();
            Wick_Extensions.LogDebug($"AdsManager: banner No Found  {bannerShowCounter}");
        }
    }

    public void HideBanner()
    {
        admob.HideBanner();
        applovin.HideBanner();
    }

    public void HideAllBanners(bool callFromAppOpen)
    {
        HideBanner();
        // Or-ing means a call with false cannot clear a flag that an app-open advert has set;
        // ReleaseAppOpenAgain clears it.
        showingAppOpen |= callFromAppOpen;
    }

    public void HideAndBlockBanner()
    {
        BlockBanner = true;
        HideBanner();
    }

    /// <summary>
    /// Acts on the one network named in the settings, unlike hiding and repositioning, which act on
    /// both.
    /// </summary>
    public void DestroyBanner() => NetworkOf(adsSettings.bannerAdSdkType).DestroyBanner();

    /// <summary>
    /// The first position is AdMob's and the second AppLovin's; both are stored in the settings
    /// before the networks are told to move.
    /// </summary>
    public void RepositionBanner(BannerPosition first, BannerPosition second)
    {
        adsSettings.admobBannerPos = first;
        adsSettings.applovinBannerPos = second;
        admob.RepositionBanner();
        applovin.RepositionBanner();
    }

    private void SwapBanner(AdNetworkBase shown, AdNetworkBase hidden, string message)
    {
        timerforbanner = 0;
        bannerShowCounter = 0;
        hidden.HideBanner();
        shown.ShowBanner();
        Wick_Extensions.LogDebug(message);
    }

    private void RequestBanners()
    {
        // A round is four requests: the first two go to AppLovin alone, the third and fourth also
        // to AdMob if neither has loaded. The fifth call only resets the counter, and the sixth
        // starts a new round.
        if (bannerShowCounter >= BannerRequestsPerRound)
        {
            Wick_Extensions.LogDebug("AdsManager: Banner Counter Reset");
            bannerShowCounter = 0;
            return;
        }

        Wick_Extensions.LogDebug("AdsManager: Requesting Banner");
        applovin.LoadBanner();
        bannerShowCounter++;
        if (bannerShowCounter > RequestsBeforeFirstNetwork && !applovin.BannerLoaded && !admob.BannerLoaded)
        {
            admob.RequestBanner();
        }
    }

    private void UpdateBannerTimer()
    {
        // Adds a fixed step per update, not elapsed time: 30 / 0.025 is about 1,200 updates, or
        // some 20 seconds at 60 frames a second.
        timerforbanner += BannerTimerStep;
        if (timerforbanner <= BannerTimerLimit)
        {
            return;
        }

        timerforbanner = 0;
        if (!TutorialManager.IsRunning)
        {
            ShowBanner();
        }
    }
}
