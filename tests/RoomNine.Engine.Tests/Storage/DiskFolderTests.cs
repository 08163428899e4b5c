/*
 * Tests how preferences and the folder beneath them cope with damaged files, links and failed
 * writes on a real disk. Store and Open go through a new Preferences each time, so what is read
 * comes from the disk. The data folder plays the game's own folder, and the outside folder holds
 * what links point at. Tests store values, put something odd in a file's place and then read or
 * write again. The devices and the pipe need Linux.
 */
using System.Runtime.InteropServices;

namespace RoomNine.Engine.Tests;

public sealed class DiskFolderTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory();

    private DiskFolder Folder => new(data.FullName);

    public void Dispose()
    {
        data.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    [Theory]
    [InlineData("missing", "good")]
    [InlineData("a folder", "good")]
    [InlineData("a pipe", "good")]
    [InlineData("an endless device", "good")]
    [InlineData("an empty device", "good")]
    [InlineData("the player's link to it", "later")]
    public async Task WhereThePreferencesAreNoFileTheBackupIsTheGameAndNothingWaits(string damage, string expected)
    {
        Store("good");
        // Saving again moves the earlier state to the backup, so the file now holds "later" and
        // the backup "good".
        Store("later");
        Damage(PathOf("preferences.json"), damage);
        CancellationToken cancel = TestContext.Current.CancellationToken;

        // Without a limit, a pipe would hold the test as it held the game's start.
        string read = await Task.Run(() => Open().GetString("first"), cancel).WaitAsync(TimeSpan.FromSeconds(20), cancel);

        // The second opening shows that the first did not spoil the backup it recovered from.
        Assert.Equal((expected, expected), (read, Open().GetString("first")));
    }

    [Theory]
    [InlineData("preferences.tmp")]
    [InlineData("preferences.backup.json")]
    [InlineData("services.json.tmp")]
    public void ALinkWhereTheGameWritesItsOwnFilesIsReplacedAndWhatItPointsAtIsLeftAlone(string name)
    {
        string precious = Path.Combine(outside.FullName, "precious.txt");
        File.WriteAllText(precious, "kept");
        // A first save gives the later ones something to back up.
        Store("one");
        File.CreateSymbolicLink(PathOf(name), precious);

        // Two saves make sure that both the temporary file and the backup are written over the
        // link.
        Store("two");
        Store("three");
        Folder.Write("services.json.tmp", "{}");
        Folder.Rename("services.json.tmp", "services.json");

        Assert.Equal("kept", File.ReadAllText(precious));
        // LinkTarget is null for a plain file and also for a missing one, as after the rename.
        Assert.Null(new FileInfo(PathOf(name)).LinkTarget);
        Assert.Equal("three", Open().GetString("first"));
    }

    [Theory]
    [InlineData("a folder in the way", StorageFault.InTheWay)]
    [InlineData("a full disk", StorageFault.DiskFull)]
    [InlineData("a refusal", StorageFault.NotAllowed)]
    [InlineData("anything else", StorageFault.Other)]
    public void AFailedWriteTellsItsCause(string cause, StorageFault expected)
    {
        Store("one");
        Exception failure = cause switch
        {
            "a folder in the way" => Failure(() =>
            {
                File.Delete(PathOf("preferences.json"));
                Directory.CreateDirectory(PathOf("preferences.json"));
                // The save must fail, since a file cannot take the place of a folder.
                Store("two");
            }),
            "a full disk" => Failure(() =>
            {
                using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
                full.Write(new byte[64]);
                // The 64 bytes fit in the stream's buffer, so the device refuses them only when
                // they are flushed.
                full.Flush(flushToDisk: true);
            }),
            "a refusal" => new IOException("Denied.", new UnauthorizedAccessException()),
            _ => new IOException("The disk failed."),
        };

        Assert.Equal(expected, StorageFaults.Of(failure));
    }

    /// <summary>
    /// Accepts types derived from IOException too, and fails the test if the write succeeds.
    /// </summary>
    private static Exception Failure(Action write) => Assert.ThrowsAny<IOException>(write);

    private void Damage(string file, string damage)
    {
        // The text is read before the file goes, because the player's link needs it in its new
        // place.
        string text = File.ReadAllText(file);
        File.Delete(file);
        switch (damage)
        {
            case "a folder":
                Directory.CreateDirectory(file);
                break;
            case "a pipe":
                // C# has no octal literals, so the mode is parsed: 644 in base 8 is 420. Opening
                // such a pipe to read waits until someone writes.
                Assert.Equal(0, mkfifo(file, Convert.ToUInt32("644", 8)));
                break;
            case "an endless device":
                // Reading this to the end would never finish, while /dev/null below ends at once
                // with no text.
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "an empty device":
                File.CreateSymbolicLink(file, "/dev/null");
                break;
            case "the player's link to it":
                string elsewhere = Path.Combine(outside.FullName, "mine.json");
                File.WriteAllText(elsewhere, text);
                File.CreateSymbolicLink(file, elsewhere);
                break;
        }
    }

    /// <summary>
    /// .NET has no call of its own for making a named pipe, so this one goes to the C library,
    /// which returns 0 on success.
    /// </summary>
    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    private Preferences Open() => Preferences.Open(Folder, new Log());

    /// <summary>
    /// Opens, changes and saves in one go, so each call is one full write cycle, including the
    /// backup of what was there.
    /// </summary>
    private void Store(string value)
    {
        Preferences preferences = Open();
        preferences.SetString("first", value);
        preferences.Save();
    }

    private string PathOf(string name) => Path.Combine(data.FullName, name);
}
