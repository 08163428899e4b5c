namespace RoomNine.Desktop;

/// <summary>Takes a program from its command line to its exit code: data folder, log, window, scene and loop.</summary>
public static class Launcher
{
    private static string NameAndVersion => $"{GameWindow.Title} {DesktopDevice.GameVersion}";

    /// <param name="build">Fills the new scene; it is also given the path of the data folder.</param>
    /// <param name="prepare">
    /// Starts in the background what the scene is built from, once the game is sure to start: a refusal that ended
    /// the process while that work was in a native library could crash it on the way out.
    /// </param>
    public static int Run(string[] arguments, Action<Scene, string> build, Action? prepare = null)
    {
        try
        {
            CommandLine line = CommandLine.Parse(arguments);
            if (line.WantsHelp || line.WantsVersion)
            {
                Console.WriteLine(line.WantsHelp ? CommandLine.Help : NameAndVersion);
                return ExitCodes.Success;
            }

            using var folder = new DataFolder(line.DataFolder);
            prepare?.Invoke();
            return PlayLogged(folder.Location, build);
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);

            // A mistake on the command line was made in a terminal, where the sentence is read.
            if (problem.ExitCode == ExitCodes.CannotStart)
            {
                RefusalWindow.Show(problem.Message);
            }

            return problem.ExitCode;
        }
    }

    private static int PlayLogged(string folder, Action<Scene, string> build)
    {
        string logPath = Path.Combine(folder, "game.log");
        var log = new Log(new LogFile(logPath).Write);
        try
        {
            log.Info($"{NameAndVersion} starts.");
            Play(folder, log, build);
            log.Info("Ended.");
            return ExitCodes.Success;
        }
        catch (DllNotFoundException missing)
        {
            log.Fault(missing);
            throw new StartupException($"Room Nine cannot load a system library that it needs; {logPath} names it.");
        }
        catch (Exception fault)
        {
            log.Fault(fault);
            Console.Error.WriteLine($"Room Nine had to stop: {fault.Message} The details are in {logPath}.");
            return ExitCodes.Crashed;
        }
    }

    private static void Play(string folder, Log log, Action<Scene, string> build)
    {
        using var signals = new StopSignals();
        using var window = new GameWindow(log);
        var device = new DesktopDevice(window, log);
        using var scene = new Scene(new SceneOptions
        {
            Device = device,
            Preferences = Preferences.Open(new DiskFolder(folder), log),
            Log = log,
            Seed = Random.Shared.Next(),
            FailOnFault = false,
        });
        build(scene, folder);
        log.Info("Playing.");
        new GameLoop(window, scene).Run(() => signals.Received || device.QuitRequested);
    }
}
