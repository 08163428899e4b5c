/*
 * Reports what a paid impression earned, along two separate paths. The methods ending in _SE build
 * a record for the attribution service; the others send an event to the revenue analytics and feed
 * the two sums in EventsTracker. The network wrappers call one of each for the same impression.
 * The public methods also bring the networks' different units to one scale for each path.
 */
namespace RoomNine.Game;

/// <summary>Passes each paid impression on to the revenue analytics and the attribution service.</summary>
public static class RevenueManager
{
    internal const string Dollars = "USD";

    /// <summary>
    /// The first network pays in millionths of a currency unit: 2,500 micros become 0.0025.
    /// </summary>
    private const float MicrosPerUnit = 1_000_000;
    /// <summary>
    /// The attribution service gets a thousand times the unit value from either network: 2,500
    /// micros divided by 1000 and 0.0025 units times 1000 both give 2.5.
    /// </summary>
    private const double Thousand = 1000;

    /// <summary>
    /// App-open adverts have no case here, so they are reported as Other.
    /// </summary>
    public static SEAdType AttributionCode(AdType format) => format switch
    {
        AdType.Banner => SEAdType.Banner_Ads,
        AdType.Interstitial => SEAdType.Interstitial_Ads,
        AdType.Rewarded => SEAdType.Rewarded_Video_Ads,
        _ => SEAdType.Other,
    };

    public static void ReportRevenue_Admob(AdPayment admobAd, AdmobImpressionData data) => Report(
        "Admob", "Simple Admob", data.adUnit, $"Admob_{data.adType}", admobAd.Micros / MicrosPerUnit, admobAd.Currency);

    public static void ReportRevenue_Applovin(MediatedAd maxAd, AdType adType) =>
        Report("AppLovin", maxAd.NetworkName, maxAd.Unit, $"Applovin_{adType}", maxAd.Revenue, Dollars);

    public static void ReportRevenue_AdMob_SE(AdPayment admobAd, SEAdType format, AdmobImpressionData data) =>
        Attribute(new("admob", "admob", data.adUnit, format, admobAd.Micros / Thousand, admobAd.Currency));

    public static void ReportRevenue_Applovin_SE(MediatedAd maxAd, SEAdType format) =>
        Attribute(new(maxAd.NetworkName, "max", maxAd.Unit, format, maxAd.Revenue * Thousand, Dollars));

    private static void Report(
        string platform, string source, string unit, string format, double value, string currency)
    {
        // Nothing is queued. An impression paid before the service has started is missing from the
        // event and from both sums.
        if (!FirebaseManager.hasInitialized)
        {
            return;
        }

        var parameters = new OrderedDictionary<string, object>
        {
            ["ad_platform"] = platform,
            ["ad_source"] = source,
            ["ad_unit_name"] = unit,
            ["ad_format"] = format,
            ["value"] = value,
            ["currency"] = currency,
        };
        GameServices.Current.RevenueAnalytics.Send("ad_impression", parameters);
        // Both trackers get the full value because they keep separate sums with separate limits.
        EventsTracker.Instance.TrackCustomAdImpressionEvent(value, currency);
        EventsTracker.Instance.TrackImpressionForRevenue(value);
        Wick_Extensions.LogDebug($"RevenueManager: {Wick_Extensions.DictionaryToString(parameters)}");
    }

    private static void Attribute(AttributedImpression impression)
    {
        // This path has its own condition, so an impression can be attributed while the revenue
        // analytics is not running, and the other way round.
        if (EventsTracker.Instance.SolarEngineInitialized)
        {
            GameServices.Current.Attribution.Send(impression);
        }
    }
}
