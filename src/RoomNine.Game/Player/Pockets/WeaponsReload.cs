namespace RoomNine.Game;

/// <summary>A running reload. It ends <see cref="durationInSec"/> after <see cref="startTime"/>.</summary>
public record struct WeaponsReload
{
    public ItemType weapon;
    public int pocketIndex;
    public float durationInSec;

    /// <summary>The whole length of the reload, in seconds.</summary>
    public float totolTime;
    public bool isReloading;

    /// <summary>Local time, in ticks.</summary>
    public string? startTime;
}
