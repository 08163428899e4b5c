using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomNine.Engine;

/// <summary>
/// The preferences on disk. Whenever the power fails, the file is wholly old or wholly new; the one before it is
/// kept to fall back on, and nothing that could not be read is ever overwritten.
/// </summary>
internal sealed class PreferenceFile(IFolder folder, Log log)
{
    private const string Stem = "preferences.";
    private const string Name = Stem + "json";
    private const string BackupName = Stem + "backup.json";
    private const string TemporaryName = Stem + "tmp";

    private readonly List<string> setAside = [];
    private string? lastGoodText;
    private bool backupHeld;

    /// <summary>What the files that could not be read at load were renamed to.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    public JsonObject Load()
    {
        if (TryLoad(Name) is { } values)
        {
            return values;
        }

        // A file that is missing, or no regular file, or unreadable, leaves the last good copy as the game.
        if (TryLoad(BackupName) is not { } fallback)
        {
            return [];
        }

        // A file that could not even be set aside is never overwritten here.
        if (!folder.Names.Contains(Name))
        {
            Restore(lastGoodText!);
        }

        return fallback;
    }

    public void Store(string text)
    {
        if (lastGoodText is not null)
        {
            Replace(BackupName, lastGoodText);
        }

        Replace(Name, text);
        if (!backupHeld)
        {
            lastGoodText = text;
        }
    }

    /// <summary>
    /// Returns the name that the text is kept under. The game goes on from something else than what was loaded, so
    /// the file as loaded stays the backup for the rest of the run, and one run never overwrites both copies.
    /// </summary>
    public string KeepAside(string label, string text)
    {
        backupHeld = true;

        // The same text comes again at each start until the game is next saved.
        string? kept = folder.Names.FirstOrDefault(
            name => name.StartsWith(Stem + label, StringComparison.Ordinal) && ReadOrNull(name) == text);
        if (kept is null)
        {
            kept = UnusedName(label);
            folder.Write(kept, text);
        }

        return kept;
    }

    public void Erase()
    {
        foreach (string name in folder.Names.Where(name => name.StartsWith(Stem, StringComparison.Ordinal)))
        {
            folder.Delete(name);
        }
    }

    private JsonObject? TryLoad(string name)
    {
        if (!folder.Names.Contains(name))
        {
            return null;
        }

        try
        {
            string text = folder.Read(name) ?? "";
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            JsonObject values = JsonNode.Parse(text, documentOptions: options) as JsonObject
                ?? throw new JsonException("It does not hold an object.");
            lastGoodText = text;
            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            PutAside(name, exception.Message);
            return null;
        }
    }

    private void PutAside(string name, string problem)
    {
        string aside = UnusedName("unreadable");
        try
        {
            folder.Rename(name, aside);
            setAside.Add(aside);
            log.Error($"{name} could not be read and was set aside as {aside}: {problem}");
        }
        catch (IOException exception)
        {
            log.Error($"{name} could not be read ({problem}), nor set aside: {exception.Message}");
        }
    }

    // Written back as usual; should that fail, the game goes on and its next save tries again.
    private void Restore(string text)
    {
        try
        {
            Replace(Name, text);
        }
        catch (IOException exception)
        {
            log.Error($"{Name} could not be restored from {BackupName}: {exception.Message}");
        }
    }

    private string? ReadOrNull(string name)
    {
        try
        {
            return folder.Read(name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Replace(string name, string text)
    {
        folder.Write(TemporaryName, text);
        folder.Rename(TemporaryName, name);
    }

    private string UnusedName(string label) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{Stem}{label}-{n}.txt").First(n => !folder.Names.Contains(n));
}
