namespace RoomNine.Content;

/// <summary>
/// Where everything in the town is, in metres: x runs east and z north, and all ground is at height 0.
/// The models, the colliders, the navigation mesh and the map are all made from these tables.
/// </summary>
public static partial class TownPlan
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    // The centre lines of the streets.
    public const float MillStreet = 19.6f;
    public const float MainStreet = 57.6f;
    public const float ElmStreet = 95.6f;
    public const float HallStreet = 28;
    public const float MarketStreet = 64;
    public const float HeronStreet = 108;

    // Distances from a street's centre line.
    public const float ToKerb = 4;
    public const float ToFootpath = 6.2f;
    public const float ToFrontage = 8;

    // Of the buildings that can be entered.
    public const float WallThickness = 0.3f;
    public const float DoorWidth = 1.1f;
    public const float DoorHeight = 2.2f;
    public const float WindowWidth = 1.6f;
    public const float WindowHeight = 1.2f;
    public const float WindowSill = 1;

    /// <summary>The square that the map shows, in x and z.</summary>
    public static Rect MapArea { get; } = Area(-12.4f, 3, 127.6f, 143);

    public static Spot PlayerStart { get; } = new(57.6f, 125.5f, South);

    public static PropertyPlan Motel { get; } = new()
    {
        Floor = Room(53.1f, 129.3f, 62.1f, 136.8f, height: 3.2f),
        Door = new(57.6f, 129.15f, South),
        Windows = [new(54.9f, 129.3f, North), new(60.3f, 129.3f, North)],
        Sink = new(53.6f, 136.5f, South),
        Cabinet = new(53.35f, 134.55f, East),
        Tent = new(56.1f, 136, South),
        Station = new(58.6f, 136.25f, South),
        Rack = new(60.9f, 136.4f, South),
        Bed = new(54.3f, 132.4f, East),
        Lamp = new(53.55f, 131, East),
        Tv = new(61.7f, 132.4f, West),
        Bin = new(61.65f, 130.6f, West),
        Telephone = new(53.1f, 133.55f, East),
        PlayerPoint = new(56.6f, 131.6f, North),
        LookPoint = new(57.2f, 1.3f, 136),
        DeliveryPoints =
            [new(59.6f, 127.7f), new(55.6f, 127.7f), new(60.8f, 127.7f), new(54.4f, 127.7f), new(60.2f, 126.5f)],
        DeadDrop = new(45, 117.35f, North),
    };

    public static PropertyPlan House { get; } = new()
    {
        Floor = Room(30.6f, 39.5f, 42, 52.5f, height: 3.3f),
        Door = new(42.15f, 46, East),
        Windows = [new(42, 42.4f, West), new(42, 49.6f, West)],
        BareWindows = [new(33, 39.5f, North), new(32.6f, 52.5f, South)],
        Sink = new(30.9f, 41, East),
        Cabinet = new(33, 52.25f, South),
        Tent = new(31.4f, 43.4f, East),
        Station = new(31.15f, 46, East),
        Rack = new(31, 48.6f, East),
        Bed = new(38.2f, 51.3f, South),
        Lamp = new(39.6f, 52.05f, South),
        Tv = new(38.2f, 39.9f, North),
        Bin = new(41.2f, 40, North),
        Telephone = new(42, 43.8f, West),
        PlayerPoint = new(38.2f, 48.6f, West),
        LookPoint = new(31.4f, 1.3f, 45),
        DeliveryPoints = [new(43.6f, 44), new(43.6f, 48), new(43.6f, 42.8f), new(43.6f, 49.2f), new(44.8f, 43.4f)],
        DeadDrop = new(46, 51.4f, South),
        ForSaleBoard = new(49, 48.8f, East),
    };

    public static ShopPlan HardwareShop { get; } = new(
        Room(38.9f, 72.3f, 49.3f, 82.7f, height: 3.5f),
        Door: new(49.45f, 77.83f, East),
        Counter: new(45.9f, 75.5f, East),
        Keeper: new(44.944f, 75.9f, East));

    /// <summary>Open to the street across its whole front: it has no door leaf.</summary>
    public static ShopPlan GunShop { get; } = new(
        Room(78.6f, 72, 85.6f, 77.6f, height: 3.1f),
        Door: new(82.1f, 72, South),
        Counter: new(82.1f, 75.2f, South),
        Keeper: new(82.1f, 76.2f, South));

    public static Spot Recycler { get; } = new(19.6f, 124.5f, South);

    public static IReadOnlyList<Spot> StorageBenches { get; } = [new(50.15f, 75, East), new(50.15f, 80.6f, East)];

    public static IReadOnlyList<Spot> StreetBins { get; } =
    [
        new(68.2f, 117.2f, North), new(52.9f, 93.5f, West), new(62.3f, 74.5f, East), new(52.9f, 53.5f, West),
        new(73.5f, 47.9f, South), new(24.3f, 80, East), new(90.9f, 92, West), new(43, 32.7f, North),
    ];

    public static WaypointGraph Waypoints { get; }

    /// <summary>Its one neighbour is <see cref="BruceAtDeadDrop"/>.</summary>
    public static Waypoint BruceStand { get; }

    public static Waypoint BruceAtDeadDrop { get; }

    /// <summary>On Bruce's way to the dead drop, where he is put when he lags behind.</summary>
    public static Spot BruceMidpoint { get; } = new(46.5f, 118.65f, West);

    /// <summary>Where the player stands after emptying the dead drop for the first time: in sight of the hardware shop.</summary>
    public static Spot AfterDeadDrop { get; } = new(MainStreet, 117.5f, South);

    public static Waypoint FirstCustomer { get; }

    public static Waypoint SecondCustomer { get; }

    // Runs after the tables of every file of this class have been filled.
    static TownPlan()
    {
        Buildings = ListBuildings();
        Waypoints = new WaypointGraph(
            [MillStreet + ToFootpath, MainStreet - ToFootpath, MainStreet + ToFootpath, ElmStreet - ToFootpath],
            [
                HallStreet + ToFootpath, MarketStreet - ToFootpath, MarketStreet + ToFootpath,
                HeronStreet - ToFootpath, HeronStreet + ToFootpath,
            ],
            Buildings.Where(building => building.Interior is null).Select(building => building.Door));
        Waypoints.Favour(point => MathF.Abs(point.X - MainStreet) < ToFrontage);

        Waypoint StartAt(Spot spot) => Waypoints.AddStart(spot, Waypoints.NearestWalkable(spot.Position));
        FirstCustomer = StartAt(new Spot(61, 117.6f, 300));
        SecondCustomer = StartAt(new Spot(59.6f, 121, 340));
        BruceAtDeadDrop = Waypoints.AddStart(new Spot(43.4f, 118.7f, East), FirstCustomer);
        BruceStand = Waypoints.AddStart(new Spot(53.6f, 118.5f, 30), BruceAtDeadDrop);
        Waypoints.AddHideout(LaundryDoor, BruceAtDeadDrop);
    }

    /// <summary>The side door on the motel's forecourt through which Bruce leaves.</summary>
    public static Spot LaundryDoor => new(35.6f, 119, East);

    private static Rect Area(float west, float south, float east, float north) =>
        new(new Vector2(west, south), new Vector2(east, north));

    private static Bounds Room(float west, float south, float east, float north, float height) =>
        new(new Vector3(west, 0, south), new Vector3(east, height, north));
}
