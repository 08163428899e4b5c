/*
 * Wraps a Catalogue in a dialog for the hardware shop and connects it to a HardwareShopHandler.
 * The catalogue is created first, its parts are handed to the handler, and Bind then joins the
 * two. The benches and the door are passed straight through to the handler.
 */
namespace RoomNine.Content;

/// <summary>What the hardware shop sells over its counter.</summary>
public static class HardwareShopScreen
{
    public static HardwareShopHandler Build(
        StorageBenchHandler firstBench, StorageBenchHandler secondBench, DoorController door)
    {
        // The size is the catalogue page plus margins, 1614 by 936. The close action finds the
        // handler through UiManager when it runs, because the handler does not exist yet at this
        // point.
        var dialog = new Dialog(
            "HardwareShop",
            "Supply_HardwareShop",
            Catalogue.PageSize.X + 64,
            Catalogue.PageSize.Y + 152,
            () => UiManager.instance.HardwareShopHandler.CloseShopPanel(true));
        dialog.Title.Sized(900, 70).Aligned(Align.Left).At(Anchor.TopLeft, 42, -18);
        dialog.Panel.Add(WalletView.Build().At(Anchor.TopRight, -124, -22));

        // These are only delivered: a bin cannot be taken out of a pocket, and a can's count is its litres.
        IEnumerable<Item> stock =
            Products.InShops.Where(item => item.Type is not (ItemType.dust_Bin or ItemType.waterCan));
        Catalogue catalogue = dialog.Body.Add(new Catalogue(stock, "UI_Buy", fee: 0));
        // Single throws unless exactly one card sells soil_normal, so that item has to stay in the
        // stock above.
        HardwareShopHandler shop = dialog.Add(new HardwareShopHandler
        {
            type = PanelType.HardwareShop,
            cards = catalogue.Cards,
            orderSection = catalogue.Section,
            cartParent = catalogue.Lines,
            orderInfo = ProductCard.BuildLine,
            grandTotal = catalogue.Total,
            storageBenchHandler1 = firstBench,
            storageBenchHandler2 = secondBench,
            door = door,
            needItems = catalogue.Cards.Single(card => card.item.Type == ItemType.soil_normal),
            partitionHands = catalogue.DepartmentHands,
            orderHand = catalogue.BuyHand,
        });
        catalogue.Bind(shop);
        return shop;
    }
}
