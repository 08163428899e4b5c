/*
 * Can be shown once: Show uses the advert up and passes it to AdStock.Present, whose callbacks
 * raise the events. Opening raises Displayed and then Paid; closing raises RewardEarned, if a
 * reward was earned, and then Closed. A failure raises FailedToPresent, and the advert stays used.
 */
namespace RoomNine.Services;

/// <summary>A loaded full-screen advert of the first network.</summary>
internal sealed class LocalFullScreenAd(AdStock stock, AdType format) : IFullScreenAd
{
    public event Action? Displayed;

    public event Action? RewardEarned;

    public event Action? Closed;

    public event Action<string>? FailedToPresent;

    public event Action<AdPayment>? Paid;

    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        if (!CanShow)
        {
            FailedToPresent?.Invoke("The advert has been used");
            return;
        }

        // Cleared before Present, which acts later, so a second Show in the meantime is refused.
        CanShow = false;
        stock.Present(
            format,
            opened: OnOpened,
            closed: OnClosed,
            failed: () => FailedToPresent?.Invoke("The advert could not be presented"));
    }

    public void Dispose()
    {
        CanShow = false;
        (Displayed, RewardEarned, Closed, FailedToPresent, Paid) = (null, null, null, null, null);
    }

    private void OnOpened()
    {
        Displayed?.Invoke();
        Paid?.Invoke(LocalDirectNetwork.PaymentFor(format));
    }

    private void OnClosed(bool earned)
    {
        if (earned)
        {
            RewardEarned?.Invoke();
        }

        Closed?.Invoke();
    }
}
