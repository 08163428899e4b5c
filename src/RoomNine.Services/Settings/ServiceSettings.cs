namespace RoomNine.Services;

/// <summary>The contents of <c>services.json</c>. The defaults spare the player most adverts.</summary>
public sealed class ServiceSettings
{
    private const int GapSeconds = 600;

    /// <summary>False plays the game as if it were offline.</summary>
    public bool reachable = true;

    public WebLinks links = new();

    public AdsSetting ads = new()
    {
        interstitialIds = ["town/interstitial"],
        rewardedIds = ["town/rewarded"],
        bannerIds = ["town/banner"],
        appOpenIds = ["town/app-open"],
        maxBanner = "county/banner",
        maxInterstitial = "county/interstitial",
        maxRewarded = "county/rewarded",
        interstitialGap = GapSeconds,
        blockBanner = true,
        UseSolarEngine = true,
    };

    public Dictionary<string, double> remote = new()
    {
        ["ADGap"] = GapSeconds,
        ["AfterLevel"] = 2,
        ["RemoteAdRevenueThreshold"] = 0.2,
        ["RemoteMinimumAdRevenueThreshold"] = 0.1,
        ["RemoteImpressionCountThreshold"] = 20,
    };

    public NetworkSettings firstNetwork = new();
    public NetworkSettings secondNetwork = new();

    /// <summary>The least time between two app-open adverts, and before the first.</summary>
    public ushort appOpenRestMinutes = 60;
}
