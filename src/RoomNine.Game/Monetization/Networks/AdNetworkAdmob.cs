/*
 * Takes the first network from consent to its first loads and runs its interstitials and rewarded
 * adverts. ShowConsentAndInitialize leads through the consent callbacks to Initialize, and
 * OnStarted then requests the formats. Interstitials and rewarded adverts share one path, each
 * with its own cursor: Request loads a unit, OnLoadCompleted keeps the advert and connects its
 * reports, and OnShowingEnded passes the outcome to FinishShowing. The banner and app-open halves
 * of the class use the failure, retry and revenue helpers here.
 */
namespace RoomNine.Game;

/// <summary>
/// Wraps the first network: consent, start-up, interstitials and rewarded adverts. The network may call back from
/// any thread, so whatever an advert reports is posted to the next frame.
/// </summary>
public sealed partial class AdNetworkAdmob : AdNetworkBase
{
    private const string FailureName = "Admob";
    private const string ImpressionName = "Simple_Admob";
    private const float SlowRetrySeconds = 2;

    private readonly AdUnitCursor interstitial = new(AdType.Interstitial);
    private readonly AdUnitCursor rewarded = new(AdType.Rewarded);

    private static IDirectAdNetwork Network => GameServices.Current.FirstNetwork;

    private static IConsentService Consent => GameServices.Current.Consent;

    public void ShowConsentAndInitialize()
    {
        if (!Settings.showConsentMsg)
        {
            Initialize();
            return;
        }

        // The device id is passed on only when test adverts are on and an id is set; otherwise the
        // list is empty.
        string[] devices = Settings is { testAds: true, consentTestDeviceHashedId: { } id } ? [id] : [];
        var request = new ConsentRequest(Settings.tagForUnderAgeOfConsent, Settings.debugGeography, devices);
        Consent.Update(request, OnConsentUpdated);
    }

    public override void Initialize()
    {
        Wick_Extensions.LogDebug("Admob: Initializing");
        Network.Start(OnStarted);
    }

    public override void ShowInterstitial(AdLocation placement)
    {
        if (interstitial.Ad is { } ad)
        {
            // ShowingStarts comes before Show, so the showing is on record before the advert can
            // report back. With no advert held, neither is called.
            ShowingStarts(AdType.Interstitial, ImpressionName, "none", placement);
            ad.Show();
        }
    }

    public override void ShowRewardedAd(AdLocation placement)
    {
        if (rewarded.Ad is { } ad)
        {
            ShowingStarts(AdType.Rewarded, ImpressionName, "none", placement);
            ad.Show();
            Wick_Extensions.LogDebug("Admob : Showing RewardedAd");
        }
    }

    /// <summary>
    /// Holding an advert is not enough, since a held one may report that it cannot be shown.
    /// </summary>
    protected override bool IsReady(AdType format) => CursorOf(format).Ad is { CanShow: true };

    protected override void Request(AdType format)
    {
        AdUnitCursor cursor = CursorOf(format);
        if (cursor.Choose() is not { } unit)
        {
            return;
        }

        // The old advert is dropped only once a unit has been found, so a request without a unit
        // leaves it in place.
        cursor.DropAd();
        Network.Load(format, unit.adUnit, (ad, error) => Scene.Post(() => OnLoadCompleted(cursor, unit, ad, error)));
    }

    /// <summary>
    /// A null error means that there is nothing to report. OnShowingEnded relies on this when an
    /// advert closes normally.
    /// </summary>
    private static void ReportFailure(AdType format, string? error)
    {
        if (error is not null)
        {
            EventsTracker.Instance.FailtoLoad(FailureName, format, error);
        }
    }

    /// <summary>
    /// Any format but Rewarded gets the interstitial cursor. Banner and app-open adverts have
    /// cursors of their own and must not be requested through here.
    /// </summary>
    private AdUnitCursor CursorOf(AdType format) => format == AdType.Rewarded ? rewarded : interstitial;

    private void OnConsentUpdated(string? error)
    {
        if (error is not null)
        {
            // The sequence ends here: without a successful update, Initialize is not called and no
            // advert is requested.
            Log.Error(error);
            return;
        }

        Consent.ShowFormIfRequired(OnConsentFormClosed);
    }

    private void OnConsentFormClosed(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }

        // If adverts may not be requested, the network stays unstarted and isInitialized is not
        // set, which the banner and app-open methods check.
        if (Consent.CanRequestAds)
        {
            Initialize();
        }

        Wick_Extensions.LogDebug($"Debug Consent=>{Consent.Status}");
    }

    private void OnStarted()
    {
        // Set before the loads, because RequestBanner refuses to run without it.
        isInitialized = true;
        Wick_Extensions.LogDebug("Admob: Initialized");
        RequestAppOpen();
        Request(AdType.Rewarded);
        StartRoutine(DeferredLoads());
    }

    private IEnumerator<Wait> DeferredLoads()
    {
        Log.Info("admob Requesting Ads");
        Request(AdType.Interstitial);
        // The banner is requested two real seconds after the interstitial, not together with it.
        yield return Wait.RealSeconds(SlowRetrySeconds);
        RequestBanner();
    }

    private void OnLoadCompleted(AdUnitCursor cursor, AdmobImpressionData unit, IFullScreenAd? ad, string? error)
    {
        // An error counts as a failure even if an advert came with it, and that advert is not
        // kept.
        if (ad is null || error is not null)
        {
            OnLoadFailed(cursor, error);
            return;
        }

        cursor.Ad = ad;
        if (cursor == interstitial)
        {
            // Rewarded adverts get three automatic retries in a whole run; the manager's re-check does the rest.
            cursor.Retries = 0;
        }

        ad.Displayed += () => Scene.Post(() => OnDisplayed(cursor.Format));
        ad.Paid += payment => PostRevenue(payment, unit);
        // The reward hangs on this report alone; a close without it ends the showing and grants
        // nothing.
        ad.RewardEarned += () => Scene.Post(() => AdsManager.Instance.OnRewardedAdDismissed(true));
        ad.Closed += () => Scene.Post(() => OnShowingEnded(cursor, null));
        ad.FailedToPresent += reason => Scene.Post(() => OnShowingEnded(cursor, reason));
    }

    private void OnLoadFailed(AdUnitCursor cursor, string? error)
    {
        ReportFailure(cursor.Format, error);
        cursor.Index++;
        // With three units, failures at index 0 and 1 each plan a retry with the next unit. A
        // failure at 2 gives 3, so the index returns to 0 and the chain stops until something else
        // requests the format.
        if (cursor.IsPastEnd)
        {
            cursor.Index = 0;
        }
        else
        {
            Retry(cursor, () => Request(cursor.Format));
        }
    }

    private void OnShowingEnded(AdUnitCursor cursor, string? error)
    {
        ReportFailure(cursor.Format, error);
        // The next request starts again at the first unit, whether the advert closed normally or
        // failed to appear.
        cursor.Index = 0;
        FinishShowing(cursor.Format, presented: error is null);
    }

    private void Retry(AdUnitCursor cursor, Action request)
    {
        if (cursor.TryUseRetry())
        {
            // A request still waiting under this name is replaced, so one cursor does not build up
            // several delayed loads.
            CancelDelayed(cursor.RetryName);
            Delay(cursor.RetryName, RetrySeconds, request);
        }
    }

    private void PostRevenue(AdPayment payment, AdmobImpressionData unit) => Scene.Post(() =>
    {
        // Both reports use the unit that was loaded, whose own format decides the attribution
        // code.
        RevenueManager.ReportRevenue_Admob(payment, unit);
        RevenueManager.ReportRevenue_AdMob_SE(payment, RevenueManager.AttributionCode(unit.adType), unit);
    });
}
