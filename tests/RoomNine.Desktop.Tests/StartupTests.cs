namespace RoomNine.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Room Nine 1.")]
    public void QuestionsAreAnsweredWithoutADisplayOrADataFolder(string option, string answer)
    {
        using var machine = new Machine();
        machine.Variables["DISPLAY"] = null;
        using RunningProgram game = machine.StartGame(option);

        (int code, string output, _) = game.WaitForEnd();

        Assert.Equal(0, code);
        Assert.Contains(answer, output);
        Assert.False(Directory.Exists(machine.DataFolder));
    }

    [Theory]
    [InlineData("--fullscreen", 2, "Unknown option \"--fullscreen\"")]
    [InlineData("--data-dir", 2, "--data-dir needs a folder")]
    [InlineData("--data-dir=/dev/null/saves", 1, "cannot be written")]
    [InlineData("--data-dir=/proc", 1, "cannot be written")]
    public void ABadCommandLineIsRefused(string option, int code, string reason)
    {
        using var machine = new Machine();
        AssertRefused(machine.StartGame(option), code, reason);
    }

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
        using var machine = new Machine("-extension", "GLX");
        AssertRefused(machine.StartGame(), 1, "OpenGL 3.3");
    }

    [Fact]
    public void OnlyOneCopyUsesADataFolderButACrashDoesNotBlockIt()
    {
        using var machine = new Machine();
        using (machine.StartEcho())
        {
            AssertRefused(machine.StartGame(), 1, "already running");
        }

        using RunningProgram again = machine.StartEcho();
    }

    [Fact]
    public void TheLogKeepsItsNewestWholeLinesWithinItsLimit()
    {
        string path = Path.GetTempFileName();
        var log = new LogFile(path, maxBytes: 1000);
        for (int i = 0; i < 200; i++)
        {
            log.Write($"line {i}");
        }

        string text = File.ReadAllText(path);
        File.Delete(path);

        Assert.InRange(text.Length, 400, 1000);
        Assert.Matches(@"^([\d-]{10} [\d:]{8} line \d+\n)+$", text);
        Assert.EndsWith("line 199\n", text);
    }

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
