namespace RoomNine.Game;

/// <summary>The kinds of reward that a new level brings.</summary>
public enum LevelUpRewards
{
    none,
    soil,
    rack,
    drug,
    expansion,
}
