namespace RoomNine.Game;

/// <summary>The saved state of one weapon.</summary>
public record struct WeaponPlayerData()
{
    public ItemType weapon;

    /// <summary>All its parts were collected, or paid for.</summary>
    public bool isUnlocked;
    public bool IsPurchased;

    /// <summary>The spawn indexes of the collected parts.</summary>
    public List<int> partSpawnKeys = [];
}
