using System.Runtime.InteropServices;

namespace RoomNine.Engine;

/// <summary>
/// Tells a regular file from a pipe, a device or a socket, which a folder's listing shows alike. Opening a pipe
/// waits for a writer, and a device may never end, so they must be known before anything opens them.
/// </summary>
public static class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int StatusLength = 256;

    // The layout of the status is the same on every architecture; the type is in the top bits of its mode.
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    private static bool unavailable;

    /// <summary>
    /// Whether the path, after any links, is a regular file. Whatever cannot be told here (another system, or no
    /// such path) counts as one, and opening it then says what is wrong.
    /// </summary>
    public static bool IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux() || unavailable)
        {
            return true;
        }

        byte[] status = new byte[StatusLength];
        try
        {
            if (statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
            {
                return true;
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return true;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == RegularType;
    }

    /// <exception cref="IOException">The path is something else than a regular file.</exception>
    public static void MustBeRegular(string path)
    {
        if (!IsRegular(path))
        {
            throw new IOException($"{Path.GetFileName(path)} is not a regular file.");
        }
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
