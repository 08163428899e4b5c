namespace RoomNine.Game;

/// <summary>What the two network wrappers share. They load, show and report; the manager decides when.</summary>
public abstract class AdNetworkBase : Component
{
    internal const float RetrySeconds = 1.2f;

    public bool isInitialized;
    public bool BannerLoaded;

    protected bool _bannerStatus;

    // A full-screen advert counts as an impression only once the network says it was on screen.
    private readonly Dictionary<AdType, (string Network, string SubNetwork, AdLocation Placement)> presenting = [];

    protected static AdsSetting Settings => AdsManager.Instance.adsSettings;

    public abstract void Initialize();

    /// <summary>Whether an interstitial is ready; when not, <paramref name="doRequest"/> starts a load.</summary>
    public bool HasInterstitial(bool doRequest) => Has(AdType.Interstitial, doRequest);

    /// <summary>Whether a rewarded advert is ready; when not, <paramref name="doRequest"/> starts a load.</summary>
    public bool HasRewarded(bool doRequest) => Has(AdType.Rewarded, doRequest);

    public bool Has(AdType format, bool doRequest)
    {
        if (!isInitialized)
        {
            return false;
        }

        bool ready = IsReady(format);
        if (!ready && doRequest)
        {
            Request(format);
        }

        return ready;
    }

    public abstract void ShowInterstitial(AdLocation placement);

    public abstract void ShowRewardedAd(AdLocation placement);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void RepositionBanner();

    protected static void ReportShown(AdType format, string network, string subNetwork, AdLocation placement) =>
        EventsTracker.Instance.TrackAdImpressionStatus(
            AdsImpressionStatusType.Show, format, network, subNetwork, placement);

    /// <summary>Notes a full-screen advert about to be shown, to be reported once the network has put it up.</summary>
    protected void ShowingStarts(AdType format, string network, string subNetwork, AdLocation placement) =>
        presenting[format] = (network, subNetwork, placement);

    protected void OnDisplayed(AdType format)
    {
        if (presenting.Remove(format, out var shown))
        {
            ReportShown(format, shown.Network, shown.SubNetwork, shown.Placement);
        }
    }

    /// <summary>Forgets an advert that never reached the screen.</summary>
    protected void ForgetShowing(AdType format) => presenting.Remove(format);

    protected abstract bool IsReady(AdType format);

    protected abstract void Request(AdType format);

    protected void SetBannerShown(bool shown)
    {
        _bannerStatus = shown;
        AdsManager.BannerIsVisible = shown;
    }

    /// <summary>Ends the showing of an interstitial or rewarded advert, and loads the next.</summary>
    protected void FinishShowing(AdType format, bool presented)
    {
        ForgetShowing(format);
        Request(format);
        if (!presented)
        {
            AdsManager.Instance.PresentationFailed(format);
        }
        else if (format == AdType.Rewarded)
        {
            AdsManager.Instance.OnRewardedAdDismissed(false);
        }
        else
        {
            AdsManager.Instance.InterstitialDismissed();
        }
    }
}
