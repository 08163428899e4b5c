namespace RoomNine.Game;

/// <summary>A product's card in either shop: it picks a quantity, and puts that into the cart.</summary>
public sealed class ShopBtnHandler : Component
{
    public Item item;
    public Partition partitionType;
    public required Image itemImage;
    public required Label itemName;
    public required Label unitPrice;
    public required Label addToCartPriceText;
    public required Label numberOfUnits;

    /// <summary>The badge that tells how many pieces a box holds, and its text.</summary>
    public required Node boxQuantity;
    public required Label itemQuanitity;

    /// <summary>Covers the buttons while the player's level is too low.</summary>
    public required Node lockUI;

    /// <summary>Its term gets the level as "SimpleCount".</summary>
    public required LocalizeString locktext;

    public Node? TutorialHand;

    /// <summary>The tutorial lets the player buy it.</summary>
    public bool ispurchaseable;

    public int totalUnits = 1;

    /// <summary>Its row of the price table; in the hardware shop the price is that of a single piece.</summary>
    public ItemEconomyDatumRecord btnData;

    private CartPanel Shop => field ??= Node.GetInParent<CartPanel>()!;

    public void initializeData(bool isforHardware)
    {
        btnData = DataManager.Instance.GetItemPricingData(item.Type);
        if (isforHardware)
        {
            btnData = btnData with { PackPrice = btnData.PackPrice / Math.Max(btnData.packingQuantity, 1) };
        }

        itemImage.Sprite = DataManager.Instance.GetObjectShopIcon(item.Type, item.Category);
        itemQuanitity.Text = $"{btnData.packingQuantity}x";
        ResetCard(isforHardware);
    }

    public void ResetCard(bool isforHardware)
    {
        itemName.Text = DataManager.Instance.GetItemName(item.Type);
        boxQuantity.SetActive(!isforHardware);
        unitPrice.Text = $"${btnData.PackPrice}";
        lockUI.SetActive(DataManager.Instance.dealerData.playerData.userLevel < btnData.requiredLevel);
        Localization_ManagerTarn.Instance.SetParameter("SimpleCount", btnData.requiredLevel);
        locktext.SetTerm(locktext._MyLocalizedString);
        Select(1);
    }

    public void SetProductQuantity(bool increase)
    {
        Select(totalUnits + (increase ? 1 : -1));
        SoundsManager.Instance.PlayTap();
    }

    public void AddToCart()
    {
        if (!Shop.Sells(this))
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.FollowIns, true, PromptType.Normal);
            return;
        }

        Shop.AddNewItemToCart(this);
        SoundsManager.Instance.PlayTap();
        TutorialHand?.SetActive(false);
    }

    private void Select(int units)
    {
        totalUnits = Math.Clamp(units, 1, CartLine.MaxQuantity);
        numberOfUnits.Text = totalUnits.ToString();
        addToCartPriceText.Text = $"${totalUnits * btnData.PackPrice}";
    }
}
