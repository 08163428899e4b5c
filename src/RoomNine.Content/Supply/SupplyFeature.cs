/*
 * Builds the supply chain's world objects and screens, joins them to the stage and returns the
 * ones that other features need. The order follows what each piece is built from: the cards come
 * before the order manager, the map before the phone shop that contains it, and the hardware shop
 * before its keeper.
 */
namespace RoomNine.Content;

/// <summary>How goods reach the player: the phone and the hardware shop, the orders, and the boxes.</summary>
public static class SupplyFeature
{
    public static SupplyParts Build(
        Stage stage, StorageBenchHandler firstBench, StorageBenchHandler secondBench, DoorController shopDoor)
    {
        OrderCardHandler shopCard = OrderCards.BuildForShop();
        DeadDropCardHandler supplierCard = OrderCards.BuildForSupplier();

        // Above the area that turns the view, and below every panel. Hiding the HUD must not stop their clocks.
        stage.Panels.Add(OrderCards.Stack(shopCard.Node, supplierCard.Node)).SiblingIndex = 0;
        Node supply = stage.World.Add(new Node("Supply"));
        // The manager drives the same two cards that were just stacked on the panels.
        supply.Add(new OrderSystemManager { orderHandler = shopCard, deadDropOrderHandler = supplierCard });
        supply.Add(new BoxManager { BoxesRef = BoxPrefab.Templates() });
        supply.Add(WallPhonePrefab.Build(TownPlan.Motel).Node);
        supply.Add(WallPhonePrefab.Build(TownPlan.House).Node);

        MapHandler map = TownMapView.Build();
        ShopHandler shop = PhoneShopScreen.Build(map.Node);
        SupplierApp supplierApp = SupplierScreen.Build();
        // Held in a variable because its two app buttons are handed out at the end, after the
        // phone has been built around it.
        var home = new PhoneHome();
        PhoneManager phone = PhoneScreen.Build(home, supplierApp, shop);
        HardwareShopHandler hardwareShop = HardwareShopScreen.Build(firstBench, secondBench, shopDoor);
        DeliveryPanelHandler deliveryList = DeliveryListScreen.Build();
        // The map is absent here because it already sits inside the phone's shop.
        stage.Panels.With(deliveryList.Node, phone.Node, hardwareShop.Node);

        return new SupplyParts
        {
            Phone = phone,
            SupplierApp = supplierApp,
            Shop = shop,
            Map = map,
            HardwareShop = hardwareShop,
            DeliveryList = deliveryList,
            Shopkeeper = supply.Add(ShopkeeperPrefab.Build(hardwareShop)),
            ShopAppButton = home.ShopApp,
            SupplierAppButton = home.SupplierApp,
        };
    }
}
