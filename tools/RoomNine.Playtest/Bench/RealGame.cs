/*
 * Starts the real game on a temporary data folder and watches it from outside, through its log
 * file, its process figures and simulated input. The constructor copies the files in and launches;
 * the caller then waits for the first frame, may play a while, and reads the memory peak before
 * disposing.
 */
using System.Diagnostics;

namespace RoomNine.Playtest;

/// <summary>The game's own program in a process of its own, with a data folder that is thrown away afterwards.</summary>
internal sealed class RealGame : IDisposable
{
    private const string LoadingSeconds = "12";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("room-nine-bench");
    private readonly Stopwatch sinceStart;
    private readonly Process process;

    public RealGame(IFolder files)
    {
        foreach (string name in files.Names)
        {
            File.WriteAllText(Path.Combine(data.FullName, name), files.Read(name));
        }

        // Started only after the files are written, so the copying is not counted as launch time.
        sinceStart = Stopwatch.StartNew();
        process = Process.Start("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", data.FullName]);
    }

    public double PeakResidentMegabytes
    {
        get
        {
            // Process keeps the figures it has read, so without this the peak could be an old one.
            process.Refresh();
            return process.PeakWorkingSet64 / (double)(1 << 20);
        }
    }

    public static IFolder FilesPastTheTutorial()
    {
        var session = new GameSession();
        // The save is made at the real time, because the separate process will read it by the real
        // clock.
        session.Clock.Advance(DateTimeOffset.Now - session.Clock.GetUtcNow());
        return session.WithSave().Folder;
    }

    /// <summary>Returns the time from the start of the process.</summary>
    public TimeSpan WaitForFirstFrame()
    {
        string log = Path.Combine(data.FullName, "game.log");
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameLoop.FirstFrameNote, StringComparison.Ordinal))
        {
            // Waits up to 5 milliseconds, which both paces the polling and notices a game that has
            // exited.
            if (process.WaitForExit(5) || sinceStart.Elapsed > Patience)
            {
                throw new PlaytestException("The game showed no frame.");
            }
        }

        return sinceStart.Elapsed;
    }

    /// <summary>Waits out the loading screen, walks about while turning round, and looks at the phone.</summary>
    public void PlayAWhile()
    {
        // Eighty of these turn the view by 3200 pixels in about eight seconds.
        string[] turn = ["mousemove_relative", "40", "0", "sleep", "0.1"];
        string[] script =
        [
            "sleep", LoadingSeconds, "mousemove", "640", "300", "mousedown", "3", "keydown", "w",
            .. Enumerable.Repeat(turn, 80).SelectMany(words => words),
            "keyup", "w", "mouseup", "3", "key", "Tab", "sleep", "2",
        ];
        using Process hands = Process.Start("xdotool", script);
        hands.WaitForExit();
        if (hands.ExitCode != 0 || process.HasExited)
        {
            throw new PlaytestException("The game could not be played.");
        }
    }

    public void Dispose()
    {
        Signals.Send(process, Signals.Terminate);
        // The folder can only be deleted once the game has let go of it.
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }
}
