namespace RoomNine.Desktop;

/// <summary>
/// Software OpenGL's drawing threads start on a frame only once it is flushed, so handed the frame whole, they wait
/// while this thread shades and sorts it, and this thread then waits for them. Flushed every few thousand triangles,
/// they draw the first part of a frame while the next is being handed over.
/// </summary>
internal sealed class FlushSchedule
{
    private const int TrianglesPerFlush = 4_000;

    private int unflushed;

    public void Drew(int triangles)
    {
        unflushed += triangles;
        if (unflushed >= TrianglesPerFlush)
        {
            Gl.Flush();
            unflushed = 0;
        }
    }
}
