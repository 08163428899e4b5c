/*
 * Gives a test its own virtual X server and scratch directory, and starts programs that use them.
 * Variables is handed to each program as it starts, so a test changes it beforehand. Input goes
 * through xdotool, while focus and close requests go straight to Xlib over a short connection. The
 * test disposes of the programs it starts; Dispose here ends only the display and the directory.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RoomNine.Desktop.Tests;

/// <summary>A desktop of a test's own: an X server, an empty data folder, and a hand on the mouse and keys.</summary>
internal sealed class Machine : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly DirectoryInfo scratch;

    public Machine(params string[] serverOptions)
    {
        // Skipping comes first, so that no server or directory is left behind on other systems.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        // With -noreset the server keeps its state when its last client leaves, as happens between
        // short xdotool and Xlib connections.
        display = new VirtualDisplay(1280, 720, ["-noreset", .. serverOptions]);
        scratch = Directory.CreateTempSubdirectory("room-nine-");
        Variables["DISPLAY"] = display.Name;
    }

    public Dictionary<string, string?> Variables { get; } = [];

    /// <summary>
    /// Only the parent directory is created, so this folder exists only once a program or a test
    /// makes it.
    /// </summary>
    public string DataFolder => Path.Combine(scratch.FullName, "data");

    /// <summary>
    /// Waits for a visible window. The name is a pattern whose dot matches the space, which would
    /// otherwise split the argument.
    /// </summary>
    private ulong GameWindowId => ulong.Parse(Drive("search --sync --onlyvisible --name Room.Nine"));

    public RunningProgram StartGame(params string[] arguments) =>
        new("RoomNine.Desktop", ["--data-dir", DataFolder, .. arguments], Variables);

    /// <summary>The game's own host, with a scene that prints the input it gets.</summary>
    public RunningProgram StartEcho()
    {
        var echo = new RunningProgram("RoomNine.Playtest", ["input", DataFolder], Variables);
        // Returns only once the scene says it is ready, so input sent afterwards is not lost.
        echo.ReadThrough("ready");
        return echo;
    }

    /// <summary>Runs xdotool commands, and returns what they print.</summary>
    public string Drive(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        // Uses the server's own name, so a test can still drive the display after changing DISPLAY
        // in Variables.
        start.Environment["DISPLAY"] = display.Name;
        using Process tool = Process.Start(start)!;
        if (!tool.WaitForExit(RunningProgram.Patience))
        {
            tool.Kill();
            Assert.Fail($"xdotool {commands} did not finish.");
        }

        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Window 0 is X's None: with it, keys go to no window.
    /// </summary>
    public void FocusGame(bool focused) =>
        WithServer(server => XSetInputFocus(server, focused ? GameWindowId : 0, 0, 0));

    /// <summary>Sends what a window manager sends when the close box is clicked.</summary>
    public void CloseGame() => WithServer(server =>
    {
        const ulong ClientMessage = 33, Format = 32;
        // An XEvent spans 24 longs on 64-bit Linux. In a client message, slot 0 is the type, 4 the
        // window, 5 the message type, 6 the format and 7 the first data item.
        var message = new ulong[24];
        (message[0], message[4], message[6]) = (ClientMessage, GameWindowId, Format);
        (message[5], message[7]) = (XInternAtom(server, "WM_PROTOCOLS", 0), XInternAtom(server, "WM_DELETE_WINDOW", 0));
        // With an empty event mask, X delivers the event to the client that created the window.
        return XSendEvent(server, message[4], 0, 0, message);
    });

    public void Dispose()
    {
        display.Dispose();
        scratch.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint server);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint server, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint server, ulong window, int propagate, long mask, ulong[] message);

    [DllImport("libX11.so.6")]
    private static extern int XSetInputFocus(nint server, ulong window, int revertTo, ulong time);

    private void WithServer(Func<nint, int> request)
    {
        nint server = XOpenDisplay(display.Name);
        request(server);
        // Closing also flushes the queued requests, so they reach the server without a separate
        // flush.
        _ = XCloseDisplay(server);
    }
}
