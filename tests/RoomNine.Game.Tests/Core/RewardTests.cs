/*
 * Checks what the player earns: level-ups with their bonuses, the rating request, the daily
 * calendar and advert top-ups. The level tests start a little short of a threshold, call
 * UpdateShopExp, click through the panel and read the player data or the labels. One unit passed
 * to UpdateShopExp is worth 10 XP here, so the amounts are chosen to land on or just past a
 * threshold. A plain session starts with 150 cash and 15 coins, on which the expected totals
 * build.
 */
using RoomNine.Services;

namespace RoomNine.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// Total XP at which level 2 begins. It is read from the table, so the tests follow when the
    /// steps are retuned.
    /// </summary>
    private static readonly float LevelTwo = GameTables.Data.userXpData.LevelAt(0).nextLevelXp;

    /// <summary>
    /// A threshold belongs to the level it opens, so asking at LevelTwo gives the end of level 2.
    /// </summary>
    private static readonly float LevelThree = GameTables.Data.userXpData.LevelAt(LevelTwo).nextLevelXp;

    [Theory]
    [InlineData("Collect", 250, 15)]
    [InlineData("BonusForCoins", 260, 10)]
    [InlineData("BonusForAdvert", 260, 15)]
    public void AFullBarRaisesTheLevelOnceAndPaysItsBonus(string button, float cash, int coins)
    {
        // The first call adds 20 XP and lands on the threshold, the second adds 10 more, and the
        // level must still be 2. Collect pays 100 on top of the 150; either bonus pays 10 more,
        // and BonusForCoins takes 5 of the 15 coins.
        using var game = GameSession.Playing((ref data) => data.playerData.userXps = LevelTwo - 20);
        UiManager.instance.expHandler.UpdateShopExp(2);
        UiManager.instance.expHandler.UpdateShopExp(1);

        Assert.Contains("Amber Heron", game.Player.TextsOn(game.Player.WaitFor("LevelUp")));
        game.Player.Click($"LevelUp/{button}");
        game.RunUntil(() => game.Player.HasControl, seconds: 30);

        PlayerData player = game.Data.playerData;
        Assert.Equal(
            (2, LevelTwo + 10, cash, coins), (player.userLevel, player.userXps, player.userCash, player.userBitcoin));
    }

    [Fact]
    public void AfterALevelUpTheBarAndItsLabelShowTheXpOfTheNewLevel()
    {
        using var game = GameSession.Playing((ref data) => data.playerData.userXps = LevelTwo - 20);
        UiManager.instance.expHandler.UpdateShopExp(5);
        game.Player.Click("LevelUp/Collect");
        game.RunUntil(() => game.Player.HasControl, seconds: 30);

        ShopExpHandler bar = UiManager.instance.expHandler;
        // LevelTwo - 20 + 50 is 30 XP into level 2: label and fill both count from the start of
        // the level, not from zero XP.
        Assert.Equal($"30 / {LevelThree - LevelTwo:0} XP", bar.xpText.Text);
        Assert.Equal(30 / (LevelThree - LevelTwo), bar.currentXp.FillAmount, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AStrainRewardOfNoKnownStrainKeepsThePreviousPicture(int rewardLevel)
    {
        using var game = GameSession.Playing((ref data) => data.playerData.userXps = LevelTwo - 10);
        DataObj tables = DataManager.Instance.Data;
        // Only the rewards differ; the other tables are handed on so that the rest of the game
        // still finds its data. Level 2 gives strain 3 and sets the picture, then level 3 gives a
        // rewardLevel without a strain, 0 or 6, and must leave name and picture as they were.
        DataManager.Instance.Data = new DataObj
        {
            userXpData = tables.userXpData,
            shelfGrids = tables.shelfGrids,
            Items = tables.Items,
            economyData = tables.economyData,
            recyclePricingDatas = tables.recyclePricingDatas,
            weaponStats = tables.weaponStats,
            levelUpRewards =
            [
                new LevelUpReward(LevelUpRewards.drug, requiredLevel: 2, rewardLevel: 3),
                new LevelUpReward(LevelUpRewards.drug, requiredLevel: 3, rewardLevel),
            ],
        };
        LevelCompletePanel panel = UiManager.instance.levelUpHandler;
        UiManager.instance.expHandler.UpdateShopExp(1);
        game.Player.Click("LevelUp/Collect");
        game.RunUntil(() => game.Player.HasControl, seconds: 30);

        // The first call landed exactly on LevelTwo, so a whole level step, divided by the 10 XP
        // of a unit, reaches LevelThree.
        UiManager.instance.expHandler.UpdateShopExp((int)(LevelThree - LevelTwo) / 10);

        string strain = DataManager.Instance.GetItemName(ItemType.drug3);
        Assert.Contains(strain, game.Player.TextsOn(game.Player.WaitFor("LevelUp")));
        Assert.Same(DataManager.Instance.GetObjectShopIcon(ItemType.drug3, CategoryType.seed), panel.icon.Sprite);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void LevelThreeAsksOnceForARatingAndAGoodOneOpensTheStore(int stars, int pages)
    {
        using GameSession game = new GameSession().WithSave((ref data) =>
            (data.playerData.userLevel, data.playerData.userXps) = (2, LevelThree - 10));
        ServiceSettingsFile.Save(
            game.Folder, new ServiceSettings { links = new WebLinks(Store: "https://store.example/9") });
        game.Start().FinishLoading();
        UiManager.instance.expHandler.UpdateShopExp(1);
        game.Player.Click("LevelUp/Collect");

        // The later choice replaces the earlier one: five stars and then three open no page, five
        // and then four open one.
        game.Player.Click("Rating/Star5");
        game.Player.Click($"Rating/Star{stars}");
        game.Run(1);
        // Asking a second time must not bring the panel back.
        UiManager.instance.ShowRateUsPanel();

        Assert.Equal(pages, game.Device.BrowsedPages.Count);
        Assert.False(game.Player.Sees("Rating"));
    }

    [Fact]
    public void TheCalendarGivesOneCardADayAndThenStartsOver()
    {
        using var game = GameSession.Playing();
        foreach (int day in new[] { 1, 2, 3, 4, 5, 6, 7, 1 })
        {
            game.Restart(away: TimeSpan.FromHours(24));
            game.Player.Click($"DailyReward/Day{day}");
            // Neither a second click on the same card nor one on the next card may give anything;
            // the totals at the end would show it. After day 7 the next card is 7 % 7 + 1 = 1.
            game.Player.Click($"DailyReward/Day{day}");
            game.Player.Click($"DailyReward/Day{(day % 7) + 1}");
        }

        game.Restart(away: TimeSpan.FromHours(23));

        Assert.False(game.Player.Sees("DailyReward"));
        Assert.Equal((150 + 900, 15 + 20), (game.Data.playerData.userCash, game.Data.playerData.userBitcoin));
        // The types are sorted by their enum value and not by name, which is why Grow_Booster
        // comes last.
        Assert.Equal(
            "growTent soil_normal soil_normal Grow_Booster Grow_Booster",
            string.Join(' ', game.Data.boxesData.Select(box => box.productType.Type).Order()));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("700000000000000000")]
    public void AnUnreadableOrFarOffDueTimeDelaysTheRewardByADayOnly(string due)
    {
        using GameSession game = new GameSession().WithSave()
            .WithPreferences(preferences => preferences.SetString("DateTime", due))
            .Start().FinishLoading();

        // Whatever the stored text, the wait ends up no longer than a day: nothing is offered now,
        // and the reward is there after 24 hours away.
        Assert.False(game.Player.Sees("DailyReward"));
        Assert.True(game.Restart(away: TimeSpan.FromHours(24)).Player.Sees("DailyReward"));
    }

    [Fact]
    public void AdvertsTopUpCashAndCoins()
    {
        using var game = GameSession.Playing();
        game.Player.Click("CashReward");
        game.RunUntil(() => game.Player.HasControl && game.Data.playerData.userCash == 200, seconds: 30);

        UiManager.instance.OnEnableTopUpPopUp(isCash: false);
        game.Player.Click("TopUp/Watch");
        game.RunUntil(() => game.Player.HasControl, seconds: 30);

        Assert.Contains("200", game.Player.TextsOn(game.Player.WaitFor("Money/Cash")));
        Assert.Contains("25", game.Player.TextsOn(game.Player.WaitFor("Money/Coins")));
    }

    /// <summary>
    /// The number of decimals is chosen before rounding: 3.999 needs more than one, so it gets two
    /// and becomes 4.00, not 4.
    /// </summary>
    [Theory]
    [InlineData(12, "12")]
    [InlineData(12.5f, "12.5")]
    [InlineData(12.25f, "12.25")]
    [InlineData(3.999f, "4.00")]
    [InlineData(-2.5f, "-2.5")]
    public void AmountsHaveAsFewDecimalsAsTheyNeed(float amount, string text) =>
        Assert.Equal(text, UiManager.FormatAmount(amount));
}
