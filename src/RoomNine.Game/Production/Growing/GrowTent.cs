namespace RoomNine.Game;

/// <summary>The saved state of one grow tent.</summary>
public record struct GrowTent
{
    public ItemType drug;
    public GrowState state;

    /// <summary>Harvests taken from the present soil.</summary>
    public int soilUsedTimes;

    /// <summary>Harvests that the present soil allows; 0 without soil.</summary>
    public int soilUsedLimit;

    /// <summary>In percent. It goes on falling below 0 while the tent stands dry.</summary>
    public float waterLevel;

    public float growthInSec;
    public float secondsDur;
    public TransformData transformData;
}
