namespace RoomNine.Content;

/// <summary>What the rules need of the town.</summary>
/// <param name="Lamps">Each street lamp's light: a child of its post's node, inactive until switched on.</param>
public sealed record TownParts(IReadOnlyList<Node> Lamps);
