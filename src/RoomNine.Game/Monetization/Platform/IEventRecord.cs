namespace RoomNine.Game;

/// <summary>All that the analytics services have kept about the player.</summary>
public interface IEventRecord
{
    /// <summary>Erases it, and keeps nothing more in this run.</summary>
    void EraseForGood();
}
