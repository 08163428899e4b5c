namespace RoomNine.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void TheGameOpensTakesAClickAndClosesCleanly()
    {
        using var machine = new Machine();
        using RunningProgram game = machine.StartGame();
        string log = Path.Combine(machine.DataFolder, "game.log");
        Assert.True(SpinWait.SpinUntil(() => ReadSoon(log).Contains("Playing."), RunningProgram.Patience));

        machine.Drive("mousemove 640 200 click 1");
        machine.CloseGame();

        Assert.Equal(0, game.WaitForEnd().Code);
        Assert.DoesNotContain("Fault", File.ReadAllText(log));
    }

    /// <remarks>
    /// Software OpenGL keeps its textures, buffers and shadow map in the process, so the first picture of the town
    /// is the most that the game holds at once. Its budget is 500 MB; this leaves room for the walk that follows.
    /// </remarks>
    [Fact]
    public void TheFirstPictureOfTheTownStaysWellWithinTheMemoryBudget()
    {
        const double MostMegabytes = 450;
        using var machine = new Machine();
        using RunningProgram game = machine.StartGame();
        string log = Path.Combine(machine.DataFolder, "game.log");

        Func<bool> drawn = () => ReadSoon(log).Contains(GameWindow.WorldShownNote);

        Assert.True(SpinWait.SpinUntil(drawn, RunningProgram.Patience));
        Assert.InRange(game.PeakResidentMegabytes, 1, MostMegabytes);
    }

    [Fact]
    public void NoClickOrKeyIsLostHoweverShort()
    {
        using var machine = new Machine();
        using RunningProgram echo = machine.StartEcho();
        int[] columns = [.. Enumerable.Range(1, 10).Select(column => column * 100)];

        machine.Drive(string.Join(' ', columns.Select(x => $"mousemove {x} 20 mousedown 1 mouseup 1")));
        foreach (int x in columns)
        {
            Assert.Equal([$"press {x} 700", "release"], echo.ReadThrough("release"));
        }

        // Two presses within one millisecond would count as one and the same event.
        machine.Drive("key --delay 8 e e");
        Assert.Equal(["down E", "up E", "down E", "up E"], [.. echo.ReadThrough("up"), .. echo.ReadThrough("up")]);

        machine.Drive("click 5");
        Assert.Equal(["wheel -1"], echo.ReadThrough("wheel"));
    }

    [Fact]
    public void TheRightButtonLooksPastTheEdgeAndLeavesThePointerWhereItWas()
    {
        using var machine = new Machine();
        using RunningProgram echo = machine.StartEcho();

        machine.Drive("mousemove 1200 100");
        for (int look = 0; look < 2; look++)
        {
            Assert.Equal(["looked 900 -40"], Look(machine, echo, whileHidden: "mousemove_relative 900 40 sleep 0.2"));
        }

        machine.Drive("click 1");
        Assert.Equal(["press 1200 620"], echo.ReadThrough("press"));
    }

    [Fact]
    public void ALookCountsTheMoveBeforeTheCursorHidAndNothingTwice()
    {
        using var machine = new Machine();
        using RunningProgram echo = machine.StartEcho();

        machine.Drive("mousemove 1000 200");
        for (int look = 0; look < 2; look++)
        {
            // The move reaches the window in the same frame as the press, before the cursor is hidden.
            Assert.Equal(["looked 40 -10"], Look(machine, echo, withPress: "mousemove_relative 40 10"));

            // The window system still reports where the cursor was when it hid; that is no move of the player's.
            Assert.Equal(["looked 0 0"], Look(machine, echo));
        }

        machine.Drive("click 1");
        Assert.Equal(["press 1000 520"], echo.ReadThrough("press"));
    }

    [Fact]
    public void LosingFocusPausesAndLetsGoOfTheKeys()
    {
        using var machine = new Machine();
        using RunningProgram echo = machine.StartEcho();
        machine.Drive("keydown w");
        echo.ReadThrough("down W");

        machine.FocusGame(false);
        echo.ReadThrough("pause");
        machine.Drive("keyup w");
        machine.FocusGame(true);
        echo.ReadThrough("resume");

        machine.Drive("keydown w");
        Assert.Equal(["down W"], echo.ReadThrough("down W"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    public void ClosingOrASignalPausesThenQuits(int? signal)
    {
        using var machine = new Machine();
        using RunningProgram echo = machine.StartEcho();

        if (signal is null)
        {
            machine.CloseGame();
        }
        else
        {
            echo.Signal(signal.Value);
        }

        (int code, string output, _) = echo.WaitForEnd();
        Assert.Equal((0, "pause\nquit\n"), (code, output));
    }

    /// <summary>Holds the right button down, with what moves the mouse makes as it goes down and while it is held.</summary>
    private static List<string> Look(Machine machine, RunningProgram echo, string withPress = "", string whileHidden = "")
    {
        machine.Drive($"mousedown 3 {withPress}".TrimEnd());
        echo.ReadThrough("looking");
        machine.Drive($"{whileHidden} mouseup 3".TrimStart());
        return echo.ReadThrough("looked");
    }

    private static string ReadSoon(string path)
    {
        Thread.Sleep(50);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
