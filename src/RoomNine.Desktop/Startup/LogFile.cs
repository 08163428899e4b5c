namespace RoomNine.Desktop;

/// <summary>Writes lines with their time to a file that drops its older half whenever it is full.</summary>
public sealed class LogFile(string path, int maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                // A pipe or a device in the log's place would hold the game up before its window opens.
                if (File.Exists(path) && !FileKind.IsRegular(path))
                {
                    return;
                }

                File.AppendAllText(path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}\n");
                if (new FileInfo(path).Length > maxBytes)
                {
                    ReadOnlySpan<byte> newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
                    File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }
}
