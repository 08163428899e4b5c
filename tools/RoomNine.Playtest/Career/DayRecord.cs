namespace RoomNine.Playtest;

/// <summary>How one day of the career ended.</summary>
public readonly record struct DayRecord(int Number, int Income, int UnitsSold, int Harvests, int Level, int Cash);
