/*
 * Turns the player's taps on price and quantity into a proposal. OpenPanel stores the unit prices
 * and shows the market total; ProfitCalculation and Quanitity then change it and report price,
 * quantity and chance to the dealing panel through Propose. The limits are unit prices times the
 * current quantity, so they move with it.
 */
namespace RoomNine.Game;

/// <summary>The asking price and the quantity of a deal, and the chance that they give.</summary>
public sealed class PriceSetter : Component
{
    /// <summary>Chances are in tenths.</summary>
    public const int Certain = 10;

    private const int ChanceLostAtMaxPrice = 6;
    private const int MaxQuantity = 20;

    public required Label priceText;
    public required LocalizeString drugPrice;

    // Unit prices: the market's, the lowest and the highest.
    private float itemPrice;
    private float orgMin;
    private float orgMac;

    private float currentPrice;
    private int quantity;

    private float orgPrice => itemPrice * quantity;

    private float minPrice => orgMin * quantity;

    private float maxPrice => orgMac * quantity;

    public void OpenPanel(float amount, int quantity, float min, float max)
    {
        Node.SetActive(true);
        (itemPrice, orgMin, orgMac) = (amount, min, max);
        AskMarketPriceFor(quantity);
    }

    public void ProfitCalculation(int amount)
    {
        float asked = currentPrice + amount;
        ShowPrice(asked < minPrice ? minPrice : MathF.Min(asked, maxPrice));
        float greed = Maths.InverseLerp(orgPrice, maxPrice, currentPrice);
        // At a market total of 50 and a highest of 75, asking 60 gives a greed of 0.4, and 10 -
        // 2.4 is floored to 7, or 70%. The highest price leaves 4.
        Propose((int)MathF.Floor(Certain - (ChanceLostAtMaxPrice * greed)));
    }

    public void Quanitity(int amount)
    {
        // A new quantity discards the haggled price and returns to the market's, hence the certain
        // chance. At least 1 unit remains, as settling divides by the quantity.
        AskMarketPriceFor(Math.Clamp(quantity + amount, 1, MaxQuantity));
        Propose(Certain);
    }

    private void AskMarketPriceFor(int units)
    {
        // Comes first, because orgPrice is calculated from it.
        quantity = units;
        ShowPrice(orgPrice);
        Localization_ManagerTarn.Instance.SetParameter("SimpleCount", (int)orgPrice);
        drugPrice.OnChangeLanguage();
    }

    private void ShowPrice(float price)
    {
        currentPrice = price;
        priceText.Text = $"${(int)price}";
    }

    private void Propose(int chance)
    {
        UiManager.instance.dealingPanelManager.OnPriceSet((int)currentPrice, quantity, chance);
        SoundsManager.Instance.PlayTap();
    }
}
