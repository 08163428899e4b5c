namespace RoomNine.Game;

/// <summary>What the phone shop and the hardware shop share: departments of product cards, and a cart.</summary>
public abstract class CartPanel : MainPanelHandler
{
    public readonly List<CartLine> orderList = [];

    public required ShopBtnHandler[] cards;
    public required OrderSection orderSection;
    public required Node cartParent;
    public required Func<CartLine> orderInfo;
    public required Label grandTotal;

    /// <summary>The tutorial's hand on the buy button.</summary>
    public Node? buyBtnTutorial;

    public Partition curPartition;

    /// <summary>The spare lines.</summary>
    private readonly Stack<CartLine> btnsList = [];

    /// <summary>What the cart costs, with the fee.</summary>
    public int amount => orderList.Sum(line => line.Price) + Fee;

    protected abstract int Fee { get; }

    private ShownTotal shownTotal => field ??= new ShownTotal(grandTotal);

    public virtual bool Sells(ShopBtnHandler card) => true;

    /// <summary>A department's button.</summary>
    public void OnClickPartition(Partition partition)
    {
        OpenPartition(partition);
        SoundsManager.Instance.PlayTap();
    }

    public virtual void OpenPartition(Partition partition)
    {
        curPartition = partition;
        orderSection.Open(partition);
    }

    public virtual void AddNewItemToCart(ShopBtnHandler card)
    {
        CartLine line = orderList.Find(line => line.orderData.item.Type == card.item.Type) ?? AddLine(card);
        line.Add(card.totalUnits);
        UpdateOrderList();
    }

    public virtual void RemoveProduct(CartLine line)
    {
        orderList.Remove(line);
        line.Node.SetActive(false);
        btnsList.Push(line);
    }

    public void UpdateOrderList()
    {
        shownTotal.Show(amount);
        if (orderList.Count == 0)
        {
            buyBtnTutorial?.SetActive(false);
        }
    }

    public void ClearOrderList()
    {
        while (orderList.Count > 0)
        {
            RemoveProduct(orderList[^1]);
        }

        UpdateOrderList();
        SoundsManager.Instance.PlayPlayerSound(SoundType.Tap, HapticType.Medium);
    }

    /// <summary>The buy button.</summary>
    public void OrderPlace()
    {
        // A click over an older total buys nothing: the cart shows by now what it costs, for the next click.
        if (orderList.Count == 0 || !shownTotal.WasSeenByLastPress)
        {
            return;
        }

        if (amount <= DataManager.Instance.dealerData.playerData.userCash)
        {
            CheckOut();
        }
        else
        {
            OnCashShort();
        }
    }

    /// <summary>Sells what is in the cart; the player has the cash for all of it.</summary>
    protected abstract void CheckOut();

    protected virtual void OnCashShort()
    {
        SoundsManager.Instance.PlayPlayerSound(SoundType.ErrorPrice, HapticType.Light);
        UiManager.instance.promptHandler.ShowPrompt(Prompts.no_Cash, true, PromptType.Error);
    }

    protected void Hide(bool outside)
    {
        Node.SetActive(false);
        buyBtnTutorial?.SetActive(false);
        SoundsManager.Instance.PlayPlayerSound(outside ? SoundType.CloseButton : SoundType.Tap, HapticType.Light);
    }

    private CartLine AddLine(ShopBtnHandler card)
    {
        CartLine line = btnsList.Count > 0 ? btnsList.Pop() : Scene.Spawn(orderInfo, cartParent);
        line.SetUp(card);
        line.Node.MoveToFront();
        line.Node.SetActive(true);
        orderList.Add(line);
        return line;
    }
}
