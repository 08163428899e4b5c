/*
 * Runs one seeded career from the command line and writes its figures to standard output as name
 * and value pairs. Run parses the arguments, has Play drive a Career in a fresh GameSession, and
 * prints what the returned ledger yields, followed by figures that come from the price tables
 * alone. With the compare option, the same seed is then played once more for each name in
 * CareerChoices.Names, and each result is set against the first ledger. Usage errors and fault
 * details go to the error stream, so they stay apart from the figures.
 */
namespace RoomNine.Playtest;

/// <summary>Plays a new game from the tutorial to the house, and prints how it went.</summary>
internal static class CareerCommand
{
    private const int LogLinesShown = 10;

    /// <summary>
    /// Returns the exit code: 0 when every career asked for was played, 1 when one failed, 2 when
    /// the arguments could not be read.
    /// </summary>
    public static int Run(string[] arguments)
    {
        bool compare = arguments.Contains(CompareOption);
        // The compare option is taken out first, as Parse rejects options that it does not know.
        // It may therefore stand anywhere, even before the seed.
        if (Parse([.. arguments.Where(argument => argument != CompareOption)]) is not (int seed, CareerChoices choices))
        {
            Console.Error.WriteLine(
                $"Arguments: {Usage}. The seed is a whole number, the seed of the town's chances; what follows "
                + $"{WithoutOption} is left unbought, of {string.Join(',', CareerChoices.Names)}; N is the most tents "
                + $"that he keeps, {CareerChoices.TentsWorthHaving} unless told; {HumanOption} bags by hand at a "
                + $"person's pace; {PersonOption} plays all of it at a person's pace, selling only to the customers that he "
                + $"sees; and {CompareOption} plays the seed again without each of the purchases in turn.");
            return 2;
        }

        if (Play(seed, choices) is not { } ledger)
        {
            return 1;
        }

        Print(ledger.Figures());
        Print(CareerWorth.Figures(ledger));
        Print(TableEconomics.Figures());
        // The full career's figures are already printed here, so they remain even if a later
        // comparison fails.
        return compare ? Compare(seed, choices, ledger) : 0;
    }

    private const string CompareOption = "--compare";
    private const string WithoutOption = "--without=";
    private const string TentsOption = "--tents=";

    private const string HumanOption = "--human-bagging";
    private const string PersonOption = "--person";

    public const string Usage =
        $"[seed] [{WithoutOption}a,b] [{TentsOption}N] [{HumanOption}] [{PersonOption}] [{CompareOption}]";

    /// <summary>
    /// Plays the same seed without each purchase in turn: the minutes of play to the house that each saves is what it
    /// was worth, its price paid.
    /// </summary>
    private static int Compare(int seed, CareerChoices choices, CareerLedger full)
    {
        foreach (string name in CareerChoices.Names)
        {
            // The pattern fails both on a null ledger, after a fault, and on a career that never
            // reached the house. Either ends the comparison, leaving the remaining names unplayed.
            if (Play(seed, choices.Without([name])!) is not { SecondsToHouse: float seconds })
            {
                return 1;
            }

            // If the full career took 4800 seconds and this one 5400, the lines read 90 and 10. A
            // negative saving means that the house came sooner without the purchase.
            Print([
                ($"without_{name}_play_minutes_to_house", seconds / 60),
                ($"{name}_minutes_saved", (seconds - full.SecondsToHouse!.Value) / 60),
            ]);
        }

        return 0;
    }

    /// <summary>One career; null after a fault, which is told on the error stream with what was on the screen.</summary>
    private static CareerLedger? Play(int seed, CareerChoices choices)
    {
        using GameSession session = (choices.Person ? PersonPace.Session(seed) : new GameSession(seed).WithoutAdverts()).Start();
        // Declared outside the try, so that the catch can still read the ledger as far as it was
        // filled.
        var career = new Career(session, choices);
        try
        {
            career.Play();
            return career.Ledger;
        }
        catch (Exception exception)
        {
            // The partial figures go to standard output like those of a finished career; only the
            // exit code and the error stream tell them apart.
            Print(career.Ledger.Figures());
            Console.Error.WriteLine($"Fault on day {session.Data.dayStats.count} with {choices}: {exception}");
            Console.Error.WriteLine($"Shown: {string.Join(", ", Popups(session))}");
            Console.Error.WriteLine(string.Join(", ", UiManager.instance.slotsManager.pocketManager.playerPockets.Select(pocket => pocket.item)));
            Console.Error.WriteLine($"Hand: {PlayerControllerTarn.Instance.handItemHandler.currentItemInHand} tents {string.Join(", ", GameManager.Instance.currentRoom.growTents.Select(tent => tent.tentData))}");
            Console.Error.WriteLine($"Stations: {string.Join(", ", GameManager.Instance.currentRoom.packagingStations.Select(station => station.packingData))}");
            Console.Error.WriteLine($"Panel: {UiManager.instance.currentpanelType} gameplay {UiManager.instance.gameplayPanel.Node.ActiveInHierarchy} counter {PlayerControllerTarn.Instance.IsOnCounter} paused {session.Scene.IsPaused} phone {UiManager.instance.phoneManager.IsOpen}");
            session.LogLines.TakeLast(LogLinesShown).ToList().ForEach(Console.Error.WriteLine);
            return null;
        }
    }

    /// <summary>
    /// Null if any argument is wrong. No arguments give seed 1 and the default choices; "7
    /// --tents=3" gives seed 7 and three tents.
    /// </summary>
    private static (int Seed, CareerChoices Choices)? Parse(string[] arguments)
    {
        int seed = 1;
        // Only the first argument can be the seed, and one that starts with a dash is read as an
        // option, so a negative seed is refused.
        if (arguments is [var first, ..] && !first.StartsWith('-'))
        {
            if (!int.TryParse(first, out seed))
            {
                return null;
            }

            arguments = arguments[1..];
        }

        CareerChoices? choices = new();
        foreach (string argument in arguments)
        {
            // The null arm must stay first: it keeps an earlier error to the end and guards the
            // arms that use the choices. A tent count below 1, or one that is no number, falls
            // through to the last arm and is refused like an unknown option.
            choices = (argument, choices) switch
            {
                (_, null) => null,
                _ when argument.StartsWith(WithoutOption) => choices.Without(argument[WithoutOption.Length..].Split(',')),
                (HumanOption, _) => choices with { Unhurried = CareerChoices.HumanPace },
                (PersonOption, _) => choices with { Unhurried = CareerChoices.HumanPace, Person = true },
                _ when argument.StartsWith(TentsOption) && int.TryParse(argument[TentsOption.Length..], out int tents)
                    && tents >= 1 => choices with { Tents = tents },
                _ => null,
            };
        }

        return choices is null ? null : (seed, choices);
    }

    /// <summary>The panels and pop-ups that are up, which tell where he got stuck.</summary>
    private static IEnumerable<string> Popups(GameSession session) =>
        session.Player.FindAll("Screen").SelectMany(screen => screen.Children).SelectMany(layer => layer.Children)
            .Where(panel => panel.ActiveInHierarchy)
            .Select(panel => $"{panel.Parent!.Name}/{panel.Name} {string.Join(' ', session.Player.TextsOn(panel).Take(40))}");

    private static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        foreach ((string name, double value) in figures)
        {
            // The invariant culture keeps the decimal point the same on every machine. Math.Round
            // takes midpoints to the even digit, so 0.125 prints as 0.12.
            Console.WriteLine(FormattableString.Invariant($"{name} {Math.Round(value, 2)}"));
        }
    }
}
