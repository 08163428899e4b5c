namespace RoomNine.Game;

/// <summary>One product in a cart, with buttons for more and fewer.</summary>
public sealed class CartLine : Component
{
    public const int MaxQuantity = 10;

    public required Label itemName;
    public required Label numberOfUnits;
    public required Label addToCartPriceText;
    public Image? itemImage;

    /// <summary>The order that it will become.</summary>
    public OrderDatum orderData;

    private int packPrice;

    public int Price => packPrice * orderData.bulkQuantitiy;

    private CartPanel Shop => field ??= Node.GetInParent<CartPanel>()!;

    /// <summary>Becomes a line of the card's product, with nothing on it yet.</summary>
    public void SetUp(ShopBtnHandler card)
    {
        orderData = new OrderDatum { item = card.item, isCrate = card.btnData.isCrate };
        packPrice = card.btnData.PackPrice;
        itemName.Text = card.itemName.Text;
        itemImage?.Sprite = card.itemImage.Sprite;
    }

    public void Add(int quantity)
    {
        orderData.bulkQuantitiy = Math.Clamp(orderData.bulkQuantitiy + quantity, 0, MaxQuantity);
        numberOfUnits.Text = orderData.bulkQuantitiy.ToString();
        addToCartPriceText.Text = $"${Price}";
    }

    public void SetCartProductQuantity(bool increase)
    {
        Add(increase ? 1 : -1);
        if (orderData.bulkQuantitiy == 0)
        {
            Shop.RemoveProduct(this);
        }

        Shop.UpdateOrderList();
        SoundsManager.Instance.PlayTap();
    }
}
