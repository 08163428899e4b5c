/*
 * Plays through lifting, placing, storing and selling furniture, and through carrying boxes, in a
 * game started from a prepared save. Most tests lift a piece or take it from a pocket, carry it
 * somewhere, press a key or a panel button, and then look at the hands, the prompt and the room.
 * LampsInMotel and LampsInPockets are compared as a pair, so that a lamp lost or doubled shows up.
 * Restarts check that the save agrees with what was on screen.
 */
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

/// <summary>Lifting, placing, storing and selling furniture.</summary>
public sealed class FurnitureTests
{
    private static int LampsInMotel => Motel.roomDecors.OfType<Lamp>().Count();

    /// <summary>
    /// Adds up the counts and not the pockets, since one pocket can hold several lamps.
    /// </summary>
    private static int LampsInPockets =>
        Pockets.Where(pocket => pocket.item.Type == ItemType.Lamp).Sum(p => p.item.count);

    [Fact]
    public void AMovedAndTurnedBedStaysWhereItWasPut()
    {
        using GameSession game = With();
        Node bed = Decor<Bed>(Motel).Node;
        float yaw = bed.EulerAngles.Y;
        game.Player.Lift(bed);
        CarryToMiddle(game);
        // Two turns one way and one back leave a single quarter turn, the 90 degrees checked after
        // the restart.
        game.Player.Press(Key.R);
        game.Player.Press(Key.R);
        game.Player.Click("Turn left");
        game.Run(0.6f);
        game.Player.Press(Key.E);
        Vector3 placed = bed.Position;
        Assert.True(Vector3.Distance(MiddleOfMotel, placed) < 0.5f);

        // The restart builds a new scene, so the bed must be looked up again; the old node belongs
        // to the game that was closed.
        bed = Decor<Bed>(game.Restart().Scene.Get<GameManager>().rooms[0]).Node;
        Assert.Equal(0, Vector3.Distance(placed, bed.Position), 0.01);
        // DeltaAngle measures across the full circle, so a bed turned from 350 to 80 degrees still
        // gives 90.
        Assert.Equal(90, Maths.DeltaAngle(yaw, bed.EulerAngles.Y), 0.1);
    }

    [Fact]
    public void APieceIsRefusedOnOtherFurnitureInAWallAndOutOfDoorsAndCancellingPutsItBack()
    {
        using GameSession game = With();
        Node lamp = Decor<Lamp>(Motel).Node;
        Vector3 home = lamp.Position;
        // The door is opened first, because the last spot lies outside and the lamp has to be
        // carried there.
        game.Player.Use(Motel.Node.GetInChildren<DoorController>()!.Node);
        game.Player.Lift(lamp);
        // Lies exactly on the edge of the motel's floor, where the wall stands.
        Vector3 inWall = new(TownPlan.Motel.Floor.Max.X, 0, 134.5f);
        (Vector3 Spot, Prompts Why)[] refused =
        [
            (TownPlan.Motel.Tv.Position, Prompts.NoRoomHere),
            (inWall, Prompts.TooCloseToWall),
            (TownPlan.PlayerStart.Offset(0, 0, 2), Prompts.NotInOwnedRoom),
        ];
        foreach ((Vector3 spot, Prompts why) in refused)
        {
            game.Player.CarryTo(spot, MiddleOfMotel);
            game.Player.Click("Place");
            // A refusal leaves the piece in the hands, which is why the loop can try the next spot
            // without lifting it again.
            Assert.True(Hands.ObjectPicked);
            Assert.Equal(why, UiManager.instance.promptHandler.LastSave);
        }

        game.Player.Press(Key.Escape);
        Assert.False(Hands.ObjectPicked);
        Assert.Equal(home, lamp.Position);
        // Cancelling neither loses the lamp nor leaves a second one behind.
        Assert.Equal(1, LampsInMotel);
    }

    [Fact]
    public void TheActionButtonWorksAtOnceAfterPlacingWithThePanel()
    {
        using GameSession game = With(Lamps(2));
        game.Player.Press(Key.Digit1);
        Lamp lamp = Hands.HitObj!.Get<Lamp>()!;
        CarryToMiddle(game);
        game.Player.Click("Place");
        // Follows the click directly, with no time run in between, so a placement that still held
        // on to the action button would show here.
        game.Player.Use(lamp.Node);

        Assert.True(lamp._light.Active);
        // The room's own lamp and the placed one make two, and one of the two in the pocket is
        // left.
        Assert.Equal((2, 1), (LampsInMotel, LampsInPockets));
    }

    [Fact]
    public void APieceIsStoredInAPocketOnlyWhenOneHasRoom()
    {
        using GameSession game = With([.. Enumerable.Repeat(Soil(1), PocketManager.StartingPockets)]);
        game.Player.Lift(Decor<Lamp>(Motel).Node);
        game.Player.Press(Key.Q);
        Assert.Equal(Prompts.exceedingSlotLimit, UiManager.instance.promptHandler.LastSave);
        Assert.True(Hands.ObjectPicked);

        // Each pocket holds a single unit of soil, so taking one out frees a whole pocket for the
        // lamp.
        Slots.pocketManager.RemoveDataInPocket(1, 4);
        game.Player.Press(Key.Q);
        Assert.True(game.Player.Sees("Pocket bar") && !game.Player.Sees("Placement"));
        game.Restart();
        // Checked after a restart, so the lamp must have left the room and entered the pocket in
        // the save too.
        Assert.Equal((0, 1), (LampsInMotel, LampsInPockets));
    }

    [Fact]
    public void ARackWithThingsOnItCannotBePocketed()
    {
        using GameSession game = With();
        game.Player.Lift(Motel.racks[0].Node);
        game.Player.Press(Key.Q);
        Assert.Equal(Prompts.EmptyItFirst, UiManager.instance.promptHandler.LastSave);
        Assert.Single(Motel.racks);
    }

    /// <summary>
    /// The prepared tent keeps the saved transform and replaces only the contents, so it stands
    /// where the player can reach it in every row.
    /// </summary>
    [Theory]
    [InlineData(GrowState.crop, false)]
    [InlineData(GrowState.soil, false)]
    [InlineData(GrowState.empty, true)]
    public void OnlyATentWithNothingInItCanBePocketed(GrowState state, bool pocketed)
    {
        // Soil that has a harvest left counts as something in the tent, even with nothing planted.
        GrowTent held = state == GrowState.empty
            ? default
            : new GrowTent { state = state, drug = ItemType.drug1, soilUsedLimit = 1, waterLevel = 60 };
        using GameSession game = With((ref data) => data.roomsData[0].growTentsData[0] =
            held with { transformData = data.roomsData[0].growTentsData[0].transformData });
        GrowTentManager tent = Motel.growTents[0];
        game.Player.Lift(tent.Node);
        game.Player.Press(Key.Q);

        int tentsInPockets = Pockets.Where(pocket => pocket.item.Type == ItemType.growTent).Sum(p => p.item.count);
        Assert.Equal(pocketed ? 0 : 1, Motel.growTents.Count);
        Assert.Equal(pocketed ? 1 : 0, tentsInPockets);
        // A refused tent stays in the hands, while a stored one leaves them empty.
        Assert.Equal(!pocketed, Hands.ObjectPicked);
        if (!pocketed)
        {
            Assert.Equal(Prompts.EmptyItFirst, UiManager.instance.promptHandler.LastSave);
            // The refusal must not clear the tent on the way.
            Assert.Equal(state, tent.tentData.state);
        }
    }

    [Fact]
    public void ABoxCannotBeThrownThroughAWall()
    {
        using GameSession game = With();
        PickUpCrate(game);
        // Stands 0.6 from the wall and looks at a point 5 further on, so the throw would have to
        // pass through it.
        game.Player.WalkTo(new Vector3(TownPlan.Motel.Floor.Max.X - 0.6f, 0, 134.5f));
        game.Player.LookAt(game.Player.Position + new Vector3(5, 1.6f, 0));
        game.Player.Press(Key.Q);
        Assert.True(Hands.BoxPicked);
        Assert.Equal(Prompts.TooCloseToWall, UiManager.instance.promptHandler.LastSave);

        // The same key works once the player faces the room, so it was the wall that stopped the
        // first throw.
        game.Player.LookAt(MiddleOfMotel);
        game.Player.Press(Key.Q);
        Assert.False(Hands.BoxPicked || Hands.ObjectPicked);
    }

    [Fact]
    public void ClosingTheGameWithAPieceInTheAirLeavesItWhereItCameFrom()
    {
        using GameSession game = With(Lamps(1));
        game.Player.Press(Key.Digit1);
        CarryToMiddle(game);
        game.Restart().Player.WaitForControl();
        // The lamp was never put down, so it is back in the pocket, and the room has only its own.
        Assert.Equal((1, 1), (LampsInMotel, LampsInPockets));

        // Put down and lifted again, with no save in between.
        game.Player.Press(Key.Digit1);
        Node lamp = Hands.HitObj!;
        CarryToMiddle(game);
        game.Player.Press(Key.E);
        Vector3 placed = lamp.Position;
        game.Player.Lift(lamp);
        // The lamp now hangs over the television, where it cannot be placed, so the restart has to
        // fall back on the last spot that was accepted.
        game.Player.CarryTo(TownPlan.Motel.Tv.Position, MiddleOfMotel);
        game.Restart();
        Assert.Equal((2, 0), (LampsInMotel, LampsInPockets));
        // The lamp placed last is the last in the list, and it must return to exactly the same
        // position.
        Assert.Equal(placed, Motel.roomDecors[^1].Node.Position);

        OpenCrate(game);
        game.Restart();
        // A lamp still in the air from an opened crate goes back to being a box, so the room keeps
        // its two.
        Assert.Equal((2, 1), (LampsInMotel, BoxManager.instance.Boxes.Count));
    }

    [Fact]
    public void ACancelledCrateComesBackIntoTheHandsAndASoldOneIsGoneForGood()
    {
        using GameSession game = With();
        float cash = game.Data.playerData.userCash;
        OpenCrate(game);
        game.Player.Click("Placement/Cancel");
        // Works only if cancelling has put the crate back into the hands with its lamp still
        // inside.
        game.Player.Click("Open box");
        game.Player.Click("Placement/Sell");
        game.Player.Click("Confirm sale");
        Assert.True(game.Player.HasControl && game.Player.Sees("Pocket bar") && game.Player.Sees("Phone"));

        game.Restart();
        // The sale pays whole money, so the fraction of the price is cut off before comparing.
        int price = (int)DataManager.Instance.GetItemSellingPrice(ItemType.Lamp);
        Assert.Equal(cash + price, game.Data.playerData.userCash);
        // The restart comes after the sale, so a crate still in the save would be counted here.
        Assert.Equal((1, 0), (LampsInMotel, BoxManager.instance.Boxes.Count));
    }

    private static void CarryToMiddle(GameSession game) =>
        game.Player.CarryTo(MiddleOfMotel, TownPlan.Motel.Door.Position);

    /// <summary>
    /// Ends with the crate's lamp in the air and the placement panel open, ready for the caller to
    /// place, cancel or sell it.
    /// </summary>
    private static void OpenCrate(GameSession game)
    {
        PickUpCrate(game);
        game.Player.Press(Key.E);
        game.Player.WaitFor("Placement");
    }

    internal static void PickUpCrate(GameSession game)
    {
        Node crate = BoxManager.instance.InstantiateOrder(
            new BoxDatum { boxType = BoxType.crate, productType = Lamps(1), itemsQuatity = 1 })!;
        crate.Position = MiddleOfMotel + new Vector3(1.5f, 0.5f, 0);
        // The crate starts half a unit above the floor and gets a second to come to rest before it
        // is used.
        game.Run(1);
        game.Player.Use(crate);
        // Waiting for this button makes sure that the crate is in the hands before the caller
        // presses a key.
        game.Player.WaitFor("Open box");
    }
}
