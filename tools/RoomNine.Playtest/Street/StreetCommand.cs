namespace RoomNine.Playtest;

/// <summary>
/// From the end of the tutorial, walks out of room 9 and sells the bags in the street at a person's pace, and prints
/// how soon the first deal started and how many started a minute.
/// </summary>
internal static class StreetCommand
{
    public const string Usage = $"[{SeedOption} N]";

    private const string SeedOption = "--seed";

    private const float LongestSale = 120;
    private const float MostMinutes = 15;

    public static int Run(string[] arguments)
    {
        int seed = 1;
        if (arguments is not ([] or [SeedOption, _]) || (arguments.Length == 2 && !int.TryParse(arguments[1], out seed)))
        {
            Console.Error.WriteLine($"Arguments: {Usage}, the seed of the town's chances.");
            return 2;
        }

        using GameSession session = PersonPace.Session(seed).Start();
        try
        {
            Print(Play(session, seed));
            return 0;
        }
        catch (PlaytestException exception)
        {
            Console.Error.WriteLine($"Fault at {session.Player.Position}: {exception.Message}");
            session.LogLines.TakeLast(10).ToList().ForEach(Console.Error.WriteLine);
            return 1;
        }
    }

    private static StreetRecord Play(GameSession session, int seed)
    {
        new Walkthrough(session).Play();

        // He comes back to the game later, which puts him in room 9, and sets out from there.
        session.Restart();
        var pace = new PersonPace(session, seed);
        session.Player.Pace = pace;
        var seller = new StreetSeller(session, pace);
        var record = new StreetRecord(session);
        session.Stepped += record.Watch;
        seller.DealStarted += record.DealStarted;
        while (StreetSeller.HasBags && session.Data.dayStats.isWorkingHours && record.Minutes < MostMinutes)
        {
            seller.GoOut();
            if (!seller.SellOne(LongestSale))
            {
                break;
            }
        }

        (record.Sales, record.Arrests, record.Presses) = (seller.Sales, seller.Arrests, seller.Presses);
        record.Stop();
        return record;
    }

    private static void Print(StreetRecord record)
    {
        foreach ((string name, double value) in record.Figures())
        {
            Console.WriteLine(FormattableString.Invariant($"{name} {Math.Round(value, 2)}"));
        }
    }
}
