namespace RoomNine.Content;

/// <summary>What the hubs, the shops and the tutorial need of the places that can be entered.</summary>
public sealed record PropertyParts
{
    public required Premises Motel { get; init; }

    public required Premises House { get; init; }

    public required DoorController HardwareShopDoor { get; init; }

    public required StorageBenchHandler[] Benches { get; init; }

    public required PurchaseProperty PurchasePanel { get; init; }

    public required Node ForSaleBoard { get; init; }

    /// <summary>The space that both front doors swing through, where no furniture may stand.</summary>
    public required Node Doorways { get; init; }
}
