/*
 * Assembles the game on one Stage. Build makes the scene current, loads its texts and runs the
 * constructor, which builds the features one after another and keeps their parts in fields. Open
 * then hands those parts to three managers, DataManager, UiManager and GameManager, and opens the
 * stage. Screens reach one another through the managers, so a part that is left out of
 * MakeUiManager or MakeGameManager stays unknown to them. Prepare is optional and may run ahead of
 * all this to save time.
 */
using System.Runtime.CompilerServices;

namespace RoomNine.Content;

/// <summary>Puts the whole game together. The window, the tests and the scripted player all start here.</summary>
public sealed class GameScene
{
    private readonly Stage stage = new();
    /// <summary>
    /// These fields are filled in the constructor and read later by the methods that make the
    /// managers. A method that reads one during construction must come after the line that sets it.
    /// </summary>
    private readonly TownParts town;
    private readonly PropertyParts property;
    private readonly StreetParts street;
    private readonly WeaponsParts weapons;
    private readonly ItemSpawnManager loot;
    private readonly PlayerParts player;
    private readonly SinkPanel sink;
    private readonly SupplyParts supply;
    private readonly CoreParts core;
    private readonly TutorialParts tutorial;

    // Within a layer of the screen, what is built later lies on top.
    private GameScene(GameServices services)
    {
        MonetizationFeature.Build(stage, services);
        town = TownFeature.Build(stage.World);
        property = PropertyFeature.Build(stage);
        street = StreetFeature.Build(stage);
        loot = TrashFeature.Build(stage);
        // The rig is made before the weapons and the player because both are built on it, and the
        // player also needs the weapons' handler and the customers' pockets from the street.
        var rig = new PlayerRig(stage);
        weapons = WeaponsFeature.Build(stage, rig);
        player = PlayerFeature.Build(stage, rig, weapons.Handler, weapons.ReloadInfo, street.CustomerPockets);
        sink = SinkPanel.Build(stage);
        // The supply feature takes the first two benches by position, so the property feature must
        // supply at least two, in a fixed order.
        supply = SupplyFeature.Build(stage, property.Benches[0], property.Benches[1], property.HardwareShopDoor);
        core = CoreFeature.Build(stage, services.Links);
        // The tutorial comes last because FindTutorialTargets reads the player, supply, property
        // and weapons fields. Called any earlier, it would meet a field that is still null.
        tutorial = TutorialFeature.Build(stage, FindTutorialTargets());
    }

    /// <summary>
    /// Starts making, in the background, what building the scene would otherwise stop to make: the tables, the texts,
    /// the typefaces, the hands and the town. A program that calls it first has all this made while its window opens.
    /// </summary>
    public static void Prepare()
    {
        // The town's ground plan comes first: its scene waits for it longest.
        TownScenery.Prepare();
        // Reading the value is enough to have it made. The tasks are not awaited, so nothing here
        // waits for them or reports their failure.
        _ = Task.Run(() => GameTables.Data);
        _ = Task.Run(Translations.Prepare);
        // The loop variable is new in each round, so each task loads its own typeface.
        foreach (Font font in (Font[])[Font.Regular, Font.Medium, Font.SemiBold, Font.Bold])
        {
            _ = Task.Run(() => font.Typeface);
        }

        // Running a class constructor fills the static fields of the class. The runtime does this
        // once per class, and code that needs the class meanwhile waits for it to finish.
        _ = Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(HeldMelee).TypeHandle));
        _ = Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(HeldGun).TypeHandle));
    }

    /// <summary>
    /// The texts are loaded before the constructor runs, because the features create labels from
    /// terms as they are built.
    /// </summary>
    public static void Build(Scene scene, GameServices services)
    {
        scene.MakeCurrent();
        Translations.LoadInto(scene.Localization);
        new GameScene(services).Open();
    }

    /// <summary>
    /// The DataIO joins the hubs node while the initialiser runs, which is before the DataManager
    /// itself is added there.
    /// </summary>
    private static DataManager MakeDataManager(Node hubs) => new()
    {
        dataReader = hubs.Add(new DataIO { newGameData = NewGame.Create() }),
        Data = GameTables.Data,
        Furnitures = FurnitureTemplates.All,
        shelfGrids = ShelfGrids.Templates,
        boxGrids = BoxGrids.Templates,
    };

    /// <summary>
    /// The component goes on the parent, so it stays active when the light's own node is switched
    /// off. A light without a parent would fail here.
    /// </summary>
    private static StreetLight Switch(Node light) => light.Parent!.Add(new StreetLight { Light = light });

    private void Open()
    {
        Node hubs = stage.World.Add(new Node("Hubs"));

        // Whoever starts first hears first that the save has loaded, and hears last of the pause that writes it.
        Component[] firstToStart = [MakeDataManager(hubs), MakeUiManager(), MakeGameManager(hubs)];
        // With three components the orders are -3, -2 and -1, so the data manager starts first,
        // then the UI manager, then the game manager. Reordering the array changes who starts
        // first.
        for (int i = 0; i < firstToStart.Length; i++)
        {
            hubs.Add(firstToStart[i]).StartOrder = i - firstToStart.Length;
        }

        // This walks the finished canvas, so it has to follow the building of the features, and it
        // comes before the stage opens.
        AdvertButtons.EquipAll(stage.Canvas);
        stage.Open();
    }

    /// <summary>
    /// Collects the controls and places that the tutorial can point at. It only reads parts that
    /// are already built and creates nothing besides the holder.
    /// </summary>
    private TutorialTargets FindTutorialTargets() => new()
    {
        Controls = player.Hud.Panel,
        Stick = player.Hud.Stick,
        LookArea = player.Hud.LookArea,
        ActionButtons = player.Hud.ActionButtons,
        MovementButtons = player.Hud.MovementButtons,
        ActionButton = player.Hud.ActionButton,
        PutAwayButton = player.Hud.PutAwayButton,
        PhoneButton = player.Hud.PhoneButton,
        PocketBar = player.Slots.pocketManager.Node,
        DeadDropCloseButton = player.HolderCloseButton,
        ShopAppButton = supply.ShopAppButton,
        SupplierAppButton = supply.SupplierAppButton,
        MotelDoor = property.Motel.Door.Node,
        MotelSink = property.Motel.Sink,
        HardwareShopDoor = property.HardwareShopDoor.Node,
        HardwareShopCounter = supply.Shopkeeper,
        GunShopCounter = weapons.GunShopCounter,
        ForSaleBoard = property.ForSaleBoard,
        HouseDoor = property.House.Door,
        HouseDeadDrop = property.House.Room.DeadDropHandler.Node,
    };

    /// <summary>
    /// Making this manager also changes the scene: Select(Switch) adds a StreetLight beside each
    /// lamp of the town, so a second call would add them twice. In rooms the motel comes first and
    /// the house second.
    /// </summary>
    private GameManager MakeGameManager(Node hubs) => new()
    {
        rooms = [property.Motel.Room, property.House.Room],
        placementEnvCollider = property.Doorways,
        playerController = player.Controller.Node,
        player = player.LookRig,
        tutorialManager = tutorial.Manager,
        EnvManager = hubs.Add(new EnviormentManger { streetLight = [.. town.Lamps.Select(Switch)] }),
        policeBusting = street.PoliceBusting,
        maphandler = supply.Map,
        itemSpawnManager = loot,
    };

    /// <summary>
    /// The screens' callbacks look up their handlers in these fields, as the day's summary does
    /// with dayStatsHandler, so the fields must be set before a player can press anything. Open
    /// does this before it opens the stage.
    /// </summary>
    private UiManager MakeUiManager() => new()
    {
        promptHandler = core.Prompts,
        settingbtn = [core.SettingsButton],
        gameNotRunPanel = core.DeviceNotSupported,
        dayStatsHandler = core.DayStats,
        expHandler = core.Experience,
        timeSystem = core.Clock,
        endDayButton = core.EndDayButton,
        endDayTutorial = core.EndDayHint,
        playerPos = core.PlayerStart,
        productInfo = core.ProductInfo,
        currencyDisplay = core.Currency,
        levelUpHandler = core.LevelUp,
        LanguageHandler = core.Language,
        dailyReward = core.DailyReward,
        rateUsPanel = core.Rating,
        fadeInOut = core.Fade,
        topUpPopUp = core.TopUp.Panel,
        cashPopUP = core.TopUp.CashPage,
        coinPopUP = core.TopUp.CoinPage,
        settingsHandler = core.Settings,

        slotsManager = player.Slots,
        gameplayPanel = player.Hud.Input,
        phoneBtn = player.Hud.PhoneButton,
        MouseLook = player.Hud.LookArea,
        furniturePlacePanee = player.PlacementPanel,
        furnitureSellButton = player.SellButton,
        SellPanelhandler = player.SellPanel,
        purchaseProperty = property.PurchasePanel,

        sinkPanel = sink.Panel,
        sinkFillingCancelBtn = sink.CancelButton,
        phoneManager = supply.Phone,
        deliveryPanelHandler = supply.DeliveryList,
        shopHandler = supply.Shop,
        HardwareShopHandler = supply.HardwareShop,
        supplierApp = supply.SupplierApp,

        dealingPanelManager = street.DealingPanel,
        gunShopHandler = weapons.GunShop,
        weaponPopupHandler = weapons.Popup,
        Tutorialpanel = tutorial.Panel,
    };
}
