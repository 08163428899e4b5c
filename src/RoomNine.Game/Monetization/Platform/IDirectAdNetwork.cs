namespace RoomNine.Game;

/// <summary>The first advert network: it hands out one object for each loaded advert.</summary>
public interface IDirectAdNetwork
{
    void Start(Action started);

    IBannerView CreateBanner(string unit, BannerPosition position);

    /// <summary>Loads a full-screen advert; <paramref name="completed"/> gets either it or an error.</summary>
    void Load(AdType format, string unit, Action<IFullScreenAd?, string?> completed);
}
