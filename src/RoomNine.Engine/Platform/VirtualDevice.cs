namespace RoomNine.Engine;

/// <summary>The device of a game without a window. It remembers what was asked of it.</summary>
public sealed class VirtualDevice : IDevice
{
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public long TotalMemoryBytes { get; set; } = 8L << 30;

    public bool IsOnline { get; set; } = true;

    public string Version { get; set; } = typeof(VirtualDevice).Assembly.GetName().Version!.ToString(3);

    public int TargetFrameRate { get; set; }

    public int QualityLevel { get; set; } = 1;

    public List<int> Vibrations { get; } = [];

    public List<Uri> BrowsedPages { get; } = [];

    /// <summary>Without one, no page opens.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public bool Browse(Uri page)
    {
        if (HasBrowser)
        {
            BrowsedPages.Add(page);
        }

        return HasBrowser;
    }

    public void Quit() => QuitRequested = true;
}
