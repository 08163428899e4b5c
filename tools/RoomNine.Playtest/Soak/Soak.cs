using System.Text.Json.Nodes;

namespace RoomNine.Playtest;

/// <summary>
/// A long game without a window: purposeful play mixed with random input, pauses, restarts and jumps of the
/// clock, watched for faults. The same seed plays the same game.
/// </summary>
internal sealed class Soak
{
    /// <summary>After this long without the controls the player looks for a way out.</summary>
    private const float SecondsBeforeLeaving = 20;

    /// <summary>After this long without the controls, and looking for a way out, he is stuck.</summary>
    private const float SecondsStuck = 180;

    private const float StarterCash = 400;
    private const float SavingsForTheHouse = 3300;

    private readonly Random random;
    private readonly float minutes;
    private readonly GameSession session;
    private readonly SoakWatch watch;
    private readonly Business business;
    private readonly Mischief mischief;
    private readonly SoakSaves saves;
    private readonly Walkthrough walkthrough;
    private readonly Dictionary<string, int> counts = [];

    public Soak(int seed, float minutes)
    {
        random = new Random(seed);
        this.minutes = minutes;
        // One seed in four begins as a new player, who is taken through the tutorial between his pranks.
        // One in five has saved enough for the house.
        float cash = seed % 5 == 3 ? SavingsForTheHouse : StarterCash;
        session = seed % 4 == 0
            ? new GameSession(seed)
            : new GameSession(seed).WithSave((ref DealerData data) => StarterKit(ref data, cash));
        walkthrough = new Walkthrough(session);
        watch = new SoakWatch(session, Faults);
        business = new Business(session, random);
        mischief = new Mischief(session, random);
        saves = new SoakSaves(session, Faults, watch);
    }

    public SoakFaults Faults { get; } = new();

    public void Run()
    {
        Guarded(StartGame);
        watch.Watching = true;
        while (watch.Minutes < minutes)
        {
            Guarded(Turn);
            session.LogLines.Clear();
        }

        Guarded(() => session.Close());
    }

    public IEnumerable<(string Name, double Value)> Figures()
    {
        yield return ("faults", Faults.Count);
        yield return ("game_minutes", watch.Minutes);
        foreach (string name in counts.Keys.Order())
        {
            yield return (name.Replace(' ', '_'), counts[name]);
        }

        yield return ("furniture_placed", business.Pieces.Placed);
        yield return ("furniture_sold_back", business.Pieces.SoldBack);
        yield return ("longest_without_control_s", watch.LongestWithoutControl);
        yield return ("cash", session.Data.playerData.userCash);
        yield return ("level", session.Data.playerData.userLevel);
    }

    /// <summary>A modest stock of everything that the chores use, so that purposeful play starts at once.</summary>
    private static void StarterKit(ref DealerData data, float cash)
    {
        data.playerData.userCash = cash;
        Item[] kit =
        [
            new(ItemType.soil_normal, CategoryType.soil, 2),
            new(ItemType.drug1, CategoryType.seed, 2),
            new(ItemType.waterCan, CategoryType.equipment, 10),
            new(ItemType.cutter_Normal, CategoryType.equipment, 1),
            new(ItemType.pcking_Bag, CategoryType.bag, 10),
            new(ItemType.drug1, CategoryType.packed_Drug, 6),
        ];
        for (int i = 0; i < kit.Length; i++)
        {
            data.pocketItems.items[i] = kit[i];
        }
    }

    private void Turn()
    {
        if (watch.SecondsWithoutControl > SecondsStuck)
        {
            Faults.Add("no way out", Shown(), $"No control for {SecondsStuck} s: {Shown()}.", watch.Minutes);
            Restart(TimeSpan.Zero);
            return;
        }

        if (watch.SecondsWithoutControl > SecondsBeforeLeaving)
        {
            LookForWayOut();
            return;
        }

        int roll = random.Next(100);
        if (roll < 45)
        {
            Purposeful();
        }
        else if (roll < 92)
        {
            Count(mischief.Act());
        }
        else if (roll < 95)
        {
            PauseAndCheckSave();
        }
        else if (roll < 97)
        {
            JumpClock();
        }
        else
        {
            Restart(TimeSpan.FromMinutes(random.Next(0, 3) * random.Next(1, 600)));
        }
    }

    private void Purposeful()
    {
        for (int tries = 0; tries < 3 && !session.Player.HasControl; tries++)
        {
            session.Player.Press(Key.Escape);
            session.Run(0.5f);
        }

        try
        {
            Count(IsInTutorial() ? PlayTutorialStep() : business.Act() ?? "idle");
        }
        catch (PlaytestException)
        {
            Count("chores given up");
            session.Scene.Input.ReleaseAll();
            session.Step();
        }
    }

    /// <summary>A first launch waits for the player to agree to the privacy terms before it loads on.</summary>
    private void StartGame()
    {
        session.Start();
        if (!IsInTutorial())
        {
            session.FinishLoading();
        }
    }

    private bool IsInTutorial() => TutorialManager.IsRunning || session.Player.Sees("Consent/Accept");

    private string PlayTutorialStep()
    {
        walkthrough.PlayUntil(TutorialManager.Step + 1);
        return "tutorial steps";
    }

    private void LookForWayOut()
    {
        Count("ways out sought");
        if (business.FinishCloseUp())
        {
            Count("close-ups finished");
            return;
        }

        if (random.Next(3) == 0)
        {
            mischief.PressAnyButton();
        }
        else
        {
            session.Player.Press(Key.Escape);
        }

        session.Run(1);
    }

    /// <summary>Loses the focus for a while, and checks that what was saved reads back as the game stood.</summary>
    private void PauseAndCheckSave()
    {
        Count("pauses");
        bool saving = DataManager.Instance.dataLoaded;
        watch.Watching = false;
        var reason = new object();
        session.Scene.Pause(reason);
        if (saving && saves.Read() is { } saved)
        {
            saves.CompareWithGame(saved);
        }

        session.Run((float)random.NextDouble() * 5);
        session.Scene.Resume(reason);
        watch.Watching = true;
    }

    /// <summary>A player who sets the clock of his computer, forwards mostly, sometimes back.</summary>
    private void JumpClock()
    {
        Count("clock jumps");
        int minutesJumped = random.Next(1, 24 * 60);
        session.Clock.Advance(TimeSpan.FromMinutes(random.Next(4) == 0 ? -minutesJumped : minutesJumped));
        session.Step();
    }

    /// <summary>Closes the game and starts it again, and checks that it carries on from what it saved.</summary>
    private void Restart(TimeSpan away)
    {
        Count("restarts");
        watch.Watching = false;
        watch.ForgiveControl();
        JsonObject? saved = null;
        try
        {
            session.Close();
            saved = saves.Read();
        }
        finally
        {
            session.Clock.Advance(away);
            StartGame();
            watch.Watching = true;
        }

        // Time moves orders, plants and rewards on, so only a prompt return to a settled game must find all as it was.
        if (saved is not null && away == TimeSpan.Zero && SoakSaves.IsSettled(saved))
        {
            Count("saves compared");
            saves.CompareWithLoaded(saved);
        }
    }

    /// <summary>Runs a turn; an exception from the game is a fault, after which the game is started afresh.</summary>
    private void Guarded(Action turn)
    {
        try
        {
            turn();
        }
        catch (Exception exception) when (exception is not PlaytestException)
        {
            Faults.Add(exception, watch.Minutes);
            Recover();
        }
        catch (PlaytestException exception)
        {
            Faults.Add("stuck", exception.Message, exception.Message, watch.Minutes);
            Recover();
        }
    }

    private void Recover()
    {
        try
        {
            Restart(TimeSpan.Zero);
        }
        catch (Exception exception)
        {
            Faults.Add(exception, watch.Minutes);
            throw;
        }
    }

    /// <summary>What keeps the controls away, and the panels and pop-ups that are shown, for a description.</summary>
    private string Shown()
    {
        IEnumerable<Node> layers = session.Scene.Root.GetAllInChildren<Canvas>()
            .Where(canvas => canvas.ActiveInHierarchy)
            .SelectMany(canvas => canvas.Children.Where(child => child.ActiveInHierarchy));
        IEnumerable<string> shown = layers.SelectMany(layer => layer.Children
            .Where(child => child.ActiveInHierarchy)
            .Select(child => $"{layer.Name}/{child.Name}"));
        string why = string.Join(", ", new[]
        {
            UiManager.instance.gameplayPanel.Node.ActiveInHierarchy ? "" : "no gameplay panel",
            PlayerControllerTarn.Instance.IsOnCounter ? $"in a close-up{OfTent()}" : "",
            session.Scene.IsPaused ? "paused" : "",
            TutorialManager.IsRunning ? $"tutorial at {TutorialManager.Step}" : "",
        }.Where(reason => reason.Length > 0));
        return $"{why}; shown: {string.Join(", ", shown)}";
    }

    /// <summary>Which tent's close-up is under way, and at what state of the plant, if it is a tent's.</summary>
    private static string OfTent() =>
        GameManager.Instance.rooms.SelectMany(room => room.growTents)
            .FirstOrDefault(tent => tent.instrunctions.ActiveInHierarchy) is { } tent
            ? $" of the tent at {tent.Node.Position} ({tent.tentData.state})"
            : "";

    private void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;
}
