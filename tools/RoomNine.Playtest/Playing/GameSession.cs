using System.Runtime.CompilerServices;
using RoomNine.Services;

namespace RoomNine.Playtest;

/// <summary>
/// The whole game without a window, on a clock that is stepped by hand and with its files in memory. A fault in
/// any component ends the run with an exception.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>The frame of the sessions that do not choose their own.</summary>
    public const float FrameSeconds = 1f / 60;

    private const float LongestLoading = 30;

    private readonly int seed;
    private int starts;

    /// <summary>Nothing runs until <see cref="Start"/>, so the files and the device can be prepared first.</summary>
    public GameSession(int seed = 1, ManualTime? clock = null, float frameSeconds = FrameSeconds)
    {
        this.seed = seed;
        FrameLength = frameSeconds;
        Clock = clock ?? new ManualTime();
        Player = new ScriptedPlayer(this);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame, for whoever draws, measures or watches.</summary>
    public event Action? Stepped;

    /// <summary>The seed of the town's chances at the first start.</summary>
    public int Seed => seed;

    public Scene Scene
    {
        get => field ?? throw new InvalidOperationException("The game has not been started.");
        private set;
    }

    public VirtualDevice Device { get; } = new();

    public MemoryFolder Folder { get; } = new();

    public ManualTime Clock { get; }

    /// <summary>The game seconds that each step moves on.</summary>
    public float FrameLength { get; }

    public List<string> LogLines { get; } = [];

    public ScriptedPlayer Player { get; }

    /// <summary>The live save record.</summary>
    public ref DealerData Data => ref Scene.Get<DataManager>().dealerData;

    /// <summary>A first launch, at its first frame.</summary>
    public static GameSession FirstLaunch(int seed = 1) => new GameSession(seed).Start();

    /// <summary>A player who has finished the tutorial and seen all the hints, standing by his bed at nine.</summary>
    public static GameSession Playing(SaveEdit? edit = null, int seed = 1) =>
        new GameSession(seed).WithSave(edit).Start().FinishLoading();

    /// <summary>Stores the save of a player past the tutorial, whose daily reward is not yet due.</summary>
    public GameSession WithSave(SaveEdit? edit = null)
    {
        DealerData data = NewGame.Create();
        data.dayStats.isWorkingHours = true;
        data.tutorialData = new TutorialData
        {
            TutorialState = TutorialState.Finished,
            SoftShopTutorialShown = true,
            ShopTutorialComplete = true,
            isSupplierTutorialCompleted = true,
            isHardwareShopTutorialCompleted = true,
            newHouseShown = true,
            newDeadDropShown = true,
        };
        edit?.Invoke(ref data);
        return WithPreferences(preferences =>
        {
            preferences.SetString(DataIO.keyName, SaveDocument.Write(data));
            preferences.SetInt(SplashManager.FirstLaunchKey, 1);
            preferences.SetInt("RewardFirstTime", 1);
            preferences.SetString("DateTime", TickText.Of(Clock.GetLocalNow().DateTime.AddDays(1)));
        });
    }

    /// <summary>Leaves the advert networks with nothing to show, as if none had an advert for this player.</summary>
    public GameSession WithoutAdverts()
    {
        var settings = new ServiceSettings();
        settings.firstNetwork.fills = settings.secondNetwork.fills = [];
        ServiceSettingsFile.Save(Folder, settings);
        return this;
    }

    /// <summary>Changes the stored preferences while the game is closed.</summary>
    public GameSession WithPreferences(Action<Preferences> edit)
    {
        Preferences preferences = Preferences.Open(Folder, new Log());
        edit(preferences);
        preferences.Save();
        return this;
    }

    public GameSession Start()
    {
        var log = new Log(LogLines.Add);
        Scene = new Scene(new SceneOptions
        {
            Device = Device,
            Preferences = Preferences.Open(Folder, log),
            Log = log,
            WallClock = Clock,
            Seed = seed + starts++,
        });
        GameScene.Build(Scene, LocalServices.Open(Folder, Clock, log));
        Step();
        return this;
    }

    /// <summary>Waits out the loading screen and whatever follows it by itself.</summary>
    public GameSession FinishLoading()
    {
        RunUntil(() => GameManager.SplashEnded, "the loading screen to end", LongestLoading);
        Run(0.5f);
        RunUntil(() => !Scene.IsPaused, "the opening advert to close");
        return this;
    }

    /// <summary>Closes the game as a player closing the window does.</summary>
    public GameSession Close()
    {
        Scene.Quit();
        Scene.Dispose();
        return this;
    }

    public GameSession Restart(TimeSpan away = default)
    {
        Close();
        Clock.Advance(away);
        return Start().FinishLoading();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Stepping?.Invoke();
            Scene.Step(FrameLength);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Whether the condition came true in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += FrameLength)
        {
            if (waited >= seconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <exception cref="PlaytestException">It did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        float seconds = 10)
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
        }
    }

    public void Dispose() => Scene.Dispose();
}
