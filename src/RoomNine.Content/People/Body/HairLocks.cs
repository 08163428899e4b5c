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
            HairStyle.Bob => [.. Bangs(), .. DownTheBack(0.06f, 0.022f)],
            HairStyle.Long => [.. FramingTheFace(), .. DownTheBack(-0.02f, 0.022f)],
            HairStyle.Ponytail or HairStyle.Bun or HairStyle.Buns => [.. CombedBack(woman), .. GatheredUp()],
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
        HairLock stray = new(new(-12, 0.25f), new(10, 0.203f), 0.03f, 0.034f);
        return roots.Select(angle => new HairLock(
            new(angle, 0.224f), new((angle * 0.4f) - 24, 0.285f), 0.05f, 0.06f, 0.045f)).Append(stray);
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

    /// <summary>Locks lying over hair that hangs down the back, to where it ends.</summary>
    private static IEnumerable<HairLock> DownTheBack(float ends, float lift)
    {
        float[] angles = [128, 154, 180, 206, 232];
        return angles.Select(angle => new HairLock(
            new(angle, 0.262f), new(angle + 4, ends), 0.052f, lift + 0.005f, lift + 0.003f)
        { Falls = true });
    }

    /// <summary>Drawn up from the nape and from behind the ears to where the hair is tied.</summary>
    private static IEnumerable<HairLock> GatheredUp()
    {
        float[] angles = [120, 150, 180, 210, 240];
        return angles.Select(angle => new HairLock(
            new(angle, 0.065f), new(180 + ((angle - 180) * 0.25f), 0.22f), 0.05f, 0.022f, 0.021f));
    }

    /// <summary>Drawn back from the forehead, with a wisp loose at each temple on a woman.</summary>
    private static IEnumerable<HairLock> CombedBack(bool woman)
    {
        float[] roots = [-54, -32, -11, 11, 32, 54];
        foreach (float angle in roots)
        {
            yield return new HairLock(new(angle, 0.236f), new(angle * 0.6f, 0.282f), 0.04f, 0.024f);
        }

        foreach (float side in woman ? (float[])[-1, 1] : [])
        {
            yield return new HairLock(new(side * 50, 0.205f), new(side * 56, 0.135f), 0.014f, 0.012f);
        }
    }
}
