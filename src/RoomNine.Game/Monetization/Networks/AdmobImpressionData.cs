namespace RoomNine.Game;

/// <summary>The unit and format of an advert requested from the first network.</summary>
public readonly record struct AdmobImpressionData(string adUnit, AdType adType);
