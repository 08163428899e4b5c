/*
 * Loads, shows and replaces app-open adverts, holding one at a time in a cursor over the
 * configured units. ShowAppOpen shows the held advert or, if there is none, starts a load.
 * OnAppOpenLoaded stores the result and connects its reports. Closing an advert loads the next
 * from the first unit; a failure to load or to present moves on to the next unit after a delay,
 * while retries remain. The two flags keep loads and showings from overlapping.
 */
namespace RoomNine.Game;

// The first network's app-open adverts.
public sealed partial class AdNetworkAdmob
{
    private readonly AdUnitCursor appOpen = new(AdType.AppOpen);

    /// <summary>
    /// True from the request until its posted result is handled, so that ShowAppOpen does not start
    /// a second load meanwhile.
    /// </summary>
    private bool _loadingAppOpen;
    private bool _mIsShowingAppOpenAd;

    public void ShowAppOpen(AdLocation placement)
    {
        Wick_Extensions.LogDebug("Admob: Show App open Called");
        if (AdsManager.ShowingAppOpen)
        {
            return;
        }

        if (!isInitialized || _mIsShowingAppOpenAd)
        {
            Wick_Extensions.LogDebug("Admob: Either Not Initialized or Already Showing App open");
        }
        else if (appOpen.Ad is { } ad)
        {
            Wick_Extensions.LogDebug("Admob: Showing App open");
            ShowingStarts(AdType.AppOpen, ImpressionName, "None", placement);

            // Set now: the game resumes from this advert before any of its posted reports arrive.
            _mIsShowingAppOpenAd = true;
            ad.Show();
        }
        else if (!_loadingAppOpen)
        {
            Wick_Extensions.LogDebug("Admob: App open was null");
            // A chain of failures may have used up the retries, so a new call for an advert starts
            // with a full set.
            appOpen.Retries = 0;
            RequestAppOpen();
        }
    }

    private void RequestAppOpen()
    {
        // Without a unit the method leaves before the loading flag is set; otherwise no result
        // would arrive to clear it.
        if (appOpen.Choose() is not { } unit)
        {
            return;
        }

        DestroyAppOpen();
        Wick_Extensions.LogDebug("Admob: Loading App open");
        _loadingAppOpen = true;
        // The unit is captured here, so later revenue is booked to the unit that was loaded even
        // if Index has moved on.
        Network.Load(AdType.AppOpen, unit.adUnit, (ad, error) => Scene.Post(() => OnAppOpenLoaded(unit, ad, error)));
    }

    private void OnAppOpenLoaded(AdmobImpressionData unit, IFullScreenAd? ad, string? error)
    {
        _loadingAppOpen = false;
        if (ad is null || error is not null)
        {
            Wick_Extensions.LogDebug("Admob: App open Not Loaded");
            Wick_Extensions.LogDebug($"App open error is {error}");
            Delay(SlowRetrySeconds, LoadNextAppOpen);
            return;
        }

        Wick_Extensions.LogDebug("Admob: App open Loaded");
        appOpen.Ad = ad;
        appOpen.Retries = 0;
        ad.Displayed += () => Scene.Post(() => OnDisplayed(AdType.AppOpen));
        ad.Paid += payment => PostRevenue(payment, unit);
        ad.Closed += () => Scene.Post(OnAppOpenClosed);
        ad.FailedToPresent += reason => Scene.Post(() => OnAppOpenFailed(reason));
        AdsManager.Instance.CheckFirstTimeAppOpen();
    }

    private void OnAppOpenClosed()
    {
        appOpen.Index = 0;
        DestroyAppOpen();
        RequestAppOpen();
        // Told last, when the closed advert has been dropped and the showing flag cleared, so the
        // manager does not find the old advert still in place.
        AdsManager.Instance.AppOpenDismissed();
    }

    private void OnAppOpenFailed(string error)
    {
        ForgetShowing(AdType.AppOpen);
        ReportFailure(AdType.AppOpen, error);
        // The failed advert stays held, and marked as showing, until LoadNextAppOpen destroys it.
        // ShowAppOpen is refused during that delay.
        Delay(SlowRetrySeconds, LoadNextAppOpen);
    }

    private void LoadNextAppOpen()
    {
        appOpen.Index++;
        Wick_Extensions.LogDebug($"Loading Next App open : Index: {appOpen.Index}");
        DestroyAppOpen();
        // The index wraps round instead of ending the chain: with three units, a failure at index
        // 2 gives 3 and then 0. The retries are what limits it.
        if (appOpen.IsPastEnd)
        {
            appOpen.Index = 0;
        }

        // When no retry is left, loading rests until ShowAppOpen resets the retries.
        if (appOpen.TryUseRetry())
        {
            RequestAppOpen();
        }
    }

    private void DestroyAppOpen()
    {
        // The showing flag is set only while an advert is held, so with none held there is no flag
        // to clear.
        if (appOpen.Ad is not null)
        {
            Wick_Extensions.LogDebug("Admob: Destroying App open");
            _mIsShowingAppOpenAd = false;
            appOpen.DropAd();
        }
    }
}
