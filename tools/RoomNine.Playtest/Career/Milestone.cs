namespace RoomNine.Playtest;

/// <summary>Where the career stood at a moment of play; with the piece of furniture set up then, if any.</summary>
public readonly record struct Milestone(
    ItemType Piece, float PlaySeconds, float Earned, float Profit, float HandPackingSeconds);
