/*
 * Plays full-screen adverts on request, when the gap runs out, or when the player is idle, with a
 * minimum gap between them. UpdateGap counts adGapTimer down once the splash has ended and raises
 * adsGapOver, which PlayInterstitialAd requires; ResetAdTimer lowers it and starts the count
 * again. All three routes end in PlayInterstitialAd, so its checks apply to each.
 */
namespace RoomNine.Game;

// Interstitials, and the gap that keeps them apart.
public sealed partial class AdsManager
{
    private const float IdleLeadSeconds = 4;

    /// <summary>A countdown at or below this is switched off, so a negative gap never runs out.</summary>
    private const float LowestRunningGap = -1;
    private const float StoppedGap = -2;

    public float invokeGapBeforeAutoInterstitialPlay;
    public bool playInterstitialAdAfterThisTime;

    public float adGapTimer;
    public bool adsGapOver;
    public bool BlockInterstitials;

    private float IdleAdTimer;

    public event Action? beforeAutoInterstitialPlay;

    public event Action? onInterstitialDismiss;

    public bool InterstitialAdAvailableIfNotDoRequest => admob.HasInterstitial(true) || applovin.HasInterstitial(true);

    /// <summary>Despite its name, asks both networks in their order of priority.</summary>
    public static void PlayOnlyAdMobInter(AdLocation Placemet) => Instance.PlayInterstitialAd(Placemet);

    public void ResetAdTimer()
    {
        // Also clears the on-screen count, if the scene has an ADSCaller, so that it cannot run on
        // into the new gap.
        Scene.Find<ADSCaller>()?.AdDissmis();
        adsGapOver = false;
        adGapTimer = adsSettings.interstitialGap;
    }

    public void PlayInterstitialAd(AdLocation placement)
    {
        if (BlockInterstitials)
        {
            Wick_Extensions.LogDebug("Interstitial is blocked");
            return;
        }

        // Asked before the gap is checked, so a request made too early still prompts a network
        // without an advert to load one.
        if (!InterstitialAdAvailableIfNotDoRequest)
        {
            Wick_Extensions.LogDebug("Interstitial is not a available");
            return;
        }

        if (!adsGapOver)
        {
            return;
        }

        // Makes the next app-open request be skipped, so returning from this advert does not bring
        // up another.
        _canShowNextAppOpen = false;
        if (FindReady(AdType.Interstitial, adsSettings.interstitialAdPriority) is { } network)
        {
            OrderCardHandler.OrdersTimeStop = true;
            network.ShowInterstitial(placement);
            // Closes the gap at once against a second request; InterstitialDismissed resets it
            // again, so the full gap counts from the close.
            ResetAdTimer();
        }
    }

    public void InterstitialDismissed()
    {
        onInterstitialDismiss?.Invoke();
        Time.Scale = 1;
        ResetAdTimer();
    }

    private void UpdateGap()
    {
        if (adsGapOver || !splashEnded)
        {
            return;
        }

        adGapTimer -= Time.Delta;
        // Only a value above -1 and up to 0 ends the gap: 0.01 less a frame of 0.016 gives -0.006,
        // which does.
        if (adGapTimer is > 0 or <= LowestRunningGap)
        {
            return;
        }

        adsGapOver = true;
        if (adsSettings.autoplayInterstitial)
        {
            AutoplayInterstitial();
        }
    }

    private void AutoplayInterstitial()
    {
        adGapTimer = StoppedGap;
        if (BlockInterstitials || !InterstitialAdAvailableIfNotDoRequest)
        {
            // With nothing to show, a whole new gap must pass before the next automatic try.
            ResetAdTimer();
            return;
        }

        // Handlers run before the flag and the delay are read, so they can still set either one.
        beforeAutoInterstitialPlay?.Invoke();
        if (playInterstitialAdAfterThisTime)
        {
            Delay(invokeGapBeforeAutoInterstitialPlay, PlayDelayedInterstitial);
        }
    }

    private void PlayDelayedInterstitial() => PlayInterstitialAd(AdLocation.Auto);

    private void UpdateIdleInterstitial()
    {
        if (!adsSettings.PlayIdleInterstital)
        {
            return;
        }

        // Looking round with the other button counts as a touch too, and so does any key the game answers to.
        if (Input.PointerHeld || Input.Touches.Count > 0 || Input.AnyKeyActive)
        {
            IdleAdTimer = 0;
        }

        // With an IdleAdTime of 30, the timer stops rising just past 26. If the gap is still
        // running it waits there, and the advert comes as soon as the gap ends.
        if (IdleAdTimer <= adsSettings.IdleAdTime - IdleLeadSeconds)
        {
            IdleAdTimer += Time.Delta;
        }
        else if (adsGapOver)
        {
            IdleAdTimer = 0;
            Wick_Extensions.LogDebug("showing ad times .....");
            PlayOnlyAdMobInter(AdLocation.Auto);
        }
    }
}
