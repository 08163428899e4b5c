namespace RoomNine.Content;

/// <summary>What a fence is made of.</summary>
public enum FenceKind
{
    /// <summary>Too high to see over or to climb: these close the gaps in the town's edge.</summary>
    Boards,
    Railings,
    Pickets,
    Hedge,
}
