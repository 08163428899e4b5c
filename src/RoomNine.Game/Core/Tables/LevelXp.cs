namespace RoomNine.Game;

/// <summary>The XP at which a level began, and at which the next one begins.</summary>
public readonly record struct LevelXp(float prevLevelXp, float nextLevelXp);
