namespace RoomNine.Game;

/// <summary>The whole saved game. A copy shares its lists with the record it was taken from.</summary>
public record struct DealerData()
{
    /// <summary>How many rows of the licence table are unlocked.</summary>
    public int latestLicenseIndex;

    public PlayerData playerData;
    public GameSettings gameSettings;
    public DayStats dayStats;
    public List<RoomDatum> roomsData = [];
    public List<OrderDatum> orderData = [];
    public List<BoxDatum> boxesData = [];

    // These three and weapons are the inventory of older saves: read into the pockets, and written empty.
    public List<Item> products = [];
    public List<Item> raw = [];
    public List<Item> equipments = [];

    public List<TrashData> trashData = [];
    public TutorialData tutorialData;
    public List<WeaponPlayerData> weaponData = [];
    public List<Item> weapons = [];
    public List<WeaponsReload> weaponReloadData = [];
    public PocketItems pocketItems = new();
    public List<DeadDropOrderDatum> DeadDroprderData = [];
    public BenchStorageData benchStorageData = new();
}
