using System.Reflection;
using System.Text.Json;

namespace RoomNine.Content;

/// <summary>Every term in every language, read once from the embedded files.</summary>
public static class Translations
{
    private const string Folder = "Translations/";

    private static readonly Lazy<Dictionary<string, string[]>> Merged = new(Merge);

    /// <summary>In the order of the texts of each term, which is the order of the language screen.</summary>
    internal static IReadOnlyList<Language> All { get; } =
    [
        new("en", "English", Flags.Britain, "English"),
        new("es", "Spanish", Flags.Spain, "Español"),
        new("pt", "Portuguese", Flags.Brazil, "Português"),
        new("fr", "French", Flags.France, "Français"),
        new("de", "German", Flags.Germany, "Deutsch"),
        new("ru", "Russian", Flags.Russia, "Русский"),
    ];

    public static IReadOnlyList<string> Languages { get; } = [.. All.Select(language => language.Name)];

    public static void LoadInto(Localization localization) => localization.Load(Languages, Merged.Value);

    /// <summary>Reads the files now, so that the first <see cref="LoadInto"/> need not wait for it.</summary>
    public static void Prepare() => _ = Merged.Value;

    /// <summary>Each entry of each file, with one text for each language; a text that is missing is empty.</summary>
    public static IEnumerable<(string File, string Term, string[] Texts)> ReadAll()
    {
        Assembly assembly = typeof(Translations).Assembly;
        foreach (string file in assembly.GetManifestResourceNames().Where(IsTranslation).Order(StringComparer.Ordinal))
        {
            using Stream stream = assembly.GetManifestResourceStream(file)!;
            using var document = JsonDocument.Parse(stream);
            foreach (JsonProperty term in document.RootElement.EnumerateObject())
            {
                yield return (file, term.Name, [.. All.Select(language => TextOf(term.Value, language.Code))]);
            }
        }
    }

    private static bool IsTranslation(string resource) => resource.StartsWith(Folder, StringComparison.Ordinal);

    private static string TextOf(JsonElement term, string code) =>
        term.TryGetProperty(code, out JsonElement text) ? text.GetString() ?? "" : "";

    private static Dictionary<string, string[]> Merge() =>
        ReadAll().DistinctBy(entry => entry.Term).ToDictionary(entry => entry.Term, entry => entry.Texts);
}
