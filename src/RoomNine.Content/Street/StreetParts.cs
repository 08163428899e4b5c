namespace RoomNine.Content;

/// <summary>What the hubs and the other features need of the street trade.</summary>
/// <param name="CustomerPockets">The slots of the offer, which the slot panels show and hide.</param>
public sealed record StreetParts(
    AiManager AiManager, DealingPanelManager DealingPanel, PoliceBustingManager PoliceBusting, Node CustomerPockets);
