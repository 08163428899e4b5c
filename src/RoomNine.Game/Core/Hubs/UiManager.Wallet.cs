/*
 * Changes the two balances in the loaded save and redraws the counters to match. The add and
 * deduct methods write through Wallet, cash also feeds lifetime and daily totals, and ShowCash or
 * ShowCoins then refreshes the label and starts the flyer. The reward buttons share OfferReward,
 * which pays only from the advert's callback. The player data must be loaded before any balance is
 * touched.
 */
namespace RoomNine.Game;

// Every change of cash and coins passes through here. Callers check the balance before they deduct.
public sealed partial class UiManager
{
    public const int CashReward = 50;
    public const int CoinReward = 10;

    /// <summary>
    /// Returned by reference, so that an assignment such as += lands in dealerData itself and not
    /// in a copy.
    /// </summary>
    private static ref PlayerData Wallet => ref DataManager.Instance.dealerData.playerData;

    private static ref DayStats Today => ref DataManager.Instance.dealerData.dayStats;

    /// <summary>An amount of money with as few decimals as it needs, and two at most.</summary>
    public static string FormatAmount(float amount)
    {
        float whole = MathF.Floor(amount);
        if (Approximately(amount - whole, 0))
        {
            return ((long)whole).ToString();
        }

        // 12.5 equals itself rounded to one decimal and gives 12.5; 12.34 differs from 12.3 and so
        // keeps two decimals.
        return amount.ToString(Approximately(MathF.Round(amount * 10) / 10, amount) ? "F1" : "F2");
    }

    public void AdCash(int amount, bool sound)
    {
        Wallet.userCash += amount;
        Wallet.lifetimeCashEarning += amount;
        Today.totalEarningADay += amount;
        ShowCash(amount, true);
        if (sound)
        {
            SoundsManager.Instance.PlayPlayerSound(SoundType.CashAdded, HapticType.Light);
        }
    }

    public void DeductCash(int amount)
    {
        // The balance stops at zero, while the two spending totals and the flyer take the full
        // amount.
        Wallet.userCash = Math.Max(Wallet.userCash - amount, 0);
        Wallet.lifetimeCashSpent += amount;
        Today.totalDetuctionADay += amount;
        ShowCash(amount, false);
    }

    public void AdBitCoins(int amount)
    {
        Wallet.userBitcoin += amount;
        ShowCoins(amount, true);
    }

    public void DeductBitCoins(int amount)
    {
        // A free purchase leaves the counter and any flyer still on show untouched.
        if (amount != 0)
        {
            Wallet.userBitcoin = Math.Max(Wallet.userBitcoin - amount, 0);
            ShowCoins(amount, false);
        }
    }

    public void OnEnableTopUpPopUp(bool isCash)
    {
        topUpPopUp.Node.SetActive(true);
        topUpPopUp.SetPanel();
        cashPopUP.SetActive(isCash);
        coinPopUP.SetActive(!isCash);
    }

    public void OnCloseTopUpPanel()
    {
        topUpPopUp.Node.SetActive(false);
        topUpPopUp.ClosePanel();
        SoundsManager.Instance.PlayTap();
    }

    public void OnClickTopUpCoinsReward() => OfferReward(AdLocation.adCoin, OnCloseTopUpPanel);

    public void OnClickTopUpCashReward() => OfferReward(AdLocation.adCash, OnCloseTopUpPanel);

    public void OnClickCoinsReward() => OfferReward(AdLocation.adCoin, SoundsManager.Instance.PlayTap);

    public void OnClickCashReward() => OfferReward(AdLocation.adCash, SoundsManager.Instance.PlayTap);

    /// <summary>
    /// The tolerance grows with the values, about 0.0001 at 100; the tiny second term lets two
    /// zeros count as equal.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>
    /// Runs afterwards only when the advert was earned, so an unearned one leaves the top-up pop-up
    /// open. Any location other than adCash pays coins.
    /// </summary>
    private void OfferReward(AdLocation location, Action afterwards)
    {
        AdsManager.Instance.PlayRewardedAd(Pay, location);

        void Pay(bool earned)
        {
            if (!earned)
            {
                return;
            }

            if (location == AdLocation.adCash)
            {
                AdCash(CashReward, true);
            }
            else
            {
                AdBitCoins(CoinReward);
            }

            afterwards();
        }
    }

    private void ShowCash(int change, bool increased)
    {
        currencyDisplay.cashText.Text = Wallet.userCash.ToString();
        currencyDisplay.CashUpdated(change, increased);
    }

    private void ShowCoins(int change, bool increased)
    {
        currencyDisplay.bitCoinText.Text = Wallet.userBitcoin.ToString();
        currencyDisplay.BitCoinUpdated(change, increased);
    }
}
