/*
 * Serves full-screen adverts by unit name and one banner for the whole network. Load is carried
 * out later through Post: a filled full-screen unit enters loadedUnits, where IsReady finds it,
 * and a banner reports through its own events. Show takes the unit out again and lets AdStock
 * present it, so each showing needs a new Load. The banner fields keep its place, whether it is
 * shown and whether the present load has been paid for.
 */
namespace RoomNine.Services;

/// <summary>The second advert network. It needs no key, and every device is a test device to it.</summary>
internal sealed class LocalMediatedNetwork(AdStock stock) : IMediatedAdNetwork
{
    private const string ServedBy = "County Media";

    private readonly HashSet<string> loadedUnits = [];

    private BannerPosition bannerPosition;
    private bool bannerShown;
    private bool bannerPaid;

    public event Action<MediatedAd>? BannerLoaded;

    public event Action<string>? BannerLoadFailed;

    public event Action<MediatedAd>? Paid;

    public event Action? RewardEarned;

    public event Action<AdType>? Displayed;

    public event Action<AdType>? Hidden;

    public event Action<AdType>? FailedToPresent;

    public void Start(string key, IReadOnlyList<string> testDevices, Action started) => Scene.Current.Post(started);

    public bool IsReady(string unit) => loadedUnits.Contains(unit);

    public void Load(AdType format, string unit) => Scene.Current.Post(() =>
    {
        if (format == AdType.Banner)
        {
            LoadBanner(unit);
        }
        else if (stock.Fills(format))
        {
            // Adding a unit that is already loaded changes nothing, and a refusal raises no event.
            loadedUnits.Add(unit);
        }
    });

    public void Show(AdType format, string unit)
    {
        if (format == AdType.Banner)
        {
            ShowBanner(unit);
        }
        else if (loadedUnits.Remove(unit))
        {
            stock.Present(
                format,
                opened: () => OnOpened(format, unit),
                closed: earned => OnClosed(format, earned),
                failed: () => FailedToPresent?.Invoke(format));
        }
        else
        {
            FailedToPresent?.Invoke(format);
        }
    }

    public void PlaceBanner(BannerPosition position)
    {
        // Kept even while the banner is hidden, so the next Show uses it.
        bannerPosition = position;
        if (bannerShown)
        {
            AdStock.Screen.ShowBanner(this, position);
        }
    }

    public void HideBanner()
    {
        bannerShown = false;
        AdStock.Screen.HideBanner(this);
    }

    public void DestroyBanner() => HideBanner();

    private static MediatedAd Describe(AdType format, string unit) =>
        new(format, unit, ServedBy, AdStock.PriceOf(format));

    private void LoadBanner(string unit)
    {
        if (stock.Fills(AdType.Banner))
        {
            // Each filled load is paid for once: showing, hiding and showing again pays once, and
            // a new load allows another payment.
            bannerPaid = false;
            BannerLoaded?.Invoke(Describe(AdType.Banner, unit));
        }
        else
        {
            BannerLoadFailed?.Invoke(AdStock.NoFill);
        }
    }

    private void ShowBanner(string unit)
    {
        // Must be set first, as PlaceBanner draws only when it is true.
        bannerShown = true;
        PlaceBanner(bannerPosition);
        if (!bannerPaid)
        {
            bannerPaid = true;
            Paid?.Invoke(Describe(AdType.Banner, unit));
        }
    }

    private void OnOpened(AdType format, string unit)
    {
        Displayed?.Invoke(format);
        Paid?.Invoke(Describe(format, unit));
    }

    private void OnClosed(AdType format, bool earned)
    {
        // Listeners hear of the reward before the advert is reported hidden.
        if (earned)
        {
            RewardEarned?.Invoke();
        }

        Hidden?.Invoke(format);
    }
}
