/*
 * Plays one game from a prepared save and photographs what the player can hold, open, carry and
 * buy. Visit runs the groups in order on that single game, and each group drives the scripted
 * player and calls Shoot, which lets time pass before the picture. The groups rely on the pocket
 * order set in FillPockets and on the panels being closed again by the group before.
 */
namespace RoomNine.Playtest;

/// <summary>The controls, the hand, the slot panels and the furniture.</summary>
public sealed class PlayerStops : ITourStops
{
    public string Name => "player";

    /// <summary>
    /// Slots and Motel look up the running game's managers at each use, so they must not be read
    /// before Visit has started its session.
    /// </summary>
    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    private static RoomManager Motel => GameManager.Instance.rooms[0];

    public void Visit(Photographer p)
    {
        using GameSession game = GameSession.Playing(FillPockets);

        void Shoot(string name)
        {
            // The half second comes before the picture, so that it shows what the last action led
            // to and not the instant of the click or key.
            game.Run(0.5f);
            p.Shoot(name, game.Scene);
        }

        Hands(game.Player, Shoot);
        SlotPanels(game.Player, Shoot);
        Furniture(game.Player, Shoot);
        RoomFittings(game.Player, Shoot);
        Storage(game.Player, Shoot);
        House(game.Player, Shoot);
    }

    private static void Hands(ScriptedPlayer player, Action<string> shoot)
    {
        player.Select(Motel.racks[0].Node);
        shoot("controls");
        foreach (Key key in (Key[])[Key.Digit1, Key.Digit2, Key.Digit3])
        {
            player.Press(key);
            // The difference of two keys is a number, so Digit1 gives hand-1 and Digit3 gives
            // hand-3.
            shoot($"hand-{key - Key.Digit1 + 1}");
        }
    }

    private static void SlotPanels(ScriptedPlayer player, Action<string> shoot)
    {
        player.Use(Motel.racks[0].Node);
        shoot("rack");
        // Drags the soil from the first pocket to the rack's fourth. The quantity panel this
        // brings up is photographed before Move answers it.
        player.Drag(Slots.pocketManager.GetRectTransform(0), Slots.rackInteraction.pockets[3].Rect);
        shoot("quantity");
        player.Click("Quantity/Move");
        player.CloseSlots();

        player.Use(Motel.packagingStations[0].Node);
        player.Session.Run(1);
        // Index 2 is the raw drug1 of FillPockets; reordering the items there would put something
        // else on the station.
        player.MoveStack(Slots.pocketManager.playerPockets[2], Slots.packingStationInteraction.drugPocket);
        shoot("packing");
        player.Click("Leave station");
    }

    /// <summary>The rack carried where it does not fit, then where it does, and offered for sale.</summary>
    private static void Furniture(ScriptedPlayer player, Action<string> shoot)
    {
        player.Lift(Motel.racks[0].Node);
        player.CarryTo(TownPlan.Motel.Tv.Position, TownPlan.Motel.PlayerPoint.Position);
        shoot("ghost-blocked");
        player.CarryTo(TownPlan.Motel.Floor.Center.Flat + Vector3.Forward, TownPlan.Motel.Door.Position);
        shoot("ghost-fits");
        player.Click("Placement/Sell");
        shoot("sell");
        // Leaves the offer and then the placement without confirming either, so that the carrying
        // is over before RoomFittings uses the room.
        player.Press(Key.Escape);
        player.Click("Placement/Cancel");
    }

    private static void RoomFittings(ScriptedPlayer player, Action<string> shoot)
    {
        player.Use(Motel.curtain1.Node);
        shoot("curtains");
        player.Use(Motel.roomDecors.OfType<Lamp>().First().Node);
        shoot("lamp");
        player.Use(Motel.Node.GetInChildren<SlidingDoor>()!.Node);
        shoot("cabinet");
    }

    private static void Storage(ScriptedPlayer player, Action<string> shoot)
    {
        player.Use(Motel.DeadDropHandler.Node);
        shoot("dead-drop");
        player.CloseSlots();
        player.Use(UiManager.instance.HardwareShopHandler.storageBenchHandler1.Node);
        player.MoveStack(Slots.pocketManager.playerPockets[0], Slots.storageInteraction.pockets[0]);
        shoot("bench");
        player.CloseSlots();
    }

    private static void House(ScriptedPlayer player, Action<string> shoot)
    {
        player.Use(player.Session.Scene.Root.Find("For-sale board")!);
        shoot("house-for-sale");
        // The inside is photographed after this purchase, in the same game, so the two steps
        // cannot change places.
        player.Click("HouseSale/Buy");
        player.WalkTo(TownPlan.House.PlayerPoint.Position);
        player.LookAt(TownPlan.House.LookPoint);
        shoot("house");
    }

    private static void FillPockets(ref DealerData data)
    {
        data.playerData.userLevel = 3;
        data.playerData.userCash = 3500;
        // A place in this list is a pocket index used elsewhere: 0 goes to the rack and the bench,
        // 2 to the packing station, 4 is the pistol, and the first three are shown in the hand.
        data.pocketItems.items =
        [
            new(ItemType.soil_normal, CategoryType.soil, 12),
            new(ItemType.waterCan, CategoryType.equipment, 7),
            new(ItemType.drug1, CategoryType.raw_Drug, 8),
            new(ItemType.drug2, CategoryType.seed, 2),
            new(ItemType.Pistol, CategoryType.Weapons, 0),
            Item.None,
        ];
        // Gives the dead drop of the first room, the one that Motel returns, something to show in
        // its picture.
        data.roomsData[0].deadDropData.deadDropPockets.Add(new Item(ItemType.drug1, CategoryType.seed, 4));
        // The pistol starts with a count of 0 and a reload under way. The pocketIndex must match
        // its place in the list above, and the start time comes from a new ManualTime, not from
        // the machine's clock.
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
