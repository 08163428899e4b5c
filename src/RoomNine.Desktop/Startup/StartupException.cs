namespace RoomNine.Desktop;

/// <summary>The game cannot start, for a reason that the message gives the player in one sentence.</summary>
internal sealed class StartupException(string message, int exitCode = ExitCodes.CannotStart) : Exception(message)
{
    public int ExitCode => exitCode;
}
