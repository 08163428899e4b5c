/*
 * Sets up the save for a test and finds the room's objects in the running game. With must come
 * first, since the lookups go through the statics of the current game; they search again at each
 * read and so give the new objects after a Restart.
 */
namespace RoomNine.Game.Tests;

/// <summary>A game in the motel room, with its tent, its station and the pockets set up for a test.</summary>
internal static class MotelRoom
{
    public static Item Cutter => new(ItemType.cutter_Normal, CategoryType.equipment, 1);

    public static GrowTentManager Tent => GameManager.Instance.rooms[0].growTents[0];

    public static PackagingStation Station => GameManager.Instance.rooms[0].packagingStations[0];

    /// <summary>
    /// Takes the sink nearest to the motel's planned one, as the scene may hold others.
    /// </summary>
    public static SinkController Sink => Scene.Current.Root.GetAllInChildren<SinkController>()
        .MinBy(sink => Vector3.Distance(sink.Node.Position, TownPlan.Motel.Sink.Position))!;

    public static Item Can(int litres) => new(ItemType.waterCan, CategoryType.equipment, litres);

    public static GameSession With(
        Item[] pockets, GrowTent tent = default, PackingStation station = default, TimeOnly? clock = null) =>
        GameSession.Playing((ref DealerData data) =>
        {
            for (int i = 0; i < pockets.Length; i++)
            {
                data.pocketItems.items[i] = pockets[i];
            }

            if (clock is { } time)
            {
                (data.dayStats.hours, data.dayStats.minutes) = (time.Hour, time.Minute);
            }

            RoomDatum room = data.roomsData[0];
            // The tent passed in may be default and carries no place of its own, so the transform
            // already in the save is kept. The station below is treated alike.
            room.growTentsData[0] = tent with { transformData = room.growTentsData[0].transformData };
            room.packingStationData[0] = station with { transformData = room.packingStationData[0].transformData };
        });

    public static int Carried(ItemType type, CategoryType category) =>
        UiManager.instance.slotsManager.pocketManager.playerPockets
            .Where(pocket => pocket.item.Type == type && pocket.item.Category == category)
            .Sum(pocket => pocket.item.count);
}
