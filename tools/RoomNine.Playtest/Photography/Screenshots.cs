using SkiaSharp;

namespace RoomNine.Playtest;

/// <summary>Photographs scenes with the game's own renderer. A process can have one at a time, on one thread.</summary>
public sealed class Screenshots : IDisposable
{
    private readonly VirtualDisplay? display;

    public Screenshots()
    {
        // With -terminate the server goes when this process does, even if that is by a crash.
        display = VirtualDisplay.UnlessThereIsOne(3840, 2160, "-terminate");
        Window = new GameWindow(new Log(Console.Error.WriteLine));
    }

    public GameWindow Window { get; }

    /// <summary>Writes a PNG at the size and quality that the scene's device has, and tells what it cost.</summary>
    public RenderCounters Save(Scene scene, string path)
    {
        using SKImage picture = Window.Photograph(scene);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        return Window.Renderer.Counters;
    }

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }
}
