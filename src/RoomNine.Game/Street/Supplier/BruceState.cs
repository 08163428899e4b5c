namespace RoomNine.Game;

/// <summary>Where the supplier is in his part of the tutorial.</summary>
public enum BruceState
{
    Idle,
    Intro,
    GivingDrug,
    MovingTowardsDeadDrop,

    /// <summary>Walking home.</summary>
    sleeping,
}
