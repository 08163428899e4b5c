namespace RoomNine.Game;

/// <summary>The card of the running shop order. A tap on it opens the list of all that are queued.</summary>
public sealed class OrderCardHandler : TimedOrderCard<OrderDatum>, ISingleton
{
    public required Label Quantity;
    public required Image iconImage;

    /// <summary>The bar slides along x, from 0 to <see cref="startingPos"/>, as the time passes.</summary>
    public required Widget fillImage;
    public float startingPos;

    /// <summary>The card of the delivery list that mirrors this one.</summary>
    public DeliveryPanelCard? DeliveryPanelCard;

    private bool ordersTimeStop;

    /// <summary>The pause that follows is an advert's, so the time that it takes is not caught up.</summary>
    public static bool OrdersTimeStop
    {
        get => Scene.Current.Find<OrderCardHandler>()?.ordersTimeStop ?? false;
        set => Scene.Current.Find<OrderCardHandler>()?.ordersTimeStop = value;
    }

    private static DeliveryPanelHandler DeliveryList => UiManager.instance.deliveryPanelHandler;

    public override void SetUpOrderTimer()
    {
        base.SetUpOrderTimer();
        iconImage.Sprite = DataManager.Instance.GetObjectShopIcon(orderData.item.Type, orderData.item.Category);
        Quantity.Text = $"X{orderData.bulkQuantitiy}";
        if (Slide.Active || !DeliveryList.IsOpen)
        {
            ShowSlide(true);
        }
    }

    public void ShowSlide(bool Show)
    {
        if (!Show)
        {
            Delay(nameof(DisableSlide), OutSeconds, DisableSlide);
            return;
        }

        CancelDelayed(nameof(DisableSlide));
        SlideIn();
    }

    public void HideInfo()
    {
        Animator.SetTrigger(OutTrigger);
        ShowSlide(false);
    }

    public void OnClickButton()
    {
        if (MayOpenPanel)
        {
            HideInfo();
            DeliveryList.SetPanel();
        }
    }

    protected override void Deliver()
    {
        DeliveryPanelCard?.UpdateList();
        OrderSystemManager.instance.PrepareOrder(orderData, true, false);
    }

    // With the list open, its card deals with the shortfall.
    protected override void OnCoinsShort()
    {
        if (!DeliveryList.IsOpen)
        {
            base.OnCoinsShort();
        }
    }

    protected override void UpdateMe()
    {
        base.UpdateMe();
        fillImage.AnchoredPosition = new Vector2(Fill * startingPos, 0);
    }

    private void DisableSlide() => Slide.SetActive(false);
}
