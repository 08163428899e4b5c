using System.Diagnostics;
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Runs any scene in the window, with the mouse, the keys and the speakers, until it is to end.</summary>
public sealed class GameLoop(GameWindow window, Scene scene)
{
    /// <summary>What the log says once there is something to look at.</summary>
    public const string FirstFrameNote = "The first frame is shown.";

    private const int FrameRateInBackground = 10;

    private bool inBackground;
    private int frameCap;

    /// <summary>Returns, with the game saved, when the window is closed or the caller says so.</summary>
    public void Run(Func<bool> shouldEnd)
    {
        using var speakers = new Speakers(scene.Audio, scene.Log);
        using var mouse = new Mouse(scene.Input, window);
        var keyboard = new Keyboard(scene.Input);
        try
        {
            long before = Stopwatch.GetTimestamp();
            while (!Raylib.WindowShouldClose() && !shouldEnd())
            {
                long now = Stopwatch.GetTimestamp();
                float seconds = (float)Stopwatch.GetElapsedTime(before, now).TotalSeconds;
                before = now;

                FollowFocus(mouse);
                FollowFrameCap();
                mouse.Poll();
                keyboard.Poll();
                scene.Step(seconds);
                window.Show(scene, seconds);
                if (scene.Time.FrameCount == 1)
                {
                    scene.Log.Info(FirstFrameNote);
                }
            }
        }
        finally
        {
            scene.Quit();
        }
    }

    private void FollowFocus(Mouse mouse)
    {
        bool away = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (away == inBackground)
        {
            return;
        }

        inBackground = away;
        if (away)
        {
            mouse.EndLook();
            scene.Input.ReleaseAll();
            scene.Pause(this);
        }
        else
        {
            scene.Resume(this);
        }

        scene.Log.Info(away ? "Paused in the background." : "Back in the foreground.");
    }

    private void FollowFrameCap()
    {
        int wanted = inBackground ? FrameRateInBackground : scene.Device.TargetFrameRate;
        if (wanted != frameCap)
        {
            frameCap = wanted;
            Raylib.SetTargetFPS(wanted);
        }
    }
}
