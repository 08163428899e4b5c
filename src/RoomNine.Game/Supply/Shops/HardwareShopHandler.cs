namespace RoomNine.Game;

/// <summary>The hardware shop's counter: single pieces, no fee, and straight into the pockets.</summary>
public sealed class HardwareShopHandler : CartPanel
{
    /// <summary>They take what the pockets have no room for.</summary>
    public required StorageBenchHandler storageBenchHandler1;
    public required StorageBenchHandler storageBenchHandler2;

    /// <summary>The shop's door, which shuts when the player is wanted.</summary>
    public required DoorController door;

    /// <summary>The card that the tutorial wants bought.</summary>
    public required ShopBtnHandler needItems;

    /// <summary>The tutorial's hands on the departments' buttons, and on the buy button.</summary>
    public required Dictionary<Partition, Node> partitionHands;
    public required Node orderHand;

    protected override int Fee => 0;

    private static bool IsTeaching => TutorialManager.IsAt(TutorialState.PurchaseSoil);

    public void Initialize()
    {
        UpdateOrderList();
        Array.ForEach(cards, card => card.initializeData(true));
        BenchStorageData benches = DataManager.Instance.dealerData.benchStorageData;
        storageBenchHandler1.InitializeData(benches.bench1Data);
        storageBenchHandler2.InitializeData(benches.bench2Data);
    }

    public override void SetPanel()
    {
        OpenPartition(Partition.resources);
        Array.ForEach(cards, card => card.ResetCard(true));
        base.SetPanel();
        UiManager.instance.promptHandler.DisablePromptMessage();
        Node.SetActive(true);
    }

    public void CloseShopPanel(bool outside)
    {
        Hide(outside);
        ClosePanel();
    }

    public void ShowPrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(Prompts.HardwareShop, false, PromptType.Normal);

    public override bool Sells(ShopBtnHandler card) => !IsTeaching || card.ispurchaseable;

    public override void OpenPartition(Partition partition)
    {
        base.OpenPartition(partition);
        needItems.ispurchaseable |= IsTeaching;
        PointTheWay();
    }

    public override void AddNewItemToCart(ShopBtnHandler card)
    {
        base.AddNewItemToCart(card);
        PointTheWay();
    }

    public override void RemoveProduct(CartLine line)
    {
        base.RemoveProduct(line);
        PointTheWay();
    }

    /// <summary>Charges only for what is handed over; a line that finds no room stays in the cart.</summary>
    protected override void CheckOut()
    {
        List<CartLine> sold = orderList.FindAll(TryHandOver);
        if (sold.Count < orderList.Count)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.exceedingSlotLimit, true, PromptType.Error);
        }

        if (sold.Count == 0)
        {
            return;
        }

        if (IsTeaching && sold.Exists(IsNeeded))
        {
            TutorialManager.Instance.ChangetoNextState();
        }

        int paid = sold.Sum(line => line.Price);
        UiManager.instance.DeductCash(paid);
        DataManager.Instance.dealerData.dayStats.suppliesPurchasedAmount += paid;
        sold.ForEach(RemoveProduct);
        UpdateOrderList();
        SoundsManager.Instance.PlayPlayerSound(SoundType.OrderPlaced, HapticType.Light);
        CloseShopPanel(true);
        EventsTracker.Instance.TrackShopPurchaseEvent(Shop_Type.hardware_Shop);
    }

    private bool TryHandOver(CartLine line)
    {
        Item goods = line.orderData.item with { count = line.orderData.bulkQuantitiy };
        PocketManager pockets = UiManager.instance.slotsManager.pocketManager;
        if (pockets.PocketFor(goods) is >= 0 and int pocket)
        {
            pockets.AddDataInPocket(goods, pocket);
            return true;
        }

        return storageBenchHandler1.AddNewItems(goods) || storageBenchHandler2.AddNewItems(goods);
    }

    private bool IsNeeded(CartLine line) => line.orderData.item.Type == needItems.item.Type;

    /// <summary>The tutorial points at the department, then at the card, and then at the buy button.</summary>
    private void PointTheWay()
    {
        bool isInCart = orderList.Exists(IsNeeded);
        bool isWanted = IsTeaching && !isInCart;
        needItems.TutorialHand?.SetActive(isWanted);
        orderHand.SetActive(IsTeaching && isInCart);
        foreach ((Partition partition, Node hand) in partitionHands)
        {
            hand.SetActive(isWanted && partition == needItems.partitionType && partition != curPartition);
        }
    }
}
