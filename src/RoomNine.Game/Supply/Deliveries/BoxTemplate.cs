namespace RoomNine.Game;

/// <summary>How to make the box that a product comes in, and how many pieces it holds.</summary>
public sealed record BoxTemplate(ItemType Product, BoxGridType GridType, int Quantity, Func<Box> Build);
