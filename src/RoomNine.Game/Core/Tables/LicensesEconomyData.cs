namespace RoomNine.Game;

/// <summary>The licence table, in the order of unlocking.</summary>
public sealed record LicensesEconomyData(LicenseDatumRecord[] records);
