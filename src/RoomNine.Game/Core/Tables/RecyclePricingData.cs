namespace RoomNine.Game;

/// <summary>How high a piece of trash is carried, and what the recycler pays for it.</summary>
public readonly record struct RecyclePricingData(ItemType item, float yPos, int recyclePrice);
