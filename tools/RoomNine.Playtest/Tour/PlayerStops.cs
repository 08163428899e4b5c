namespace RoomNine.Playtest;

/// <summary>The controls, the hand, the slot panels and the furniture.</summary>
public sealed class PlayerStops : ITourStops
{
    public string Name => "player";

    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    private static RoomManager Motel => GameManager.Instance.rooms[0];

    public void Visit(Photographer p)
    {
        using GameSession game = GameSession.Playing(FillPockets);
        ScriptedPlayer player = game.Player;
        player.Select(Motel.racks[0].Node);
        Shoot("controls");
        foreach (Key key in (Key[])[Key.Digit1, Key.Digit2, Key.Digit3])
        {
            player.Press(key);
            Shoot($"hand-{key - Key.Digit1 + 1}");
        }

        player.Use(Motel.racks[0].Node);
        Shoot("rack");
        player.Drag(Slots.pocketManager.GetRectTransform(0), Slots.rackInteraction.pockets[3].Rect);
        Shoot("quantity");
        player.Click("Quantity/Move");
        player.CloseSlots();

        player.Use(Motel.packagingStations[0].Node);
        game.Run(1);
        player.MoveStack(Slots.pocketManager.playerPockets[2], Slots.packingStationInteraction.drugPocket);
        Shoot("packing");
        player.Click("Leave station");

        player.Lift(Motel.racks[0].Node);
        player.CarryTo(TownPlan.Motel.Tv.Position, TownPlan.Motel.PlayerPoint.Position);
        Shoot("ghost-blocked");
        player.CarryTo(TownPlan.Motel.Floor.Center.Flat + Vector3.Forward, TownPlan.Motel.Door.Position);
        Shoot("ghost-fits");
        player.Click("Placement/Sell");
        Shoot("sell");
        player.Press(Key.Escape);
        player.Click("Placement/Cancel");

        player.Use(Motel.curtain1.Node);
        Shoot("curtains");
        player.Use(Motel.roomDecors.OfType<Lamp>().First().Node);
        Shoot("lamp");
        player.Use(Motel.Node.GetInChildren<SlidingDoor>()!.Node);
        Shoot("cabinet");

        player.Use(Motel.DeadDropHandler.Node);
        Shoot("dead-drop");
        player.CloseSlots();
        player.Use(UiManager.instance.HardwareShopHandler.storageBenchHandler1.Node);
        player.MoveStack(Slots.pocketManager.playerPockets[0], Slots.storageInteraction.pockets[0]);
        Shoot("bench");
        player.CloseSlots();

        player.Use(game.Scene.Root.Find("For-sale board")!);
        Shoot("house-for-sale");
        player.Click("HouseSale/Buy");
        player.WalkTo(TownPlan.House.PlayerPoint.Position);
        player.LookAt(TownPlan.House.LookPoint);
        Shoot("house");

        void Shoot(string name)
        {
            game.Run(0.5f);
            p.Shoot(name, game.Scene);
        }
    }

    private static void FillPockets(ref DealerData data)
    {
        data.playerData.userLevel = 3;
        data.playerData.userCash = 3500;
        data.pocketItems.items =
        [
            new(ItemType.soil_normal, CategoryType.soil, 12),
            new(ItemType.waterCan, CategoryType.equipment, 7),
            new(ItemType.drug1, CategoryType.raw_Drug, 8),
            new(ItemType.drug2, CategoryType.seed, 2),
            new(ItemType.Pistol, CategoryType.Weapons, 0),
            Item.None,
        ];
        data.roomsData[0].deadDropData.deadDropPockets.Add(new Item(ItemType.drug1, CategoryType.seed, 4));
        data.weaponReloadData.Add(new WeaponsReload
        {
            weapon = ItemType.Pistol,
            pocketIndex = 4,
            durationInSec = 65,
            totolTime = 90,
            startTime = TickText.Of(new ManualTime().GetLocalNow().DateTime),
        });
    }
}
