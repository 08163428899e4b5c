namespace RoomNine.Content;

/// <summary>What the hubs and the tutorial need of the supply chain.</summary>
public sealed record SupplyParts
{
    public required PhoneManager Phone { get; init; }

    public required SupplierApp SupplierApp { get; init; }

    public required ShopHandler Shop { get; init; }

    public required MapHandler Map { get; init; }

    public required HardwareShopHandler HardwareShop { get; init; }

    public required DeliveryPanelHandler DeliveryList { get; init; }

    public required Node Shopkeeper { get; init; }

    /// <summary>While it is disabled, so are the other apps that lead into the shop.</summary>
    public required Button ShopAppButton { get; init; }

    public required Button SupplierAppButton { get; init; }
}
