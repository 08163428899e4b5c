namespace RoomNine.Content;

/// <summary>The locks that each haircut lays over its edge. Angles run from the front round to +x.</summary>
internal static class HairLocks
{
    public static IEnumerable<HairLock> Of(HairStyle style, bool woman, bool hatted)
    {
        IEnumerable<HairLock> locks = style switch
        {
            HairStyle.Short => SweptFringe(woman),
            HairStyle.Quiff => Quiff(),
            HairStyle.Bob => Bangs(),
            HairStyle.Long => FramingTheFace(),
            HairStyle.Ponytail or HairStyle.Bun or HairStyle.Buns => CombedBack(),
            _ => [],
        };

        // Under a hat only what shows below its band is worth laying.
        return hatted ? locks.Where(hairLock => hairLock.Tip.Y < 0.2f && hairLock.Root.Y < 0.25f) : locks;
    }

    /// <summary>Short hair parted on the left and swept across the forehead to the right.</summary>
    private static IEnumerable<HairLock> SweptFringe(bool woman)
    {
        float[] roots = [-52, -32, -14, 4, 22, 40, 58];
        return roots.Select(angle => new HairLock(
            new(angle, 0.248f), new(angle + 16, woman ? 0.2f : 0.207f), 0.036f, 0.026f));
    }

    /// <summary>Locks brushed up and back from the forehead into a crest.</summary>
    private static IEnumerable<HairLock> Quiff()
    {
        float[] roots = [-40, -20, 0, 20, 40];
        return roots.Select(angle => new HairLock(new(angle, 0.22f), new((angle * 0.5f) - 18, 0.272f), 0.045f, 0.036f));
    }

    /// <summary>A fringe cut straight above the brows, its ends pointing down.</summary>
    private static IEnumerable<HairLock> Bangs()
    {
        float[] roots = [-56, -38, -19, 0, 19, 38, 56];
        return roots.Select(angle => new HairLock(new(angle, 0.255f), new(angle * 1.05f, 0.197f), 0.04f, 0.03f, 0.016f));
    }

    /// <summary>Parted in the middle and falling to each side of the face.</summary>
    private static IEnumerable<HairLock> FramingTheFace()
    {
        foreach (float side in (float[])[-1, 1])
        {
            yield return new HairLock(new(side * 6, 0.27f), new(side * 38, 0.215f), 0.04f, 0.03f);
            yield return new HairLock(new(side * 20, 0.262f), new(side * 58, 0.17f), 0.045f, 0.032f);
            yield return new HairLock(new(side * 40, 0.24f), new(side * 70, 0.1f), 0.045f, 0.032f);
        }
    }

    /// <summary>Drawn back from the forehead, with a wisp loose at each temple.</summary>
    private static IEnumerable<HairLock> CombedBack()
    {
        float[] roots = [-54, -32, -11, 11, 32, 54];
        foreach (float angle in roots)
        {
            yield return new HairLock(new(angle, 0.236f), new(angle * 0.6f, 0.282f), 0.04f, 0.024f);
        }

        foreach (float side in (float[])[-1, 1])
        {
            yield return new HairLock(new(side * 50, 0.205f), new(side * 56, 0.135f), 0.014f, 0.012f);
        }
    }
}
