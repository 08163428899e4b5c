namespace RoomNine.Playtest;

/// <summary>Plays a new game through the tutorial and the hints that follow it.</summary>
public static class TutorialCommand
{
    public const string RestartOption = "--restart-each-step";
    public const string SaveOption = "--save-to";

    public static string Usage => $"[{RestartOption}] [{SaveOption} DIR]";

    public static int Run(string[] arguments)
    {
        if (!TryRead(arguments, out bool restarts, out string? saveTo))
        {
            Console.Error.WriteLine($"The options are {RestartOption}, and {SaveOption} with a folder that exists.");
            return 2;
        }

        // A folder to play on keeps dates that the real clock will read: the reward claimed in the tutorial falls due
        // a day after the run, not at once.
        ManualTime clock = saveTo is null ? new ManualTime() : new ManualTime(DateTime.Now);
        using GameSession session = new GameSession(clock: clock).Start();
        var walkthrough = new Walkthrough(session) { RestartsEachStep = restarts };
        try
        {
            walkthrough.Play();
            Console.WriteLine($"steps_completed {walkthrough.StepsCompleted}");
            Console.WriteLine($"restarts {walkthrough.Restarts}");
            if (saveTo is not null)
            {
                KeepSave(session, saveTo);
            }

            Console.WriteLine($"hints_completed {new LaterHints(session).Play()}");
            return 0;
        }
        catch (PlaytestException exception)
        {
            Console.Error.WriteLine($"Stuck at {TutorialManager.Step}: {exception}");
            return 1;
        }
    }

    private static bool TryRead(string[] arguments, out bool restarts, out string? saveTo)
    {
        restarts = false;
        saveTo = null;
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            if (option == RestartOption)
            {
                restarts = true;
            }
            else if (option == SaveOption && rest.TryDequeue(out string? folder) && Directory.Exists(folder))
            {
                saveTo = folder;
            }
            else
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Closes the game, as the window does, and copies what it left into a data folder for the real game to
    /// play on from the end of the tutorial. The hints that follow are then played from a fresh start.
    /// </summary>
    private static void KeepSave(GameSession session, string folder)
    {
        session.Close();
        var disk = new DiskFolder(folder);
        foreach (string name in session.Folder.Names)
        {
            disk.Write(name, session.Folder.Read(name)!);
        }

        session.Start().FinishLoading();
    }
}
