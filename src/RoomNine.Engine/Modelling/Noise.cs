namespace RoomNine.Engine;

/// <summary>Chance that is the same on every run, so that a model always comes out alike.</summary>
public static class Noise
{
    /// <summary>A value from -1 to 1 that depends only on the point, to a millimetre, and the seed.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        Vector3 cell = Vector3.Round(point * 1000);
        uint hash = Mix(Mix(Mix(Mix((uint)seed + 1) + (uint)(int)cell.X) + (uint)(int)cell.Y) + (uint)(int)cell.Z);
        return ((hash >> 8) / (float)(1 << 23)) - 1;
    }

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
