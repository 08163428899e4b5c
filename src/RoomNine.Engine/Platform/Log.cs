namespace RoomNine.Engine;

/// <summary>Where messages and faults go: to the given writer, a line at a time, or nowhere.</summary>
public sealed class Log(Action<string>? write = null)
{
    private readonly HashSet<string> faultsWritten = [];
    private Exception? untakenFault;

    public int FaultCount { get; private set; }

    public void Info(string text) => write?.Invoke(text);

    public void Error(string text) => write?.Invoke($"Error: {text}");

    /// <summary>Notes an exception that the game survives. One that comes again each frame is written once.</summary>
    public void Fault(Exception exception)
    {
        FaultCount++;
        untakenFault ??= exception;
        if (faultsWritten.Add($"{exception.GetType()} {exception.StackTrace}"))
        {
            write?.Invoke($"Fault: {exception}");
        }
    }

    /// <summary>Runs somebody's callback so that its failure stops nothing else.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    /// <summary>The first fault since the last time this was asked.</summary>
    internal Exception? TakeFault() => Interlocked.Exchange(ref untakenFault, null);
}
