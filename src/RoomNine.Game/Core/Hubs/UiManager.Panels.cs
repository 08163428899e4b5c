/*
 * Keeps the HUD in step with the panel that is open. OnEnableNewPanel records the type, lets
 * MakeWayFor close or drop what is in the way, and hides the parts that HiddenBy names.
 * ResetPanelType shows the parts that RestoredBy names and sets the type back to None. Only
 * currentpanelType remembers what was hidden, so it must still name the closing panel when the
 * reset runs, and a new panel type needs a look at both tables.
 */
namespace RoomNine.Game;

// One panel is tracked at a time. Opening it hides parts of the HUD, and closing it brings them back.
public sealed partial class UiManager
{
    public PanelType currentpanelType;

    public void OnEnableNewPanel(PanelType panel)
    {
        if (panel == currentpanelType)
        {
            return;
        }

        // Done while the type is still PocketInteraction, so that a reset during the close brings
        // back what the pocket had hidden.
        if (panel == PanelType.settings && currentpanelType == PanelType.PocketInteraction)
        {
            slotsManager.ClosePanel();
        }

        currentpanelType = panel;
        MakeWayFor(panel);

        // The panels closed on the way have each reset the tracked type.
        currentpanelType = panel;
        // Hiding comes last, because resets made while closing other panels may have shown these
        // parts again.
        Show(HiddenBy(panel), false);
    }

    public void ResetPanelType()
    {
        // Reads the type before it is cleared; with None there would be nothing to bring back.
        Show(RestoredBy(currentpanelType), true);
        currentpanelType = PanelType.None;
        Scene.Find<ADSCaller>()?.PlayInterstital(AdLocation.PanelClose);
    }

    private static HudParts HiddenBy(PanelType panel) => panel switch
    {
        PanelType.furniturePlacement => HudParts.Buttons | HudParts.PocketBar | HudParts.PhoneButton,
        PanelType.furnitureSell => HudParts.SettingsButtons | HudParts.PocketBar | HudParts.PhoneButton,
        PanelType.Dealing => HudParts.TutorialPanel,
        PanelType.WaterCanFill or PanelType.DeliveryPanel => HudParts.PocketBar,
        PanelType.DayComplete => HudParts.TutorialPanel | HudParts.PocketBar,
        PanelType.PocketInteraction => HudParts.Controls | HudParts.TutorialPanel,
        PanelType.settings or PanelType.topUpPopUp => HudParts.Controls,
        PanelType.levelComplete or PanelType.RateUs => HudParts.Controls | HudParts.PocketBar,
        PanelType.ShopPanel => HudParts.Buttons | HudParts.PocketBar,
        PanelType.waterCanFilling or PanelType.GunShop => HudParts.Controls | HudParts.Buttons,
        PanelType.busted or PanelType.HardwareShop or PanelType.DailyReward or PanelType.PropertyPurchase =>
            HudParts.Controls | HudParts.Buttons | HudParts.PocketBar,
        _ => HudParts.None,
    };

    /// <summary>
    /// Starts from what was hidden and differs where other code also touches the HUD. DayComplete
    /// adds the controls, for example, because DayStatsManager switches the gameplay panel off
    /// itself. Dealing brings nothing back, and the shop returns only the pocket bar during the
    /// walkthrough.
    /// </summary>
    private static HudParts RestoredBy(PanelType panel) => panel switch
    {
        PanelType.Dealing => HudParts.None,
        PanelType.furnitureSell => HiddenBy(panel) | HudParts.RewardButtons | HudParts.Controls,
        PanelType.DayComplete => HiddenBy(panel) | HudParts.Controls,
        PanelType.DeliveryPanel => HiddenBy(panel) | HudParts.TutorialPanel,
        PanelType.waterCanFilling => HiddenBy(panel) | HudParts.PocketBar,
        PanelType.ShopPanel when TutorialManager.IsRunning => HudParts.PocketBar,
        _ => HiddenBy(panel),
    };

    private void MakeWayFor(PanelType panel)
    {
        if (panel == PanelType.DayComplete)
        {
            DropWhatIsCarried();
        }

        if (panel == PanelType.busted)
        {
            CloseEveryPanel();
        }

        if (panel is PanelType.waterCanFilling or PanelType.busted or PanelType.GunShop)
        {
            pocketPanelActive(false);
        }

        if (panel is PanelType.WaterCanFill or PanelType.waterCanFilling)
        {
            // At the walkthrough's FillWater step the cancel button is hidden, so filling cannot
            // be called off there.
            sinkFillingCancelBtn.SetActive(!TutorialManager.IsAt(TutorialState.FillWater));
        }
    }

    public static void DropWhatIsCarried()
    {
        if (player.ObjectPicked)
        {
            player.CancelBtn(false);
        }

        player.ThrowHoldingTrash();
        player.ThrowCurrentBox();
    }

    /// <summary>
    /// Runs when the player is busted, without asking which panels are open. A deal in progress
    /// ends as declined. The closes may reset the tracked type, which OnEnableNewPanel then sets
    /// again.
    /// </summary>
    private void CloseEveryPanel()
    {
        shopHandler.CloseShopPanel(false);
        purchaseProperty.ClosePanel();
        phoneManager.ClosePhonePanel();
        slotsManager.ClosePanel();
        settingsHandler.OpenSettingsPanel(false);
        gunShopHandler.ClosePanel();
        dealingPanelManager.DealDeclined();
        SellPanelhandler.ClosePanel(false);
    }

    /// <summary>
    /// Each flag is tested by itself, so combined values work: Buttons switches both the settings
    /// and the reward buttons, and None changes nothing.
    /// </summary>
    private void Show(HudParts parts, bool shown)
    {
        if (parts.HasFlag(HudParts.Controls))
        {
            gameplayPanel.SetActive(shown);
        }

        if (parts.HasFlag(HudParts.SettingsButtons))
        {
            ActiveSettingBtn(shown);
        }

        if (parts.HasFlag(HudParts.RewardButtons))
        {
            EnableRewardButtons(shown);
        }

        if (parts.HasFlag(HudParts.PocketBar))
        {
            slotsManager.PLayerPocket(shown);
        }

        if (parts.HasFlag(HudParts.PhoneButton))
        {
            EnableMoileBtn(shown);
        }

        if (parts.HasFlag(HudParts.TutorialPanel))
        {
            Tutorialpanel.SetActive(shown);
        }
    }
}
