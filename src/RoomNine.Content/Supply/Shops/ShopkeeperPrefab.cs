namespace RoomNine.Content;

/// <summary>The keeper of the hardware shop, who opens its catalogue.</summary>
public static class ShopkeeperPrefab
{
    // He is reached across his counter, so what can be looked at takes in the air above it.
    private static readonly Vector3 Reach = new(1.8f, 2, 1.6f);

    public static Node Build(HardwareShopHandler shop)
    {
        Node node = Figure.Standing("Shopkeeper", Cast.HardwareKeeper, TownPlan.HardwareShop.Keeper, Gestures.Idle);
        node.Add(new BoxCollider { Size = Reach, Center = new Vector3(0, Reach.Y / 2, 0.55f) });
        node.Add(new RoomMouseDownInteraction());
        node.MakeSelectable(InteractionType.HardwareShop).Does(shop.SetPanel, shop.ShowPrompt);
        return node;
    }
}
