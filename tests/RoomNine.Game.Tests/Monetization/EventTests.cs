/*
 * Checks which events the game reports to its services, with what parameters and how often. A test
 * prepares the save, the settings or the device, plays through the player and then reads the
 * events back through Reports, as lines of text, or Sent, as values by key; both can be narrowed
 * to one service. Several tests restart the game in between, because counts, sums and once-only
 * events have to carry over from one run to the next.
 */
using RoomNine.Services;

namespace RoomNine.Game.Tests;

public sealed class EventTests : ServiceBench
{
    [Fact]
    public void AFirstLaunchReportsNothingUntilItIsAccepted()
    {
        Game.Start().Run(3);
        // The event file must not even exist before consent, which is stricter than finding it
        // empty.
        Assert.Null(Game.Folder.Read(EventFile.Name));

        Player.Click("Consent/Accept");
        Game.FinishLoading();
        Player.Click("Language/Confirm");
        Game.Restart();

        Assert.Equal([""], Reports("firstLunch"));
        Assert.Equal(["installDate=02/03/2026"], Reports("userAttribute"));
        // The memory size is reported at each of the two starts, while the first launch, the
        // install date and the language are reported once and not repeated after the restart.
        Assert.Equal(["ramSize=8", "ramSize=8"], Reports("userRamSize"));
        Assert.Equal(["language=English"], Reports("languageSelected"));
        Assert.Equal("stepCount=1 stepName=LanguageSelected", Reports("tutorialProgressed").First());
    }

    [Fact]
    public void EachPurchaseIsReportedByItsShop()
    {
        Start((ref save) => save.playerData = save.playerData with { userCash = 90_000, userLevel = 5 });

        Player.OrderFromShop((ItemType.Packing_Station_Auto, 1));
        Player.OrderFromSupplier(ItemType.drug1, 1);
        Player.BuyAtHardwareShop((ItemType.soil_normal, 1));
        Player.Use(Game.Scene.Root.Find("For-sale board")!);
        Player.Click("HouseSale/Buy");

        // The house is bought last and has its own event, so it must not add a fourth line here.
        Assert.Equal(
            ["shopType =mobile_Shop", "shopType =supplier_Shop", "shopType =hardware_Shop"], Reports("shop_Used"));
        Assert.Single(Sent("autoPackingStationPurchased"));
        Assert.Single(Sent("new_House_Purchased"));
    }

    [Fact]
    public void WeaponsAreReportedAsTheyAreFoundUnlockedAndBought()
    {
        Start((ref save) => save.playerData.userCash = 9000);
        string bat = DataManager.Instance.GetWeaponName(ItemType.Bat);

        // The bat lies about in parts. Using the last of them opens the panel from which the gun
        // shop is reached.
        Game.PartsOf(ItemType.Bat).ForEach(part => Player.Use(part.Node));
        Player.Click("WeaponUnlocked/GunShop");
        Player.Click("GunShop/Buy");
        Player.Click("GunShop/Pistol");
        Player.Click("GunShop/Unlock");

        Assert.Equal(
            Enumerable.Range(0, 3).Select(id => $"weaponName={bat} partId={id}"), Reports("weaponPartCollected"));
        Assert.Equal(
            [$"weaponName={bat} unlockType=partCollect", "weaponName=Pistol unlockType=Coin"],
            Reports("weaponUnlocked"));
        // The pistol is unlocked but not bought, so the bat is the only purchase.
        Assert.Equal([$"weaponName={bat}"], Reports("weaponPurchased"));
    }

    [Fact]
    public void DaysAndLevelsAreReportedWithTheFiguresOfAllRuns()
    {
        // Stands for play time from earlier runs. The pattern at the end accepts 1010 to 1029, so
        // this run's seconds must be added to the 1000 and not replace them.
        Game.WithPreferences(stored => stored.SetInt("PlayTime", 1000));
        // Leaves him 20 points short of level two, so that he is still on level one when the day
        // ends and one experience update after the restart lifts him.
        float nearlyLevelTwo = GameTables.Data.userXpData.LevelAt(0).nextLevelXp - 20;
        Start((ref save) =>
            (save.dayStats.hours, save.dayStats.minutes, save.playerData.userXps) = (21, 59, nearlyLevelTwo));
        Player.Click("EndDay");
        Player.Click("NextDay");
        Assert.Equal(["1", "2"], Sent("dayEnded").Select(day => $"{day["dayCount"]}"));
        Assert.Equal(
            "dayCount=2 userLevel=1 userCash=150 userBitcoin=15 totalEaring=0 totalDetuction=0 totalCustomerServed=0",
            Reports("dayEnded").Last());

        Game.Restart();
        UiManager.instance.expHandler.UpdateShopExp(2);
        Player.WaitFor("LevelUp");

        Assert.Matches(
            "^userLevel=2 dayCount=2 userCash=150 userBitcoin=15 sessionCount=2 playtime=10[12][0-9] "
            + "lifetimeCashEarning=0 lifetimeCashSpent=0$",
            Assert.Single(Reports("levelStarted")));
    }

    [Theory]
    [InlineData(
        AdSdkType.Admob,
        "ad_platform=Admob ad_source=Simple Admob ad_unit_name=town/rewarded ad_format=Admob_Rewarded",
        "adPlatform=admob mediationPlatform=admob adId=town/rewarded")]
    [InlineData(
        AdSdkType.Applovin,
        "ad_platform=AppLovin ad_source=County Media ad_unit_name=county/rewarded ad_format=Applovin_Rewarded",
        "adPlatform=County Media mediationPlatform=max adId=county/rewarded")]
    public void RevenueReachesAllThreeServicesAndAddsUpAcrossRuns(AdSdkType network, string revenue, string attributed)
    {
        Settings.ads.rewardedAdPriority = network;
        // An impression is worth 0.02, an ecpm of 20 divided by 1000. The sum therefore passes
        // 0.03 at the second advert, and the count reaches 3 at the third.
        Settings.remote["RemoteAdRevenueThreshold"] = Settings.remote["RemoteMinimumAdRevenueThreshold"] = 0.03;
        Settings.remote["RemoteImpressionCountThreshold"] = 3;
        Start();
        Watch("CashReward");
        Assert.StartsWith(revenue, Assert.Single(Reports("ad_impression", "revenue")));
        Assert.Equal(
            [$"{attributed} adType=1 ecpm=20 currency=USD rendered=true"], Reports("adImpression", "attribution"));

        // The first advert falls before this restart and the other two after it, so the totals
        // come out right only if they are stored between runs.
        Game.Restart();
        Watch("CashReward");
        Watch("CashReward");

        // Two adverts make 0.04, the first sum above the threshold. The third starts a new sum of
        // 0.02, which is too little for a second event. The other event sums all three adverts to
        // 0.06.
        Assert.Equal(0.04, (double)Assert.Single(Sent("custom_ad_impression", "revenue"))["value"]!, precision: 6);
        Assert.Equal(0.06, (double)Assert.Single(Sent("count_ad_impression", "revenue"))["value"]!, precision: 6);
        Assert.Single(Sent("custom_ad_impression"));
        Assert.Single(Sent("count_ad_impression"));
    }

    [Theory]
    [InlineData(0, true, null)]
    [InlineData(2048, true, null)]
    [InlineData(2970, true, First)]
    [InlineData(3072, false, First)]
    [InlineData(3072, true, Second)]
    [InlineData(3175, false, Second)]
    public void TheDevicesMemoryDecidesWhichServicesStart(long mebibytes, bool secondOnThree, string? shownBy)
    {
        // Shifting by 20 turns mebibytes into bytes: 3072 becomes 3,221,225,472.
        Game.Device.TotalMemoryBytes = mebibytes << 20;
        Settings.ads.showMediationOn3Gb = secondOnThree;
        Settings.ads.testAds = true;
        Start();

        Player.Click("TestRewarded");
        Game.Run(0.2f);

        Assert.Equal(shownBy is null ? [] : [$"Rewarded {shownBy} UnDefine"], Impressions);
        // With no service running nothing is reported either, so the event file must be missing in
        // just those rows.
        Assert.Equal(shownBy is null, Game.Folder.Read(EventFile.Name) is null);
    }

    [Fact]
    public void KeysAppearInNoLogNoToastAndNoOtherFile()
    {
        const string Secret = "s3cret";
        AdsSetting ads = Settings.ads;
        ads.maxSDKKey = ads.SolorEnginAppKey = ads.consentTestDeviceHashedId = Secret;
        ads.maxTestGoogleAdvIds = [Secret];
        // Turns on the logs and the toasts, so that a key has every chance to show up in them.
        ads.debugLogs = ads.showDebugOnToast = ads.testAds = ads.showConsentMsg = true;
        Start();
        Player.Click("ConsentForm/Allow");
        Watch("TestRewarded");

        // Proves that the services did start and log; without this line an empty log would pass
        // the next check.
        Assert.Contains(Game.LogLines, line => line.Contains("Events SDKs Initialized"));
        Assert.DoesNotContain(Game.LogLines.Concat(Toasts), line => line.Contains(Secret));
        // The game is closed before the folder is searched, so what it writes on closing is
        // covered too. The settings file is the one place where the key belongs.
        Assert.Equal(
            [ServiceSettingsFile.Name],
            Game.Close().Folder.Names.Where(name => Game.Folder.Read(name)!.Contains(Secret)));
    }
}
