using Raylib_cs;
using SkiaSharp;

namespace RoomNine.Desktop;

/// <summary>The process's one window, with the renderer that draws into it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Room Nine";

    /// <summary>What the log says once the world, not only the loading screen, has been drawn.</summary>
    public const string WorldShownNote = "The first picture of the world is drawn.";

    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const int LeastWidth = 640;
    private const int LeastHeight = 480;

    private readonly Log log;
    private bool settledAfterFirstPicture;
    private bool hasIcon;

    /// <summary>Opens it, or ends the process with a plain message if this machine cannot.</summary>
    public GameWindow(Log log)
    {
        this.log = log;
        RaylibLog.Forward(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(FirstWidth, FirstHeight, Title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Prepare();

        // Something other than garbage to look at while the game is built.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Backdrop);
        Raylib.EndDrawing();
        Renderer = new FrameRenderer();
    }

    public FrameRenderer Renderer { get; }

    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    internal static Raylib_cs.Color Backdrop => new(20, 26, 46, 255);

    public void Resize(Vector2 size)
    {
        const int Attempts = 100;
        for (int i = 0; i < Attempts && Size != size; i++)
        {
            Raylib.SetWindowSize((int)size.X, (int)size.Y);

            // The driver notices the new size only when it next presents a frame.
            for (int frame = 0; frame < 2; frame++)
            {
                Thread.Sleep(20);
                Raylib.BeginDrawing();
                Raylib.EndDrawing();
            }
        }
    }

    /// <summary>Draws the scene, waits out the frame cap and collects the input that came meanwhile.</summary>
    public void Show(Scene scene, float seconds)
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
        {
            Renderer.Draw(scene, seconds);
        }

        Raylib.EndDrawing();
        hasIcon = hasIcon || WindowIcon.TryApply();
        SettleAfterFirstPicture();
    }

    /// <summary>Draws the scene at its device's screen size. The caller disposes of the picture.</summary>
    public unsafe SKImage Photograph(Scene scene)
    {
        Resize(scene.Device.ScreenSize);
        Renderer.SettleLight(scene);
        Raylib.BeginDrawing();
        Renderer.Draw(scene, 0);
        Raylib_cs.Image screen = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        SettleAfterFirstPicture();
        var layout = new SKImageInfo(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SKImage picture = SKImage.FromPixelCopy(layout, (nint)screen.Data);
        Raylib.UnloadImage(screen);
        return picture;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void SettleAfterFirstPicture()
    {
        if (!settledAfterFirstPicture && Renderer.HasDrawnWorld)
        {
            settledAfterFirstPicture = true;
            NativeHeap.SettleAfterFirstPicture();
            log.Info(WorldShownNote);
        }
    }
}
