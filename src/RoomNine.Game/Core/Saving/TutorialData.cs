namespace RoomNine.Game;

/// <summary>How far the player has come in the walkthrough and in the short lessons after it.</summary>
public record struct TutorialData
{
    public bool IsTutorial;
    public bool IsSeedAddedinPocket;
    public bool itemAddFromRack;
    public bool ShopTutorial;
    public bool SoilAdded;
    public bool SoftShopTutorialShown;
    public bool ShopTutorialComplete;
    public bool isSupplierTutorialCompleted;
    public bool isHardwareShopTutorialCompleted;
    public bool newHouseShown;
    public bool newDeadDropShown;
    public TutorialState TutorialState;
}
