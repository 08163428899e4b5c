using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace RoomNine.Desktop;

/// <summary>
/// Tells a player who started the game from a launcher, with no terminal to read, why it cannot start: a small window
/// with the sentence and a button that closes it. Without a display the error stream is all there is.
/// </summary>
internal static partial class RefusalWindow
{
    public static void Show(string sentence)
    {
        if (!DisplayCanBeOpened())
        {
            return;
        }

        try
        {
            Open(sentence);
        }
        catch (DllNotFoundException)
        {
            // The refusal may be that very library: the error stream has said so.
        }
    }

    private static void Open(string sentence)
    {
        // A window that cannot be had ends the process quietly: the sentence is already on the error stream.
        RaylibLog.Forward(new Log(_ => { }), quiet: true);
        Raylib.InitWindow(RefusalPicture.Width, RefusalPicture.Height, GameWindow.Title);
        Raylib.SetTargetFPS(30);
        Texture2D plain = Upload(sentence, lit: false);
        Texture2D lit = Upload(sentence, lit: true);
        ShowUntilClosed(plain, lit);
        Raylib.UnloadTexture(plain);
        Raylib.UnloadTexture(lit);
        Raylib.CloseWindow();
    }

    private static void ShowUntilClosed(Texture2D plain, Texture2D lit)
    {
        using IButtonSource buttons = X11Buttons.IsAvailable ? new X11Buttons() : new PolledButtons();
        List<ButtonChange> clicks = [];
        while (!Raylib.WindowShouldClose() && !Closed(buttons, clicks))
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(IsOver(Raylib.GetMousePosition()) ? lit : plain, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }
    }

    private static Texture2D Upload(string sentence, bool lit)
    {
        using SKBitmap picture = RefusalPicture.Paint(sentence, lit);
        return Raylib.LoadTextureFromImage(BitmapImage.Of(picture));
    }

    // A click that begins and ends within one frame still counts.
    private static bool Closed(IButtonSource buttons, List<ButtonChange> clicks)
    {
        clicks.Clear();
        buttons.Collect(clicks);
        bool clicked = clicks.Exists(click =>
            click is { Button: PointerButton.Left, IsDown: false } && IsOver(click.Position));
        return clicked || Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.Space);
    }

    private static bool IsOver(Vector2 point) => RefusalPicture.Button.Contains(point.X, point.Y);

    private static bool DisplayCanBeOpened()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0)
            {
                return false;
            }

            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
