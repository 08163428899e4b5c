/*
 * Runs the phone's shop from opening to paid order on top of the cart that CartPanel keeps.
 * Initialize must come first, because it loads the price rows that the cards read again on each
 * opening. OpenShopPanel then refreshes the cards, chooses between map and shop, and hides the
 * gameplay panel, which CheckOut brings back once the order is placed. Closing the shop to leave
 * the phone may also start the hardware shop's hint.
 */
namespace RoomNine.Game;

/// <summary>The phone's shop, which sells by the box and delivers to the door. It also shows the town map.</summary>
public sealed class ShopHandler : CartPanel
{
    public const int CataloguePage = 0;
    public const int MapPage = 3;
    public const int DeliveryFee = 20;
    public const int DumpCost = 10;

    public required Node mapPanel;
    public required Node shopPanel;

    /// <summary>For each of the three pages: the page, the marker on its side button, and its heading.</summary>
    public required Node[] shopInternalPanels;
    public required Node[] sideButtons;
    public required Node[] PaneltopBtn;

    /// <summary>The hint about the hardware shop is due when this shop closes.</summary>
    public bool waitingForClose;

    /// <summary>Orders refused for lack of cash since the catalogue was opened.</summary>
    public int orderPressedTimes;

    protected override int Fee => DeliveryFee;

    private static PhoneManager phoneManager => UiManager.instance.phoneManager;

    public void Initialize()
    {
        UpdateOrderList();
        // False keeps the price of a whole box; true would divide it by the pieces in the box.
        Array.ForEach(cards, card => card.initializeData(false));
    }

    public void OpenShopPanel(int panelNumber)
    {
        // Puts each card's quantity back to 1 and checks its level lock again, as the player may
        // have risen a level since the last opening.
        Array.ForEach(cards, card => card.ResetCard(false));
        mapPanel.SetActive(panelNumber == MapPage);
        shopPanel.SetActive(panelNumber != MapPage);
        SetPanel();
        if (panelNumber == CataloguePage)
        {
            orderPressedTimes = 0;
        }

        Show(panelNumber);
        phoneManager.CloseBtnEnable(true);
    }

    /// <summary>
    /// The three arrays run in step, so the markers and headings need an entry for each page. A
    /// number that matches no page hides them all: MapPage is 3 and the pages are 0 to 2, so the
    /// map opens with no page showing.
    /// </summary>
    public void OpenInternalPanel(int panelNumber)
    {
        for (int i = 0; i < shopInternalPanels.Length; i++)
        {
            shopInternalPanels[i].SetActive(i == panelNumber);
            sideButtons[i].SetActive(i == panelNumber);
            PaneltopBtn[i].SetActive(i == panelNumber);
        }

        SoundsManager.Instance.PlayTap();
    }

    public void OpenDefaultPartiton() =>
        OpenPartition(TutorialManager.IsRunning ? Partition.resources : Partition.Furniture);

    /// <param name="outside">The player leaves the phone altogether, instead of going back to its apps.</param>
    public void CloseShopPanel(bool outside)
    {
        Hide(outside);
        if (!outside)
        {
            return;
        }

        phoneManager.CloseBtnEnable(false);
        ClosePanel();
        if (waitingForClose)
        {
            // Cleared before the call, because a walkthrough that is still running makes the call
            // set it again for a later close; clearing afterwards would lose the hint.
            waitingForClose = false;
            TutorialManager.Instance.ActiveHardwareShopTutorial();
        }
    }

    /// <summary>
    /// Closes the panel whichever way the player leaves, but touches neither the phone's close
    /// button nor a waiting hint.
    /// </summary>
    public void CloseShopPanelSimple(bool outside)
    {
        Hide(outside);
        ClosePanel();
    }

    public void LandScapeToPotrail() => phoneManager.LandscapeToPortraitTransition();

    public void DumpEmptyBoxes()
    {
        // The balance is tested first, so without enough coins no box is dumped, and the coins are
        // taken only if the dump reports success.
        if (DataManager.Instance.dealerData.playerData.userBitcoin >= DumpCost && BoxManager.instance.DumpAllBoxes())
        {
            UiManager.instance.DeductBitCoins(DumpCost);
        }
    }

    public void AdRewardedCoin() => UiManager.instance.OnClickCoinsReward();

    public void AdRewardedCash() => UiManager.instance.OnClickCashReward();

    protected override void CheckOut()
    {
        // Taken before the list is cleared, so that the charge and the day's figures use the total
        // of the order just placed.
        int total = amount;
        if (orderList.Exists(line => line.orderData.item.Type == ItemType.Packing_Station_Auto))
        {
            EventsTracker.Instance.TrackAutoPackingStationPurchased();
        }

        // Select is lazy and reads the lines only as they are walked, so the list must not be
        // cleared before this call.
        OrderSystemManager.instance.AddNewOrdersList(orderList.Select(line => line.orderData));
        ClearOrderList();
        UiManager.instance.DeductCash(total);
        DataManager.Instance.dealerData.dayStats.suppliesPurchasedAmount += total;
        CloseShopPanel(true);
        UiManager.instance.gameplayPanel.SetActive(true);
        SoundsManager.Instance.PlayPlayerSound(SoundType.OrderPlaced, HapticType.Light);
        EventsTracker.Instance.TrackShopPurchaseEvent(Shop_Type.mobile_Shop);
    }

    protected override void OnCashShort()
    {
        orderPressedTimes++;
        base.OnCashShort();
    }

    private void Show(int page)
    {
        Node.SetActive(true);
        UiManager.instance.gameplayPanel.SetActive(false);
        OpenInternalPanel(page);
    }
}
