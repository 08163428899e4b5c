namespace RoomNine.Content;

/// <summary>Where everything of one property stands. Furniture spots are the middle of the piece's footprint.</summary>
public sealed record PropertyPlan
{
    /// <summary>The space between the walls, from the floor to the ceiling.</summary>
    public required Bounds Floor { get; init; }

    /// <summary>The middle of the threshold, half way through the wall, facing outdoors.</summary>
    public required Spot Door { get; init; }

    /// <summary>
    /// The two curtained windows: on the floor under each one's middle, at the wall, facing the room.
    /// </summary>
    public required IReadOnlyList<Spot> Windows { get; init; }

    /// <summary>Further windows, which have no curtains.</summary>
    public IReadOnlyList<Spot> BareWindows { get; init; } = [];

    public required Spot Sink { get; init; }

    public required Spot Cabinet { get; init; }

    public required Spot Bed { get; init; }

    public required Spot Tv { get; init; }

    public required Spot Lamp { get; init; }

    public required Spot Rack { get; init; }

    public required Spot Tent { get; init; }

    public required Spot Station { get; init; }

    public required Spot Bin { get; init; }

    /// <summary>On the floor under the telephone, at the wall, facing the room.</summary>
    public required Spot Telephone { get; init; }

    public required IReadOnlyList<Spot> DeliveryPoints { get; init; }

    /// <summary>Where the player wakes up.</summary>
    public required Spot PlayerPoint { get; init; }

    public required Vector3 LookPoint { get; init; }

    public required Spot DeadDrop { get; init; }

    public Spot? ForSaleBoard { get; init; }

    public Bounds SafeArea => Floor;
}
