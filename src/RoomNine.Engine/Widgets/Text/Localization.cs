using System.Collections.Immutable;

namespace RoomNine.Engine;

/// <summary>Looks terms up in the current language, and fills in their {Name} parameters.</summary>
public sealed class Localization
{
    private readonly HashSet<string> missingTerms = [];
    private IReadOnlyDictionary<string, string[]> terms = new Dictionary<string, string[]>();
    private int current;

    public IReadOnlyList<string> Languages { get; private set; } = ["English"];

    public string Language => Languages[current];

    /// <summary>The parameters as they stand now. Setting one later does not change what this returned.</summary>
    public ImmutableDictionary<string, string> Parameters { get; private set; } = [];

    /// <summary>The terms that were asked for and have no translation.</summary>
    public IReadOnlyCollection<string> MissingTerms => missingTerms;

    /// <summary>Each term has one text for each language, in the same order. The first language is chosen.</summary>
    public void Load(IReadOnlyList<string> languages, IReadOnlyDictionary<string, string[]> texts)
    {
        Languages = languages;
        terms = texts;
        current = 0;
    }

    public bool TrySetLanguage(string name)
    {
        int index = Languages.ToList().IndexOf(name);
        if (index >= 0)
        {
            current = index;
        }

        return index >= 0;
    }

    public void SetParameter(string name, string text) => Parameters = Parameters.SetItem(name, text);

    /// <summary>An unknown term gives an empty text.</summary>
    public string Translate(string term, ImmutableDictionary<string, string>? parameters = null)
    {
        if (!terms.TryGetValue(term, out string[]? texts))
        {
            if (term.Length > 0)
            {
                missingTerms.Add(term);
            }

            return "";
        }

        string text = texts[current];
        if (text.Contains('{'))
        {
            foreach ((string name, string value) in parameters ?? Parameters)
            {
                text = text.Replace($"{{{name}}}", value, StringComparison.Ordinal);
            }
        }

        return text;
    }
}
