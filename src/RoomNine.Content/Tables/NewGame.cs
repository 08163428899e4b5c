namespace RoomNine.Content;

/// <summary>The save that a first launch starts from: a furnished motel room, and the means for a first crop.</summary>
public static class NewGame
{
    /// <summary>
    /// The walkthrough's seed costs 30, and the most soil that can be bought in its one purchase 100.
    /// </summary>
    private const int Cash = 150;

    private const int Coins = 15;
    private const int Pockets = 6;
    private const int PackingBags = 10;

    /// <summary>A record of its own each time, because a running game changes its lists in place.</summary>
    public static DealerData Create() => new()
    {
        latestLicenseIndex = 1,
        playerData = new PlayerData { userLevel = 1, userCash = Cash, userBitcoin = Coins },
        gameSettings = new GameSettings
        {
            soundVolume = 0.8f,
            musicVolume = 0.6f,
            cameraSensitivity = 0.5f,
            resolution = 1,
            fpsLimit = 1,
            shadows = true,
            hapticsActive = true,
        },
        dayStats = new DayStats { count = 1, hours = 9 },
        tutorialData = new TutorialData { IsTutorial = true, TutorialState = TutorialState.language },
        roomsData = [MotelRoom(), Furnished(RoomType.city1, TownPlan.House, ItemType.mediumRack, new Shelf[8])],
        pocketItems = new PocketItems { totalPockets = Pockets, items = [.. new Item[Pockets]] },
    };

    private static RoomDatum MotelRoom()
    {
        // The can is all but empty, because the walkthrough sends the player to the sink with it.
        Shelf[] shelves =
        [
            ShelfOf(new Item(ItemType.waterCan, CategoryType.equipment, 1)),
            ShelfOf(new Item(ItemType.cutter_Normal, CategoryType.equipment, 1)),
            ShelfOf(new Item(ItemType.pcking_Bag, CategoryType.bag, PackingBags)),
            default,
        ];
        RoomDatum room = Furnished(RoomType.motel, TownPlan.Motel, ItemType.smallRack, shelves);

        // No step of the walkthrough fetches bags, so the first ones lie on the station.
        room.packingStationData[0] = room.packingStationData[0] with { bagCount = PackingBags };
        return room with { purchased = true, latestPurchase = true };
    }

    private static RoomDatum Furnished(RoomType type, PropertyPlan plan, ItemType rack, Shelf[] shelves) => new()
    {
        Type = type,
        isCurtain1Opened = true,
        isCurtain2Opened = true,
        racksData = [new RackDatum { racktype = rack, shelves = shelves, transformData = At(plan.Rack) }],
        packingStationData = [new PackingStation { transformData = At(plan.Station) }],
        growTentsData = [new GrowTent { transformData = At(plan.Tent) }],
        roomDecor =
        [
            new Decoration { type = ItemType.bed, transformData = At(plan.Bed) },
            new Decoration { type = ItemType.Lamp, transformData = At(plan.Lamp) },
            new Decoration { type = ItemType.tvTable, transformData = At(plan.Tv) },
            new Decoration { type = ItemType.dust_Bin, transformData = At(plan.Bin) },
        ],
    };

    private static Shelf ShelfOf(Item item) =>
        new() { item = item, gridType = GameTables.Data.shelfGrids.First(row => row.item == item.Type).shelfGridType };

    private static TransformData At(Spot spot) => new(spot.Position, new Vector3(0, spot.Yaw, 0), Vector3.One);
}
