namespace RoomNine.Game;

/// <summary>One order in the delivery list. The first mirrors the HUD's card and offers the same skips.</summary>
public sealed class DeliveryPanelCard : Component
{
    public required Widget cardTransform;
    public required Image Icon;
    public required OrderReadout readout;
    public required Label Productname;

    /// <summary>The bar slides along x, from 0 to <see cref="startingPos"/>, as the time passes.</summary>
    public required Widget fillImage;
    public float startingPos;

    public required Button PowerBtn;

    /// <summary>The running order shows the one, a waiting order the other.</summary>
    public required Node details;
    public required Node wait;

    /// <summary>Plays the way out when enabled. It moves the face below, and shrinks the card.</summary>
    public required Animator animator;
    public required Widget cardInfo;
    public float cardHeight;

    /// <summary>The HUD's card, for as long as this order runs on it.</summary>
    private OrderCardHandler? card;

    public void SetUp(OrderDatum order, bool follow)
    {
        SetPosition();
        PowerBtn.Interactable = true;
        details.SetActive(follow);
        wait.SetActive(!follow);
        card = follow ? OrderSystemManager.instance.orderHandler : null;
        card?.DeliveryPanelCard = this;
        Productname.Text = $"{DataManager.Instance.GetItemName(order.item.Type)}  X{order.bulkQuantitiy}";
        Icon.Sprite = DataManager.Instance.GetObjectShopIcon(order.item.Type, order.item.Category);
        Mirror();
        Node.SetActive(true);
    }

    /// <summary>Its order has been delivered.</summary>
    public void UpdateList()
    {
        if (card is not null)
        {
            card = null;
            animator.Restart();
            UiManager.instance.deliveryPanelHandler.Adjust();
        }
    }

    public void OnClickDeliveryWithEnergy()
    {
        if (card is { CanAffordSkip: true })
        {
            PowerBtn.Interactable = false;
            card.OnClickDeliveryWithEnergy();
        }
        else if (card is not null)
        {
            UiManager.instance.deliveryPanelHandler.showTopUpPopUp = true;
        }
    }

    public void CompleteOrderWithAd() => card?.CompleteOrderWithAd();

    protected override void UpdateMe() => Mirror();

    private void SetPosition()
    {
        animator.Enabled = false;
        cardInfo.AnchoredPosition = Vector2.Zero;
        cardTransform.Size = cardTransform.Size with { Y = cardHeight };
    }

    private void Mirror()
    {
        if (card is not null)
        {
            fillImage.AnchoredPosition = new Vector2(startingPos * card.Fill, 0);
            readout.Show(card.tempTime, card.orderData.bitCoin);
        }
    }
}
