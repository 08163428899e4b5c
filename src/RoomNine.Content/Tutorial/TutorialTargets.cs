namespace RoomNine.Content;

/// <summary>The controls and places, built by other features, that the tutorial switches and points at.</summary>
public sealed record TutorialTargets
{
    /// <summary>The group of all the on-screen controls.</summary>
    public required Node Controls { get; init; }

    public required Widget Stick { get; init; }

    public required Node LookArea { get; init; }

    /// <summary>The group that holds the action button.</summary>
    public required Node ActionButtons { get; init; }

    /// <summary>The group that holds the jump and sprint buttons.</summary>
    public required Node MovementButtons { get; init; }

    public required Widget ActionButton { get; init; }

    public required Widget PutAwayButton { get; init; }

    public required Widget PhoneButton { get; init; }

    public required Node PocketBar { get; init; }

    public required Widget DeadDropCloseButton { get; init; }

    public required Button ShopAppButton { get; init; }

    public required Widget SupplierAppButton { get; init; }

    public required Node MotelDoor { get; init; }

    public required Node MotelSink { get; init; }

    public required Node HardwareShopDoor { get; init; }

    public required Node HardwareShopCounter { get; init; }

    public required Node GunShopCounter { get; init; }

    public required Node ForSaleBoard { get; init; }

    public required DoorController HouseDoor { get; init; }

    public required Node HouseDeadDrop { get; init; }
}
