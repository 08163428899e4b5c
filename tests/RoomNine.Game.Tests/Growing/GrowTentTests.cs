/*
 * Plays the growing cycle in the motel tent, from soil through seed, water and growth to the
 * harvest, and checks the tent's state, the pockets and the prompts on the way. A test calls With
 * to write the pockets and a GrowTent into the save before play begins, then acts through
 * game.Player and reads Tent.tentData and Carried. Growing and Ripe supply the usual starting
 * tents, changed by "with" where a case needs it. Tent, Sink and Carried look up the current game
 * through statics at each read, so they stay usable after a Restart.
 */
using static RoomNine.Game.Tests.MotelRoom;

namespace RoomNine.Game.Tests;

public sealed class GrowTentTests
{
    private static readonly Item Booster = new(ItemType.Grow_Booster, CategoryType.equipment, 2);
    /// <summary>
    /// The growth of 61 lies past the 60 s that Growing sets, so the plant is ripe although the
    /// tent is dry. The state has to be overridden because Growing sets it to growing.
    /// </summary>
    private static readonly GrowTent Ripe = Growing(water: 0, grown: 61) with { state = GrowState.crop };

    /// <summary>
    /// A watering can keeps its litres in the item count, so this sum is the water in all carried
    /// cans, not the number of cans.
    /// </summary>
    private static int Litres => Carried(ItemType.waterCan, CategoryType.equipment);

    [Fact]
    public void TwoCropsGrowOneAfterTheOtherAndLeaveTheirPackagingBehind()
    {
        var soil = new Item(ItemType.soil_normal, CategoryType.soil, 2);
        using GameSession game = With([soil, new(ItemType.drug2, CategoryType.seed, 2), Can(0), Cutter]);
        game.Player.FillCan(Sink);
        Assert.Equal(10, Litres);

        for (int crop = 1; crop <= 2; crop++)
        {
            game.Player.PourSoil(Tent);
            game.Player.Sow(Tent, ItemType.drug2);
            game.Player.Water(Tent);
            // The two runs close in on the growing time from both sides: 58 s after the watering
            // the plant must still be growing, and 2 s later it must be ripe enough to harvest.
            game.Run(58);
            Assert.Equal(GrowState.growing, Tent.tentData.state);
            game.Run(2);
            game.Player.Harvest(Tent);

            Assert.Equal(GrowState.empty, Tent.tentData.state);
            Assert.Equal(crop * 8, Carried(ItemType.drug2, CategoryType.raw_Drug));
            Assert.Equal(2 - crop, Carried(ItemType.soil_normal, CategoryType.soil));
            Assert.Equal(2 - crop, Carried(ItemType.drug2, CategoryType.seed));
            // A refill costs three litres, so the can that was filled to 10 holds 7 after the
            // first crop and 4 after the second, with no trip to the sink between them.
            Assert.Equal(10 - (crop * 3), Litres);
        }

        // Reading the trash after a restart shows that it outlasts the session. The list keeps the
        // order of use, an empty soil bag and then an empty seed packet for each crop.
        game.Restart();
        Assert.Equal(
            [ItemType.EmptySoil1, ItemType.Empty_Seed2, ItemType.EmptySoil1, ItemType.Empty_Seed2],
            game.Data.trashData.Select(trash => trash.item));
    }

    [Theory]
    [InlineData(3, GrowState.soil, 4, 5)]
    [InlineData(4, GrowState.empty, 0, 0)]
    public void PremiumSoilLastsFiveHarvests(int takenBefore, GrowState state, int used, int limit)
    {
        using GameSession game = With([Cutter], Ripe with { soilUsedTimes = takenBefore, soilUsedLimit = 5 });

        game.Player.Harvest(Tent);

        GrowTent tent = Tent.tentData;
        Assert.Equal((state, used, limit), (tent.state, tent.soilUsedTimes, tent.soilUsedLimit));
    }

    [Fact]
    public void AHarvestThatNoPocketCanTakeStaysOnThePlant()
    {
        // These buds, the cutter and four cans fill six pockets, and the stack of 13 cannot take
        // the eight buds of a harvest as well. The refusal must come before the step starts, so he
        // keeps control and the crop stays ripe.
        var buds = new Item(ItemType.drug1, CategoryType.raw_Drug, 13);
        using GameSession game = With([Cutter, buds, Can(1), Can(1), Can(1), Can(1)], Ripe);

        game.Player.TakeInHand(Cutter.Type, Cutter.Category);
        game.Player.Use(Tent.Node);

        Assert.True(game.Player.HasControl);
        Assert.Equal(Prompts.no_FreePocket, UiManager.instance.promptHandler.LastSave);
        Assert.Equal(GrowState.crop, Tent.tentData.state);
    }

    [Fact]
    public void ATentThatFacesAWallCanStillBeWorked()
    {
        using GameSession game = With([new(ItemType.soil_normal, CategoryType.soil, 1), Cutter], Ripe);
        // The wall is a child of the tent, so it stands 0.85 along the tent's own forward axis
        // whichever way the tent is turned. The player comes from the side, 1.2 to the right.
        Node wall = Tent.Node.Add(new Node("Wall") { LocalPosition = Vector3.Forward * 0.85f });
        wall.Add(BoxCollider.Around(Bounds.Standing(new Vector3(1.3f, 3, 0.3f))));
        game.Player.WalkTo(Tent.Node.TransformPoint(Vector3.Right * 1.2f), within: 0.5f);

        game.Player.Harvest(Tent);
        // Ripe has a soil limit of 1, so the harvest before this leaves the tent empty, and only
        // an empty tent can show that pouring works here too.
        game.Player.PourSoil(Tent);

        Assert.Equal(GrowState.soil, Tent.tentData.state);
    }

    [Fact]
    public void TheTentsLabelFadesOutUnderTheTopBarWhenHeStandsClose()
    {
        using GameSession game = With([]);
        WorldCanvas signs = Tent.Node.GetInChildren<WorldCanvas>()!;
        // Flattening drops any tilt of the label, so the spot 1.3 back from it is measured along
        // the ground.
        Vector3 facing = signs.Rotation.Rotate(Vector3.Forward).Flat.Normalized;
        game.Player.WalkTo(signs.Position.Flat - (facing * 1.3f), within: 0.3f);
        Camera camera = game.Scene.MainCamera;
        // The bar is 100 units high on a screen of 1080 and scales with the height: a screen of
        // 2160 gives 200 pixels.
        float topBar = 100 * game.Device.ScreenSize.Y / 1080;

        // He looks down bit by bit, until the label stands at the height of the clock.
        float below = 0;
        // Screen Y grows upwards, so the difference is the label's distance from the top edge. The
        // limit of 3 ends the loop after about 60 small steps if the label never gets there, and
        // the range check below then fails.
        while (game.Device.ScreenSize.Y - camera.WorldToScreenPoint(signs.Position).Y > topBar && below < 3)
        {
            below += 0.05f;
            game.Player.LookAt(signs.Position - (Vector3.Up * below));
            game.Run(0.1f);
        }

        Assert.InRange(camera.WorldToScreenPoint(signs.Position).Y, game.Device.ScreenSize.Y - topBar, game.Device.ScreenSize.Y);
        Assert.Equal(0, signs.OpacityIn(camera, [signs.Position]), 0.01);
    }

    [Fact]
    public void TheButtonThatEndsTheDayKeepsOutOfAHarvest()
    {
        using GameSession game = With([Cutter], Ripe, clock: new TimeOnly(21, 58));
        // The button has to be on screen before the step begins; otherwise its absence afterwards
        // would prove nothing.
        game.Player.WaitFor("EndDay");

        game.Player.StartStep(Tent, Cutter.Type, Cutter.Category);

        Assert.False(game.Player.Sees("EndDay"));
    }

    [Fact]
    public void ABudClickedTwiceCountsOnce()
    {
        using GameSession game = With([Cutter], Ripe);
        game.Player.StartStep(Tent, Cutter.Type, Cutter.Category);

        game.Player.Touch(Tent.buds[0].Node);
        game.Player.Touch(Tent.buds[0].Node);

        // The plant bears eight buds, and the second touch of the same one must leave the count at
        // 1.
        Assert.EndsWith("1/8", Tent.texts[1].text.Text);
    }

    [Fact]
    public void ACanThatRunsDryIsEmptiedAndThePlantGrowsOnlyWhileTheWaterLasts()
    {
        using GameSession game = With([Can(1)], Growing(water: 0, grown: 0) with { state = GrowState.water });

        game.Player.Water(Tent);
        // The litre is drunk in little more than 30 s, so 70 s includes a long dry stretch. A
        // plant that grew on without water would have passed its 60 s and be ripe.
        game.Run(70);
        game.Restart();

        Assert.Equal(0, Litres);
        Assert.Equal(GrowState.growing, Tent.tentData.state);
        // One litre buys a third of a refill: a third of the tent, which the plant drinks in a little over 30 s.
        Assert.InRange(Tent.tentData.growthInSec, 32, 34.5f);
        // The plant's height is its progress, so the model must be scaled from the stored growth
        // after the restart.
        Assert.Equal(Tent.Progress, Tent.plantGrowthTransform.LocalScale.Y);
    }

    /// <summary>A refill costs three litres; a can that holds less pays what it holds, for that share of the way.</summary>
    [Theory]
    [InlineData(10, 7, 1f)]
    [InlineData(3, 0, 1f)]
    [InlineData(2, 0, 2 / 3f)]
    [InlineData(1, 0, 1 / 3f)]
    public void ACanPaysForTheShareOfARefillThatItPours(int litres, int left, float shareOfTheWay)
    {
        using GameSession game = With([Can(litres)], Growing(water: 60, grown: 0));
        game.Player.StartStep(Tent, ItemType.waterCan, CategoryType.equipment);
        // Read once the step has begun, because the plant drinks until then and the share is
        // reckoned from the level at which pouring starts.
        float before = Tent.tentData.waterLevel;

        // The plant drinks again as soon as the can is put away, so the level is read at that moment.
        game.Player.Touch(Tent.waterCan.Node);
        game.RunUntil(() => !Tent.waterCan.Node.ActiveInHierarchy);
        float after = Tent.tentData.waterLevel;
        game.Player.WaitForControl();

        Assert.Equal(left, Litres);
        Assert.Equal(GrowState.growing, Tent.tentData.state);
        if (shareOfTheWay < 1)
        {
            // The can closes a share of the gap up to 100, not a share of the whole tank: from 60,
            // two litres of the three add two thirds of 40 and give about 86.7.
            Assert.Equal(before + ((100 - before) * shareOfTheWay), after, tolerance: 0.1f);
        }
        else
        {
            // A full refill ends slightly above 100, so the level is checked against a range and
            // not against 100 itself.
            Assert.InRange(after, 100.001f, 105);
        }
    }

    [Fact]
    public void APlantLeftDryForLongGrowsAgainOnceWatered()
    {
        using GameSession game = With([Can(3)], Growing(water: 0, grown: 0));
        game.Run(150);

        game.Player.Water(Tent);
        game.Run(5);

        Assert.Equal(GrowState.growing, Tent.tentData.state);
        // The 150 dry seconds are not made up for. Growth counts from the watering, so about 5 s
        // are expected and not 155.
        Assert.InRange(Tent.tentData.growthInSec, 4, 6);
    }

    /// <summary>
    /// The rows are a can at a full tent, an empty can at a half-full one, a booster at a water
    /// level of 5, though one is accepted at 100, and soil for a tent that already holds a plant.
    /// </summary>
    [Theory]
    [InlineData(ItemType.waterCan, 5, 100)]
    [InlineData(ItemType.waterCan, 0, 50)]
    [InlineData(ItemType.Grow_Booster, 1, 5)]
    [InlineData(ItemType.soil_normal, 1, 50)]
    public void AGrowingPlantRefusesWhatItCannotUse(ItemType type, int count, float water)
    {
        var item = new Item(type, type == ItemType.soil_normal ? CategoryType.soil : CategoryType.equipment, count);
        using GameSession game = With([item], Growing(water, grown: 0));

        game.Player.TakeInHand(item.Type, item.Category);
        game.Player.Use(Tent.Node);

        Assert.True(game.Player.HasControl);
        Assert.Equal(count, Carried(item.Type, item.Category));
    }

    [Fact]
    public void ABoosterAddsOverHalfTheGrowthAndUsesNoWater()
    {
        using GameSession game = With([Booster], Growing(water: 100, grown: 0));
        game.Player.TakeInHand(Booster.Type, Booster.Category);
        game.Player.Select(Tent.Node);
        // Taken after he has walked up and aimed, since the plant goes on growing until the key is
        // pressed.
        GrowTent before = Tent.tentData;

        game.Player.Press(Key.E);
        game.RunUntil(() => !Tent.growth_Booster.IsLive);

        // The gain of 33 is just over half of the 60 s that Growing sets. Only one of the two
        // boosters is spent.
        Assert.Equal(before.growthInSec + 33, Tent.tentData.growthInSec, tolerance: 0.2f);
        Assert.Equal(before.waterLevel, Tent.tentData.waterLevel, tolerance: 0.2f);
        Assert.Equal(1, Carried(Booster.Type, Booster.Category));
    }

    [Fact]
    public void AStepThatIsInterruptedCostsNothing()
    {
        using GameSession game = With(
            [new(ItemType.drug1, CategoryType.seed, 1)], new GrowTent { state = GrowState.soil, soilUsedLimit = 1 });
        game.Player.StartStep(Tent, ItemType.drug1, CategoryType.seed);

        game.Restart();
        // He carries a single seed, so this second attempt can succeed only if the interrupted
        // step did not take it.
        game.Player.Sow(Tent);

        Assert.Equal(GrowState.water, Tent.tentData.state);
    }

    /// <summary>
    /// The can starts with 2 litres. Half a second adds no whole litre and leaves 2, while 1.4 s
    /// adds two and gives 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1.4f, 4)]
    public void StoppingTheTapKeepsTheWholeLitresThatRanIn(float seconds, int litres)
    {
        using GameSession game = With([Can(2)]);
        game.Player.TakeInHand(ItemType.waterCan, CategoryType.equipment);
        game.Player.Use(Sink.Node);

        game.Run(seconds);
        game.Player.Press(Key.Escape);
        // The wait after Escape would show up any water that still ran in once the tap was
        // stopped.
        game.Run(4);

        Assert.Equal(litres, Litres);
        Assert.True(game.Player.HasControl);

        // The pocket tells how full the can is, not just what is in it.
        Pocket can = UiManager.instance.slotsManager.pocketManager.playerPockets.Single(
            pocket => pocket.item.Type == ItemType.waterCan);
        Assert.Equal($"{litres}/10L", can.face.countText.Text);
    }

    [Fact]
    public void AStepJustDoneIsFollowedByTheNextStepAndNotByARefusal()
    {
        // Two bags and two seeds leave one in his hand after each step, an item the tent cannot
        // use at that moment. With one of each the hand would be empty and a wrong refusal could
        // not appear.
        var soil = new Item(ItemType.soil_normal, CategoryType.soil, 2);
        using GameSession game = With([soil, new(ItemType.drug1, CategoryType.seed, 2), Cutter]);
        PromptHandler prompts = UiManager.instance.promptHandler;

        game.Player.PourSoil(Tent);
        game.Run(1.5f);
        Assert.Equal("Take a seed in hand", string.Concat(game.Player.TextsOn(prompts.Node)));
        Assert.NotEqual(prompts.borderSprites[(int)PromptType.Error], prompts.borders.Sprite);
        Assert.NotEqual(Color.Red, Tent.Interaction.InteractionPrompTColor);

        game.Player.Sow(Tent);
        game.Run(1.5f);
        Assert.Equal("It needs water: take the watering can", string.Concat(game.Player.TextsOn(prompts.Node)));
        Assert.NotEqual(prompts.borderSprites[(int)PromptType.Error], prompts.borders.Sprite);

        // Once he takes up something else, the tent says again that it cannot use it.
        game.Player.TakeInHand(Cutter.Type, Cutter.Category);
        game.Run(0.5f);
        Assert.Equal(Color.Red, Tent.Interaction.InteractionPrompTColor);
    }

    /// <summary>
    /// The soil limit of 1 means that one harvest empties the tent, and growth is measured against
    /// 60 s.
    /// </summary>
    private static GrowTent Growing(float water, float grown) => new()
    {
        drug = ItemType.drug1,
        state = GrowState.growing,
        soilUsedLimit = 1,
        secondsDur = 60,
        waterLevel = water,
        growthInSec = grown,
    };
}
