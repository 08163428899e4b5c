using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>
/// Passes raylib's warnings to the log. When no window can be had, raylib only warns and then crashes, so this is
/// also the last chance to tell the player why.
/// </summary>
internal static unsafe class RaylibLog
{
    private const string NoDisplay = "Room Nine needs a graphical display, and none could be opened.";
    private const string NoOpenGl = "Room Nine needs OpenGL 3.3, which this machine's graphics driver does not offer.";

    /// <summary>GLFW's codes for a missing API, a missing version of it and a missing pixel format.</summary>
    private static readonly string[] ContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    private static Log? target;
    private static bool quiet;

    /// <param name="quiet">Ends the process without a word when no window can be had: the caller has spoken.</param>
    public static void Forward(Log log, bool quiet = false)
    {
        target = log;
        RaylibLog.quiet = quiet;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        target?.Info($"raylib: {message}");
        if (FatalMeaning(message) is { } sentence)
        {
            if (!quiet)
            {
                Console.Error.WriteLine(sentence);
            }

            Environment.Exit(ExitCodes.CannotStart);
        }
    }

    private static string? FatalMeaning(string message) => message switch
    {
        "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
        "GLFW: Failed to determine Monitor to center Window" => NoDisplay,
        "GLFW: Failed to initialize Window" => NoOpenGl,
        _ when Array.Exists(ContextErrors, code => message.Contains(code, StringComparison.Ordinal)) => NoOpenGl,
        _ => null,
    };
}
