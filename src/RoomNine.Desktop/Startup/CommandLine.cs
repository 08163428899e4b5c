/*
 * Turns the program's arguments into a record, or throws a StartupException at the first one it
 * cannot accept. Parse goes from left to right and copies the record with each option, so a
 * repeated option overrides the earlier one. Launcher acts on the result.
 */
namespace RoomNine.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
internal sealed record CommandLine(string? DataFolder = null, bool WantsHelp = false, bool WantsVersion = false)
{
    public const string Help = """
        Room Nine: grow, pack and sell from a motel room, and save up for a house.

        Options:
          --data-dir DIR   Keep the saved game, the settings and the log in DIR
                           (default: RoomNine in your application data folder).
          --version        Print the version.
          --help           Print this text.
        """;

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        // A queue lets --data-dir take the argument after it as its value.
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // Splits at the first sign only: "--data-dir=a=b" gives the folder "a=b", while
            // "--help=x" matches no case and is refused.
            line = argument.Split('=', 2) switch
            {
                ["--help" or "-h"] => line with { WantsHelp = true },
                ["--version"] => line with { WantsVersion = true },
                ["--data-dir", var folder] => line with { DataFolder = Folder(folder) },
                ["--data-dir"] => line with { DataFolder = Folder(rest.TryDequeue(out string? next) ? next : "") },
                _ => throw Mistake($"Unknown option \"{argument}\""),
            };
        }

        return line;
    }

    /// <summary>
    /// Refuses a value that looks like an option, so "--data-dir --help" is reported instead of
    /// creating a folder named "--help".
    /// </summary>
    private static string Folder(string value) =>
        string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal)
            ? throw Mistake("--data-dir needs a folder")
            : value;

    /// <summary>
    /// This exit code also keeps Launcher from opening the refusal window.
    /// </summary>
    private static StartupException Mistake(string what) =>
        new($"{what}; --help lists the options.", ExitCodes.BadCommandLine);
}
