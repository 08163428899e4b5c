/*
 * Checks the translations for gaps, differing parameters, unknown terms and labels too long for
 * their box. Terms used by the program are found without running it, by reading the string
 * literals from the compiled assemblies and adding the names in the tables. TermPattern decides
 * which literals look like terms, and ParametersOf makes the parameters of two texts comparable.
 * The label check walks through the game once per language.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace RoomNine.Game.Tests;

public sealed partial class TranslationTests
{
    public static TheoryData<int> EveryLanguage => [.. Enumerable.Range(0, Translations.Languages.Count)];

    [Fact]
    public void EveryTermIsDefinedOnceWithTheSameParametersInEachLanguage()
    {
        Assert.Distinct(Translations.ReadAll().Select(entry => entry.Term));
        Assert.All(Translations.ReadAll(), entry =>
        {
            Assert.DoesNotContain(entry.Texts, string.IsNullOrWhiteSpace);
            Assert.Single(entry.Texts.Select(ParametersOf).Distinct());
        });
    }

    [Fact]
    public void EveryTermThatTheCodeOrATableNamesExists()
    {
        HashSet<string> terms = [.. Translations.ReadAll().Select(entry => entry.Term)];
        // The family is the part before the first underscore, such as Shop in Shop_Open. Literals
        // count as terms only if their family occurs among the real ones, which keeps out other
        // strings of the same shape.
        HashSet<string> families = [.. terms.Select(term => TermPattern().Match(term).Groups["family"].Value)];
        IEnumerable<string> named = LiteralsOf(typeof(UiManager)).Concat(LiteralsOf(typeof(GameTables)))
            .Where(text => TermPattern().Match(text) is { Success: true } match
                && families.Contains(match.Groups["family"].Value))
            .Concat(GameTables.Data.economyData.itemsData.records.Select(row => row.itemName))
            .Concat(GameTables.Data.weaponStats.Select(row => row.weaponName))
            .Concat(GameTables.Data.levelUpRewards.Select(row => LevelCompletePanel.CaptionOf(row.reward)));

        // A literal may be the stem from which terms are put together.
        string[] missing =
            [.. named.Where(name => !terms.Any(term => term.StartsWith(name, StringComparison.Ordinal)))];
        Assert.True(missing.Length == 0, string.Join(", ", missing));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void EveryLabelFitsItsBox(int language)
    {
        // A set, because the same label turns up at several stops; everything is gathered first so
        // that one failure lists all the faults.
        HashSet<string> faults = [];
        CoreStops.Walk(language, (_, scene) =>
        {
            // Hidden screens too: their labels are drawn here for the first time.
            scene.Root.GetAllInChildren<LocalizeString>()
                .Where(label => !label.IsLive).ToList().ForEach(label => label.OnChangeLanguage());
            // A text that still contains a brace has parameters not yet filled in, so its length
            // says nothing about the final text.
            faults.UnionWith(scene.Root.GetAllInChildren<Label>()
                .Where(label => !label.Fits && !label.Text.Contains('{'))
                .Select(label => $"{label}: {label.Text}"));
            faults.UnionWith(scene.Localization.MissingTerms);
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void FiguresAreWrittenInThePlayersLanguage()
    {
        using var game = GameSession.Playing((ref data) => data.gameSettings.languageIndex = 5);

        game.Player.OpenApp("SupplierApp");
        game.Player.Click("Contact");

        Assert.Contains("Нужен уровень: 2", game.Player.TextsOn(game.Player.WaitFor($"Supplier/{ItemType.drug2}")));
    }

    /// <summary>
    /// Sorted, because languages may order their parameters differently: "{b} of {a}" and "{a}:
    /// {b}" both give "{a}{b}". A parameter used twice counts twice.
    /// </summary>
    private static string ParametersOf(string text) =>
        string.Concat(ParameterPattern().Matches(text).Select(match => match.Value).Order());

    /// <summary>Every string literal of the assembly that the type is in.</summary>
    private static IEnumerable<string> LiteralsOf(Type type)
    {
        using var assembly = new PEReader(File.OpenRead(type.Assembly.Location));
        MetadataReader metadata = assembly.GetMetadataReader();
        // Offset 0 of the user string heap holds the empty entry, so the real strings begin at 1.
        // GetNextHandle returns a nil handle after the last one, which ends the loop.
        UserStringHandle first = MetadataTokens.UserStringHandle(1);
        for (UserStringHandle next = first; !next.IsNil; next = metadata.GetNextHandle(next))
        {
            yield return metadata.GetUserString(next);
        }
    }

    /// <summary>
    /// A literal that ends in an underscore does not match, nor does one with a space after the
    /// family.
    /// </summary>
    [GeneratedRegex(@"^(?<family>[A-Z][A-Za-z]*)_\S*[^_\s]$")]
    private static partial Regex TermPattern();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex ParameterPattern();
}
