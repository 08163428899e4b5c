namespace RoomNine.Game;

/// <summary>What the first network paid for an impression, in millionths of the currency.</summary>
public readonly record struct AdPayment(long Micros, string Currency);
