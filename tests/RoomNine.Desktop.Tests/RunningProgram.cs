using System.Diagnostics;

namespace RoomNine.Desktop.Tests;

/// <summary>One of the solution's programs in a process of its own, which does not outlive the test.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Only ever reached by a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    public RunningProgram(string name, string[] arguments, Dictionary<string, string?> variables)
    {
        // A test run in the background inherits an ignored SIGINT, and would hand that on.
        string program = Path.Combine(AppContext.BaseDirectory, $"{name}.dll");
        var start = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        foreach ((string variable, string? value) in variables)
        {
            start.Environment[variable] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The lines printed from here on, up to and including the first that begins so.</summary>
    public List<string> ReadThrough(string last)
    {
        List<string> lines = [];
        do
        {
            lines.Add(process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
                ?? throw new InvalidOperationException($"It ended before \"{last}\": {errors.Result}"));
        }
        while (!lines[^1].StartsWith(last, StringComparison.Ordinal));
        return lines;
    }

    /// <summary>The most memory that the process has had resident at once.</summary>
    public double PeakResidentMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / (double)(1 << 20);
        }
    }

    public int Id => process.Id;

    public bool HasEnded => process.HasExited;

    public void Signal(int signal) => Signals.Send(process, signal);

    public (int Code, string Output, string Errors) WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
