namespace RoomNine.Game;

/// <summary>What a grow tent holds, or waits for. The save stores the numbers.</summary>
public enum GrowState
{
    empty,
    soil,
    water,
    sow_seed,
    growing,
    crop,
}
