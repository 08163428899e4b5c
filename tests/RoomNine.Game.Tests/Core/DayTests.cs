/*
 * Plays the game's day from clock to closing, statistics and the next morning. Most tests start
 * from a save set by At or AtClosing, let time run, then press the buttons "EndDay" and "NextDay"
 * through the player and compare the saved data, the lighting or the texts shown. Restart closes
 * and loads the game again, which proves that a state comes from the save and not from memory.
 * Singletons such as TutorialManager.Instance belong to the running game, so they are fetched
 * after it has started.
 */
namespace RoomNine.Game.Tests;

public sealed class DayTests
{
    /// <summary>
    /// One second of play is one minute on the clock: 11:58 and 3 seconds give 12:01, which also
    /// turns AM into PM.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 5, "09:05AM")]
    [InlineData(14, 0, 2, "02:02PM")]
    [InlineData(11, 58, 3, "12:01PM")]
    public void AMinutePassesEachSecondAndALoadedHourIsNotCountedTwice(
        int hours, int minutes, int seconds, string shown)
    {
        using GameSession game = At(hours, minutes);

        game.Run(seconds);

        Assert.Equal(shown, string.Concat(game.Player.TextsOn(game.Player.WaitFor("Clock")).Take(3)));
    }

    [Fact]
    public void LampsAndWindowsComeOnFromDusk()
    {
        using GameSession game = At(18, 58);
        Lighting light = game.Scene.Lighting;
        // At 18:58 it is still day; ten seconds later the clock stands past 19:00.
        Assert.Equal((false, Color.Black), (light.LampsOn, light.WindowGlow));

        game.Run(10);
        // The light is read from the reloaded game, so it has to follow from the saved hour
        // without the dusk being played through.
        light = game.Restart().Scene.Lighting;

        Assert.True(light.LampsOn);
        Assert.InRange(light.WindowGlow.R, 0.01f, 0.5f);
        Assert.InRange(light.SkyBlend, 0.75f, 0.8f);
    }

    [Fact]
    public void TheDayStopsAtClosingAndTheStatisticsLeadToTheNext()
    {
        using GameSession game = AtClosing(income: 500);
        game.Run(3);
        game.Restart();
        // Three seconds from 21:59 would reach 22:02 if the clock didn't stop at closing.
        Assert.Equal((22, 0), (game.Data.dayStats.hours, game.Data.dayStats.minutes));
        int starts = 0;
        // Subscribed after the restart, because the handler must hang on the time system of the
        // game now running.
        UiManager.instance.timeSystem.OnDayStart += () => starts++;

        game.Player.Click("EndDay");
        game.Player.WaitFor("NextDay");
        string[] shown = [.. game.Player.TextsOn(game.Player.WaitFor("DayStats"))];
        game.Player.Click("NextDay");

        // The profit is 500 - 200 - 50 = 250. Other texts may be shown besides these.
        Assert.Superset(new HashSet<string> { "Day 1 is done", "+$500", "-$200", "+$250" }, shown.ToHashSet());
        // Comparing the whole record also proves that the income and expenses of the old day are
        // back at zero.
        Assert.Equal(new DayStats { count = 2, hours = 9, isWorkingHours = true }, game.Data.dayStats);
        Assert.Equal((1, false, 0f), (starts, game.Scene.Lighting.LampsOn, game.Scene.Lighting.SkyBlend));
        Assert.True(game.Player.HasControl);
    }

    [Fact]
    public void TheViewCutsToTheNightAndBackToTheBedUnderTheFade()
    {
        using GameSession game = AtClosing(income: 500);
        Node view = CameraController.Instance.Node;
        // How far the camera that draws lags behind the view it should follow; zero a tenth of a
        // second after a change means a cut and not a glide.
        float Behind() => Vector3.Distance(view.Position, game.Scene.Visuals.LeadingCamera!.Node.Position);

        game.Player.Click("EndDay");
        game.Run(0.1f);
        float atNight = Behind();
        game.Player.Click("NextDay");
        game.Run(0.1f);

        Assert.Equal((0f, 0f), (atNight, Behind()));
    }

    [Fact]
    public void TheDayCanBeEndedByTheKeyOnItsButton()
    {
        using GameSession game = AtClosing(income: 0);
        game.Player.WaitFor("EndDay");
        Assert.Contains("Enter", game.Player.TextsOn(game.Player.WaitFor("EndDay")));

        game.Player.Press(Key.Enter);
        game.Player.WaitFor("NextDay");
    }

    [Fact]
    public void AHintThatTurnsTheViewAfterTheNightGivesTheControlsBack()
    {
        using GameSession game = GameSession.Playing((ref data) =>
        {
            data.dayStats = data.dayStats with { hours = 21, minutes = 59 };
            // Both hints are left open, so that contacting the supplier and putting the phone away
            // brings up the hardware shop's, the one that turns the view.
            data.tutorialData.isSupplierTutorialCompleted = false;
            data.tutorialData.isHardwareShopTutorialCompleted = false;
        });
        game.Run(3);
        game.Player.Click("EndDay");
        game.Player.Click("NextDay");

        game.Player.OpenApp("SupplierApp");
        game.Player.Click("Supplier/Contact");
        game.Player.Click("PhoneClose");
        game.RunUntil(() => TutorialManager.Instance.showingHardwareShopTutorial);

        Assert.True(game.TryRunUntil(() => game.Player.HasControl, 5));
    }

    [Fact]
    public void TheMorningAfterTheGuidedDayShowsTheHintThatIsStillDue()
    {
        using GameSession game = GameSession.FirstLaunch();
        new Walkthrough(game).Play();
        TutorialManager tutorial = TutorialManager.Instance;
        game.Player.Use(tutorial.forSaleBoard);
        game.Run(1);
        game.Player.Press(Key.Escape);

        // The hardware shop's hint waits for the phone to be put away, which this player never does.
        game.Data.dayStats.hours = 21;
        // From 21:00 the clock needs about 60 seconds to reach closing, so 90 leaves some room.
        game.RunUntil(() => game.Player.Sees("EndDay"), "the end of the day", 90);
        Assert.False(game.Player.Sees("Instructor"));
        game.Player.Click("EndDay");
        game.Player.Click("NextDay");

        game.RunUntil(() => game.Player.HasControl && game.Player.Sees("Instructor"), "a task for the day", 10);
        // Compares the key of the text, so the test doesn't depend on the wording or the language.
        Assert.Equal("T_VistHardwareShop", tutorial.instructionText._MyLocalizedString);
        Assert.True(tutorial.arrow.Active);
    }

    /// <summary>
    /// The bonus is a tenth of the profit, cut to whole dollars: 35 gives 3 and 472.5 gives 47. At
    /// zero or a loss it is the fixed 120.
    /// </summary>
    [Theory]
    [InlineData(500f, 200f, 50f, "+$500", "-$200", "+$250", "+$25")]
    [InlineData(35f, 0f, 0f, "+$35", "$0", "+$35", "+$3")]
    [InlineData(612.5f, 140f, 0f, "+$612.5", "-$140", "+$472.5", "+$47")]
    [InlineData(17f, 100f, 0f, "+$17", "-$100", "-$83", "+$120")]
    [InlineData(0f, 0f, 0f, "$0", "$0", "$0", "+$120")]
    public void TheDaysFiguresAreWrittenLikeTheWalletAndNothingSpentHasNoSign(
        float income, float supplies, float other, string sales, string orders, string profit, string bonus)
    {
        using GameSession game = AtClosing(income, supplies, other);
        game.Player.Click("EndDay");
        game.Player.WaitFor("NextDay");

        string[][] lines = [.. game.Player.FindAll("DayStats/Line").Select(line => game.Player.TextsOn(line).ToArray())];

        // The other expense has no line of its own and shows only in the profit, as in 500 - 200 -
        // 50 = 250. Comparing the full array also fixes the number and order of the lines.
        Assert.Equal([["Sales", sales], ["Supplies bought", orders], ["Profit", profit]], lines);
        Assert.Contains(bonus, game.Player.TextsOn(game.Player.Find("DayStats/BonusForAdvert")!));
    }

    /// <summary>
    /// AtClosing takes off 250 in expenses, so an income of 500 leaves 250 and a bonus of 25, while
    /// 100 leaves a loss and the fixed sum. The first way costs 5 coins; the advert costs none.
    /// </summary>
    [Theory]
    [InlineData(500, "BonusForCoins", 25, 10)]
    [InlineData(100, "BonusForAdvert", 120, 15)]
    public void TheBonusIsATenthOfTheProfitOrAFixedSumOnAPoorDay(int income, string button, int bonus, int coinsLeft)
    {
        using GameSession game = AtClosing(income);
        game.Player.Click("EndDay");

        game.Player.Click($"DayStats/{button}");
        // The money may come some time after the click, so this waits for the wallet to rise above
        // the 150 it starts with.
        game.RunUntil(() => game.Data.playerData.userCash > 150, seconds: 30);

        Assert.Equal((150 + bonus, coinsLeft), (game.Data.playerData.userCash, game.Data.playerData.userBitcoin));
        Assert.True(game.Data.dayStats.isWorkingHours);
    }

    [Fact]
    public void LeavingAtTheStatisticsStartsTheNextDayAfresh()
    {
        using GameSession game = AtClosing(income: 500);
        game.Player.Click("EndDay");

        // The game is left before "NextDay" is pressed, yet the save must already hold the second
        // day.
        Assert.Equal(new DayStats { count = 2, hours = 9, isWorkingHours = true }, game.Restart().Data.dayStats);
    }

    private static GameSession At(int hours, int minutes) =>
        GameSession.Playing((ref data) => (data.dayStats.hours, data.dayStats.minutes) = (hours, minutes));

    /// <summary>
    /// Starts one minute, which is one second of play, before closing at 22:00. The default
    /// expenses add up to 250.
    /// </summary>
    private static GameSession AtClosing(float income, float supplies = 200, float other = 50) =>
        GameSession.Playing((ref data) => data.dayStats = data.dayStats with
        {
            hours = 21,
            minutes = 59,
            income = income,
            suppliesPurchasedAmount = supplies,
            otherExpense = other,
        });
}
