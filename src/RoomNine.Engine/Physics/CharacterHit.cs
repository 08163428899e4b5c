namespace RoomNine.Engine;

/// <summary>Something that a character walked into, and the direction that he was moving in.</summary>
public readonly record struct CharacterHit(Collider Collider, Vector3 MoveDirection);
