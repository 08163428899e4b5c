/*
 * Signals a child through libc's kill, skipping one that has already exited.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RoomNine.Playtest;

/// <summary>Sends POSIX signals to a child process.</summary>
public static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal)
    {
        if (!process.HasExited)
        {
            // A failed kill returns -1, which is dropped, so callers are not told.
            _ = Send(process.Id, signal);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int processId, int signal);
}
