namespace RoomNine.Game;

/// <summary>How much XP each level takes. The last step repeats for all later levels.</summary>
public sealed record UserXps(int[] levelWiseXP)
{
    /// <summary>The bounds of the level that this much XP falls in.</summary>
    public LevelXp LevelAt(float xp)
    {
        float previous = 0;
        foreach (int width in levelWiseXP)
        {
            if (xp < previous + width)
            {
                return new LevelXp(previous, previous + width);
            }

            previous += width;
        }

        int last = levelWiseXP[^1];
        previous += MathF.Floor((xp - previous) / last) * last;
        return new LevelXp(previous, previous + last);
    }
}
