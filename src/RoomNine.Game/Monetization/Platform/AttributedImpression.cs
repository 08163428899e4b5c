namespace RoomNine.Game;

/// <summary>A rendered impression as the attribution service takes it; the revenue is per thousand.</summary>
public sealed record AttributedImpression(
    string AdPlatform,
    string MediationPlatform,
    string AdId,
    SEAdType AdType,
    double Ecpm,
    string Currency);
