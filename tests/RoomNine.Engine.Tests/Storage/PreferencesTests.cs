/*
 * Checks what Preferences survives: a write that fails partway, a damaged file, an erasure and a
 * round trip through a real directory. The first three work on one MemoryFolder per test. Store
 * and Open build a fresh Preferences on each call, so what they read back has to come from the
 * folder and not from an earlier object.
 */
namespace RoomNine.Engine.Tests;

public sealed class PreferencesTests
{
    private readonly MemoryFolder folder = new();

    [Fact]
    public void WhicheverStepOfAWriteFailsWhatIsReadBackIsWhollyOldOrNew()
    {
        Store("old");
        int failingStep = 0;
        // Fails step 0 of the folder, then step 1, and so on, until a Store gets through; that
        // first success is checked as well and ends the loop.
        for (bool failed = true; failed; failingStep++)
        {
            int step = 0;
            folder.ShouldFail = () => step++ == failingStep;
            failed = Record.Exception(() => Store("new")) is IOException;
            folder.ShouldFail = null;

            string expected = failed ? "old" : "new";
            Assert.Equal((expected, expected), (Open().GetString("first"), Open().GetString("second")));
        }

        // If n steps failed, failingStep ends at n + 1, so this demands at least two failures and
        // keeps the loop from passing with hardly anything tried.
        Assert.True(failingStep > 2);
    }

    [Theory]
    [InlineData("{\"first\": \"cut sho")]
    [InlineData("[]")]
    [InlineData("")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodOneUsed(string damaged)
    {
        Store("good");
        // Storing twice makes "good" the earlier copy, the one to fall back on when the current
        // file, holding "lost", is damaged.
        Store("lost");
        folder.Write("preferences.json", damaged);

        Assert.Equal("good", Open().GetString("first"));
        Store("later");
        Assert.Contains(folder.Names, name => folder.Read(name) == damaged);
    }

    [Fact]
    public void ErasingLeavesNoCopyAndStoresNothingAfterwards()
    {
        Store("one");
        Store("two");
        Preferences preferences = Open();
        preferences.KeepAside("save", "three");

        preferences.EraseForGood();
        preferences.SetInt("late", 1);
        preferences.Save();

        Assert.Empty(folder.Names);
    }

    [Fact]
    public void EachKindOfValueComesBackFromARealFolder()
    {
        DirectoryInfo directory = Directory.CreateTempSubdirectory();
        Preferences written = Preferences.Open(new DiskFolder(directory.FullName), new Log());
        written.SetInt("count", 3);
        written.SetFloat("share", 0.1f);
        written.SetString("text", "\"Номер\" 9");
        written.Save();

        Preferences read = Preferences.Open(new DiskFolder(directory.FullName), new Log());
        directory.Delete(recursive: true);
        Assert.Equal((3, 0.1f, "\"Номер\" 9"), (read.GetInt("count"), read.GetFloat("share"), read.GetString("text")));
        // A key that holds text yields the caller's default when it is read as a number.
        Assert.Equal(7, read.GetInt("text", 7));
    }

    private Preferences Open() => Preferences.Open(folder, new Log());

    private void Store(string value)
    {
        Preferences preferences = Open();
        preferences.SetString("first", value);
        preferences.SetString("second", value);
        preferences.Save();
    }
}
