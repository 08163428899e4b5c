namespace RoomNine.Game;

/// <summary>The second advert network: it keeps the loaded adverts itself, one for each unit.</summary>
public interface IMediatedAdNetwork
{
    event Action<MediatedAd>? BannerLoaded;

    event Action<string>? BannerLoadFailed;

    event Action<MediatedAd>? Paid;

    event Action? RewardEarned;

    /// <summary>A full-screen advert is on screen. One that fails to present never raises it.</summary>
    event Action<AdType>? Displayed;

    event Action<AdType>? Hidden;

    event Action<AdType>? FailedToPresent;

    void Start(string key, IReadOnlyList<string> testDevices, Action started);

    void Load(AdType format, string unit);

    bool IsReady(string unit);

    void Show(AdType format, string unit);

    void PlaceBanner(BannerPosition position);

    void HideBanner();

    void DestroyBanner();
}
