namespace RoomNine.Services;

/// <summary>How one local advert network behaves.</summary>
public sealed class NetworkSettings
{
    /// <summary>The formats that load; a request for any other fails.</summary>
    public List<AdType> fills = [AdType.Banner, AdType.Interstitial, AdType.Rewarded, AdType.AppOpen];

    /// <summary>False makes the adverts that loaded fail when they are shown.</summary>
    public bool presents = true;
}
