/*
 * Checks how buds and bags become packed drugs, by hand at the table and by the automatic station,
 * and how the station's panel takes dragged items. Stock reaches the station from the pockets or
 * straight from the save through With. The tests then compare Station.packingData with what
 * Carried finds in the pockets. StartPacking opens the table for those that begin in the middle of
 * the work.
 */
using static RoomNine.Game.Tests.MotelRoom;

namespace RoomNine.Game.Tests;

public sealed class PackingTests
{
    /// <summary>
    /// Bags run out before buds: three packs use 3 of each and leave 2 buds.
    /// </summary>
    private static readonly PackingStation Loaded = new() { drug = ItemType.drug4, drugCount = 5, bagCount = 3 };

    [Fact]
    public void PackingByHandGoesOnUntilTheBagsRunOut()
    {
        using GameSession game =
            With([new(ItemType.drug4, CategoryType.raw_Drug, 5), new(ItemType.pcking_Bag, CategoryType.bag, 3)]);

        game.Player.PackByHand(Station);

        Assert.Equal(3, Carried(ItemType.drug4, CategoryType.packed_Drug));
        // The place of the station is blanked, so that only the stock is compared with Loaded.
        Assert.Equal(Loaded with { drugCount = 2, bagCount = 0 }, Station.packingData with { transformData = default });
    }

    [Fact]
    public void ADroppedBudLandsOnTheTableAndTheBagWaitsForIt()
    {
        using GameSession game = StartPacking();
        PackingGamplay packing = Station.packingGamplay!;
        Vector3 rest = packing.weed.Node.Position;

        // Drags the bud to a corner of the screen, far from the bag, and lets go.
        game.Player.Drag(game.Player.PixelOf(rest), new Vector2(0, game.Device.ScreenSize.Y), seconds: 1);
        game.Run(1.5f);
        // Touching the bag while no bud is in it must pack nothing, so the count stays 0 until a
        // bud is really bagged.
        game.Player.Touch(packing.packingStationMouseDowns.Node);
        game.Run(1.5f);

        Assert.Equal(rest.Y, packing.weed.Node.Position.Y, tolerance: 0.02f);
        Assert.Equal(0, Station.packingData.packed);
        game.Player.BagOneBud(Station);
        Assert.Equal(1, Station.packingData.packed);
    }

    [Fact]
    public void StoppingKeepsWhatIsPackedAndWhatIsNot()
    {
        using GameSession game = StartPacking();
        game.Player.BagOneBud(Station);

        game.Player.Click("Stop packing");
        game.Player.Click("Packing/Pack");
        game.Player.BagOneBud(Station);
        game.Player.Click("Stop packing");
        game.Player.LeaveStation();

        PackingStation data = Station.packingData;
        // One bud was bagged before the stop and one after it, so of 5 buds and 3 bags there
        // remain 3 and 1, with 2 packed.
        Assert.Equal((3, 1, 2), (data.drugCount, data.bagCount, data.packed));
    }

    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(18, 20, 3)]
    public void TheMachineRunsUntilItsStockIsOutOrItsTrayIsFull(int packedBefore, int packed, int budsLeft)
    {
        using GameSession game =
            With([], station: Loaded with { isAuto = true, packed = packedBefore, packedDrugType = ItemType.drug4 });

        game.Player.StartMachine((PackingStationAuto)Station);
        // Using the station while the machine runs must open nothing, so he keeps control.
        game.Player.Use(Station.Node);
        Assert.True(game.Player.HasControl);
        game.RunUntil(() => !Station.isPacking);
        game.Restart();

        // The kind of station has to survive the restart as well, so that it comes back as the
        // automatic one.
        Assert.IsType<PackingStationAuto>(Station);
        Assert.Equal(budsLeft, Station.packingData.drugCount);
        game.Player.CollectBags(Station);
        Assert.Equal(packed, Carried(ItemType.drug4, CategoryType.packed_Drug));
    }

    [Fact]
    public void BudsDraggedPastTheBagSlotGoInWithoutARefusalAndADropThereIsRefused()
    {
        using GameSession game = With([new(ItemType.drug4, CategoryType.raw_Drug, 5), Cutter]);
        PackingStationInteraction panel = UiManager.instance.slotsManager.packingStationInteraction;
        Pocket buds = UiManager.instance.slotsManager.pocketManager.playerPockets[0];
        game.Player.OpenStation(Station);

        game.Player.PressPointer(game.Player.Reach(buds.Rect));
        // The held buds pass over the bag slot first and are released over the drug slot, the last
        // in the list. Merely crossing the wrong slot must raise no prompt.
        foreach (Widget over in new[] { panel.bagPocket.Rect, panel.drugPocket.Rect })
        {
            game.Player.GlidePointer(over.ScreenRect.Center, 0.2f);
            game.Run(0.2f);
        }

        game.Player.ReleasePointer();
        game.Player.Click("Quantity/Max");
        game.Player.Click("Quantity/Move");
        Assert.Equal(5, Station.packingData.drugCount);
        Assert.Equal("", string.Concat(game.Player.TextsOn(UiManager.instance.promptHandler.Node)));

        // Pocket 1 holds the cutter, because With fills the pockets in the order given.
        game.Player.Drag(UiManager.instance.slotsManager.pocketManager.playerPockets[1].Rect, panel.bagPocket.Rect);
        Assert.Equal(1, Carried(ItemType.cutter_Normal, CategoryType.equipment));
        Assert.Equal("Only packing bags go here", string.Concat(game.Player.TextsOn(UiManager.instance.promptHandler.Node)));
    }

    /// <summary>
    /// The caller owns the session returned and has to dispose it.
    /// </summary>
    private static GameSession StartPacking()
    {
        GameSession game = With([], station: Loaded);
        game.Player.Load(Station);
        game.Player.Click("Packing/Pack");
        return game;
    }
}
