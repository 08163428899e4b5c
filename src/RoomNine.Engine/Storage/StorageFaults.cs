namespace RoomNine.Engine;

/// <summary>Reads the cause of a failed write from the exception that reported it.</summary>
public static class StorageFaults
{
    // On Linux and macOS an input or output exception carries the system's error number.
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int FolderNotEmpty = 39;
    private const int ReadOnlySystem = 30;

    // On Windows it carries the system's error code in its result.
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    // The most telling cause wins: a folder in the way is reported within a refusal to write.
    private static readonly StorageFault[] Precedence =
        [StorageFault.InTheWay, StorageFault.DiskFull, StorageFault.NotAllowed];

    public static StorageFault Of(Exception failure)
    {
        var causes = new HashSet<StorageFault>();
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
        {
            causes.Add(Single(cause));
        }

        return Precedence.FirstOrDefault(causes.Contains);
    }

    private static StorageFault Single(Exception cause) => cause switch
    {
        UnauthorizedAccessException => StorageFault.NotAllowed,
        IOException { HResult: NoSpace or QuotaExceeded or DiskFullOnWindows or HandleDiskFullOnWindows } =>
            StorageFault.DiskFull,
        IOException { HResult: NotAFolder or IsAFolder or FolderNotEmpty } => StorageFault.InTheWay,
        IOException { HResult: ReadOnlySystem } => StorageFault.NotAllowed,
        _ => StorageFault.Other,
    };
}
