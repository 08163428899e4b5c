/*
 * Photographs the game's screens, language by language, under names such as "de-settings". Visit
 * takes the consent screen of a first launch once, then for each language calls Walk and the two
 * methods that stage a damaged save and a failed write. Walk plays one session from a prepared
 * save through settings, rewards and the end of the day, and hands every stop to a callback, so
 * that a caller other than the photographer can look too. The steps build on each other: each
 * panel must be closed before the next can be reached.
 */
namespace RoomNine.Playtest;

/// <summary>The HUD and the game's own panels, in the three languages whose texts differ most in length.</summary>
public sealed class CoreStops : ITourStops
{
    private static readonly (string Code, int Index)[] Languages = [("en", 0), ("de", 4), ("ru", 5)];

    public string Name => "core";

    /// <summary>Plays through every screen in one language, and stops at each for a look.</summary>
    public static void Walk(int language, Action<string, Scene> look)
    {
        using GameSession game = new GameSession()
            .WithSave((ref data) => LateOnAGoodDay(ref data, language))
            .WithPreferences(preferences =>
            {
                preferences.DeleteKey("DateTime");
                preferences.SetInt("PlayerDayCount", 2);
            })
            .Start();
        // Must come before FinishLoading, which plays on past the loading screen.
        Stop("loading", 2);
        game.FinishLoading();
        Stop("daily-reward");
        game.Player.Click("DailyReward/Close");
        // Stop has an optional second parameter, which a plain Action<string> cannot carry, so a
        // lambda fills in the default half second. Evening sets its own times and takes Stop
        // directly.
        Settings(game.Player, name => Stop(name));
        Rewards(game.Player, name => Stop(name));
        Evening(game, Stop);

        void Stop(string name, float seconds = 0.5f)
        {
            game.Run(seconds);
            look(name, game.Scene);
        }
    }

    public void Visit(Photographer photographer)
    {
        // The block disposes of the first-launch session before the language sessions begin.
        using (GameSession first = GameSession.FirstLaunch())
        {
            first.Run(0.5f);
            photographer.Shoot("consent", first.Scene);
        }

        foreach ((string code, int index) in Languages)
        {
            Walk(index, (name, scene) => photographer.Shoot($"{code}-{name}", scene));
            ShootKeptSave(photographer, code, index);
            ShootUnsaved(photographer, code, index);
        }
    }

    // No save says the language yet when the notice shows, so it is switched to by hand for the look of the texts.
    private static void ShootKeptSave(Photographer photographer, string code, int language)
    {
        using GameSession game = new GameSession().WithSave();
        // The text breaks off inside a string, so it cannot be parsed as JSON. It has to be in the
        // folder before Start for the game to meet it while loading.
        game.Folder.Write("preferences.json", "{\"DealerSave\": \"cut sho");
        game.Start().Player.WaitFor("KeptSave");
        Localization_ManagerTarn.Instance.OnClickLanguageChange(game.Scene.Localization.Languages[language]);
        game.Run(0.5f);
        photographer.Shoot($"{code}-kept-save", game.Scene);
    }

    private static void ShootUnsaved(Photographer photographer, string code, int language)
    {
        using var game = GameSession.Playing((ref data) => data.gameSettings.languageIndex = language);
        // Failures are switched on only when the game is already playing, so that starting it is
        // not disturbed and the pause is what meets them.
        game.Folder.ShouldFail = () => true;
        game.Folder.Failure = () => new IOException("No space left on device", 28);
        game.Scene.Pause(photographer);

        // The paused game stands still; the player reads the message as he comes back to it.
        game.Scene.Resume(photographer);
        game.Run(0.5f);
        photographer.Shoot($"{code}-unsaved", game.Scene);
    }

    private static void LateOnAGoodDay(ref DealerData data, int language)
    {
        data.gameSettings.languageIndex = language;
        // The inner LevelAt finds where the first level ends, and the outer one looks up the level
        // that begins there. If those levels ended at 100 and 250 points, the result would be 230,
        // which leaves the player 20 short of the next level.
        float nearlyLevelThree = GameTables.Data.userXpData.LevelAt(GameTables.Data.userXpData.LevelAt(0).nextLevelXp)
            .nextLevelXp - 20;
        data.playerData = new PlayerData { userLevel = 2, userXps = nearlyLevelThree, userCash = 1240, userBitcoin = 24 };
        data.dayStats = data.dayStats with
        {
            hours = 21,
            minutes = 40,
            happy = 7,
            satisfied = 4,
            angry = 1,
            income = 612,
            suppliesPurchasedAmount = 140,
        };
    }

    private static void Settings(ScriptedPlayer player, Action<string> stop)
    {
        player.Click("SettingsButton");
        stop("settings");
        player.Click("ShowPrivacy");
        stop("privacy");
        player.Click("Privacy/Accept");
        player.Click("ChooseLanguage");
        stop("language");
        // No other language is picked before confirming, so the walk goes on in the one it was
        // started with.
        player.Click("Language/Confirm");
        player.Click("Settings/Close");
    }

    private static void Rewards(ScriptedPlayer player, Action<string> stop)
    {
        // Counts on the save from LateOnAGoodDay standing just below a level's end; without the
        // level-up panel the walk cannot go on.
        UiManager.instance.expHandler.UpdateShopExp(2);
        player.WaitFor("LevelUp");
        stop("level-up");
        player.Click("LevelUp/Collect");
        stop("rating");
        player.Click("Rating/Later");
        // As a skip that the coins do not cover opens it, with its prompt.
        UiManager.instance.OnEnableTopUpPopUp(isCash: false);
        UiManager.instance.promptHandler.ShowPrompt(Prompts.no_Bitcoin, true, PromptType.Error);
        stop("top-up");
        player.Click("TopUp/Close");
    }

    private static void Evening(GameSession game, Action<string, float> stop)
    {
        // The save's clock stands at 21:40, so closing time is near and the end-of-day button is
        // given 30 seconds to appear. The deduction and the prompt come right before a short stop,
        // to be caught in the same picture.
        game.Player.WalkTo(TownPlan.PlayerStart.Position);
        game.Player.WaitFor("EndDay", seconds: 30);
        UiManager.instance.DeductCash(40);
        UiManager.instance.promptHandler.ShowPrompt(Prompts.no_Bitcoin, true, PromptType.Error);
        stop("closing-time", 0.4f);
        game.Player.Click("EndDay");
        stop("day-statistics", 2.5f);
        game.Player.Click("NextDay");
        stop("morning", 2.5f);
        game.Player.Press(Key.Tab);
        game.Player.Click("MapApp");
        stop("map", 2);
    }
}
