using System.ComponentModel;
using System.Diagnostics;

namespace RoomNine.Desktop;

/// <summary>The computer that the window is on.</summary>
public sealed class DesktopDevice(GameWindow window, Log log) : IDevice
{
    public static string GameVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public Vector2 ScreenSize => window.Size;

    public long TotalMemoryBytes { get; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>Always: the services that the game uses run on this machine, so they need no network.</summary>
    public bool IsOnline => true;

    public string Version => GameVersion;

    public int TargetFrameRate { get; set; } = 60;

    public int QualityLevel { get; set; } = (int)Quality.Medium;

    public bool QuitRequested { get; private set; }

    public void Vibrate(int milliseconds)
    {
        // Neither a mouse nor a keyboard can.
    }

    public bool Browse(Uri page)
    {
        // The address goes to the system's opener as one argument; no command line is ever parsed.
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new(page.AbsoluteUri) { UseShellExecute = true }
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            log.Error($"No browser could be started: {exception.Message}");
            return false;
        }
    }

    public void Quit() => QuitRequested = true;
}
