/*
 * Runs the chosen benchmark parts and prints one name and value a line. The start part times the
 * real program in its own process, the frame parts walk the town in a window at a given quality,
 * and the logic parts walk it without one. Only the frame parts can fail the run: the exit code is
 * 1 when the view budget is exceeded, 2 for an unknown part and 0 otherwise.
 */
using System.Globalization;

namespace RoomNine.Playtest;

/// <summary>Measures the game's speed and size. Times are medians; one part can be asked for by its name.</summary>
internal static class BenchCommand
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly string[] UsualParts = ["start", "medium", "low", "logic", "crowded"];

    public static int Run(string[] arguments)
    {
        string[] parts = arguments.Length == 0 ? UsualParts : arguments;
        if (!parts.All(part => part == "high" || UsualParts.Contains(part)))
        {
            Console.Error.WriteLine($"The parts are {string.Join(", ", UsualParts)} and high.");
            return 2;
        }

        using VirtualDisplay? display = VirtualDisplay.UnlessThereIsOne(Width, Height);
        if (parts.Contains("start"))
        {
            MeasureRealGame();
        }

        // Quality names double as part names, so the other parts simply yield no quality here.
        bool withinBudget = MeasureFrames([.. parts.SelectMany(QualitiesNamed)]);
        if (parts.Contains("logic"))
        {
            Print("logic_ms", TownWalk.Measure(edit: null).Percentile(50));
        }

        if (parts.Contains("crowded"))
        {
            Print("logic_ms_crowded", TownWalk.Measure(CrowdedSave.Fill).Percentile(50));
        }

        return withinBudget ? 0 : 1;
    }

    private static IEnumerable<Quality> QualitiesNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out Quality quality) ? [quality] : [];

    private static void MeasureRealGame()
    {
        // The first process is disposed of before the second starts, so the two do not compete for
        // the machine.
        using (var firstLaunch = new RealGame(new MemoryFolder()))
        {
            Print("first_frame_ms", firstLaunch.WaitForFirstFrame().TotalMilliseconds);
        }

        using var laterLaunch = new RealGame(RealGame.FilesPastTheTutorial());
        laterLaunch.WaitForFirstFrame();
        laterLaunch.PlayAWhile();
        Print("peak_rss_mb", laterLaunch.PeakResidentMegabytes);
    }

    /// <summary>False when a view had more to draw than any may have.</summary>
    private static bool MeasureFrames(Quality[] qualities)
    {
        // Returns before a window is opened, so a run of logic alone needs none.
        if (qualities.Length == 0)
        {
            return true;
        }

        using var window = new GameWindow(new Log(Console.Error.WriteLine));
        bool withinBudget = true;
        foreach (Quality quality in qualities)
        {
            FrameRecord frames = TownWalk.Measure((ref data) => data.gameSettings.resolution = (int)quality, window);
            string name = quality.ToString().ToLowerInvariant();
            Print($"frame_ms_{name}", frames.Percentile(50));
            Print($"frame_p99_ms_{name}", frames.Percentile(99));
            Print($"frame_worst_ms_{name}", frames.Percentile(100));
            // Allocation and the view budget are judged at medium only; a run without it leaves
            // the budget counted as kept.
            if (quality == Quality.Medium)
            {
                Print("alloc_bytes_per_frame", frames.BytesPerFrame);
                Print("worst_triangles", frames.MostTriangles);
                Print("worst_draws", frames.MostDraws);
                withinBudget = ViewBudget.Allows(frames.MostTriangles, frames.MostDraws);
            }
        }

        return withinBudget;
    }

    /// <summary>
    /// Values under 100 keep two decimals and larger ones none: 3.14159 prints as 3.14 and 1234.6
    /// as 1235. The invariant culture keeps the decimal point the same on any machine.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine($"{name} {Math.Round(value, value < 100 ? 2 : 0).ToString(CultureInfo.InvariantCulture)}");
}
