/*
 * Writes the price when the card is enabled, and on a click takes the payment first, switching the
 * buttons to the owned look only if it went through.
 */
namespace RoomNine.Game;

/// <summary>A card that sells a service once, for cash or for coins.</summary>
public sealed class ServicesButtonHandler : Component
{
    public int amountToUnlock;
    public required Node ownedBtn;
    public required Node purchaseBtn;
    public required Node unlockAtLevelBtn;
    public required Label unlockPrice;

    /// <summary>The price is in coins.</summary>
    public bool powerDeduct;

    public bool owned;
    public bool unlocked;
    public bool locked;

    public void SetCardButton()
    {
        // With a price of 50 this reads "50" for coins and "$50" for cash.
        unlockPrice.Text = powerDeduct ? amountToUnlock.ToString() : $"${amountToUnlock}";
        unlockPrice.SetActive(!owned);
    }

    public void OnCLickButton()
    {
        if (!locked && unlocked && TryPay())
        {
            ownedBtn.SetActive(true);
            purchaseBtn.SetActive(false);
            unlockAtLevelBtn.SetActive(false);
        }
    }

    protected override void OnEnable() => SetCardButton();

    private bool TryPay()
    {
        ref DealerData save = ref DataManager.Instance.dealerData;
        // A balance equal to the price is enough; with less, nothing is deducted and the click
        // changes nothing.
        if ((powerDeduct ? save.playerData.userBitcoin : save.playerData.userCash) < amountToUnlock)
        {
            return false;
        }

        if (powerDeduct)
        {
            UiManager.instance.DeductBitCoins(amountToUnlock);
        }
        else
        {
            UiManager.instance.DeductCash(amountToUnlock);
            // A cash payment also counts in the day's expenses, and since save is a ref the
            // addition lands in the stored data, not in a copy.
            save.dayStats.otherExpense += amountToUnlock;
        }

        return true;
    }
}
