/*
 * Follows pieces of trash from the ground to the player's hands, the bin, a bag and the recycler,
 * and checks what is saved and paid on the way. WithTrash writes the pieces and two trash bags
 * into the save before the game starts, and the tests then act through the scripted player. Made
 * is the shared view of what trash exists: binned trash leaves it, a filled bag joins it. Several
 * tests restart the game in the middle, to show what survives a save.
 */
namespace RoomNine.Game.Tests;

public sealed class TrashTests
{
    /// <summary>
    /// Looked up afresh at each use, so that after a restart it gives the list of the new session
    /// and not of the closed one.
    /// </summary>
    private static List<TrashController> Made => Trash_Manager.instance.trashList;

    [Fact]
    public void ThrownTrashIsSavedWhereItLands()
    {
        using GameSession game = WithTrash(TownPlan.Recycler, ItemType.EmptySoil1);
        TrashController trash = Made[0];
        game.Player.Carry(trash);
        game.Player.LookAt(TownPlan.Recycler.Offset(0, 1.6f, 20));

        game.Player.Press(Key.Q);
        game.Run(3);
        // Taken after three seconds of flight and rest, because this is the position the restarted
        // game must reproduce to within 0.1.
        Vector3 landed = trash.Node.Position;
        Assert.InRange((landed - game.Player.Position).Flat.Length(), 1.5f, 6);
        Assert.InRange(landed.Y, -0.05f, 0.5f);
        Assert.True(game.Player.Sees("Punch"));

        game.Restart();
        Assert.InRange(Vector3.Distance(landed, Assert.Single(Made).Node.Position), 0, 0.1f);
    }

    [Fact]
    public void TappingTrashPutsTheItemInHandAway()
    {
        using GameSession game = WithTrash(TownPlan.Motel.Tent, ItemType.FilledGarbage_Bag);
        game.Player.TakeInHand(ItemType.trash_Bag, CategoryType.bag);
        game.Player.Select(Made[0].Node);

        game.Player.Click(Made[0]._collider[0].WorldCenter);

        Assert.True(Made[0].item_Picked);
        Assert.False(game.Player.Sees("Put away"));
    }

    /// <summary>
    /// The one piece dumped adds 1 to the fill, and each unit pays 3: 0 + 1 gives 3 and 3 + 1 gives
    /// 12. A fill of 6 + 1 pays 15, not 21, so the pay stops rising at five units. A bag that has
    /// been through a restart pays 3, even when it was made from four units.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(3, false, 12)]
    [InlineData(6, false, 15)]
    [InlineData(3, true, 3)]
    public void ABinIsFilledAndBaggedAndTheBagRecycled(int fillBefore, bool restart, int pay)
    {
        using GameSession game = WithTrash(TownPlan.Motel.Tent, ItemType.Empty_Seed);
        ScriptedPlayer player = game.Player;
        TrashBin bin = game.Scene.Root.GetInChildren<TrashBin>()!;
        // Sets the starting fill through a changed copy of the bin's data, so the test needn't
        // dump several pieces first.
        bin.SetUP(bin.data with { scale = fillBefore });
        player.Dump(Made[0], bin.Node);
        // Binned trash must be gone from the list; otherwise Assert.Single further down would find
        // both it and the bag.
        Assert.Empty(Made);

        player.TakeInHand(ItemType.trash_Bag, CategoryType.bag);
        player.Use(bin.Node);
        game.Run(1);
        Assert.Equal(0, bin.data.scale);
        // WithTrash hands out two bags and emptying the bin uses up one.
        Assert.Equal(1, PocketChores.PocketOf(ItemType.trash_Bag, CategoryType.bag).item.count);
        if (restart)
        {
            game.Restart();
        }

        // Full hands open no door, so he opens it first.
        player.WalkTo(TownPlan.Motel.Door.Offset(0, 0, 1));
        // Read only after the bin has been filled and bagged, so the difference at the end is the
        // recycler's pay alone.
        float cash = game.Data.playerData.userCash;
        player.Dump(Assert.Single(Made), game.Recycler().Node);
        player.RunRecycler();
        Assert.Equal(cash + pay, game.Data.playerData.userCash);
    }

    /// <summary>
    /// Tries both refusals in turn: an empty bag in hand, then a filled one carried. Neither may
    /// change the bin, so the pocket still holds 2 bags, the filled one stays in his hands and the
    /// fill stays 0.
    /// </summary>
    [Fact]
    public void AnEmptyBinTakesNeitherATrashBagNorAFilledOne()
    {
        using GameSession game = WithTrash(TownPlan.Motel.Tent, ItemType.FilledGarbage_Bag);
        TrashBin bin = game.Scene.Root.GetInChildren<TrashBin>()!;

        game.Player.TakeInHand(ItemType.trash_Bag, CategoryType.bag);
        game.Player.Use(bin.Node);
        game.Player.Carry(Made[0]);
        game.Player.Use(bin.Node);

        Assert.Equal(2, PocketChores.PocketOf(ItemType.trash_Bag, CategoryType.bag).item.count);
        Assert.True(Assert.Single(Made).item_Picked);
        Assert.Equal(0, bin.data.scale);
    }

    [Theory]
    [InlineData(ItemType.Empty_Seed, "Drop it in the bin", PromptType.Normal)]
    [InlineData(ItemType.FilledGarbage_Bag, "A full bag can't go in the bin: take it to the recycler", PromptType.Error)]
    public void TheBinSaysWhetherItTakesWhatIsCarried(ItemType kind, string prompt, PromptType look)
    {
        using GameSession game = WithTrash(TownPlan.Motel.Tent, kind);
        TrashBin bin = game.Scene.Root.GetInChildren<TrashBin>()!;
        PromptHandler prompts = UiManager.instance.promptHandler;
        game.Player.Carry(Made[0]);

        game.Player.Select(bin.Node);
        // The prompt is read 1.2 seconds after the bin is selected, not in the same frame.
        game.Run(1.2f);

        Assert.Equal(prompt, string.Concat(game.Player.TextsOn(prompts.Node)));
        // The numeric value of the PromptType is the index into borderSprites, so reordering
        // either one alone breaks this.
        Assert.Equal(prompts.borderSprites[(int)look], prompts.borders.Sprite);
        Assert.Equal(look == PromptType.Normal ? Color.Green : Color.Red, bin.Interaction.InteractionPrompTColor);
    }

    [Fact]
    public void TrashLeftUnpaidInTheRecyclerComesBackBesideItAndIsPaidForOnce()
    {
        using GameSession game = WithTrash(TownPlan.Recycler, ItemType.EmptySoil1, ItemType.Empty_Seed);
        ScriptedPlayer player = game.Player;
        float cash = game.Data.playerData.userCash;
        // ToList makes a copy to walk over, because Dump takes pieces out of the list behind Made
        // and changing a list during its own ForEach throws.
        Made.ToList().ForEach(trash => player.Dump(trash, game.Recycler().Node));
        // A piece of litter goes in as well, yet only the two saved kinds are expected after the
        // restart, and only they are paid for.
        player.Dump(player.NearestLitter(), game.Recycler().Node);

        // Restarts before the button has been used, so nothing has been paid yet and the contents
        // must come back as loose trash.
        game.Restart();
        Assert.Equal([ItemType.EmptySoil1, ItemType.Empty_Seed], Made.Select(trash => trash.data.item));
        Assert.All(Made, each => Assert.True(Vector3.Distance(each.Node.Position, TownPlan.Recycler.Position) < 3));

        Made.ToList().ForEach(trash => player.Dump(trash, game.Recycler().Node));
        player.Use(game.Recycler().buttonObj);
        game.Run(3);
        // A second restart shows that paid trash is really gone from the save, and that its price,
        // 2 + 1, was added once.
        game.Restart();
        Assert.Empty(Made);
        Assert.Equal(cash + 2 + 1, game.Data.playerData.userCash);
    }

    [Fact]
    public void TrashThrownAwayWhileTheLidOpensIsNotSwallowed()
    {
        using GameSession game = WithTrash(TownPlan.Recycler, ItemType.EmptySoil1);
        game.Player.Carry(Made[0]);
        game.Player.WalkTo(TownPlan.Recycler.Offset(0, 0, 2.7f), within: 0.2f);
        game.Player.LookAt(TownPlan.Recycler.Offset(0, 1.6f, 0));

        // The order matters: E starts the drop and opens the lid, and Q throws the piece away
        // before the recycler has taken it. The lid still ends open, but the list inside must stay
        // empty.
        game.Player.Press(Key.E);
        game.Player.Press(Key.Q);
        game.Run(1);

        Assert.Equal("Open", game.Recycler().animator.CurrentState);
        Assert.Empty(game.Recycler().trashlist);
        Assert.True(Assert.Single(Made).IsLive);
    }

    [Fact]
    public void HoldingTheActionOverTheBinWithTrashInHandBinsItAndLiftsNothing()
    {
        using GameSession game = WithTrash(TownPlan.Motel.Tent, ItemType.Empty_Seed);
        TrashBin bin = game.Scene.Root.GetInChildren<TrashBin>()!;
        game.Player.Carry(Made[0]);
        game.Player.Select(bin.Node);
        Assert.False(UiManager.instance.gameplayPanel.liftHint.ActiveInHierarchy);

        // Holding E for two seconds would be a lift with empty hands; with trash in hand it must
        // count as a single drop, so the fill is 1 and the bin isn't picked up.
        game.Player.Hold(Key.E, 2);
        game.Run(1);

        Assert.False(bin.movementManager.isPicked);
        Assert.Equal(1, bin.data.scale);
        Assert.Null(PlayerControllerTarn.Instance.holdingTrash);
    }

    /// <summary>The trash lies in a row before the place, and the player has two trash bags.</summary>
    private static GameSession WithTrash(Spot place, params ItemType[] kinds) => GameSession.Playing((ref data) =>
    {
        // Tests that count bags rely on this 2.
        data.pocketItems = new PocketItems { totalPockets = 6, items = [new(ItemType.trash_Bag, CategoryType.bag, 2)] };
        // Piece i lies i units along the row, so two pieces start one unit apart and can be
        // selected separately.
        data.trashData.AddRange(kinds.Select((kind, i) => new TrashData
        {
            item = kind,
            transformData = new TransformData(place.Offset(i, 0.1f, 2), Vector3.Zero, Vector3.One),
        }));
    });
}
