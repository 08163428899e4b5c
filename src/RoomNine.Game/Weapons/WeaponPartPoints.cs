namespace RoomNine.Game;

/// <summary>Where the parts of one weapon lie. A part's spawn index is its place in the list.</summary>
public readonly record struct WeaponPartPoints(ItemType weapon, Func<WeaponPart> weaponParts, List<Node> spawnPoints);
