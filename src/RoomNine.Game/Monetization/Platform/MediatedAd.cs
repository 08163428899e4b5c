namespace RoomNine.Game;

/// <summary>An advert of the second network: who served it, and its revenue in US dollars.</summary>
public readonly record struct MediatedAd(AdType Format, string Unit, string NetworkName, double Revenue);
