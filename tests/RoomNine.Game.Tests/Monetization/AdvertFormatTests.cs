/*
 * Checks when each kind of advert appears, which network supplies it and when it must stay away. A
 * test changes Settings first and then calls Start, because the game reads them as it starts;
 * ServiceBench supplies both, along with Player, Game and Impressions. Each impression is a line
 * of format, network and placement, so comparing the whole list also proves that no further advert
 * was shown.
 */
using RoomNine.Services;

namespace RoomNine.Game.Tests;

public sealed class AdvertFormatTests : ServiceBench
{
    [Fact]
    public void TheDefaultsLeaveThePlayerInPeaceForTenMinutes()
    {
        Start((ref save) => save.playerData.userLevel = 9);
        LeaveAndComeBack();
        OpenAndCloseSettings();
        Game.Run(22);

        Assert.Empty(Impressions);
        // The gap timer counts down from 600 s, so after the 22 s and the clicks before them it
        // must still stand above 570.
        Assert.InRange(AdsManager.Instance.adGapTimer, 570, 600);
        Assert.DoesNotContain(["ConsentForm", "AdTests", "Toast"], Player.Sees);
    }

    [Theory]
    [InlineData(3, 1, false, true)]
    [InlineData(2, 1, false, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(3, -1, false, false)]
    public void InterstitialsFollowAPanelOrACountOnceLevelAndGapAllow(int level, int gap, bool blocked, bool shown)
    {
        Settings.remote["ADGap"] = gap;
        Settings.ads.blockInterstitials = blocked;
        Start((ref save) => save.playerData.userLevel = level);
        Watch("CashReward");

        OpenAndCloseSettings();
        Assert.Equal(shown, Player.Sees("Advert"));
        if (!shown)
        {
            // Looks for the count over 8 s, since a single glance could simply come before it.
            Assert.False(Game.TryRunUntil(() => Player.Sees("AdvertCount"), 8));
            return;
        }

        Player.Press(Key.Escape);
        Widget count = Player.WaitFor("AdvertCount");
        // The figure rises with time: 1 s at first, and 2 s after another second and a half.
        Assert.Contains("<color=green>1 s</color>!", Player.TextsOn(count));
        Game.Run(1.5f);
        Assert.Contains("<color=green>2 s</color>!", Player.TextsOn(count));
        Player.Click("CloseAdvert");

        // The first impression is the rewarded advert from Watch, so it is skipped. The two left
        // come from closing the panel and from the count.
        Assert.Equal([$"Interstitial {Second} PanelClose", $"Interstitial {Second} Auto"], Impressions.Skip(1));
        Assert.True(Player.HasControl && !count.Active);
    }

    [Fact]
    public void AtClosingTimeTheFirstClickEndsTheDayAndTheBreakComesOverTheFigures()
    {
        (Settings.ads.interstitialGap, Settings.remote["ADGap"]) = (20, 20);
        Start((ref save) =>
        {
            save.playerData.userLevel = 3;
            save.dayStats = save.dayStats with { hours = 21, minutes = 50, isWorkingHours = true };
        });
        Widget endDay = Player.WaitFor("EndDay", seconds: 15);
        // Waiting as long as the gap lets an interstitial fall due while the button is on screen,
        // which is when it could cover the button.
        Game.Run(20);

        // Where the player sees the button, as he reaches it: nothing may have come over it in the meantime.
        Player.Click(endDay.ScreenRect.Center);

        Assert.True(Player.Sees("DayStats"));
        Player.WaitFor("Advert", seconds: 8);
        Player.Click("CloseAdvert");
        Assert.True(Player.Sees("NextDay"));
        Assert.Equal([$"Interstitial {Second} Auto"], Impressions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIdlePlayerGetsAnInterstitialAndABusyOneDoesNot(bool walksWithTheKeys)
    {
        (Settings.ads.PlayIdleInterstital, Settings.ads.IdleAdTime, Settings.remote["ADGap"]) = (true, 7, 1);
        Start();
        Watch("CashReward");
        Player.Click("CloseAdvert");

        if (walksWithTheKeys)
        {
            Player.Hold(Key.W, 5);
        }
        else
        {
            Player.PressPointer(Game.Device.ScreenSize / 2);
            Game.Run(5);
            Player.ReleasePointer();
        }

        Game.Run(2.5f);
        Assert.False(Player.Sees("Advert"));

        Player.WaitFor("Advert", seconds: 1);
    }

    [Fact]
    public void AnAppOpenAdvertClosesByItselfAndComesAtMostOnceAnHour()
    {
        Start();

        // With 61 minutes away the hour is over and an advert comes as the splash ends. The quick
        // return and the 50 minutes after it fall within the hour and add none. No click closes
        // the advert.
        Game.Restart(away: TimeSpan.FromMinutes(61));
        LeaveAndComeBack();
        Game.Restart(away: TimeSpan.FromMinutes(50));

        Assert.Equal([$"AppOpen {First} SplashEnd"], Impressions);
    }

    [Fact]
    public void ComingBackBringsAnAppOpenAdvertExceptTheFirstTimeAndFromAnotherAdvert()
    {
        // Without a rest between adverts, one that stays away does so for another reason than the
        // time passed.
        Settings.appOpenRestMinutes = 0;
        // Game.Start is called directly here to get a true first launch with its consent panel, so
        // the settings have to be written to the folder by hand.
        ServiceSettingsFile.Save(Game.Folder, Settings);
        Game.Start().Player.Click("Consent/Accept");
        Game.FinishLoading();
        LeaveAndComeBack();
        Assert.Empty(Impressions);

        Game.Close();
        Start();
        Watch("CashReward");
        LeaveAndComeBack();

        // Returning from the rewarded advert adds no app-open advert of its own; the one marked
        // UnPause belongs to the later return from outside the game.
        Assert.Equal(
            [$"AppOpen {First} SplashEnd", $"Rewarded {Second} adCash", $"AppOpen {First} UnPause"], Impressions);
    }

    [Theory]
    [InlineData(BannerPosition.Bottom, true, "County Media")]
    [InlineData(BannerPosition.Top, false, First)]
    public void TheBannerComesFromEitherNetworkAndTouchesNoControl(BannerPosition place, bool secondFills, string from)
    {
        Settings.ads.blockBanner = false;
        Settings.ads.admobBannerPos = Settings.ads.applovinBannerPos = place;
        // Clears the second network's fills when secondFills is false and removes nothing when it
        // is true, so the first network has to step in for the empty one.
        Settings.secondNetwork.fills.RemoveAll(_ => !secondFills);
        Start((ref save) => (save.dayStats.hours, save.dayStats.minutes) = (21, 59));

        Rect banner = Player.WaitFor("Banner", seconds: 25).ScreenRect;

        Assert.Equal([$"Banner {from} None"], Impressions);
        // Covers buttons and whatever holds a pocket, but only those active in the scene, as a
        // hidden control may lie under the banner.
        Assert.DoesNotContain(
            Game.Scene.Root.GetAllInChildren<Widget>().Where(widget => widget is Button || widget.Has<Pocket>()),
            control => control.ActiveInHierarchy && control.ScreenRect.Overlaps(banner));
    }

    [Theory]
    [InlineData("Allow", First, false)]
    [InlineData("Refuse", Second, true)]
    public void TheFirstNetworkStartsOnlyWithConsent(string answer, string shownBy, bool askedAgain)
    {
        Settings.ads.showConsentMsg = true;
        // The first network has priority in both rows, so an advert from the second can only be
        // due to the refusal.
        Settings.ads.rewardedAdPriority = AdSdkType.Admob;
        Start();

        Player.Click($"ConsentForm/{answer}");
        Watch("CashReward");

        Assert.Equal([$"Rewarded {shownBy} adCash"], Impressions);
        Assert.Equal(askedAgain, Game.Restart().Player.Sees("ConsentForm"));
    }

    [Fact]
    public void AnAppOpenAdvertThatLoadsUnderTheStartOverlayIsShownAtOnce()
    {
        (Settings.ads.showAppOpenOnLoad, Settings.appOpenRestMinutes) = (true, 0);
        Start();

        Game.Close().Start().Player.WaitFor("AdvertSplash");
        Player.WaitFor("Advert", seconds: 2);
        Game.RunUntil(() => !Player.Sees("AdvertSplash"), seconds: 5);

        // The splash is still running when the overlay has gone, which shows that the advert did
        // not wait for the splash to end.
        Assert.False(GameManager.SplashEnded);
    }

    [Theory]
    [InlineData("TestSplash", "AdvertSplash")]
    [InlineData("TestLoading", "AdvertLoading")]
    public void AnOverlayFillsAndRemovesItself(string button, string overlay)
    {
        Settings.ads.testAds = true;
        Start();

        Player.Click(button);
        // The overlay must still be there after 6.4 s and be gone 0.4 s later, which pins its life
        // between 6.4 and 6.8 s.
        Game.Run(6.4f);
        Assert.True(Player.Sees(overlay));

        Game.Run(0.4f);
        Assert.False(Player.Sees(overlay));
    }

    private void OpenAndCloseSettings()
    {
        Player.Click("SettingsButton");
        Player.Click("Settings/Close");
        Game.Step(2);
    }
}
