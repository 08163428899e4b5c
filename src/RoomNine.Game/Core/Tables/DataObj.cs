namespace RoomNine.Game;

/// <summary>The authored tables. They never change while the game runs.</summary>
public sealed class DataObj
{
    public required UserXps userXpData;
    public required ItemsShelfGrids[] shelfGrids;
    public required ItemsObj[] Items;
    public required EconomyData economyData;
    public required RecyclePricingData[] recyclePricingDatas;
    public required WeaponStats[] weaponStats;
    public required LevelUpReward[] levelUpRewards;
}
