namespace RoomNine.Game;

/// <summary>The saved pockets.</summary>
public record struct PocketItems()
{
    /// <summary>Zero in a new game, and in a save from before pockets were saved.</summary>
    public int totalPockets;
    public List<Item> items = [];
}
