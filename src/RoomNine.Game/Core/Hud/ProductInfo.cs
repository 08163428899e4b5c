/*
 * Fills and shows the pop-up for a box. SetProductInfo prepares the picture, name and count,
 * ActiveInfo shows them, and the two animation methods hold InfoActive true in between, during
 * which DeActiveInfo does nothing.
 */
namespace RoomNine.Game;

/// <summary>Names what is in the delivery box that the player looks at.</summary>
public sealed class ProductInfo : Component
{
    public required Image productImage;
    public required Label productName;
    public required LocalizeString productCount;
    public required Node ProductInfo_;

    /// <summary>The pop-up is still growing, and stays until it has.</summary>
    private bool InfoActive;

    private ItemType currentItem;
    private int PackingQuantity;

    public void Initilze() => DeActiveInfo();

    public void SetProductInfo(Item item, int quantity)
    {
        // Skips the redraw while the same box stays in view. Hiding resets currentItem to None, so
        // the same item is drawn afresh next time.
        if (item.Type == ItemType.None || (item.Type == currentItem && quantity == PackingQuantity))
        {
            return;
        }

        DeActiveInfo();
        currentItem = item.Type;
        PackingQuantity = quantity;
        productImage.Sprite = DataManager.Instance.GetObjectShopIcon(item.Type, item.Category);
        productName.Text = DataManager.Instance.GetItemName(item.Type);
        Localization_ManagerTarn.Instance.SetParameter("SimpleCount", quantity);
        // Must follow SetParameter, because the label captures the parameters at this call and
        // keeps them for later redraws.
        productCount.OnChangeLanguage();
    }

    public void ActiveInfo() => ProductInfo_.SetActive(true);

    public void DeActiveInfo()
    {
        if (!InfoActive)
        {
            currentItem = ItemType.None;
            ProductInfo_.SetActive(false);
        }
    }

    public void AnimationStart() => InfoActive = true;

    public void AnimationComplete() => InfoActive = false;
}
