/*
 * Shows the balances and flashes each change. UiManager writes the two counters itself and then
 * calls CashUpdated or BitCoinUpdated, which share Fly but use separate timers, so that cash and
 * coins do not disturb each other.
 */
namespace RoomNine.Game;

/// <summary>The cash and coin counters, and the flyers that show each change for a moment.</summary>
public sealed class CurrencyDisplay : Component
{
    private const float FlyerSeconds = 1;
    private const float CreditDelay = 1;

    public required Node[] AdButtons;
    public required Label cashText;
    public required Label bitCoinText;
    public required Label cashAdditionText;
    public required Label bitCoinAdditionText;

    public void Initialized()
    {
        // Adding zero fills the labels from the save without a flyer or a sound.
        UiManager.instance.AdBitCoins(0);
        UiManager.instance.AdCash(0, false);
    }

    public void CashUpdated(int value, bool increased) => Fly(cashAdditionText, "DisableCashAnim", value, increased);

    public void BitCoinUpdated(int value, bool increased) =>
        Fly(bitCoinAdditionText, "DisableBitCoinAnim", value, increased);

    public void AddCashAfterDelay(int Cash)
    {
        if (Cash != 0)
        {
            Delay(CreditDelay, () => UiManager.instance.AdCash(Cash, true));
        }
    }

    private void Fly(Label flyer, string timer, int value, bool increased)
    {
        // Drops the timer of the previous flyer. After changes at 0 and 0.6 seconds, the first
        // timer would otherwise hide the second flyer at 1 second instead of 1.6.
        CancelDelayed(timer);
        flyer.SetActive(false);
        if (value != 0)
        {
            flyer.Text = (increased ? "+" : "-") + value;
            flyer.Color = increased ? Color.Green : Color.Red;
            flyer.SetActive(true);
            Delay(timer, FlyerSeconds, () => flyer.SetActive(false));
        }
    }
}
