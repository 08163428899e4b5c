namespace RoomNine.Game;

/// <summary>Where in the game an advert was asked for; reported with each impression.</summary>
public enum AdLocation
{
    None,
    banner,
    SplashEnd,
    WinPanel,
    FailPanel,
    UnPause,
    UnDefine,
    Auto,
    Testing,
    DoubleProfitOnDayEnd,
    CompleteOrderWithAd,
    QuickDeliveryBtn,
    AddNewPocket,
    PanelClose,
    adCoin,
    adCash,
    reloadGun,
}
