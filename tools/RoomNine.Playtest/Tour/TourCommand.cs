/*
 * Finds the stops in this assembly, visits those that the prefix may concern and turns the outcome
 * into an exit code: 0 when all went well, 1 when a stop failed or a picture was over budget, 2
 * when no feature matched. The features share one Screenshots, but each gets its own Photographer,
 * which picks out the single pictures.
 */
namespace RoomNine.Playtest;

/// <summary>Visits the stops of every feature. One that fails is reported and does not hold up the others.</summary>
internal static class TourCommand
{
    public static int Run(string[] arguments)
    {
        (string folder, string prefix) = (arguments[0], arguments.ElementAtOrDefault(1) ?? "");
        ITourStops[] features = [.. AllStops().Where(stops => MayMatch(stops.Name, prefix))];
        if (features.Length == 0)
        {
            Console.Error.WriteLine($"The tour has only: {string.Join(", ", AllStops().Select(stops => stops.Name))}.");
            return 2;
        }

        using var screenshots = new Screenshots();
        int failures = 0;
        foreach (ITourStops stops in features)
        {
            try
            {
                var photographer = new Photographer(screenshots, folder, stops.Name, prefix);
                stops.Visit(photographer);
                failures += photographer.OverBudget;
            }
            catch (Exception fault)
            {
                failures++;
                Console.Error.WriteLine($"The stops of {stops.Name} failed: {fault}");
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Either text may be the longer one: "to" and "town-day" both let "town" through, and an empty
    /// prefix lets through everything. The dash keeps "townhouse" from matching "town".
    /// </summary>
    private static bool MayMatch(string feature, string prefix) =>
        feature.StartsWith(prefix, StringComparison.Ordinal)
        || prefix.StartsWith($"{feature}-", StringComparison.Ordinal);

    /// <summary>
    /// A new stop needs no registration, only a public constructor without parameters. Sorting by
    /// name makes the order independent of reflection.
    /// </summary>
    private static IEnumerable<ITourStops> AllStops() => typeof(TourCommand).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ITourStops)))
        .Select(type => (ITourStops)Activator.CreateInstance(type)!)
        .OrderBy(stops => stops.Name, StringComparer.Ordinal);
}
