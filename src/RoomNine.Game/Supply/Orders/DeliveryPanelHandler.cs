namespace RoomNine.Game;

/// <summary>The list of all queued shop orders.</summary>
public sealed class DeliveryPanelHandler : MainPanelHandler
{
    /// <summary>Time for a delivered order's card to play its way out.</summary>
    private const float AdjustDelay = 1;

    public required Node content;
    public required Func<DeliveryPanelCard> cardTemplate;

    /// <summary>A skip was refused for lack of coins: offer some when the list closes.</summary>
    public bool showTopUpPopUp;

    /// <summary>Every card made so far; those past the end of the queue are hidden.</summary>
    private readonly List<DeliveryPanelCard> deliveryList = [];

    public bool IsOpen => Node.Active;

    public override void SetPanel()
    {
        ListOrders();
        Node.SetActive(true);
        base.SetPanel();
    }

    /// <summary>The head has been delivered.</summary>
    public void Adjust() => Delay(nameof(AdjusttheList), AdjustDelay, AdjusttheList);

    public void OnClickBack()
    {
        Node.SetActive(false);
        ClosePanel();
        if (showTopUpPopUp)
        {
            showTopUpPopUp = false;
            UiManager.instance.OnEnableTopUpPopUp(false);
        }

        SoundsManager.Instance.PlayTap();
    }

    private void AdjusttheList()
    {
        if (IsOpen)
        {
            ListOrders();
        }
    }

    private void ListOrders()
    {
        List<OrderDatum> orders = OrderSystemManager.instance.orders;
        while (deliveryList.Count < orders.Count)
        {
            deliveryList.Add(Scene.Spawn(cardTemplate, content));
        }

        for (int i = 0; i < deliveryList.Count; i++)
        {
            deliveryList[i].Node.SetActive(false);
            if (i < orders.Count)
            {
                deliveryList[i].SetUp(orders[i], follow: i == 0);
            }
        }
    }
}
