/*
 * Plays one session of street selling and prints its figures, one name and value to a line. Run
 * parses the arguments and starts a session, which Play takes through the tutorial and a restart;
 * the seller's events and the session's steps then feed a StreetRecord while sale follows sale.
 * Print writes what the record works out once it has been stopped. The exit code is 2 for bad
 * arguments, 1 when a PlaytestException ends the run and 0 otherwise.
 */
namespace RoomNine.Playtest;

/// <summary>
/// From the end of the tutorial, walks out of room 9 and sells the bags in the street at a person's pace, and prints
/// how soon the first deal started and how many started a minute.
/// </summary>
internal static class StreetCommand
{
    public const string Usage = $"[{SeedOption} N] [{PhotosOption} DIR]";

    private const string SeedOption = "--seed";
    private const string PhotosOption = "--photos";

    private const float LongestSale = 120;
    private const float MostMinutes = 15;

    public static int Run(string[] arguments)
    {
        if (Parse(arguments) is not (int seed, var photos))
        {
            Console.Error.WriteLine(
                $"Arguments: {Usage}: the seed of the town's chances, and a folder for a picture of what he saw each "
                + "time that he pressed the action key on a customer.");
            return 2;
        }

        using GameSession session = PersonPace.Session(seed).Start();
        using Screenshots? camera = photos is null ? null : new Screenshots();
        try
        {
            Print(Play(session, seed, camera is null ? null : new Album(camera, photos!)));
            return 0;
        }
        catch (PlaytestException exception)
        {
            Console.Error.WriteLine($"Fault at {session.Player.Position}: {exception.Message}");
            session.LogLines.TakeLast(10).ToList().ForEach(Console.Error.WriteLine);
            return 1;
        }
    }

    private static (int Seed, string? Photos)? Parse(string[] arguments)
    {
        int seed = 1;
        string? photos = null;
        // Reads the arguments in pairs, so a repeated option keeps its last value. A seed that is
        // no number fails the guard and falls to the default case. A name left without its value,
        // as in a lone "--seed", never enters the loop and is caught by the even-length test
        // below.
        for (int i = 0; i + 1 < arguments.Length; i += 2)
        {
            switch (arguments[i])
            {
                case SeedOption when int.TryParse(arguments[i + 1], out seed):
                    break;
                case PhotosOption:
                    photos = arguments[i + 1];
                    break;
                default:
                    return null;
            }
        }

        return arguments.Length % 2 == 0 ? (seed, photos) : null;
    }

    private static StreetRecord Play(GameSession session, int seed, Album? album)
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
        seller.Pressing += () => album?.Shoot(session.Scene);
        // The limit is checked only between sales, so a sale begun at 14.9 minutes runs to its
        // end. GoOut is repeated each round because an arrest also counts as true from SellOne and
        // leaves him back in his room.
        while (StreetSeller.HasBags && session.Data.dayStats.isWorkingHours && record.Minutes < MostMinutes)
        {
            seller.GoOut();
            if (!seller.SellOne(LongestSale))
            {
                break;
            }
        }

        (record.Sales, record.Arrests, record.Presses) = (seller.Sales, seller.Arrests, seller.Presses);
        // Freezes Minutes, which would otherwise follow the session's clock, before the figures
        // are worked out.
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
