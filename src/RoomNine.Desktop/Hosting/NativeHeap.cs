using System.Runtime.InteropServices;

namespace RoomNine.Desktop;

/// <summary>Tunes the C library's allocator for software OpenGL.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Hands back what the first picture of the world left free, then keeps what is freed from now on.
    /// </summary>
    /// <remarks>
    /// The driver frees and retakes megabytes on every frame; handing them back doubles a heavy one. The first picture
    /// is different: its uploads, shaders and shadows leave tens of megabytes free that no later frame asks for again,
    /// so the allocator keeps its usual habits until that picture is done.
    /// </remarks>
    public static void SettleAfterFirstPicture()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = Trim(0);
            _ = SetOption(TrimThreshold, 256 << 20);
            _ = SetOption(MapThreshold, 32 << 20);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
