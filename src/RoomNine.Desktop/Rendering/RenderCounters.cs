namespace RoomNine.Desktop;

/// <summary>What the meshes of the last frame cost, without the interface.</summary>
public sealed class RenderCounters
{
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    internal void Reset() => (Triangles, Draws) = (0, 0);

    internal void Count(int triangles)
    {
        Triangles += triangles;
        Draws++;
    }
}
