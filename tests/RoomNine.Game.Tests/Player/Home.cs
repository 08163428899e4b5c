namespace RoomNine.Game.Tests;

/// <summary>Shorthands for the things in and around the running game's motel room.</summary>
internal static class Home
{
    public static Item Soil(int count) => new(ItemType.soil_normal, CategoryType.soil, count);

    public static Item Can(int litres) => new(ItemType.waterCan, CategoryType.equipment, litres);

    public static Item Pistol(int rounds) => new(ItemType.Pistol, CategoryType.Weapons, rounds);

    public static Item Lamps(int count) => new(ItemType.Lamp, CategoryType.decoration, count);

    public static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    public static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    public static List<Pocket> Pockets => Slots.pocketManager.playerPockets;

    public static RoomManager Motel => GameManager.Instance.rooms[0];

    public static RoomManager House => GameManager.Instance.rooms[1];

    public static StorageBenchHandler Bench => UiManager.instance.HardwareShopHandler.storageBenchHandler1;

    /// <summary>Clear floor, with room to stand between it and the door.</summary>
    public static Vector3 MiddleOfMotel => TownPlan.Motel.Floor.Center.Flat + (Vector3.Forward * 0.6f);

    public static T Decor<T>(RoomManager room) => room.roomDecors.OfType<T>().First();

    /// <summary>
    /// A game past the tutorial, at a level that may sell furniture, with these things in the pockets.
    /// </summary>
    public static GameSession With(params Item[] pockets) => With(null, pockets);

    public static GameSession With(SaveEdit? edit, params Item[] pockets)
    {
        GameSession game = GameSession.Playing((ref DealerData data) =>
        {
            data.playerData.userLevel = 2;
            data.pocketItems.items = [.. pockets];
            edit?.Invoke(ref data);
        });
        game.Player.WaitForControl();
        return game;
    }
}
