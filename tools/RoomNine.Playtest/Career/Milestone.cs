namespace RoomNine.Playtest;

/// <summary>A piece of furniture set up, with where the career stood at that moment.</summary>
public readonly record struct Milestone(ItemType Piece, float PlaySeconds, float Profit, float HandPackingSeconds);
