using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RoomNine.Playtest;

/// <summary>An X server without a screen, on the first display number that is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width, int height, params IEnumerable<string> options)
    {
        string[] screen = ["-screen", "0", $"{width}x{height}x24"];
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", .. screen, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>On a machine without a display, starts one for the windows of this process and its children.</summary>
    public static VirtualDisplay? UnlessThereIsOne(int width, int height, params IEnumerable<string> options)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        // The runtime's environment, which children inherit, is only a copy of the one that native code reads.
        var display = new VirtualDisplay(width, height, options);
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        _ = SetVariable("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    private static extern int SetVariable(string name, string value, int overwrite);
}
