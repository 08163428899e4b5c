/*
 * Creates, shows and removes a single banner view. RequestBanner builds a view for the cursor's
 * current unit and loads it; a loaded view stays hidden while the manager decides whether to show
 * it. A failed load moves on to the next unit, and running out of units destroys the banner and
 * resets the cursor. AdNetworkAppLovin also calls DestroyBanner, when its own banner has loaded.
 */
namespace RoomNine.Game;

// The first network's banner.
public sealed partial class AdNetworkAdmob
{
    private readonly AdUnitCursor banner = new(AdType.Banner);

    /// <summary>
    /// Null before the first request and after DestroyBanner, hence the null checks around its use.
    /// </summary>
    private IBannerView? _bannerView;

    public void RequestBanner()
    {
        Wick_Extensions.LogDebug($"Admob: Creating Banner, index: {banner.Index}");
        if (!isInitialized)
        {
            Wick_Extensions.LogDebug("Admob: Not banner Initialized");
            return;
        }

        if (banner.Choose() is not { } unit)
        {
            return;
        }

        Wick_Extensions.LogDebug($"Admob: Creating Banner {banner.Index}");
        // The field is about to lose its reference to the old view, so that view must be disposed
        // of first.
        _bannerView?.Dispose();
        _bannerView = Network.CreateBanner(unit.adUnit, Settings.admobBannerPos);
        _bannerView.Loaded += () => Scene.Post(OnBannerLoaded);
        _bannerView.Paid += payment => PostRevenue(payment, unit);
        _bannerView.LoadFailed += error =>
        {
            // Cleared at once rather than in the posted call, so a ShowBanner that comes in
            // between already sees that there is no banner.
            BannerLoaded = false;
            Scene.Post(() => OnBannerFailed(error));
        };
        // Loading starts after the handlers are attached, so that no report can be missed.
        _bannerView.Load();
    }

    public override void ShowBanner()
    {
        Wick_Extensions.LogDebug($"Admob: Show Banner Called {_bannerStatus}");
        if (!isInitialized)
        {
            Wick_Extensions.LogDebug("Admob: Not Initialized");
            return;
        }

        // Nothing needs to be remembered here: OnBannerLoaded asks the manager again once a banner
        // has arrived.
        if (!BannerLoaded)
        {
            return;
        }

        if (_bannerView is null)
        {
            Wick_Extensions.LogDebug("Admob: bannerView is null");
            Delay(banner.RetryName, SlowRetrySeconds, RequestBanner);
            return;
        }

        Wick_Extensions.LogDebug("Admob: Showing Banner");
        SetBannerShown(true);
        _bannerView.Show();
        ReportShown(AdType.Banner, ImpressionName, "Banner", AdLocation.None);
    }

    public override void HideBanner()
    {
        _bannerView?.Hide();
        SetBannerShown(false);
    }

    public override void DestroyBanner()
    {
        if (_bannerStatus)
        {
            SetBannerShown(false);
        }

        _bannerView?.Dispose();
        _bannerView = null;
        // With the cursor reset, the next RequestBanner begins at the first unit with its retries
        // restored.
        banner.Retries = 0;
        banner.Index = 0;
        BannerLoaded = false;
    }

    public override void RepositionBanner() => _bannerView?.MoveTo(Settings.admobBannerPos);

    private void OnBannerLoaded()
    {
        banner.Retries = 0;
        BannerLoaded = true;
        Wick_Extensions.LogDebug("admob: Banner Ad Loaded");
        // The view is hidden before the manager is asked, so a banner that nobody wants yet does
        // not appear merely because it loaded.
        _bannerView?.Hide();
        AdsManager.Instance.CheckShowBannerOnLoad();
    }

    private void OnBannerFailed(string error)
    {
        ReportFailure(AdType.Banner, error);
        banner.Index++;
        // With two units, a failure at index 0 retries with index 1. A failure there gives 2,
        // which is past the end: the banner is destroyed and no retry is planned.
        if (banner.IsPastEnd)
        {
            DestroyBanner();
        }
        else
        {
            Retry(banner, RequestBanner);
        }
    }
}
