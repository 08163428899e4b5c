/*
 * Drives the tutorial off its path, by early closing, items put back, restarts and odd viewpoints,
 * and checks that the step, hint, arrow and prompts recover. The walkthrough plays the ordinary
 * path up to a chosen step, the scripted player then makes the detour, and many tests let the
 * walkthrough play on to prove that nothing is stuck. Most state is read through static managers,
 * which belong to the session now running. Tests about room nine open a second session with the
 * tutorial behind it.
 */
namespace RoomNine.Game.Tests;

/// <summary>A player who strays from the instructions, or closes the game at a bad moment, can still finish.</summary>
public sealed class TutorialDetourTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits another's
    /// progress.
    /// </summary>
    private readonly GameSession game = GameSession.FirstLaunch();
    private readonly Walkthrough walkthrough;

    public TutorialDetourTests() => walkthrough = new Walkthrough(game);

    private ScriptedPlayer Player => game.Player;

    /// <summary>
    /// Looked up afresh at each use, because a restart or a second session can put another manager
    /// in place.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    private static LayerMask Walls => LayerMask.Of(Layers.Town, Layers.Default);

    public void Dispose() => game.Dispose();

    [Fact]
    public void RestartingDuringTheDeadDropFilmNeverLeavesTooLittleForSeedAndSoil()
    {
        // Repeated so that a loss at each restart would add up: money spent once and not given
        // back might go unnoticed after a single round.
        for (int restart = 0; restart < 7; restart++)
        {
            walkthrough.PlayUntil(TutorialState.DeadDropIntro);
            game.Restart();
            Assert.Equal(TutorialState.OrderSupplier, TutorialManager.Step);
        }

        // Playing on past the purchases shows that the money still suffices after seven restarts.
        walkthrough.PlayUntil(TutorialState.OpenDoor);
    }

    [Fact]
    public void ClosingThePhoneOrTheDeadDropTooEarlyLeavesTheStepAsItWas()
    {
        Reach(TutorialState.OrderSupplier);
        Player.OpenApp("SupplierApp");
        Player.Click("Supplier/Contact");
        // The supplier's contact is open but nothing has been ordered, so the instruction to order
        // must still stand.
        Player.Click("PhoneClose");
        Player.WaitForControl();
        Assert.Equal("T_OrderSeedFromSupplier", Instruction());

        Reach(TutorialState.collectSeed);
        Player.Use(Room.DeadDropHandler.Node);
        // The dead drop is opened and closed with the seed left inside, so the arrow has to go on
        // pointing.
        Player.CloseSlots();
        Player.WaitForControl();
        Assert.True(Tutorial.arrow.Active);
        walkthrough.PlayUntil(TutorialState.VisitHardwareStore);
    }

    [Fact]
    public void BackingAwayFromBruceOrMissingTheDragDoesNotSpoilTheFirstSale()
    {
        walkthrough.PlayUntil(TutorialState.InitiateBruceConv);
        // Control comes back while the step is still Bruce's introduction, which leaves room to
        // walk backwards from him.
        game.RunUntil(() => Player.HasControl, seconds: 30);
        Player.Hold(Key.S, 1);
        Reach(TutorialState.dealWithFirstCustomer);

        Player.Greet((Strolling_Customer)AiManager.Instance.TutorialAi!);
        Player.AgreeToDeal();
        Player.WaitFor("Drag hint");
        // A click on the pocket is not a drag, so nothing is handed over and the hint has to stay.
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
        // Merely opening the rack must not move the tutorial on or back; only the tool's return
        // may change the instruction.
        Assert.Equal(step, TutorialManager.Step);
        // An empty pocket is chosen so that the tool is laid down and not swapped for something
        // else.
        Pocket shelf = Slots.rackInteraction.pockets.First(slot => slot.item.Type == ItemType.None);
        Player.MoveStack(PocketChores.PocketOf(tool, CategoryType.equipment), shelf);
        Player.CloseSlots();
        game.Run(2);
        Assert.Equal("T_PickupItemsFromRack", Instruction());

        Player.TakeFromRack(Room.racks[0], tool);
        // Once the tool is taken again, the rest of the growing must play through as usual.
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
        // Exactly one pocket may carry the pointing hand; none would leave the player without help
        // and two would confuse him.
        Assert.Single(Slots.pocketManager.playerPockets, pocket => pocket.handTutorial.Active);
        // The next value of the enum is the goal, so the walkthrough has to redo the earlier step
        // and then complete this one.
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
        // Z must be positive as well, since a point behind the camera can still project to
        // coordinates inside the screen.
        Assert.True(seen.Z > 0 && screen.Contains(seen.XY), $"{seen}");
    }

    [Fact]
    public void TheRackStepTurnsTheViewThroughTheDoorwayAndNotAtTheWall()
    {
        // Seen from the right of the door, the rack is behind the front wall.
        walkthrough.PlayUntil(TutorialState.OpenDoor);
        Player.WaitForControl();
        // One metre to the side of the door and two metres before it, from where a straight turn
        // towards the rack would face the wall.
        Player.WalkTo(Tutorial.houseDoor.Position + new Vector3(1, 0, -2), 0.5f);
        Player.Use(Tutorial.houseDoor);
        Reach(TutorialState.rackInteraction);

        Camera camera = game.Scene.MainCamera;
        var view = new Ray(camera.Node.Position, camera.Node.Forward);
        // Looks five metres along the view for solid walls only. Triggers are passed over, because
        // they do not block sight.
        bool blocked = game.Scene.Physics.Raycast(view, out RayHit wall, 5, Walls, hitTriggers: false);
        Assert.False(blocked, blocked ? $"From {Player.Position} the view meets {wall.Node} {wall.Distance:0.0} m on." : null);
        Assert.True(Tutorial.currtarget.Exists());
    }

    [Fact]
    public void AfterARestartAtTheDoorTheOutlinedDoorIsWithinReach()
    {
        walkthrough.PlayUntil(TutorialState.OpenDoor);
        game.Restart();
        game.RunUntil(() => Player.HasControl && Player.Sees("Instructor"), seconds: 30);
        // Gives the turn of the view a second to finish before what it rests on is read.
        game.Run(1);

        // Where the view was turned, and with no step taken, the door is ready for the key.
        Assert.Same(Tutorial.houseDoor, PlayerControllerTarn.Instance.HitObj);
        Assert.True(PlayerControllerTarn.Instance.CanIntrect);
        Player.Press(Key.E);
        // The key press must open the door without a step taken, which shows that the outline was
        // no mere decoration.
        game.RunUntil(() => TutorialManager.Step == TutorialState.rackInteraction, seconds: 5);
    }

    [Fact]
    public void FromRoomNineTheHouseIsMarkedOnlyAtTheEdgeOfTheScreen()
    {
        using GameSession playing = InRoomNineWithTheHouseToSee(out OffScreenMarker marker);
        ScriptedPlayer player = playing.Player;
        Vector3 board = Tutorial.forSaleBoard.Position;

        // The wall of the room stands between him and the board: an arrow drawn on it would mark the wall.
        player.LookAt(board with { Y = 1.6f });
        playing.Run(0.5f);
        Assert.Equal(0, ArrowsPainted(playing, marker));

        // The point is ten times as far off on the side away from the board. With the player at 0
        // and the board 8 metres ahead, he looks 80 metres behind him, so the board is off the
        // screen and the marker goes to the edge.
        player.LookAt(player.Position + ((player.Position - board).Flat * 10) + (Vector3.Up * 1.6f));
        playing.Run(0.5f);
        Assert.Equal(1, ArrowsPainted(playing, marker));
    }

    [Fact]
    public void TheMarkerAtTheEdgeOfTheScreenKeepsOffTheControlsAndTheTaskCard()
    {
        using GameSession playing = InRoomNineWithTheHouseToSee(out OffScreenMarker marker);
        ScriptedPlayer player = playing.Player;
        // Each by its name, but not the panel of the same name.
        Widget[] controls =
            [.. new[] { "Stick", "Sprint", "Jump", "Action", "Punch", "Phone", "Pocket bar", "Instructor" }
                .SelectMany(player.FindAll).Where(shown => shown.ScreenRect.Width < playing.Device.ScreenSize.X / 2)];
        // Guards against renamed widgets: with hardly any controls found, the loop below would
        // have nothing to compare and pass.
        Assert.True(controls.Length >= 6, string.Join(", ", controls.Select(control => control.Name)));
        List<string> covered = [];

        // Twelve directions and three pitches give 36 views, which send the arrow round the edges
        // of the screen.
        for (int yaw = 0; yaw < 360; yaw += 30)
        {
            foreach (float pitch in new[] { -60f, 0, 60 })
            {
                Quaternion look = Quaternion.Euler(pitch, yaw, 0);
                player.LookAt(player.Position + (Vector3.Up * 1.6f) + look.Rotate(Vector3.Forward));
                playing.Run(0.2f);
                // Views in which the marker paints nothing are passed over, and ArrowOf is only
                // meaningful when the arrow is there.
                if (ArrowsPainted(playing, marker) == 1 && ArrowOf(playing) is { } arrow)
                {
                    covered.AddRange(controls.Where(control => control.ScreenRect.Overlaps(arrow))
                        .Select(control => $"Looking at {yaw}, {pitch} the arrow covers {control.Name}."));
                }
            }
        }

        Assert.True(covered.Count == 0, string.Join('\n', covered));
    }

    [Fact]
    public void AtTheShopkeeperOnlyTheArrowAboveHimPointsAtHim()
    {
        Reach(TutorialState.PurchaseSoil);
        OffScreenMarker marker = Tutorial.currtarget!.GetInChildren<OffScreenMarker>()!;

        // From the doorway the wall hides him, and an arrow in view would mark the wall.
        Assert.False(marker.ShowsInView);

        // Near enough for the shopkeeper to be in sight, where the marker and the arrow above him
        // could both point at him.
        Player.WalkTo(Tutorial.shopKeeper.Position, 3.5f);
        Player.LookAt(Tutorial.arrow.Position);
        game.Run(0.5f);
        Assert.True(Tutorial.arrow.Active);
        // Either condition will do: the marker may be switched off altogether, or stay on and draw
        // only at the edge of the screen.
        Assert.False(marker.Enabled && marker.ShowsInView);
    }

    [Fact]
    public void TheFirstBuyerIsNotToldToFetchMoreOnceHeHasBought()
    {
        Reach(TutorialState.dealWithFirstCustomer);
        var buyer = (Strolling_Customer)AiManager.Instance.TutorialAi!;
        Player.SellTo(buyer);
        Player.WaitForControl();

        // He is looked at afresh, as when the player looks round for what to do next.
        PromptHandler prompts = UiManager.instance.promptHandler;
        // Looking up first takes the view off the buyer, so that looking back counts as a new look
        // and can raise a prompt.
        Player.LookAt(Player.Position + new Vector3(0, 5, 1));
        game.Run(0.5f);
        Player.LookAt(buyer.Node.Position + (Vector3.Up * 1.2f));
        game.Run(0.5f);
        // Makes sure the buyer is really being looked at; otherwise the missing prompt would prove
        // nothing.
        Assert.Same(buyer.Node, PlayerControllerTarn.Instance.HitObj);
        Assert.NotEqual(Prompts.PickDrugFrom, prompts.LastSave);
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
        // The bags go from the pocket back to the station, so the player leaves with packing done
        // but nothing to sell.
        Player.MoveStack(PocketChores.PocketOf(ItemType.drug1, CategoryType.packed_Drug), panel.packedPocket);
        Player.LeaveStation();
        game.Run(3);
        // Three seconds later the step must still be packing, because the packed bags are not in a
        // pocket.
        Assert.Equal(TutorialState.packingStation, TutorialManager.Step);

        Player.Use(station.Node);
        Player.Pocket(panel.packedPocket);
        // Restarted with the bags just pocketed, the worst moment for the step and the save to
        // disagree.
        game.Restart();
        walkthrough.Play();
        Assert.False(TutorialManager.IsRunning);
    }

    [Fact]
    public void TheCongratulationsAreNotCoveredByWhatTheLastCustomerSays()
    {
        walkthrough.PlayUntil(TutorialState.Finished);
        // The player must still be facing the customer, since that is what would make her speak
        // over the congratulations.
        Assert.NotNull(PlayerControllerTarn.Instance.HitObj?.Get<Strolling_Customer>());

        game.Run(3);

        Assert.True(Player.Sees("Congratulations"));
        Assert.False(UiManager.instance.promptHandler.promptActive);
    }

    [Fact]
    public void WhatTheLastBuyerSaidBeforeTheCongratulationsIsTakenAway()
    {
        Reach(TutorialState.dealWithCustomer);
        var buyer = (Strolling_Customer)AiManager.Instance.TutorialAi!;
        Player.SellTo(buyer);
        Player.WaitForControl();

        // In the second before the congratulations she is looked at again, and has her say.
        Player.LookAt(Player.Position + new Vector3(0, 5, 1));
        Player.LookAt(buyer.Node.Position + (Vector3.Up * 1.2f));
        PromptHandler prompts = UiManager.instance.promptHandler;
        // Stops at whichever comes first, the prompt or the next step; the two checks after it
        // tell which it was.
        game.RunUntil(() => prompts.promptActive || TutorialManager.Step != TutorialState.dealWithCustomer, seconds: 3);
        Assert.Equal(TutorialState.dealWithCustomer, TutorialManager.Step);
        Assert.True(prompts.promptActive);

        game.RunUntil(() => Player.Sees("Congratulations"), seconds: 5);
        game.Run(1);
        // The prompt was up before the congratulations, so its absence here means it was taken
        // down and not merely withheld.
        Assert.False(prompts.promptActive);
    }

    [Fact]
    public void EveryStepIsReportedOnce()
    {
        walkthrough.Play();

        // Reads the log as one JSON object a line. Each line needs a parameters object, but lines
        // without a stepName give null there and are dropped by OfType.
        IEnumerable<string> reported = game.Folder.Read("events.jsonl")!
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (string?)System.Text.Json.Nodes.JsonNode.Parse(line)!["parameters"]!["stepName"])
            .OfType<string>();
        // Enum names come in the order of their values, so the slice takes the steps before
        // TutorialCompleted and leaves that one out.
        IEnumerable<string> expected = Enum.GetNames<TutorialStep>()[..(int)TutorialStep.TutorialCompleted];
        // Both sides are sorted, so the order of reports does not matter, but a missing or doubled
        // step does.
        Assert.Equal(expected.Order(), reported.Order());
    }

    [Fact]
    public void AHintThatWasPushedAsideComesBack()
    {
        walkthrough.Play();
        Player.OpenApp("SupplierApp");
        Player.Click("PhoneClose");
        // Closing the phone brings up the shop hint in place of the house hint, and using the
        // shop's door then settles it.
        game.RunUntil(() => Tutorial.showingHardwareShopTutorial);
        Player.Use(Tutorial.shopDoor);
        game.Run(2);

        Assert.Equal("T_HouseForSale", Instruction());
        Assert.Same(Tutorial.forSaleBoard, Tutorial.target);
    }

    [Fact]
    public void TheHardwareShopHintIsNotPushedAsideByTheHouseHintBeforeOrAfterARestart()
    {
        walkthrough.Play();
        Player.OpenApp("SupplierApp");
        Player.Click("PhoneClose");
        game.RunUntil(() => Tutorial.showingHardwareShopTutorial);
        Player.OpenGunShop();
        Player.Press(Key.Escape);
        game.Run(2);
        // Words and target are compared together, so a hint that shows one errand and points to
        // another fails.
        Assert.Equal(("T_VistHardwareShop", Tutorial.shopDoor), (Instruction(), Tutorial.target));

        // After a restart the house comes first, as it did before, and the shop follows at the next phone call.
        game.Restart();
        game.RunUntil(() => Player.HasControl && Player.Sees("Instructor"), seconds: 30);
        Assert.Equal("T_HouseForSale", Instruction());
        // Visiting the board settles the house hint, which clears the way for the shop hint after
        // the phone is closed.
        Player.Use(Tutorial.forSaleBoard);
        Player.Press(Key.Escape);
        Player.OpenApp("SupplierApp");
        Player.Click("PhoneClose");
        game.Run(2);
        Assert.Equal(("T_VistHardwareShop", Tutorial.shopDoor), (Instruction(), Tutorial.target));
    }

    /// <summary>After the tutorial, in the middle of room nine, with the hint of the house for sale up.</summary>
    private static GameSession InRoomNineWithTheHouseToSee(out OffScreenMarker marker)
    {
        // With the house marked as not yet shown, its hint comes up and supplies the target whose
        // marker is handed out.
        GameSession playing = GameSession.Playing((ref data) => data.tutorialData.newHouseShown = false);
        playing.Player.WaitForControl();
        playing.Player.WalkTo(TownPlan.Motel.Floor.Center.Flat + new Vector3(0, 0, 1));
        marker = Tutorial.currtarget!.GetInChildren<OffScreenMarker>()!;
        return playing;
    }

    /// <summary>Where the marker's arrow is painted, the first of the interface's quads.</summary>
    private static Rect? ArrowOf(GameSession session)
    {
        var list = new QuadList();
        session.Scene.Interface.Paint(list, session.Device.ScreenSize);
        Quad arrow = list.Quads[0];
        Vector2[] corners = [arrow.A.Position, arrow.B.Position, arrow.C.Position, arrow.D.Position];
        // The arrow may be turned to any angle, so the smallest and largest corner coordinates
        // give the upright box around it.
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>What the marker adds to the picture of the interface.</summary>
    private static int ArrowsPainted(GameSession session, OffScreenMarker marker)
    {
        // The same list is painted twice, which relies on Paint filling it anew and not adding to
        // it. With 41 quads and then 40, the marker's share is 1.
        var list = new QuadList();
        session.Scene.Interface.Paint(list, session.Device.ScreenSize);
        int withMarker = list.Quads.Count;
        marker.Enabled = false;
        session.Scene.Interface.Paint(list, session.Device.ScreenSize);
        // Switched on again so that later frames, and ArrowOf after this call, still have the
        // marker.
        marker.Enabled = true;
        return withMarker - list.Quads.Count;
    }

    /// <summary>
    /// PlayUntil stops as soon as the step begins; this also waits until the player can move and
    /// the card is up, then a second more for the view and arrow to settle.
    /// </summary>
    private void Reach(TutorialState step)
    {
        walkthrough.PlayUntil(step);
        game.RunUntil(() => Player.HasControl && Player.Sees("Instructor"), seconds: 30);
        game.Run(1);
    }

    /// <summary>
    /// Null while the card is hidden, so a match with a term also proves that the player can see
    /// it.
    /// </summary>
    private string? Instruction() => Player.Sees("Instructor") ? Tutorial.instructionText._MyLocalizedString : null;
}
