/*
 * Drags items at random between the pockets and each kind of holder, and checks that a restart
 * finds the same goods as before. Census reduces a save to units of each kind, wherever they lie,
 * so moving, splitting or merging stacks leaves it unchanged. Each round makes whole drags with
 * BeginDrag and EndDrag, breaks off one more halfway, restarts the game and compares the census.
 * The next holder is then opened in the game just loaded.
 */
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

/// <summary>No drag, and no closing of the game at any moment, makes or destroys an item.</summary>
public sealed class ConservationTests
{
    private const int DragsAtEachHolder = 30;

    /// <summary>
    /// Mixes stacks that can be split with things that move whole, and leaves two pockets empty so
    /// that drops have somewhere to go.
    /// </summary>
    private static readonly Item[] Belongings =
    [
        Soil(13),
        Can(6),
        new(ItemType.Bat, CategoryType.Weapons, 1),
        new(ItemType.drug1, CategoryType.raw_Drug, 17),
        new(ItemType.drug1, CategoryType.packed_Drug, 9),
        new(ItemType.drug2, CategoryType.packed_Drug, 20),
        Lamps(2),
        Item.None,
        Item.None,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomDragsOverEveryHolderKeepEveryItem(int seed)
    {
        // A fixed seed repeats the same choices, so a failing row can be run again.
        var random = new Random(seed);
        using GameSession game = With(StockDeadDrop, Belongings);
        // Counted after a first restart, so that both sides of the comparison have been through
        // saving and loading.
        SortedDictionary<string, int> expected = Census(game.Restart().Data);
        Action<ScriptedPlayer>[] holders =
        [
            player => player.Use(Motel.racks[0].Node),
            player => player.Use(Motel.packagingStations[0].Node),
            player => player.Use(Motel.DeadDropHandler.Node),
            player => player.Use(Bench.Node),
            OpenExchange,
        ];
        int moves = 0;
        foreach (Action<ScriptedPlayer> open in holders)
        {
            open(game.Player);
            game.Run(1);
            for (int i = 0; i < DragsAtEachHolder; i++)
            {
                Item[] before = [.. Pockets.Select(pocket => pocket.item)];
                BeginDrag(game, random);
                EndDrag(game, random);
                // Only drags that change the pockets count; one between two slots of the holder
                // goes unnoticed here.
                moves += before.SequenceEqual(Pockets.Select(pocket => pocket.item)) ? 0 : 1;
            }

            // The game is closed with an icon in the air, or with the dialog open.
            BeginDrag(game, random);
            // Without the release the icon is still in the air at the restart; with it, the item
            // has landed or the quantity dialog is open.
            if (random.Chance(0.5f))
            {
                game.Player.ReleasePointer();
            }

            Assert.Equal(expected, Census(game.Restart().Data));
        }

        // Guards against a run that passes because nothing moved. Of the 5 times 30 drags, at
        // least 10 must have changed the pockets.
        Assert.True(moves >= 10, $"Only {moves} of the drags moved anything.");
    }

    /// <summary>
    /// Puts 25 seeds in the first room's dead drop, so that goods can be dragged out of it as well
    /// as in.
    /// </summary>
    private static void StockDeadDrop(ref DealerData data) =>
        data.roomsData[0] = data.roomsData[0] with
        {
            deadDropData = new DeadDrop { deadDropPockets = [new Item(ItemType.drug1, CategoryType.seed, 25)] },
        };

    private static void OpenExchange(ScriptedPlayer player)
    {
        // An arrest takes goods by right.
        AiManager.Instance.policeAi.ForEach(officer => officer.Node.SetActive(false));
        // A customer may turn the deal down, so others are greeted until one agrees.
        do
        {
            player.Greet(player.FindCustomer());
        }
        while (!player.AgreeToDeal());
    }

    private static void BeginDrag(GameSession game, Random random)
    {
        List<Pocket> slots = game.Scene.Root.GetAllInChildren<Pocket>().FindAll(slot => slot.IsLive);
        Pocket from = random.Pick(slots.FindAll(slot => slot.item.Type != ItemType.None));
        // The slots on the other side, seen from the one where the drag starts.
        List<Pocket> across = slots.FindAll(slot => slot.thisInteraction != from.thisInteraction);
        game.Player.PressPointer(from.Rect.ScreenRect.Center);
        // Nine drags in ten go across. The rest may end on any live slot, even the one they
        // started from.
        game.Player.MovePointer(random.Pick(random.Chance(0.9f) ? across : slots).Rect.ScreenRect.Center);
    }

    private static void EndDrag(GameSession game, Random random)
    {
        ScriptedPlayer player = game.Player;
        player.ReleasePointer();
        // The dialog does not follow every drop, so its buttons are used only when it is there.
        if (player.Sees("Quantity"))
        {
            player.Click($"Quantity/{random.Pick(["Max", "Amount", "More", "Less"])}");
            // Next gives 0 up to one less than the number of pockets, so the key is that of an
            // existing pocket, pressed while the dialog is still open.
            player.Press(Key.Digit1 + random.Next(Pockets.Count));
            player.Click(random.Chance(0.8f) ? "Quantity/Move" : "Quantity/Close");
        }
    }

    /// <summary>The units of each kind in a save. A can or a weapon is told apart by what is left in it.</summary>
    private static SortedDictionary<string, int> Census(DealerData save)
    {
        IEnumerable<Item> everything =
        [
            .. save.pocketItems.items,
            .. save.benchStorageData.bench1Data,
            .. save.roomsData.SelectMany(room => room.deadDropData.deadDropPockets),
            .. save.roomsData.SelectMany(room => room.racksData).SelectMany(rack => rack.shelves).Select(s => s.item),
            .. save.roomsData.SelectMany(room => room.packingStationData).SelectMany(StockOf),
        ];
        var units = new SortedDictionary<string, int>();
        foreach (Item item in everything.Where(item => !item.IsNothing))
        {
            // Raw drug1 split into 10 and 7 still adds up to 17 under one key. A can with 6 left
            // is one unit of "with 6", so a change in its contents shows as a different kind.
            string kind = item.MovesWhole ? $"{item.Type} with {item.count}" : $"{item.Type} {item.Category}";
            units[kind] = units.GetValueOrDefault(kind) + (item.MovesWhole ? 1 : item.count);
        }

        return units;
    }

    /// <summary>
    /// A station keeps bare counts, so they are turned into items with the same categories as in
    /// the pockets and fall under the same keys. The packed drug has a type of its own, apart from
    /// the raw one.
    /// </summary>
    private static Item[] StockOf(PackingStation station) =>
    [
        new(station.drug, CategoryType.raw_Drug, station.drugCount),
        new(ItemType.pcking_Bag, CategoryType.bag, station.bagCount),
        new(station.packedDrugType, CategoryType.packed_Drug, station.packed),
    ];
}
