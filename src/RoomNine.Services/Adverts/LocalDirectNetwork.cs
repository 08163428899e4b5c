/*
 * Hands out banners and full-screen adverts that draw on one shared AdStock, and answers each Load
 * at once with either an advert or the no-fill message.
 */
namespace RoomNine.Services;

/// <summary>The first advert network.</summary>
internal sealed class LocalDirectNetwork(AdStock stock, AppOpenLimit appOpenLimit) : IDirectAdNetwork
{
    private const double MicrosPerDollar = 1_000_000;

    /// <summary>
    /// Counted in millionths of a dollar: 0.0005 gives 500.
    /// </summary>
    public static AdPayment PaymentFor(AdType format) =>
        new((long)Math.Round(AdStock.PriceOf(format) * MicrosPerDollar), "USD");

    public void Start(Action started) => Scene.Current.Post(started);

    public IBannerView CreateBanner(string unit, BannerPosition position) => new LocalBanner(stock, position);

    public void Load(AdType format, string unit, Action<IFullScreenAd?, string?> completed)
    {
        // TryFill comes last because it may store the time of the fill.
        if (stock.Fills(format) && (format != AdType.AppOpen || appOpenLimit.TryFill()))
        {
            completed(new LocalFullScreenAd(stock, format), null);
        }
        else
        {
            completed(null, AdStock.NoFill);
        }
    }
}
