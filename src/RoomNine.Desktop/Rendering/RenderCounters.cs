/*
 * Adds up the triangles and draw calls that painters report through Count, until Reset puts both
 * back to zero.
 */
namespace RoomNine.Desktop;

/// <summary>What the last frame cost, interface included.</summary>
public sealed class RenderCounters
{
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    internal void Reset() => (Triangles, Draws) = (0, 0);

    internal void Count(int triangles, int draws = 1)
    {
        Triangles += triangles;
        Draws += draws;
    }
}
