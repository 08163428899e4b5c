namespace RoomNine.Desktop;

/// <summary>The folder of the saved game, held against other copies of the game until this is disposed of.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <param name="path">Null for the usual place.</param>
    public DataFolder(string? path)
    {
        Location = Path.GetFullPath(path ?? Path.Combine(ApplicationData(), "RoomNine"));
        try
        {
            Directory.CreateDirectory(Location);
            ProveWritable();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(exception);
        }

        claim = Claim();
    }

    public string Location { get; }

    public void Dispose() => claim.Dispose();

    private static string ApplicationData() => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private void ProveWritable()
    {
        string trial = Path.Combine(Location, Path.GetRandomFileName());
        using FileStream file = File.Create(trial, bufferSize: 1, FileOptions.DeleteOnClose);
        file.WriteByte(0);
        file.Flush();
    }

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    private FileStream Claim()
    {
        string path = Path.Combine(Location, ".lock");
        try
        {
            ClearAnythingButAFile(path);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Room Nine is already running on the data folder {Location}.");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(exception);
        }
    }

    // Opening a pipe would wait for a writer for ever, and the lock holds nothing worth keeping.
    private static void ClearAnythingButAFile(string path)
    {
        if (!FileKind.IsRegular(path))
        {
            File.Delete(path);
        }
    }

    private StartupException Unwritable(Exception cause) =>
        new($"The data folder {Location} cannot be written: {cause.Message}");
}
