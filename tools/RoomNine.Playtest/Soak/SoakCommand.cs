/*
 * Turns the command line into one soak run, then writes faults to standard error and figures to
 * standard output, so that the figures can be read on their own.
 */
using System.Diagnostics;
using System.Globalization;

namespace RoomNine.Playtest;

/// <summary>Plays for a long while, half sensibly and half at random, and reports what went wrong.</summary>
internal static class SoakCommand
{
    public const string Usage = "--seed N --minutes M";

    /// <summary>
    /// Returns 0 for a run without faults, 1 if there was at least one, and 2 for bad arguments,
    /// when nothing is played.
    /// </summary>
    public static int Run(string[] arguments)
    {
        if (!TryRead(arguments, out int seed, out float minutes))
        {
            Console.Error.WriteLine($"Usage: soak {Usage}, with a whole seed and a positive number of minutes.");
            return 2;
        }

        var watch = Stopwatch.StartNew();
        var soak = new Soak(seed, minutes);
        soak.Run();
        // Repeats are described once and descriptions stop at 40, so there may be fewer lines here
        // than the "faults" figure counts.
        foreach (string fault in soak.Faults.Descriptions)
        {
            Console.Error.WriteLine($"Fault: {fault}");
        }

        foreach ((string name, double value) in soak.Figures())
        {
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
        }

        Console.WriteLine(FormattableString.Invariant($"wall_seconds {watch.Elapsed.TotalSeconds:0}"));
        return soak.Faults.Count == 0 ? 0 : 1;
    }

    private static bool TryRead(string[] arguments, out int seed, out float minutes)
    {
        // Both are set first because the chain below may stop before it parses either.
        seed = 0;
        minutes = 0;
        // Only these four arguments in this order match; "--minutes 5 --seed 1" is refused.
        return arguments is ["--seed", string seedText, "--minutes", string minutesText]
            && int.TryParse(seedText, CultureInfo.InvariantCulture, out seed)
            && float.TryParse(minutesText, CultureInfo.InvariantCulture, out minutes)
            && minutes > 0;
    }
}
