namespace RoomNine.Game;

/// <summary>The hub of the scene: it holds the two properties, and knows in which one the player lives.</summary>
public sealed class GameManager : Component, ISingleton
{
    /// <summary>The motel room lies north of this line, the house south of it.</summary>
    private const float PropertyBorderZ = 86.5f;

    /// <summary>The motel room, then the house.</summary>
    public required RoomManager[] rooms;

    /// <summary>Active only while furniture is being placed.</summary>
    public required Node placementEnvCollider;

    public required Node playerController;
    public required TutorialManager tutorialManager;
    public required EnviormentManger EnvManager;
    public required PoliceBustingManager policeBusting;
    public required MapHandler maphandler;
    public required ItemSpawnManager itemSpawnManager;
    public required OstrelBootstrap player;
    public ResponseProbability probability = new(10);
    public List<ItemType> unlockedDrugs = [];

    /// <summary>The crate whose furniture is being placed.</summary>
    public Box? furnitureBox;

    /// <summary>The property that a lifted piece of furniture came from.</summary>
    public RoomManager? pickedRoom;

    private int pointIndex;
    private bool splashEnded;

    public static GameManager Instance => Scene.Current.Get<GameManager>();

    public static bool SplashEnded
    {
        get => Instance.splashEnded;
        set => Instance.splashEnded = value;
    }

    /// <summary>Where the player lives: deliveries and the bed are here.</summary>
    public RoomManager currentRoom
    {
        get => field ?? Motel;
        private set;
    }

    private RoomManager Motel => rooms[0];

    private RoomManager House => rooms[1];

    /// <summary>Whether the item lies wholly inside the viewport.</summary>
    public bool IsVisible(Widget item, Widget viewport) => viewport.ScreenRect.Contains(item.ScreenRect);

    public void NewHousePurchased()
    {
        currentRoom.roomData.latestPurchase = false;
        House.OnPurchase();
        MoveInto(House);
        EventsTracker.Instance.NewHousePurchased();
    }

    /// <summary>Hands out the current property's delivery points in turn.</summary>
    public Node GetDeliveryPos()
    {
        pointIndex = pointIndex + 1 < currentRoom.deliverPts.Length ? pointIndex + 1 : 0;
        return currentRoom.deliverPts[pointIndex];
    }

    public void InstantiateFurniture(ItemType type, Box? box)
    {
        furnitureBox = box;
        if (DataManager.Instance.GetFurniture(type) is { } template)
        {
            PlayerControllerTarn.Instance.NewFurnitureInstantiated(Scene.Spawn(template), box);
        }
    }

    public void EnablePlacement()
    {
        Array.ForEach(rooms, room => room.EnablePlacementColliders());
        placementEnvCollider.SetActive(true);
    }

    public void DisablePlacement()
    {
        Array.ForEach(rooms, room => room.DisablePlacementColliders());
        placementEnvCollider.SetActive(false);
    }

    public void FurniturePickedRoom(float zPos) => pickedRoom = zPos > PropertyBorderZ ? Motel : House;

    public void RemoveItemFromcurrentRoom(FurnitureMovement furniture)
    {
        pickedRoom?.RemoveItem(furniture);
        DisablePlacement();
    }

    public void PlacePlayerNearBed(bool showUi)
    {
        UiManager.instance.gameplayPanel.ResetInput();
        PlayerControllerTarn.Instance.ChangePlayerPos(
            currentRoom.playerPoint, true, true, currentRoom.lookPoint, showUi);
    }

    protected override void OnStart()
    {
        DataManager.Instance.OnDataLoad += OnDataLoad;
        UiManager.instance.timeSystem.OnDayStart += policeBusting.ClearWantedLevel;
    }

    private void OnDataLoad()
    {
        DataManager data = DataManager.Instance;
        player.OnDataLoaded();
        foreach (RoomManager room in rooms)
        {
            // A room that the save does not know keeps what the scene built for it.
            int index = data.dealerData.roomsData.FindIndex(record => record.Type == room.roomData.Type);
            if (index < 0)
            {
                continue;
            }

            RoomDatum saved = data.dealerData.roomsData[index];
            if (saved.latestPurchase)
            {
                MoveInto(room);
            }

            room.SetRoomData(saved);
        }

        LicenseDatumRecord[] licences = data.Data.economyData.drugLicensesData.records;
        unlockedDrugs.AddRange(licences.Take(data.dealerData.latestLicenseIndex).Select(licence => licence.item));
        PlayerControllerTarn.Instance.handItemHandler.weaponHandler.WeaponInHand();
    }

    private void MoveInto(RoomManager room)
    {
        currentRoom = room;
        if (room == House)
        {
            maphandler.EnableBangalowPinLocation();
        }
    }
}
