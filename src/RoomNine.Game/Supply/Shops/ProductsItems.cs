namespace RoomNine.Game;

/// <summary>One department's list of products, and the marker on its button that shows while it is open.</summary>
public sealed record ProductsItems(Node partition, Node btnSelected);
