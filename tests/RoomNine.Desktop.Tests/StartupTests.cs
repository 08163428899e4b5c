/*
 * Starts the real program on a private virtual display and checks how it answers questions,
 * refuses to run, shares a data folder and ends on a signal. Each test makes a Machine, adjusts
 * its variables, starts a program and judges its exit code and output. CloseRefusal and
 * AssertRefused serve the refusals: where a window appears it must be closed first, since the
 * process does not end before that. The log test alone works in-process, on a temporary file.
 */
using System.Diagnostics;

namespace RoomNine.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Room Nine 1.")]
    public void QuestionsAreAnsweredWithoutADisplayOrADataFolder(string option, string answer)
    {
        using var machine = new Machine();
        // Null leaves the variable out of the program's environment.
        machine.Variables["DISPLAY"] = null;
        using RunningProgram game = machine.StartGame(option);

        (int code, string output, _) = game.WaitForEnd();

        Assert.Equal(0, code);
        Assert.Contains(answer, output);
        // The machine never creates this folder, so finding it would mean the program had.
        Assert.False(Directory.Exists(machine.DataFolder));
    }

    /// <summary>
    /// Code 2 stands for a bad command line, 1 for a folder that cannot be used. Nothing can be
    /// created beneath /dev/null, which is no directory, and /proc exists but accepts no new files.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", 2, "Unknown option \"--fullscreen\"")]
    [InlineData("--data-dir", 2, "--data-dir needs a folder")]
    [InlineData("--data-dir=/dev/null/saves", 1, "cannot be written")]
    [InlineData("--data-dir=/proc", 1, "cannot be written")]
    public void WithoutADisplayARefusalIsOnTheErrorStreamAlone(string option, int code, string reason)
    {
        using var machine = new Machine();
        machine.Variables["DISPLAY"] = null;
        AssertRefused(machine.StartGame(option), code, reason);
    }

    /// <summary>
    /// The unknown option is refused without a window, even though a display is there.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", false, 2, "Unknown option")]
    [InlineData("--data-dir=/dev/null/saves", true, 1, "cannot be written")]
    [InlineData("--data-dir=/proc", true, 1, "cannot be written")]
    public void ARefusedDataFolderIsAlsoShownInAWindowUntilItsButtonIsClicked(
        string option, bool shown, int code, string reason)
    {
        using var machine = new Machine();
        RunningProgram game = machine.StartGame(option);
        if (shown)
        {
            CloseRefusal(machine, game);
        }

        AssertRefused(game, code, reason);
    }

    /// <summary>
    /// In turn: no display named, a display with no server behind it, and a Mesa driver told to
    /// report only OpenGL 2.1.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "graphical display")]
    [InlineData("DISPLAY", ":4711", "graphical display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldWhy(string variable, string? value, string reason)
    {
        using var machine = new Machine();
        machine.Variables[variable] = value;
        AssertRefused(machine.StartGame(), 1, reason);
    }

    [Fact]
    public void ADisplayWithoutOpenGlIsToldWhy()
    {
        // Without GLX the server still opens windows but offers no OpenGL context.
        using var machine = new Machine("-extension", "GLX");
        AssertRefused(machine.StartGame(), 1, "OpenGL 3.3");
    }

    [Fact]
    public void OnlyOneCopyUsesADataFolderButACrashDoesNotBlockIt()
    {
        using var machine = new Machine();
        // Leaving this block kills the first copy outright, with no chance to tidy up. The last
        // start must then get the same folder, and StartEcho returns only if it does.
        using (machine.StartEcho())
        {
            RunningProgram second = machine.StartGame();
            CloseRefusal(machine, second);
            AssertRefused(second, 1, "already running");
        }

        using RunningProgram again = machine.StartEcho();
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("game.log")]
    [InlineData(".lock")]
    public void APipeInPlaceOfAFileNeitherHoldsUpTheStartNorDeafensItToASignal(string name)
    {
        using var machine = new Machine();
        Directory.CreateDirectory(machine.DataFolder);
        // Opening a pipe normally blocks until something opens its other end, and here nothing
        // does.
        Process.Start("mkfifo", Path.Combine(machine.DataFolder, name)).WaitForExit();
        using RunningProgram game = machine.StartGame();

        // The services are set up once the preferences are open, as the scene is built.
        string services = Path.Combine(machine.DataFolder, "services.json");
        // Waiting for this file puts the signal after the preferences were opened, so a start
        // stuck on the pipe fails here.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(services), RunningProgram.Patience));
        game.Signal(Signals.Terminate);

        Assert.Equal(0, game.WaitForEnd().Code);
    }

    [Fact]
    public void TheLogKeepsItsNewestWholeLinesWithinItsLimit()
    {
        string path = Path.GetTempFileName();
        // Lines run from 27 to 29 characters, about 5,700 in all, so the limit of 1000 forces
        // older ones out.
        var log = new LogFile(path, maxBytes: 1000);
        for (int i = 0; i < 200; i++)
        {
            log.Write($"line {i}");
        }

        string text = File.ReadAllText(path);
        File.Delete(path);

        // The lower bound catches a trim that discards too much.
        Assert.InRange(text.Length, 400, 1000);
        // Anchored at both ends, the pattern fails if trimming leaves part of a line at the start.
        Assert.Matches(@"^([\d-]{10} [\d:]{8} line \d+\n)+$", text);
        Assert.EndsWith("line 199\n", text);
    }

    /// <summary>Waits for the refusal's own window, sees that it holds the process, and clicks its button.</summary>
    private static void CloseRefusal(Machine machine, RunningProgram game)
    {
        string window = machine.Drive($"search --sync --onlyvisible --pid {game.Id}").Trim();
        // The middle of the button, from the window's top left.
        machine.Drive($"sleep 0.5 mousemove --window {window} 502 184");
        // Checked before the click, as the process may end at any moment after it.
        Assert.False(game.HasEnded);
        machine.Drive("click 1");
    }

    /// <summary>
    /// Takes over the program and disposes of it. The error stream must hold exactly one non-empty
    /// line, so a stack trace or stray warning fails the test too.
    /// </summary>
    private static void AssertRefused(RunningProgram game, int code, string reason)
    {
        using (game)
        {
            (int actualCode, _, string errors) = game.WaitForEnd();
            Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.Equal(code, actualCode);
        }
    }
}
