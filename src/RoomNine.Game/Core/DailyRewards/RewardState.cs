namespace RoomNine.Game;

/// <summary>How a card of the reward calendar stands.</summary>
public enum RewardState
{
    Collected,
    Unlocked,
    Locked,
}
