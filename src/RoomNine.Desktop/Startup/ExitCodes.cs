namespace RoomNine.Desktop;

/// <summary>What the process tells its caller.</summary>
internal static class ExitCodes
{
    public const int Success = 0;
    public const int CannotStart = 1;
    public const int BadCommandLine = 2;
    public const int Crashed = 3;
}
