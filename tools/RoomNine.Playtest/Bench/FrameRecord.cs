using System.Diagnostics;

namespace RoomNine.Playtest;

/// <summary>What each frame of a session costs, without the scripted player's own thinking in between.</summary>
internal sealed class FrameRecord
{
    private readonly List<double> milliseconds = [];
    private long bytes;
    private long beganAt;
    private long allocatedBefore;

    /// <summary>The mean, so that what is allocated only now and then counts too.</summary>
    public double BytesPerFrame => (double)bytes / milliseconds.Count;

    public int MostTriangles { get; private set; }

    public int MostDraws { get; private set; }

    public void BeginFrame()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        beganAt = Stopwatch.GetTimestamp();
    }

    public void EndFrame(RenderCounters? drawn)
    {
        TimeSpan took = Stopwatch.GetElapsedTime(beganAt);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        milliseconds.Add(took.TotalMilliseconds);
        MostTriangles = Math.Max(MostTriangles, drawn?.Triangles ?? 0);
        MostDraws = Math.Max(MostDraws, drawn?.Draws ?? 0);
    }

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);
}
