namespace RoomNine.Game;

/// <summary>A pocket's rounds, split into those in the gun and those in full magazines.</summary>
public readonly record struct Ammunition(int Magazine, int Reserve)
{
    public static Ammunition Split(int rounds, int magazineSize)
    {
        if (rounds <= 0 || magazineSize <= 0)
        {
            return default;
        }

        int magazine = ((rounds - 1) % magazineSize) + 1;
        return new Ammunition(magazine, rounds - magazine);
    }
}
