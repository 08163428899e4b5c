namespace RoomNine.Content;

/// <summary>What the rest of the scene needs of the advert layer.</summary>
public sealed record MonetizationParts(AdsManager Ads, ADSCaller Caller);
