namespace RoomNine.Playtest;

/// <summary>Prints what reaches a scene from the real window, a line for each thing.</summary>
internal sealed class InputEcho : Component
{
    private (Vector2 Position, long Frame) lookStart;

    public static int Run(string[] arguments) =>
        Launcher.Run(["--data-dir", arguments[0]], (scene, _) => scene.Root.Add(new InputEcho()));

    protected override void OnStart()
    {
        // Slow frames, so that a whole click fits easily between two of them.
        Device.TargetFrameRate = 20;
        Console.WriteLine("ready");
    }

    protected override void UpdateMe()
    {
        Echo(Input.PointerPressed, $"press {Input.Pointer.X} {Input.Pointer.Y}");
        Echo(Input.PointerReleased, "release");
        Echo(Input.Wheel != 0, $"wheel {Input.Wheel}");
        foreach (Key key in Enum.GetValues<Key>())
        {
            Echo(Input.WasPressed(key), $"down {key}");
            Echo(Input.WasReleased(key), $"up {key}");
        }

        foreach (Touch finger in Input.Touches.Where(touch => touch.Id == (int)PointerButton.Right))
        {
            lookStart = finger.Began ? (finger.Position, Time.FrameCount) : lookStart;
            Vector2 turned = finger.Position - lookStart.Position;

            // By the next frame the window system has taken hold of the cursor.
            Echo(Time.FrameCount == lookStart.Frame + 1, "looking");
            Echo(finger.Ended, $"looked {turned.X} {turned.Y}");
        }
    }

    protected override void OnPause(bool paused) => Console.WriteLine(paused ? "pause" : "resume");

    protected override void OnQuit() => Console.WriteLine("quit");

    private static void Echo(bool happened, string line)
    {
        if (happened)
        {
            Console.WriteLine(line);
        }
    }
}
