/*
 * Checks the purchase of the house, what a restart keeps of the fittings, the bed, the doors and a
 * plant's growth overnight. Each test starts its own game with With and acts through the simulated
 * player, or calls a handler directly where the player's route to it does not matter. The door
 * tests measure from a Spot in the doorway: a positive z in Offset, or a positive Ahead, is
 * outside, and a negative one is inside.
 */
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

/// <summary>The two properties, and the fittings in them.</summary>
public sealed class PropertyTests
{
    [Fact]
    public void TheHouseIsPaidForOnceAndALampCarriedThereIsSavedThereOnly()
    {
        using GameSession game = With((ref DealerData data) => data.playerData.userCash = PurchaseProperty.Price - 1);
        ScriptedPlayer player = game.Player;
        player.Use(game.Scene.Root.Find("For-sale board")!);
        // The save holds one less than the price, so this click has to be refused.
        player.Click("HouseSale/Buy");
        Assert.False(House.roomData.purchased);

        // The board behind the panel must not talk over the refusal.
        game.Run(1.5f);
        Assert.Equal(Prompts.no_Cash, UiManager.instance.promptHandler.LastSave);

        // Price - 1 and Price + 1 add up to twice the price, enough to pay two times. The click
        // buys the house, and the direct call after it must take nothing, which leaves exactly one
        // price.
        UiManager.instance.AdCash(PurchaseProperty.Price + 1, false);
        player.Click("HouseSale/Buy");
        UiManager.instance.purchaseProperty.OnClickPurchase();
        Assert.Equal(PurchaseProperty.Price, game.Data.playerData.userCash);

        // The purchase comes first, since the lamp is carried into the house and must be saved as
        // the house's own.
        player.Lift(Decor<Lamp>(Motel).Node);
        player.CarryTo(TownPlan.House.Floor.Center.Flat, TownPlan.House.Door.Position);
        player.Press(Key.E);
        game.Restart();
        Assert.Empty(Motel.roomDecors.OfType<Lamp>());
        // The carried lamp joins the one that the house already had, so a count of two with none
        // in the motel shows that it was neither lost nor doubled.
        Assert.Equal(2, House.roomDecors.OfType<Lamp>().Count());
        Assert.Same(House, GameManager.Instance.currentRoom);
        // His position is at his feet, so a point one metre up is tested, clear of the lower face
        // of the bounds.
        Assert.True(TownPlan.House.Floor.Contains(player.Position + Vector3.Up));
    }

    [Fact]
    public void TheForSaleBoardAnswersFromThePavementInFrontOfIt()
    {
        using GameSession game = With();
        Spot board = TownPlan.House.ForSaleBoard!.Value;
        game.Player.WalkTo(board.Offset(0, 0, 3.6f), within: 0.15f);
        // The aim is slightly off the middle of the board, at 1.45 m up, and the game then runs on
        // so that the selection can follow the view.
        game.Player.LookAt(board.Offset(-0.05f, 1.45f, 0));
        game.Run(0.2f);
        Assert.Same(game.Scene.Root.Find("For-sale board"), Hands.HitObj);
        Assert.True(Hands.CanIntrect);

        game.Player.Press(Key.E);
        game.Player.WaitFor("HouseSale/Buy");
    }

    [Fact]
    public void TheCurtainsAndTheLampComeBackAsTheyWereLeft()
    {
        using GameSession game = With();
        game.Player.Use(Motel.curtain2.Node);
        game.Player.Use(Decor<Lamp>(Motel).Node);
        game.Restart();

        // Only the second curtain was used, so the first is still open and the second closed. The
        // scales are compared too, because the flags alone would not show that the cloth was put
        // back to match them.
        Assert.Equal((true, false), (Motel.curtain1.isOpened, Motel.curtain2.isOpened));
        Assert.Equal(Motel.curtain1.openScale, Motel.curtain1.curtains[0].LocalScale);
        Assert.Equal(Motel.curtain2.closedScale, Motel.curtain2.curtains[0].LocalScale);
        Assert.True(Decor<Lamp>(Motel)._light.Active);
    }

    [Fact]
    public void TheBedEndsTheDayOnlyAfterHours()
    {
        using GameSession game = With();
        game.Player.Use(Decor<Bed>(Motel).Node);
        // During working hours the bed answers with a red pickup image and opens no panel.
        Assert.Equal(Color.Red, UiManager.instance.gameplayPanel.PickupImage.Color);
        Assert.Equal(PanelType.None, UiManager.instance.currentpanelType);

        // Setting the hour does not end the working day by itself. The game has to run until it
        // clears isWorkingHours, or the bed would refuse again.
        game.Data.dayStats.hours = UiManager.instance.timeSystem.shopClosingHour;
        game.RunUntil(() => !game.Data.dayStats.isWorkingHours);
        game.Player.Use(Decor<Bed>(Motel).Node);
        game.RunUntil(() => UiManager.instance.currentpanelType == PanelType.DayComplete);
    }

    [Fact]
    public void AtMostOneSlidingDoorStandsOpen()
    {
        using GameSession game = With();
        SlidingDoor[] doors = Motel.Node.GetInChildren<SlidingDoorController>()!.doors;
        game.Player.Use(doors[1].Node);
        Assert.Equal([false, true], doors.Select(door => door.isOpen));
        // Using door 0 while door 1 stands open shuts door 1 and leaves door 0 shut, so it takes
        // another use to open door 0.
        doors[0].OnInteraction();
        Assert.Equal([false, false], doors.Select(door => door.isOpen));
    }

    [Fact]
    public void TheShopsDoorClosesByItselfAndStaysShutToAWantedMan()
    {
        using GameSession game = With();
        // Single fails if the town has more than one door that is not a house door, so a second
        // shop door would need another way to pick this one.
        DoorController door = game.Scene.Root.GetAllInChildren<DoorController>().Single(each => !each.isHouseDoor);
        game.Player.Use(door.Node);
        game.Run(15);
        // Still open after 15 seconds and shut 1.2 seconds later: the two checks bracket the time
        // at which it closes by itself.
        Assert.True(door.isOpened);
        game.Run(1.2f);
        Assert.False(door.isOpened);

        GameManager.Instance.policeBusting.isWanted = true;
        game.Player.Use(door.Node);
        game.Run(0.6f);
        Assert.False(door.isOpened);
        Assert.Equal(Prompts.LooseWantedLevel, UiManager.instance.promptHandler.LastSave);
    }

    [Fact]
    public void ADoorThatWouldSwingIntoThePlayerStaysOpenUntilHeStepsBack()
    {
        using GameSession game = With();
        DoorController door = Motel.Node.GetInChildren<DoorController>()!;
        Spot threshold = TownPlan.Motel.Door;

        // Out through the door, which swings out ahead of him, then in front of it, where it would swing back.
        game.Player.WalkTo(threshold.Offset(0, 0, 0.6f), within: 0.15f);
        Assert.True(door.isOpened);
        Vector3 stood = game.Player.Position;
        game.Player.Use(door.Node);
        game.Run(1);

        // Only the shift along the ground counts, with 5 cm allowed.
        float shoved = (game.Player.Position - stood).Flat.Length();
        Assert.True(shoved < 0.05f, $"The door shoved him {shoved} m, to {game.Player.Position}.");
        // The free edge of the leaf at 1.6 m up, taken from the leaf's own space into the world so
        // that it follows the swing.
        Vector3 leafEdge = door.door.TransformPoint(new Vector3(DoorModel.Width, 1.6f, 0));
        Vector3 eye = CameraController.Instance.Node.Position;
        Assert.True(threshold.Ahead(eye) > 0.3f, $"The camera is in the doorway, {threshold.Ahead(eye)} m out.");
        Assert.True(Vector3.Distance(eye, leafEdge) > 0.3f, "The leaf came up to the camera.");
        Assert.True(door.isOpened);
        // Fully open is 100 degrees to either side. DeltaAngle folds the angle first, so a leaf at
        // 260 degrees reads as -100 and passes.
        Assert.Equal(100, MathF.Abs(Maths.DeltaAngle(0, door.door.LocalEulerAngles.Y)), 0.5);

        // At 1.5 m out he is clear of the swing, so the use that was refused before now closes the
        // door.
        game.Player.WalkTo(threshold.Offset(0, 0, 1.5f), within: 0.2f);
        game.Player.LookAt(door.door.TransformPoint(new Vector3(DoorModel.Width / 2, 1.2f, 0)));
        game.Player.Press(Key.E);
        game.Run(1);
        Assert.False(door.isOpened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithABoxOrTrashInHisHandsThePlayerOpensTheDoorInFrontButSelectsNothingElse(bool trash)
    {
        using GameSession game = With((ref DealerData data) => data.trashData.Add(new TrashData
        {
            item = ItemType.FilledGarbage_Bag,
            transformData = new TransformData(MiddleOfMotel + new Vector3(-1, 0.1f, 0), Vector3.Zero, Vector3.One),
        }));
        DoorController door = Motel.Node.GetInChildren<DoorController>()!;
        Spot threshold = TownPlan.Motel.Door;
        if (trash)
        {
            game.Player.Carry(Trash_Manager.instance.trashList[0]);
        }
        else
        {
            FurnitureTests.PickUpCrate(game);
        }

        // Shut by a direct call, so that the E below has to open it, whatever state fetching the
        // load left it in.
        door.CloseDoor();
        game.Player.LookAt(Decor<Lamp>(Motel).Node.Position + (Vector3.Up * 0.5f));
        game.Run(0.2f);
        // With his hands full, looking at the lamp must not outline it.
        Assert.False(Decor<Lamp>(Motel).Node.Get<Outline>()!.Enabled);

        game.Player.WalkTo(threshold.Offset(0, 0, -1.4f), within: 0.2f);
        game.Player.LookAt(threshold.Offset(0, 1.2f, 0));
        game.Player.Press(Key.E);
        game.Run(1);
        Assert.True(door.isOpened);
        // Opening the door must not cost him his load, and neither must walking out through it,
        // which the last line checks.
        Assert.True(trash ? Hands.holdingTrash.Exists() : Hands.BoxPicked);

        game.Player.WalkTo(threshold.Offset(0, 0, 1.5f), within: 0.2f);
        Assert.True(trash ? Hands.holdingTrash.Exists() : Hands.BoxPicked);
    }

    [Theory]
    [InlineData(-1.2f)]
    [InlineData(1.2f)]
    public void ADoorOpensAwayFromThePlayer(float ahead)
    {
        using GameSession game = With();
        DoorController door = Motel.Node.GetInChildren<DoorController>()!;
        Spot threshold = TownPlan.Motel.Door;
        Hands.Node.Position = threshold.Offset(0, 0, ahead);
        game.Player.LookAt(threshold.Offset(0, 1.2f, 0));
        game.Player.Press(Key.E);
        game.Run(1);

        Assert.True(door.isOpened);
        float farEdge = threshold.Ahead(door.door.TransformPoint(new Vector3(DoorModel.Width, 1, 0)));
        // Both distances are signed, so the product is negative only if the leaf's edge and the
        // player are on opposite sides. Standing 1.2 m out with the edge at -0.8 gives -0.96,
        // which passes; the edge must be at least about 0.67 m beyond the doorway.
        Assert.True(farEdge * ahead < -0.8f, $"Standing {ahead} m out, the leaf swung to {farEdge} m out.");
    }

    [Fact]
    public void TheShopsDoorNeverShutsOnThePlayerAndOpensAgainWhenHePressesEAsItSwingsShut()
    {
        using GameSession game = With();
        DoorController door = game.Scene.Root.GetAllInChildren<DoorController>().Single(each => !each.isHouseDoor);
        Spot threshold = TownPlan.HardwareShop.Door;
        // Degrees between the leaf and its closed position, whichever way it swung.
        float Opening() => MathF.Abs(Maths.DeltaAngle(0, door.door.LocalEulerAngles.Y));

        // In its doorway past the time that it closes by itself, and pressing E there: it stays wide open.
        game.Player.Use(door.Node);
        game.Player.WalkTo(threshold.Position, within: 0.1f);
        game.Run(16);
        game.Player.LookAt(door.door.TransformPoint(new Vector3(DoorModel.Width / 2, 1.2f, 0)));
        game.Player.Press(Key.E);
        game.Run(1);
        Assert.True(door.isOpened);
        Assert.True(Opening() > 99, $"The leaf stands in the doorway at {Opening()} degrees.");

        // Walking in as it swings shut: it opens again, and he is inside.
        game.Player.WalkTo(threshold.Offset(0, 0, 1.5f), within: 0.2f);
        game.Player.LookAt(threshold.Offset(0, 1.6f, -3));
        // Open is 100 degrees, so falling below 99.5 catches the leaf just as it starts to move,
        // and he walks into it at that moment.
        game.RunUntil(() => Opening() < 99.5f, "the door to swing shut", 20);
        game.Player.Hold(Key.W, 1.5f);
        Assert.True(threshold.Ahead(game.Player.Position) < -1, $"He was shut out, {threshold.Ahead(game.Player.Position)} m out.");
        Assert.True(Opening() > 99, $"The leaf stands at {Opening()} degrees.");

        // Half shut, E opens it again.
        game.Player.WalkTo(threshold.Offset(0, 0, -2.5f), within: 0.2f);
        // This time he is inside and waits until the leaf is well on its way, so that the E meets
        // a door in motion.
        game.RunUntil(() => Opening() < 60, "the door to swing shut", 20);
        game.Player.LookAt(threshold.Offset(0, 1.2f, 0));
        game.Player.Press(Key.E);
        game.Run(1);
        Assert.True(door.isOpened);
        Assert.True(Opening() > 99, $"E on the half-shut door left it at {Opening()} degrees.");
    }

    /// <summary>
    /// Water decides, not growth. The first plant, with 60 of water, turns to crop and keeps its
    /// growth of 60. The third has grown further, to 70, but with 59.5 of water it only goes on
    /// growing, to 130.
    /// </summary>
    [Theory]
    [InlineData(60, 60, GrowState.crop, 60)]
    [InlineData(30, 10, GrowState.growing, 60)]
    [InlineData(70, 59.5f, GrowState.growing, 130)]
    public void OvernightAPlantRipensIfItHasTheWater(float grown, float water, GrowState state, float grownAfter)
    {
        using GameSession game = With();
        // A reference to the tent's own field, so the values set here reach the tent and the last
        // line reads what OnDayStart left there.
        ref GrowTent plant = ref Motel.growTents[0].tentData;
        (plant.state, plant.drug, plant.secondsDur) = (GrowState.growing, ItemType.drug1, 200);
        (plant.growthInSec, plant.waterLevel) = (grown, water);
        Motel.OnDayStart();
        Assert.Equal((state, grownAfter), (plant.state, plant.growthInSec));
    }
}
