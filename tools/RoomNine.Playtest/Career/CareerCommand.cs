namespace RoomNine.Playtest;

/// <summary>Plays a new game from the tutorial to the house, and prints how it went.</summary>
internal static class CareerCommand
{
    private const int LogLinesShown = 10;

    public static int Run(string[] arguments)
    {
        if (Parse(arguments) is not (int seed, CareerChoices choices))
        {
            Console.Error.WriteLine(
                $"Arguments: [seed] [--without {string.Join(',', CareerChoices.Names)}]. The seed is a whole number, "
                + "the seed of the town's chances; what follows --without is left unbought.");
            return 2;
        }

        using GameSession session = new GameSession(seed).WithoutAdverts().Start();
        var career = new Career(session, choices);
        try
        {
            career.Play();
            Print(career.Ledger.Figures());
            Print(CareerWorth.Figures(career.Ledger));
            Print(TableEconomics.Figures());
            return 0;
        }
        catch (Exception exception)
        {
            Print(career.Ledger.Figures());
            Console.Error.WriteLine($"Fault on day {session.Data.dayStats.count}: {exception}");
            Console.Error.WriteLine($"Shown: {string.Join(", ", Popups(session))}");
            Console.Error.WriteLine(string.Join(", ", UiManager.instance.slotsManager.pocketManager.playerPockets.Select(pocket => pocket.item)));
            Console.Error.WriteLine($"Hand: {PlayerControllerTarn.Instance.handItemHandler.currentItemInHand} tent {GameManager.Instance.currentRoom.growTents[0].tentData}");
            Console.Error.WriteLine($"Stations: {string.Join(", ", GameManager.Instance.currentRoom.packagingStations.Select(station => station.packingData))}");
            Console.Error.WriteLine($"Panel: {UiManager.instance.currentpanelType} gameplay {UiManager.instance.gameplayPanel.Node.ActiveInHierarchy} counter {PlayerControllerTarn.Instance.IsOnCounter} paused {session.Scene.IsPaused} phone {UiManager.instance.phoneManager.IsOpen}");
            session.LogLines.TakeLast(LogLinesShown).ToList().ForEach(Console.Error.WriteLine);
            return 1;
        }
    }

    private static (int Seed, CareerChoices Choices)? Parse(string[] arguments)
    {
        int seed = 1;
        if (arguments is [var first, ..] && !first.StartsWith('-'))
        {
            if (!int.TryParse(first, out seed))
            {
                return null;
            }

            arguments = arguments[1..];
        }

        return arguments switch
        {
            [] => (seed, new CareerChoices()),
            ["--without", var names] when CareerChoices.Without(names.Split(',')) is { } choices => (seed, choices),
            _ => null,
        };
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
            Console.WriteLine(FormattableString.Invariant($"{name} {Math.Round(value, 2)}"));
        }
    }
}
