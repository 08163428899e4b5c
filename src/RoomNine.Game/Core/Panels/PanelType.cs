/*
 * MainPanelHandler reports its value to UiManager on opening, and PromptHandler withholds prompts
 * about the world while the current value is one it lists as covering.
 */
namespace RoomNine.Game;

/// <summary>The full-screen panels that the interface keeps track of.</summary>
public enum PanelType
{
    None,
    furniturePlacement,
    furnitureSell,
    Dealing,
    WaterCanFill,
    privacyPolicy,
    DayComplete,
    DeliveryPanel,
    PocketInteraction,
    settings,
    levelComplete,
    ShopPanel,
    topUpPopUp,
    RateUs,
    waterCanFilling,
    busted,
    Language,
    GunShop,
    WeaponPopup,
    HardwareShop,
    DailyReward,
    PropertyPurchase,
}
