/*
 * Checks orders from payment to arrival: the queue, skipping for coins or an advert, and what
 * happens to the time left when the game is closed. SupplyBench provides Start, the player and the
 * views Boxes, Orders, Cash and Coins. Orders run one after another, so each arrival hands the
 * card on screen to the next. The later tests close the game or write to its stored preferences
 * before a start, because the time away is worked out from those.
 */
namespace RoomNine.Game.Tests;

public sealed class OrderTests : SupplyBench
{
    [Fact]
    public void OrdersArePaidWithTheFeeAndArriveOneAfterAnother()
    {
        Start();
        Player.OrderFromShop((ItemType.soil_normal, 1), (ItemType.smallRack, 2));
        // 40 for the soil, 160 for the two racks and a fee of 20, charged once for the whole
        // order: 220 in all.
        Assert.Equal(StartingCash - 40 - 160 - 20, Cash);

        // Soil takes 40 seconds: nothing is there after 39, one box after 41. The racks' time
        // starts only then.
        Game.Run(39);
        Assert.Empty(Boxes);
        Game.Run(2);
        Assert.Equal([BoxType.cardBox], Boxes.Select(box => box.boxData.boxType));
        Assert.Contains("X2", Player.TextsOn(Player.WaitFor("ShopOrder")));

        Game.Run(55);
        Assert.Equal(2, Boxes.Count(box => box.boxData.boxType == BoxType.crate));
        Assert.False(Player.Sees("ShopOrder"));
    }

    [Fact]
    public void ADoubleClickOnTheSkipChargesOnceAndTheListGoesOnWithTheNextOrder()
    {
        Start();
        Player.OrderFromShop((ItemType.soil_normal, 1), (ItemType.pcking_Bag, 1), (ItemType.trash_Bag, 1));
        // The point is worked out once, so the second click lands on the same spot even though the
        // card has already moved on to the next order.
        Vector2 skip = Player.Reach(Player.WaitFor("ShopOrder/SkipForCoins"));
        Player.Click(skip);
        Player.Click(skip);
        // One box and 3 coins less: the second click neither skipped the next order nor charged
        // again.
        Assert.Equal((1, StartingCoins - 3), (Boxes.Count, Coins));

        Player.Click("OpenDeliveries");
        Game.Run(0.5f);
        Player.Click("DeliveryList/SkipForCoins");
        Game.Run(1.2f);
        Assert.Equal(2, Boxes.Count);
        Assert.Contains("Trash Bags  X1", Player.TextsOn(Assert.Single(Player.FindAll("DeliveryList/Delivery"))));
    }

    /// <summary>
    /// The two shapes of screen, 16:9 and 4:3, lay the message and the offer out differently, and
    /// they mustn't overlap in either.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ASkipShortOfCoinsSaysSoWithoutHidingTheOfferOfCoins(int width, int height)
    {
        Start((ref save) => save.playerData.userBitcoin = 0);
        Game.Device.ScreenSize = new Vector2(width, height);
        Player.OrderFromShop((ItemType.soil_normal, 1));

        Player.Click("ShopOrder/SkipForCoins");
        Widget watch = Player.WaitFor("CoinPage/Watch");
        Game.Run(0.1f);

        Widget message = (Widget)UiManager.instance.promptHandler.promptMessage;
        Assert.Equal("Not enough coins", string.Concat(Player.TextsOn(message)));
        Assert.False(message.ScreenRect.Overlaps(watch.ScreenRect));
        Assert.False(message.ScreenRect.Overlaps(Player.WaitFor("TopUp/Close").ScreenRect));
    }

    [Fact]
    public void ASkipReleasedAsTheOrderArrivesByItselfChargesNothing()
    {
        Start();
        Player.OrderFromShop((ItemType.soil_normal, 1));
        // The pointer is held down on the button while the order arrives by itself, so the release
        // comes when there is nothing left to skip.
        Player.PressPointer(Player.Reach(Player.WaitFor("ShopOrder/SkipForCoins")));
        Game.RunUntil(() => Boxes.Count > 0, seconds: 45);

        Player.ReleasePointer();
        Game.Run(1);

        Assert.Equal((1, StartingCoins), (Boxes.Count, Coins));
    }

    [Fact]
    public void AnAdvertThatOutlastsItsOrderDoesNotDeliverTheNextOne()
    {
        Start();
        Player.OrderFromShop((ItemType.soil_normal, 1), (ItemType.pcking_Bag, 1));
        Vector2 skip = Player.Reach(Player.WaitFor("ShopOrder/SkipForAdvert"));
        Player.PressPointer(skip);
        // Waits for the last frame of the countdown, so that the advert starts just as the order
        // falls due.
        Game.RunUntil(() => OrderSystemManager.instance.orderHandler.tempTime <= GameSession.FrameSeconds, seconds: 45);

        Player.ReleasePointer();
        Game.RunUntil(() => Game.Scene.IsPaused);
        // The first box is already there while the advert is still playing; its reward must
        // therefore not go to the second order.
        Assert.Single(Boxes);
        Game.RunUntil(() => !Game.Scene.IsPaused, seconds: 20);
        Game.Run(2);

        Assert.Equal((1, 1), (Boxes.Count, Orders.Count));
    }

    /// <summary>
    /// Soil needs 40 seconds, so 5 seconds away bring nothing and 42 bring its one box. An hour
    /// brings that and the two boxes of packing bags.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(42, 1)]
    [InlineData(3600, 3)]
    public void WhatFellDueWhileTheGameWasClosedIsThereAtTheNextStart(int secondsAway, int boxes)
    {
        Start();
        Player.OrderFromShop((ItemType.soil_normal, 1), (ItemType.pcking_Bag, 2));

        Game.Restart(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(boxes, Boxes.Count);

        // Whatever was still due must arrive as well, so each case ends with 3 boxes, none lost or
        // delivered twice.
        Game.Run(100);
        Assert.Equal(3, Boxes.Count);
    }

    /// <summary>
    /// The first number is the largest 64-bit integer, far above the highest tick count a DateTime
    /// accepts; the second is below zero. Neither can be turned into a date.
    /// </summary>
    [Theory]
    [InlineData("9223372036854775807")]
    [InlineData("-5")]
    public void AStoredTimeThatIsNoDateLosesNoOrder(string ticks)
    {
        Start();
        Player.OrderFromShop((ItemType.soil_normal, 1));

        // The preferences are changed between closing and starting, since closing may write them
        // and starting reads them.
        Game.Close().WithPreferences(stored =>
        {
            stored.SetString("OrderSaved", ticks);
            stored.SetString("GameCloseTime", ticks);
        }).Start().FinishLoading().Run(41);

        Assert.Single(Boxes);
    }

    /// <summary>
    /// The hours put the stored times about ten years ahead, and the seconds make the time left far
    /// longer than the order's total of 40 or 65. The cases try each error alone and then both
    /// together.
    /// </summary>
    [Theory]
    [InlineData(10 * 365 * 24, 40)]
    [InlineData(10 * 365 * 24, int.MaxValue)]
    [InlineData(0, int.MaxValue)]
    public void NoStoredTimeHoldsAnOrderBackLongerThanItsOwnDuration(int hoursAhead, int secondsLeft)
    {
        var soil = new Item(ItemType.soil_normal, CategoryType.soil, 1);
        var order = new OrderDatum { item = soil, bulkQuantitiy = 1, totalSeconds = 40, durationInSeconds = secondsLeft };
        var supply = new DeadDropOrderDatum { item = [soil with { Type = ItemType.drug1, Category = CategoryType.seed }] };
        (supply.totalSeconds, supply.durationInSeconds) = (65, secondsLeft);
        string ahead = TickText.Of(Game.Clock.GetLocalNow().DateTime.AddHours(hoursAhead));
        Game.WithPreferences(stored =>
        {
            stored.SetString("OrderSaved", ahead);
            stored.SetString("DeadDropOrderSaved", ahead);
            stored.SetString("GameCloseTime", ahead);
        });

        Start((ref save) => (save.orderData, save.DeadDroprderData) = ([order], [supply]));
        // One second more than the longer of the two durations, so both orders must have arrived.
        Game.Run(66);

        Assert.Single(Boxes);
        Assert.Empty(OrderSystemManager.instance.deadDropOrders);
    }

    [Fact]
    public void SeedsAddUpInTheDeadDropAndStayThereOverARestart()
    {
        Start();
        Player.OrderFromSupplier(ItemType.drug1, 2);
        Player.OrderFromSupplier(ItemType.drug1, 3);
        Game.Run(66);
        Game.Restart(TimeSpan.FromMinutes(5));

        DeadDropHandler drop = GameManager.Instance.currentRoom!.DeadDropHandler;
        // Five seeds in two orders cost 150, which is 30 each.
        Assert.Equal(StartingCash - 150, Cash);
        // Empty pockets are left out, so this demands one single entry of 2 + 3 seeds and not two
        // separate ones.
        Assert.Equal([new Item(ItemType.drug1, CategoryType.seed, 5)], drop.pockets.Where(item => item.count > 0));
        Assert.True(drop.Text.Active);
    }
}
