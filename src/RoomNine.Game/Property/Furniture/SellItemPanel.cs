namespace RoomNine.Game;

/// <summary>Asks whether to sell the carried piece of furniture, and sells it.</summary>
public sealed class SellItemPanel : MainPanelHandler
{
    public required Label priceText;
    public required Image ItemIcon;

    private FurnitureMovement? curfurniture;
    private float itemPricing;

    private static UiManager Ui => UiManager.instance;

    public void ActiveSellPanel(FurnitureMovement piece)
    {
        curfurniture = piece;
        itemPricing = DataManager.Instance.GetItemSellingPrice(piece.item.Type);
        ItemIcon.Sprite = DataManager.Instance.GetObjectShopIcon(piece.item.Type, piece.item.Category);
        priceText.Text = $"${itemPricing}";
        Ui.furniturePlacePanee.Node.SetActive(false);
        Ui.gameplayPanel.SetActive(false);
        Node.SetActive(true);
        SetPanel();
    }

    /// <param name="Frombutton">The player thought better of it, and goes on carrying the piece.</param>
    public void ClosePanel(bool Frombutton)
    {
        curfurniture = null;
        Node.SetActive(false);
        Ui.gameplayPanel.SetActive(true);
        Ui.furniturePlacePanee.Node.SetActive(Frombutton);
        if (Frombutton)
        {
            Ui.furniturePlacePanee.SetPanel();
        }
        else
        {
            ClosePanel();
        }

        SoundsManager.Instance.PlayTap();
    }

    public void OnClickSellPanel()
    {
        FurnitureMovement? piece = curfurniture.OrNull();
        ClosePanel(false);
        if (piece is { isPicked: true })
        {
            Ui.AdCash((int)itemPricing, true);
            piece.DestroyFurniture();
        }
    }

    protected override void UpdateMe()
    {
        // The end of the day takes the piece out of the player's hands, and leaves nothing to sell.
        if (curfurniture is not { isPicked: true })
        {
            Node.SetActive(false);
        }
    }
}
