namespace RoomNine.Game;

/// <summary>The form that swaps cash for coins and back, at a fixed price.</summary>
public sealed class CryptoBuy_Sell : Component
{
    public const string CoinsCaption = "Supply_WeedCoins";
    public const string CashCaption = "Supply_Amount";

    public required TradingController controller;
    public required Label priceText;

    /// <summary>What the player gives: its caption and its figure.</summary>
    public required LocalizeString quantityText;
    public required Label quantityIndicationText;

    /// <summary>What he gets: its caption and its figure.</summary>
    public required LocalizeString amountText;
    public required Label totalAmountText;

    public required Image buttonImage;
    public required Sprite buySprite;
    public required Sprite sellSprite;

    /// <summary>The share of his balance to trade, from 0 to 1.</summary>
    public required Slider slider;

    public bool isBuying = true;
    private int purchasingNumber;
    private int deducting;

    /// <summary>False for a share so small that he would pay and get nothing.</summary>
    public bool YieldsAnything => purchasingNumber > 0;

    /// <summary>The balance that he pays from.</summary>
    private float Balance => isBuying
        ? DataManager.Instance.dealerData.playerData.userCash
        : DataManager.Instance.dealerData.playerData.userBitcoin;

    public void EnableBuySel(bool buy)
    {
        isBuying = buy;
        priceText.Text = controller.currPrice.ToString("F2");
        amountText.SetTerm(buy ? CoinsCaption : CashCaption);
        quantityText.SetTerm(buy ? CashCaption : CoinsCaption);
        buttonImage.Sprite = buy ? buySprite : sellSprite;
        CheckAccount();
    }

    public void OnValueChange(float value)
    {
        deducting = (int)(Maths.Clamp01(value) * Balance);
        purchasingNumber = (int)(isBuying ? deducting / controller.currPrice : deducting * controller.currPrice);
        quantityIndicationText.Text = deducting.ToString();
        totalAmountText.Text = purchasingNumber.ToString();
    }

    public void OnClickButton()
    {
        // The balance may have fallen since the amounts were worked out.
        if (deducting <= Balance)
        {
            Trade();
        }

        CheckAccount();
    }

    protected override void OnEnable() => EnableBuySel(isBuying);

    private void Trade()
    {
        UiManager wallet = UiManager.instance;
        if (isBuying)
        {
            wallet.DeductCash(deducting);
            wallet.AdBitCoins(purchasingNumber);
        }
        else
        {
            wallet.DeductBitCoins(deducting);
            wallet.AdCash(purchasingNumber, true);
        }
    }

    private void CheckAccount()
    {
        slider.SetActive(Balance != 0);
        OnValueChange(slider.Value);
    }
}
