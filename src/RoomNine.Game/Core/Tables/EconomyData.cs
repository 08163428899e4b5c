namespace RoomNine.Game;

/// <summary>The licence and price tables.</summary>
public sealed record EconomyData(LicensesEconomyData drugLicensesData, ItemEconomyData itemsData);
