using System.Runtime.InteropServices;

namespace RoomNine.Desktop;

/// <summary>Tunes the C library's allocator for software OpenGL.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>The driver frees and retakes megabytes on every frame; handing them back doubles a heavy one.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = SetOption(TrimThreshold, 256 << 20);
            _ = SetOption(MapThreshold, 32 << 20);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
