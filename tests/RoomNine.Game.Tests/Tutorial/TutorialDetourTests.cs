namespace RoomNine.Game.Tests;

/// <summary>A player who strays from the instructions, or closes the game at a bad moment, can still finish.</summary>
public sealed class TutorialDetourTests : IDisposable
{
    private readonly GameSession game = GameSession.FirstLaunch();
    private readonly Walkthrough walkthrough;

    public TutorialDetourTests() => walkthrough = new Walkthrough(game);

    private ScriptedPlayer Player => game.Player;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RestartingDuringTheDeadDropFilmNeverLeavesTooLittleForSeedAndSoil()
    {
        for (int restart = 0; restart < 7; restart++)
        {
            walkthrough.PlayUntil(TutorialState.DeadDropIntro);
            game.Restart();
            Assert.Equal(TutorialState.OrderSupplier, TutorialManager.Step);
        }

        walkthrough.PlayUntil(TutorialState.OpenDoor);
    }

    [Fact]
    public void ClosingThePhoneOrTheDeadDropTooEarlyLeavesTheStepAsItWas()
    {
        Reach(TutorialState.OrderSupplier);
        Player.OpenApp("SupplierApp");
        Player.Click("Supplier/Contact");
        Player.Click("PhoneClose");
        Player.WaitForControl();
        Assert.Equal("T_OrderSeedFromSupplier", Instruction());

        Reach(TutorialState.collectSeed);
        Player.Use(Room.DeadDropHandler.Node);
        Player.CloseSlots();
        Player.WaitForControl();
        Assert.True(Tutorial.arrow.Active);
        walkthrough.PlayUntil(TutorialState.VisitHardwareStore);
    }

    [Fact]
    public void BackingAwayFromBruceOrMissingTheDragDoesNotSpoilTheFirstSale()
    {
        walkthrough.PlayUntil(TutorialState.InitiateBruceConv);
        game.RunUntil(() => Player.HasControl, seconds: 30);
        Player.Hold(Key.S, 1);
        Reach(TutorialState.dealWithFirstCustomer);

        Player.Greet((Strolling_Customer)AiManager.Instance.TutorialAi!);
        Player.AgreeToDeal();
        Player.WaitFor("Drag hint");
        Player.Click(PocketChores.PocketOf(ItemType.drug1, CategoryType.packed_Drug).Rect);
        Assert.True(Player.Sees("Drag hint"));
    }

    [Theory]
    [InlineData(TutorialState.pickWater, ItemType.waterCan)]
    [InlineData(TutorialState.adWater, ItemType.waterCan)]
    [InlineData(TutorialState.pickCutter, ItemType.cutter_Normal)]
    public void AToolPutBackOnTheRackIsAskedForAgain(TutorialState step, ItemType tool)
    {
        Reach(step);
        Player.Use(Room.racks[0].Node);
        Player.WaitForSlots();
        Assert.Equal(step, TutorialManager.Step);
        Pocket shelf = Slots.rackInteraction.pockets.First(slot => slot.item.Type == ItemType.None);
        Player.MoveStack(PocketChores.PocketOf(tool, CategoryType.equipment), shelf);
        Player.CloseSlots();
        game.Run(2);
        Assert.Equal("T_PickupItemsFromRack", Instruction());

        Player.TakeFromRack(Room.racks[0], tool);
        walkthrough.PlayUntil(TutorialState.packingStation);
    }

    [Theory]
    [InlineData(TutorialState.AddSoil, TutorialState.pickSoil)]
    [InlineData(TutorialState.AdSeed, TutorialState.PickSeed)]
    public void PuttingTheItemAwayStepsBack(TutorialState step, TutorialState earlier)
    {
        Reach(step);
        Player.PutAway();
        game.Run(0.5f);
        Assert.Equal(earlier, TutorialManager.Step);
        Assert.Single(Slots.pocketManager.playerPockets, pocket => pocket.handTutorial.Active);
        walkthrough.PlayUntil(step + 1);
    }

    [Theory]
    [InlineData(TutorialState.AddSoil)]
    [InlineData(TutorialState.FillWater)]
    [InlineData(TutorialState.packingStation)]
    public void TheViewTurnsSoThatTheArrowIsOnTheScreen(TutorialState step)
    {
        Reach(step);

        Vector3 seen = game.Scene.MainCamera.WorldToScreenPoint(Tutorial.arrow.Position);
        Rect screen = new(Vector2.Zero, game.Scene.Device.ScreenSize);
        Assert.True(Tutorial.arrow.Active);
        Assert.True(seen.Z > 0 && screen.Contains(seen.XY), $"{seen}");
    }

    [Fact]
    public void PackingEndsOnlyWithBagsInAPocketAndSurvivesARestart()
    {
        Reach(TutorialState.packingStation);
        PackagingStation station = Room.packagingStations[0];
        PackingStationInteraction panel = Slots.packingStationInteraction;
        Player.Load(station);
        Player.Click("Pack");
        Player.WaitForCloseUp();
        Player.BagOneBud(station);
        Player.Click("Stop packing");
        Player.Pocket(panel.packedPocket);
        Player.MoveStack(PocketChores.PocketOf(ItemType.drug1, CategoryType.packed_Drug), panel.packedPocket);
        Player.LeaveStation();
        game.Run(3);
        Assert.Equal(TutorialState.packingStation, TutorialManager.Step);

        Player.Use(station.Node);
        Player.Pocket(panel.packedPocket);
        game.Restart();
        walkthrough.Play();
        Assert.False(TutorialManager.IsRunning);
    }

    [Fact]
    public void TheCongratulationsAreNotCoveredByWhatTheLastCustomerSays()
    {
        walkthrough.PlayUntil(TutorialState.Finished);
        Assert.NotNull(PlayerControllerTarn.Instance.HitObj?.Get<Strolling_Customer>());

        game.Run(3);

        Assert.True(Player.Sees("Congratulations"));
        Assert.False(UiManager.instance.promptHandler.promptActive);
    }

    [Fact]
    public void EveryStepIsReportedOnce()
    {
        walkthrough.Play();

        IEnumerable<string> reported = game.Folder.Read("events.jsonl")!
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (string?)System.Text.Json.Nodes.JsonNode.Parse(line)!["parameters"]!["stepName"])
            .OfType<string>();
        IEnumerable<string> expected = Enum.GetNames<TutorialStep>()[..(int)TutorialStep.TutorialCompleted];
        Assert.Equal(expected.Order(), reported.Order());
    }

    [Fact]
    public void AHintThatWasPushedAsideComesBack()
    {
        walkthrough.Play();
        Player.OpenApp("SupplierApp");
        Player.Click("PhoneClose");
        game.RunUntil(() => Tutorial.showingHardwareShopTutorial);
        Player.Use(Tutorial.shopDoor);
        game.Run(2);

        Assert.Equal("T_HouseForSale", Instruction());
        Assert.Same(Tutorial.forSaleBoard, Tutorial.target);
    }

    private void Reach(TutorialState step)
    {
        walkthrough.PlayUntil(step);
        game.RunUntil(() => Player.HasControl && Player.Sees("Instructor"), seconds: 30);
        game.Run(1);
    }

    private string? Instruction() => Player.Sees("Instructor") ? Tutorial.instructionText._MyLocalizedString : null;
}
