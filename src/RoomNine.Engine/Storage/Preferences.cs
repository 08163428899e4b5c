using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomNine.Engine;

/// <summary>The key-value store that outlives a run. The scene saves it whenever it pauses or quits.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly PreferenceFile file;
    private readonly JsonObject values;
    private bool changed;
    private bool erased;

    private Preferences(PreferenceFile file)
    {
        this.file = file;
        values = file.Load();
    }

    public static Preferences Open(IFolder folder, Log log) => new(new PreferenceFile(folder, log));

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A key that holds another kind of value reads as the fallback.</summary>
    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The stored value in its JSON form, whatever its kind; null when there is none.</summary>
    public string? GetJson(string key) => values[key]?.ToJsonString();

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>A number that is not finite has no JSON form and is stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    /// <summary>Writes any changes to disk.</summary>
    /// <exception cref="IOException">The write failed; the file is as it was.</exception>
    public void Save()
    {
        if (changed && !erased)
        {
            file.Store(values.ToJsonString(Indented));
            changed = false;
        }
    }

    /// <summary>The files that held the preferences and could not be read when they were opened, as now named.</summary>
    public IReadOnlyList<string> SetAside => file.SetAside;

    /// <summary>
    /// Keeps a text that is about to be replaced in a file of its own beside the preferences, and returns that file's
    /// name. The preferences as they were opened stay the backup until the next run.
    /// </summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public string KeepAside(string label, string text) => file.KeepAside(label, text);

    /// <summary>Removes every key and every copy on disk. Nothing is stored for the rest of the run.</summary>
    public void EraseForGood()
    {
        erased = true;
        values.Clear();
        file.Erase();
    }

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        if (!erased)
        {
            values[key] = value;
            changed = true;
        }
    }
}
