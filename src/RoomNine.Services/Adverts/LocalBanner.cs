/*
 * Answers Load at once through Loaded or LoadFailed, so handlers must be attached beforehand. Show
 * places the banner on the screen and raises Paid only the first time. Dispose hides it and drops
 * the handlers.
 */
namespace RoomNine.Services;

/// <summary>A banner of the first network. It pays once, when it is first shown.</summary>
internal sealed class LocalBanner(AdStock stock, BannerPosition position) : IBannerView
{
    private bool shown;
    private bool paid;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdPayment>? Paid;

    public void Load()
    {
        if (stock.Fills(AdType.Banner))
        {
            Loaded?.Invoke();
        }
        else
        {
            LoadFailed?.Invoke(AdStock.NoFill);
        }
    }

    public void Show()
    {
        shown = true;
        AdStock.Screen.ShowBanner(this, position);
        if (!paid)
        {
            // Set before the event, so a handler that calls Show again causes no second payment.
            paid = true;
            Paid?.Invoke(LocalDirectNetwork.PaymentFor(AdType.Banner));
        }
    }

    public void Hide()
    {
        shown = false;
        AdStock.Screen.HideBanner(this);
    }

    public void MoveTo(BannerPosition newPosition)
    {
        position = newPosition;
        // A hidden banner only remembers the place for its next Show.
        if (shown)
        {
            Show();
        }
    }

    public void Dispose()
    {
        Hide();
        (Loaded, LoadFailed, Paid) = (null, null, null);
    }
}
