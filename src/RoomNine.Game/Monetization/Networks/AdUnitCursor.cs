namespace RoomNine.Game;

/// <summary>The first network's place in one format's list of units, and the retries used on it.</summary>
internal sealed class AdUnitCursor(AdType format)
{
    private const int MaxRetries = 3;

    public int Index { get; set; }

    public int Retries { get; set; }

    /// <summary>The advert that is loaded, for the full-screen formats.</summary>
    public IFullScreenAd? Ad { get; set; }

    public AdType Format => format;

    /// <summary>Names this format's delayed retry.</summary>
    public string RetryName { get; } = $"Retry{format}";

    public bool IsPastEnd => Index >= Units.Count;

    private static AdsSetting Settings => AdsManager.Instance.adsSettings;

    private List<string> Units => format switch
    {
        AdType.Banner => Settings.bannerIds,
        AdType.Interstitial => Settings.interstitialIds,
        AdType.Rewarded => Settings.rewardedIds,
        _ => Settings.appOpenIds,
    };

    /// <summary>The unit to load next, or null when there is none.</summary>
    public AdmobImpressionData? Choose()
    {
        string? unit = Settings.testAds ? Wick_Extensions.GetAdmobTestID(format) : Units.ElementAtOrDefault(Index);
        return string.IsNullOrEmpty(unit) ? null : new AdmobImpressionData(unit, format);
    }

    public bool TryUseRetry()
    {
        if (Retries >= MaxRetries)
        {
            return false;
        }

        Retries++;
        return true;
    }

    public void DropAd()
    {
        Ad?.Dispose();
        Ad = null;
    }
}
