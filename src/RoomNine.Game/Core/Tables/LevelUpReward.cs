namespace RoomNine.Game;

/// <summary>The reward for reaching a level; <paramref name="rewardLevel"/> says which one of its kind.</summary>
public readonly record struct LevelUpReward(LevelUpRewards reward, int requiredLevel, int rewardLevel);
