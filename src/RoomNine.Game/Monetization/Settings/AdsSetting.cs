/*
 * Holds plain mutable fields that the advert code reads through AdsManager.adsSettings.
 * AdUnitCursor and the networks fetch that object anew at each use, so a change made during the
 * run applies from the next read.
 */
namespace RoomNine.Game;

/// <summary>The settings of adverts, consent, logging and attribution. Changes last for the run only.</summary>
public sealed class AdsSetting
{
    // The first network's units, each list tried in order.
    public List<string> interstitialIds = [];
    public List<string> rewardedIds = [];
    public List<string> bannerIds = [];
    /// <summary>
    /// AdUnitCursor also falls back to this list for any format other than banner, interstitial and
    /// rewarded.
    /// </summary>
    public List<string> appOpenIds = [];

    // The second network's key and units.
    public string maxSDKKey = "";
    public string? maxBanner;
    public string? maxInterstitial;
    public string? maxRewarded;
    public List<string> maxTestGoogleAdvIds = [];

    public BannerPosition admobBannerPos = BannerPosition.Bottom;
    public BannerPosition applovinBannerPos = BannerPosition.Bottom;
    public bool debugLogs;
    public bool showDebugOnToast;

    // In seconds.
    public int interstitialGap;
    public int IdleAdTime;
    public float AdsCheckingTime = 4;

    public bool PlayIdleInterstital;
    public bool showMediationOn3Gb;
    public bool autoplayInterstitial;
    public bool showAppOpenOnLoad;
    public bool showBannerOnLoad;
    /// <summary>
    /// While this is on, AdUnitCursor.Choose returns the format's sample unit and ignores the lists
    /// above.
    /// </summary>
    public bool testAds;
    public bool AllowtoCheckRewardedad = true;
    public bool blockInterstitials;
    public bool blockBanner;
    public AdSdkType bannerAdSdkType = AdSdkType.Applovin;
    public AdSdkType interstitialAdPriority = AdSdkType.Applovin;
    public AdSdkType rewardedAdPriority = AdSdkType.Applovin;

    public bool showConsentMsg;
    public bool tagForUnderAgeOfConsent;
    public DebugGeography debugGeography;
    public string? consentTestDeviceHashedId;

    public bool UseSolarEngine;
    public string? SolorEnginAppKey;

    /// <summary>
    /// Leaves bannerAdSdkType as it is, so banners stay with their network when the full-screen
    /// formats switch.
    /// </summary>
    public void OverrideAllPrioritiesTo(AdSdkType prioritySdk)
    {
        interstitialAdPriority = prioritySdk;
        rewardedAdPriority = prioritySdk;
    }
}
