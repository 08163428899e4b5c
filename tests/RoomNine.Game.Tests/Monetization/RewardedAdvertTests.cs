/*
 * Plays the game through its scripted player to check when an advert pays, which network shows it,
 * and what the player is told when none can be had. A test alters Settings first, because Start
 * writes them to the game's folder before the game loads. It then clicks buttons and compares
 * cash, toasts and the events read back through Impressions and Reports. WalkUpTo brings the game
 * to the point where a given button is on offer, and Watch sees an advert through to its end.
 */
namespace RoomNine.Game.Tests;

public sealed class RewardedAdvertTests : ServiceBench
{
    private const string NoAdvert = "Sorry, No Ad is available right now";

    private static List<Pocket> Pockets => UiManager.instance.slotsManager.pocketManager.playerPockets;

    /// <summary>
    /// The number in each row is a gain in that row's own unit: money, coins, pockets, boxes, units
    /// in the dead drop or the count on the pistol.
    /// </summary>
    [Theory]
    [InlineData("CashReward", AdLocation.adCash, 50)]
    [InlineData("CoinReward", AdLocation.adCoin, 10)]
    [InlineData("Extra pocket", AdLocation.AddNewPocket, 1)]
    [InlineData("ShopOrder/SkipForAdvert", AdLocation.QuickDeliveryBtn, 1)]
    [InlineData("DeliveryList/SkipForAdvert", AdLocation.QuickDeliveryBtn, 1)]
    [InlineData("SupplierOrder/SkipForAdvert", AdLocation.QuickDeliveryBtn, 2)]
    [InlineData("Reload/SkipForAdvert", AdLocation.reloadGun, 24)]
    [InlineData("DayStats/BonusForAdvert", AdLocation.DoubleProfitOnDayEnd, 120)]
    public void APlacementPaysOnceForAWholeAdvertAndNothingForOneLeftEarly(string button, AdLocation place, int pay)
    {
        Func<float> holdings = WalkUpTo(button);
        // Sampled only after WalkUpTo has returned, so whatever the walk there spends or earns is
        // not taken for the reward.
        float before = holdings();

        Player.Click(button);
        Game.Run(4);
        // Escape after four seconds leaves the advert before its end, so the holdings must not
        // change and the scene must run again.
        Player.Press(Key.Escape);
        Game.Run(1.5f);
        Assert.Equal((before, false), (holdings(), Game.Scene.IsPaused));
        // The button has to be on offer again, as the whole advert below is started from the same
        // one.
        Assert.True(Player.WaitFor(button).Has<RewardedAdButton>());

        Watch(button);
        Assert.Equal(before + pay, holdings());
        // Leaving early withholds the pay but not the impression, so the abandoned advert and the
        // finished one are both listed.
        Assert.Equal([$"Rewarded {Second} {place}", $"Rewarded {Second} {place}"], Impressions);
        // Two adverts were opened but only one paid, so the reload is reported once, and for the
        // other placements not at all.
        Assert.Equal(place == AdLocation.reloadGun ? ["weaponName=Pistol"] : [], Reports("weaponReloadingReg"));
    }

    [Theory]
    [InlineData(AdSdkType.Admob, true, true, First)]
    [InlineData(AdSdkType.Admob, false, true, Second)]
    [InlineData(AdSdkType.Applovin, true, false, First)]
    public void TheOtherNetworkStandsInForOneWithoutAdverts(
        AdSdkType priority, bool firstFills, bool secondFills, string shownBy)
    {
        Settings.ads.OverrideAllPrioritiesTo(priority);
        // The predicate ignores the element, so the list is emptied when the network is not to
        // fill and left whole otherwise.
        Settings.firstNetwork.fills.RemoveAll(_ => !firstFills);
        Settings.secondNetwork.fills.RemoveAll(_ => !secondFills);
        // With a gap of 3 in place of the default 600, an interstitial follows the rewarded advert
        // by itself, and one run covers the choice of network for both formats.
        Settings.ads.autoplayInterstitial = true;
        Settings.remote["ADGap"] = 3;
        Start();

        Watch("CashReward");
        Player.Click("CloseAdvert");

        Assert.Equal(200, Cash);
        Assert.Equal([$"Rewarded {shownBy} adCash", $"Interstitial {shownBy} Auto"], Impressions);
        // Compared both ways: the report must be there when the first network has nothing to show,
        // and must be absent when it has.
        Assert.Equal(!firstFills, Reports("failToload").Contains("adNetwork=Admob adType=Rewarded reason=No fill"));
    }

    [Theory]
    [InlineData(AdSdkType.Admob)]
    [InlineData(AdSdkType.Applovin)]
    public void AnAdvertThatFailsToPresentDoesNotBlockTheNext(AdSdkType broken)
    {
        Settings.ads.rewardedAdPriority = broken;
        Settings.ads.testAds = true;
        (broken == AdSdkType.Admob ? Settings.firstNetwork : Settings.secondNetwork).presents = false;
        Start();

        Player.Click("TestRewarded");
        Game.Run(0.2f);
        Assert.Equal([NoAdvert, "Rewarded Ad NOT Completed"], Toasts);
        // A failed advert has to release the stop it put on order time, just as a finished one
        // does.
        Assert.False(OrderCardHandler.OrdersTimeStop);
        Assert.Empty(Impressions);

        // Presses the test button that belongs to the working network, the opposite of the broken
        // one, before the rewarded advert is tried again.
        Player.Click(broken == AdSdkType.Admob ? "TestSecond" : "TestFirst");
        Watch("TestRewarded");
        Assert.Contains("Rewarded Ad Completed", Toasts);
        // The failed attempt left no impression, so the single one comes from the advert that was
        // watched.
        Assert.Single(Impressions);
    }

    [Fact]
    public void ARecheckInTheFrameOfTheClickDoesNotLoseTheReward()
    {
        Settings.ads.rewardedAdPriority = AdSdkType.Admob;
        Settings.ads.AdsCheckingTime = 0;
        Start();

        Watch("CashReward");

        // The game starts with 150 and the advert pays 50, so 200 means the reward came exactly
        // once.
        Assert.Equal(200, Cash);
    }

    /// <summary>
    /// Neither network has adverts in any row, so the message depends on reachable and the language
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(true, "English", NoAdvert)]
    [InlineData(false, "English", "No Internet Connection!")]
    [InlineData(true, "Russian", "Извините, сейчас нет доступной рекламы")]
    [InlineData(false, "German", "Keine Internetverbindung!")]
    public void WithoutAnAdvertThePlayerIsToldInHisLanguageAndNotPaid(bool reachable, string language, string toast)
    {
        Settings.reachable = reachable;
        Settings.firstNetwork.fills = Settings.secondNetwork.fills = [];
        Start();
        Localization_ManagerTarn.Instance.OnClickLanguageChange(language);

        Player.Click("CashReward");
        Assert.Equal([toast], Toasts);

        // Four seconds outlast the toast, and also give a reward that came late the time to show
        // up in the cash.
        Game.Run(4);
        Assert.Empty(Toasts);
        Assert.Equal(150, Cash);
    }

    [Fact]
    public void APressedButtonSpinsUntilTheConnectionComes()
    {
        // Set before Start, so that the button is already without a connection when it first
        // appears.
        Game.Device.IsOnline = false;
        Start();
        Image icon = Player.WaitFor("CashReward").Get<RewardedAdButton>()!.adIconImage;
        Assert.Same(Icons.Advert, icon.Sprite);

        Player.Click("CashReward");
        Assert.NotSame(Icons.Advert, icon.Sprite);

        Game.Device.IsOnline = true;
        Game.RunUntil(() => icon.Sprite == Icons.Advert);
        // The spinning turns the icon itself, so its rotation must be put back, or the advert
        // picture would stay tilted.
        Assert.Equal(Quaternion.Identity, icon.LocalRotation);
        Watch("CashReward");
        // The press made while offline pays nothing later on: 150 plus one reward of 50.
        Assert.Equal(200, Cash);
    }

    [Fact]
    public void TheGameAndItsOrdersStandStillBehindAnAdvertAndIgnoreTheKeys()
    {
        Start();
        // An order under way supplies the countdown that has to stand still.
        Player.OrderFromShop((ItemType.soil_normal, 1));
        Player.WaitForControl();
        Player.Click("CashReward");
        // The position and the countdown are read only once the advert is up, as both may still
        // change until then.
        Player.WaitFor("Advert");
        (Vector3 position, float secondsLeft) = (Player.Position, OrderSystemManager.instance.orderHandler.tempTime);

        Player.Press(Key.Tab);
        Player.Hold(Key.W, 1);
        Game.RunUntil(() => !Game.Scene.IsPaused);
        Game.Step(2);

        Assert.True(Player.HasControl);
        Assert.Equal(position.Flat, Player.Position.Flat);
        // The tolerance leaves room for the frames stepped after the advert has closed.
        Assert.Equal(secondsLeft, OrderSystemManager.instance.orderHandler.tempTime, tolerance: 0.1f);
    }

    /// <summary>Plays until the button is on offer, and returns the measure of what it pays in.</summary>
    private Func<float> WalkUpTo(string button)
    {
        // The day's end starts at 21:59 so that EndDay soon comes up; all other buttons get an
        // ordinary morning at 9:00.
        Start((ref save) =>
        {
            save.pocketItems = new PocketItems
            {
                totalPockets = 5,
                items = [new Item(ItemType.Pistol, CategoryType.Weapons, 1)],
            };
            (save.dayStats.hours, save.dayStats.minutes) = button.Contains("DayStats") ? (21, 59) : (9, 0);
        });
        // Only the part before the slash picks the case: "ShopOrder/SkipForAdvert" gives
        // "ShopOrder", and "CoinReward" stays whole.
        switch (button.Split('/')[0])
        {
            case "CoinReward":
                return () => Game.Data.playerData.userBitcoin;
            case "Extra pocket":
                return () => Pockets.Count;
            case "ShopOrder":
                Player.OrderFromShop((ItemType.soil_normal, 1));
                return () => BoxManager.instance.Boxes.Count;
            case "DeliveryList":
                // Two products are ordered, yet the row expects one box more, so one advert does
                // not bring the whole list.
                Player.OrderFromShop((ItemType.soil_normal, 1), (ItemType.pcking_Bag, 1));
                Player.Click("OpenDeliveries");
                return () => BoxManager.instance.Boxes.Count;
            case "SupplierOrder":
                Player.OrderFromSupplier(ItemType.drug1, 2);
                // Supplier goods arrive as units in the dead drop and not as boxes, so the two
                // units ordered count as 2.
                return () => GameManager.Instance.currentRoom!.DeadDropHandler.pockets.Sum(item => item.count);
            case "Reload":
                Player.TakeInHand(ItemType.Pistol, CategoryType.Weapons);
                Game.Run(0.5f);
                Player.Press(Key.F);
                Player.Click("Reload info");
                return () => Pockets[0].item.count;
            case "DayStats":
                Player.Click("EndDay");
                return () => Cash;
            default:
                return () => Cash;
        }
    }
}
