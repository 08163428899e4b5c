/*
 * Buys, sells and trades through the game's own screens and then checks what happened to cash,
 * coins, orders and pockets. Every test calls Start before it uses the player, since that loads
 * the save with the starting money, or with the test's own changes to it. A scripted player then
 * works the phone or the hardware counter, and the results are read from the labels on the screen
 * or from the live game data. Purchases that must be refused are checked by the money and the
 * orders together, so that neither can change alone.
 */
namespace RoomNine.Game.Tests;

public sealed class ShopTests : SupplyBench
{
    /// <summary>
    /// Read from the screen at each use, so the shop's app must be open; a test that compares
    /// totals keeps the earlier text in a local.
    /// </summary>
    private string Total => ((Label)Player.WaitFor("Cart/Total")).Text;

    [Fact]
    public void TheCartMergesUpToTenDropsEmptyLinesAndTakesNothingLocked()
    {
        Start();
        Player.OpenApp("ShopApp");
        Player.PutInCart(ItemType.soil_normal, 6);
        Player.Click("soil_normal/AddToCart");
        // Clicks a point on the screen rather than a named widget, so the click lands on whatever
        // lies over that button; the total below must not count it.
        Player.Click(Player.WaitFor("soil_Premium/AddToCart").ScreenRect.Center);
        // An empty cart still shows $20, as the end of this test checks, so $420 is $400 of goods:
        // ten soil at $40, though six were put in and then added to again.
        Assert.Equal("$420", Total);

        Player.PutInCart(ItemType.pcking_Bag);
        Player.Click("CartLine/Less");
        // One line left means that the line of one bag fell to nothing and went; taking one from
        // the soil would have left two lines.
        Assert.Single(Player.FindAll("CartLine"));

        Player.Click("ClearCart");
        Assert.Equal("$20", Total);
    }

    [Fact]
    public void ASeedAboveThePlayersLevelCannotBeChosen()
    {
        Start();
        Player.OpenApp("SupplierApp");
        Player.Click("Contact");

        Player.Click(Player.WaitFor("Supplier/drug3/More").ScreenRect.Center);
        // Purchase is pressed too, because a locked seed that had got into the selection would
        // show itself as a dead drop order or as missing cash.
        Player.Click("Supplier/Purchase");

        Assert.Equal((StartingCash, 0), (Cash, OrderSystemManager.instance.deadDropOrders.Count));
    }

    [Fact]
    public void AnOrderClickedBeforeItsTotalWasShownBuysNothingAndTheNextClickBuysWhatIsShown()
    {
        Start();
        Player.OpenApp("SupplierApp");
        Player.Click("Contact");
        Widget more = Player.WaitFor($"Supplier/{ItemType.drug1}/More");

        // All three clicks are queued before the game runs again, so Purchase is pressed while the
        // screen still shows the total from before the two seeds.
        ClickBeforeTheNextFrame(more, more, Player.WaitFor("Supplier/Purchase"));
        Assert.Equal("$60", ((Label)Player.WaitFor("Supplier/Total")).Text);
        Assert.Equal((StartingCash, 0), (Cash, OrderSystemManager.instance.deadDropOrders.Count));

        Player.Click("Supplier/Purchase");
        Assert.Equal(StartingCash - 60, Cash);
        // Both calls to Single matter: the refused click must leave no second order, and the two
        // seeds at $30 must share one entry with a count of 2.
        Assert.Equal(2, OrderSystemManager.instance.deadDropOrders.Single().item.Single().count);
    }

    [Fact]
    public void TheCartTooChargesOnlyATotalThatWasOnShowWhenBuyWasPressed()
    {
        Start();
        Player.OpenApp("ShopApp");
        Player.PutInCart(ItemType.soil_normal);
        string shown = Total;

        ClickBeforeTheNextFrame(Player.WaitFor("soil_normal/AddToCart"), Player.WaitFor("Cart/Buy"));
        string grown = Total;
        Assert.NotEqual(shown, grown);
        // The second soil did reach the cart, so the unchanged cash shows that only the purchase
        // was refused, not the whole run of clicks.
        Assert.Equal((StartingCash, 0), (Cash, Orders.Count));

        Player.Click("Cart/Buy");
        Assert.Equal(grown, $"${StartingCash - Cash}");
    }

    [Fact]
    public void AnOrderThatIsADollarShortIsRefusedAndClosingThePhoneOffersCash()
    {
        // This edit runs after the usual starting money is set, so 59 replaces it; one soil at $40
        // and the $20 on top come to $60.
        Start((ref save) => save.playerData.userCash = 59);

        Player.OrderFromShop((ItemType.soil_normal, 1));
        Player.Press(Key.Tab);
        Game.Run(1);

        Assert.Equal((59, 0), (Cash, Orders.Count));
        Assert.True(UiManager.instance.cashPopUP.ActiveInHierarchy);
    }

    [Fact]
    public void EscapeGoesBackOnePageAtATimeUntilTheControlsReturn()
    {
        Start();
        Player.OpenApp("SupplierApp");
        Player.Click("Contact");
        Player.Press(Key.Escape);
        Assert.True(Player.Sees("Contact"));
        Player.Press(Key.Escape);
        // Finding the MapApp button here also checks that the second Escape led to the phone's
        // first page; the third leaves the map and the fourth closes the phone.
        Player.Click("MapApp");
        Player.Reach(Player.WaitFor("ShopBack"));
        Player.Press(Key.Escape);
        Player.Reach(Player.WaitFor("PhoneBack"));
        Player.Press(Key.Escape);
        Game.Run(0.5f);

        Assert.True(Player.HasControl);
        Assert.False(UiManager.instance.phoneManager.IsOpen);
    }

    [Fact]
    public void TheHardwareShopChargesOnlyForWhatItHandsOverAndKeepsTheRestInTheCart()
    {
        var soil = new Item(ItemType.soil_normal, CategoryType.soil, 15);
        var filler = new Item(ItemType.trash_Bag, CategoryType.bag, 20);
        // Trash bags fill the pockets and both benches, so the cutter has nowhere to go, while the
        // soil can still join the 15 already carried.
        Start((ref save) =>
        {
            save.pocketItems.items = [soil, .. Enumerable.Repeat(filler, 5)];
            save.benchStorageData.bench1Data = [.. Enumerable.Repeat(filler, 40)];
            save.benchStorageData.bench2Data = [.. Enumerable.Repeat(filler, 40)];
        });

        Player.GoToHardwareCounter();
        Player.PutInCart(ItemType.cutter_Normal);
        Player.PutInCart(ItemType.soil_normal, 3);
        Player.Click("Cart/Buy");

        // 15 and 3 make 18 soil, and the $30 is three at $10, with nothing charged for the cutter.
        Assert.Equal((18, StartingCash - 30), (InPockets(ItemType.soil_normal), Cash));
        CartLine kept = Assert.Single(UiManager.instance.HardwareShopHandler.orderList);
        Assert.Equal(ItemType.cutter_Normal, kept.orderData.item.Type);
    }

    [Fact]
    public void WhatIsBoughtByPhoneFromTheSupplierAndOverTheCounterAllCountsInTheDaysSupplyOrders()
    {
        Start();
        Player.OrderFromShop((ItemType.soil_normal, 1));
        Player.OrderFromSupplier(ItemType.drug1, 2);
        Player.GoToHardwareCounter();
        Player.PutInCart(ItemType.cutter_Normal);
        Player.Click("Cart/Buy");

        // Without this check the next one would also pass if no purchase went through, with zero
        // on both sides.
        Assert.True(Cash < StartingCash - 100, $"Only {StartingCash - Cash} was spent.");
        Assert.Equal(StartingCash - Cash, Game.Data.dayStats.suppliesPurchasedAmount);
    }

    [Fact]
    public void TradingEverythingAgainAndAgainMakesNoMoneyFromNothing()
    {
        Start((ref save) => save.gameSettings.languageIndex = 5);
        Player.OpenApp("CoinsApp");
        Assert.Contains("Сумма", Player.TextsOn(Player.WaitFor("Given")));
        Vector2 handle = Player.Reach(Player.WaitFor("Share/Handle"));
        // The drag is long enough to take the handle to its far end, so that everything is traded;
        // the sale below relies on the share staying there.
        Player.Drag(handle, handle + new Vector2(900, 0));

        Player.Click("Trade");
        Player.Click("Trade");
        // $500 buys 100 coins at $5 each, and the second click has no cash left to trade.
        Assert.Equal((0, StartingCoins + 100), (Cash, Coins));
        Assert.Equal("0", ((Label)Player.WaitFor("Given/Figure")).Text);

        Player.Click("SellTab");
        Player.Click("Trade");
        Player.Click("Trade");
        // All 120 coins bring $600, so the gain of $100 is only the 20 starting coins sold at $5.
        Assert.Equal((StartingCash + 100, 0), (Cash, Coins));
    }

    [Fact]
    public void AChartThatReachesItsEdgeComesBackFromIt()
    {
        Start();
        Player.OpenApp("CoinsApp");
        TradingController chart = Player.WaitFor("Chart").Get<TradingController>()!;
        (chart.firstCandleLowerBound, chart.firstCandleUperBound) = (-150, -150);

        Game.Run(4);

        Assert.Equal(-150, chart.candles[0].Height);
        // A candle above -100 has risen more than 50 from the first one, so the chart did not stay
        // stuck at -150.
        Assert.Contains(chart.candles, candle => candle.Height > -100);
    }

    /// <summary>
    /// The cases are a price in cash, a price in coins, and one of 21 coins that is one more than
    /// the player has. In the first, a second payment would show, as 380 would still cover another
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(120, false, StartingCash - 120, StartingCoins)]
    [InlineData(15, true, StartingCash, StartingCoins - 15)]
    [InlineData(21, true, StartingCash, StartingCoins)]
    public void AServiceIsPaidForOnceAndOnlyInFull(int price, bool costsCoins, float cash, int coins)
    {
        Start();
        Game.Scene.Spawn(
            () => ServicesScreen.BuildServiceCard("Supply_ClearBoxes", Icons.Truck, price, costsCoins),
            Game.Scene.Root.Add(new Canvas()));

        // The point is kept from before the first click, so the second lands on the same place
        // even if the button has changed or gone.
        Vector2 buy = Player.Reach(Player.WaitFor("BuyService"));
        Player.Click(buy);
        Player.Click(buy);

        Assert.Equal((cash, coins), (Cash, Coins));
    }

    /// <summary>Quick clicks on a slow machine: all of them are made over the picture that is on the screen now.</summary>
    private void ClickBeforeTheNextFrame(params Widget[] buttons)
    {
        foreach (Widget button in buttons)
        {
            // The pointer moves first, so that the press and release fall on this button and not
            // on the last one.
            Game.Scene.Input.Queue(InputEvent.PointerMoved(button.ScreenRect.Center));
            Game.Scene.Input.Queue(InputEvent.ButtonDown(PointerButton.Left));
            Game.Scene.Input.Queue(InputEvent.ButtonUp(PointerButton.Left));
        }

        Game.Run(1);
    }
}
