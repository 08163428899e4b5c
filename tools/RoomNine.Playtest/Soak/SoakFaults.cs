namespace RoomNine.Playtest;

/// <summary>What went wrong in a soak. A fault that comes again is counted each time and described once.</summary>
internal sealed class SoakFaults
{
    private const int MostDescribed = 40;

    private readonly HashSet<string> seen = [];
    private readonly List<string> descriptions = [];

    public int Count { get; private set; }

    public IReadOnlyList<string> Descriptions => descriptions;

    /// <param name="kind">Faults of one kind with the same key are the same fault.</param>
    public void Add(string kind, string key, string description, double minute)
    {
        Count++;
        if (seen.Add($"{kind} {key}") && descriptions.Count < MostDescribed)
        {
            descriptions.Add(FormattableString.Invariant($"[{kind}, minute {minute:0.0}] {description}"));
        }
    }

    /// <summary>An exception's key is its type and where it was thrown, so that one cause is described once.</summary>
    public void Add(Exception exception, double minute)
    {
        Exception cause = exception.InnerException ?? exception;
        string where = cause.StackTrace?.Split('\n').FirstOrDefault()?.Trim() ?? "";
        Add("exception", $"{cause.GetType()} {where}", exception.ToString(), minute);
    }
}
