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

    private string? lastGoodText;

    public JsonObject Load()
    {
        if (!folder.Names.Contains(Name))
        {
            return [];
        }

        if (TryLoad(Name) is { } values)
        {
            return values;
        }

        JsonObject fallback = (folder.Names.Contains(BackupName) ? TryLoad(BackupName) : null) ?? [];
        Replace(Name, fallback.ToJsonString());
        return fallback;
    }

    public void Store(string text)
    {
        if (lastGoodText is not null)
        {
            Replace(BackupName, lastGoodText);
        }

        Replace(Name, text);
        lastGoodText = text;
    }

    public void KeepAside(string label, string text)
    {
        // The same text comes again at each start until the game is next saved.
        if (!folder.Names.Any(
            name => name.StartsWith(Stem + label, StringComparison.Ordinal) && folder.Read(name) == text))
        {
            folder.Write(UnusedName(label), text);
        }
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
            string aside = UnusedName("unreadable");
            folder.Rename(name, aside);
            log.Error($"{name} could not be read and was set aside as {aside}: {exception.Message}");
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
