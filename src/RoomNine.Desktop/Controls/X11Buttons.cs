using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>
/// Listens in on the X server's button events as Xlib decodes them. Polling would miss a click that begins and ends
/// within one frame, as a tap on a touchpad does.
/// </summary>
internal sealed unsafe class X11Buttons : IButtonSource
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint Left = 1;
    private const uint Right = 3;
    private const uint WheelUp = 4;
    private const uint WheelDown = 5;

    private static readonly ConcurrentQueue<ButtonEvent> Heard = [];
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    private readonly nint display = CurrentDisplay();
    private readonly nuint screen;

    public X11Buttons()
    {
        screen = RootWindow(display);
        // Xlib decodes both kinds with the same function.
        decode = SetDecoder(display, ButtonPress, &Listen);
        SetDecoder(display, ButtonRelease, &Listen);
    }

    public static bool IsAvailable => OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() != 0;

    public float Collect(List<ButtonChange> changes)
    {
        float wheel = 0;
        while (Heard.TryDequeue(out ButtonEvent heard))
        {
            bool isDown = heard.Type == ButtonPress;
            if (heard.Button is Left or Right)
            {
                PointerButton button = heard.Button == Left ? PointerButton.Left : PointerButton.Right;
                changes.Add(new ButtonChange(button, isDown, new Vector2(heard.X, heard.Y)));
            }
            else if (isDown && heard.Button is WheelUp or WheelDown)
            {
                wheel += heard.Button == WheelUp ? 1 : -1;
            }
        }

        return wheel;
    }

    /// <summary>
    /// Asks the server. The window layer's own idea of the pointer lags behind it when the cursor is hidden or shown,
    /// as it still reads the moves made under the other mode.
    /// </summary>
    public Vector2? Locate()
    {
        bool onScreen = QueryPointer(display, screen, out _, out _, out int x, out int y, out _, out _, out _) != 0;
        return onScreen ? new Vector2(x, y) - Raylib.GetWindowPosition() : null;
    }

    public void Dispose()
    {
        SetDecoder(display, ButtonPress, decode);
        SetDecoder(display, ButtonRelease, decode);
    }

    [UnmanagedCallersOnly]
    private static int Listen(nint display, ButtonEvent* decoded, nint wire)
    {
        int accepted = decode(display, decoded, wire);
        if (accepted != 0)
        {
            Heard.Enqueue(*decoded);
        }

        return accepted;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> SetDecoder(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    [DllImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static extern nuint RootWindow(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XQueryPointer")]
    private static extern int QueryPointer(
        nint display,
        nuint window,
        out nuint root,
        out nuint child,
        out int rootX,
        out int rootY,
        out int x,
        out int y,
        out uint buttons);

    /// <summary>The fields of Xlib's button event that matter here, at their 64-bit offsets.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
