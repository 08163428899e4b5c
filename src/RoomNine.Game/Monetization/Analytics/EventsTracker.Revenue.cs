/*
 * Adds up advert revenue in two stored sums and sends an event when one of them has grown large
 * enough. RevenueManager passes the same impression to both tracking methods, so its value counts
 * once in each sum. One method needs the sum alone to pass its threshold, the other also needs a
 * number of impressions. Both read the stored sum, add to it, send and clear it if due, and write
 * it back. SendRevenue delivers to the revenue analytics and, through Track, to the gameplay
 * analytics.
 */
using System.Globalization;

namespace RoomNine.Game;

// Revenue is summed from run to run, and reported whenever a sum passes its threshold.
public sealed partial class EventsTracker
{
    private const string RevenueSumKey = "fb_revenue";
    private const string CountedSumKey = "revenue_add_OnImpression";
    private const string ImpressionCountKey = "ImpressionCount";
    private const string RevenueThresholdKey = "MaxAdRevenueThreshold";

    public float MaxAdRevenueThershold
    {
        get => Preferences.GetFloat(RevenueThresholdKey, 0.2f);
        set => Preferences.SetFloat(RevenueThresholdKey, value);
    }

    public float minRevenueThershold
    {
        get => Preferences.GetFloat(nameof(minRevenueThershold), 0.1f);
        set => Preferences.SetFloat(nameof(minRevenueThershold), value);
    }

    public int impressionValue_ForRevenue
    {
        get => Preferences.GetInt(nameof(impressionValue_ForRevenue), 25);
        set => Preferences.SetInt(nameof(impressionValue_ForRevenue), value);
    }

    public void TrackImpressionForRevenue(double _rev)
    {
        Log.Info($"RevenueAds:{_rev}");
        int count = Preferences.GetInt(ImpressionCountKey, 0) + 1;
        double sum = ReadSum(CountedSumKey) + _rev;
        // Both limits must be met. With the defaults, 25 impressions worth 0.04 together send
        // nothing and go on adding up; if the sum reaches 0.12 at the 60th, that one sends 0.12
        // and both values restart at zero.
        if (count >= impressionValue_ForRevenue && sum >= minRevenueThershold)
        {
            SendRevenue("count_ad_impression", sum, RevenueManager.Dollars);
            count = 0;
            sum = 0;
        }

        Preferences.SetInt(ImpressionCountKey, count);
        WriteSum(CountedSumKey, sum);
    }

    public void TrackCustomAdImpressionEvent(double currentRevenue, string currencyCode)
    {
        // Revenue refused here is not added to the stored sum either, so it is missing from later
        // events too. Zero is accepted.
        if (currentRevenue < 0 || !FirebaseManager.hasInitialized)
        {
            return;
        }

        double total = ReadSum(RevenueSumKey) + currentRevenue;
        // With the default threshold, a stored 0.15 plus 0.08 gives 0.23, which is sent whole. The
        // sum then restarts at 0, not at the 0.03 above the threshold.
        if (total >= MaxAdRevenueThershold)
        {
            SendRevenue("custom_ad_impression", total, currencyCode);
            total = 0;
        }

        WriteSum(RevenueSumKey, total);
    }

    /// <summary>
    /// The sum is kept as text so that it stays a double. A missing or unreadable entry counts as
    /// 0.
    /// </summary>
    private double ReadSum(string key) =>
        double.TryParse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out double sum) ? sum : 0;

    private void WriteSum(string key, double sum) =>
        Preferences.SetString(key, sum.ToString(CultureInfo.InvariantCulture));

    private void SendRevenue(string eventName, double value, string currency)
    {
        var parameters = new OrderedDictionary<string, object> { ["value"] = value, ["currency"] = currency };
        Services.RevenueAnalytics.Send(eventName, parameters);
        Track(eventName, ("value", value), ("currency", currency));
        string details = Wick_Extensions.DictionaryToString(parameters);
        Write($"EventsTracker: EventLogged:{eventName} with properties: {details}");
    }
}
