/*
 * Connects the screens of the game to the pockets, the controls and the tutorial. OnStart
 * subscribes to the data load, and DataLoaded then fills the panels that depend on the save;
 * WaitForSplashEnd later starts the XP bar, the clock and the daily reward. Screens that move
 * items first hand their holder to slotsManager and then go through StartTransfer, which takes the
 * controls away. The language, sink and furniture panels are opened and closed here as well, so
 * that what belongs to them changes along with them.
 */
namespace RoomNine.Game;

/// <summary>The hub of the interface: it holds every panel and every part of the HUD, and the wallet.</summary>
public sealed partial class UiManager : Component, ISingleton
{
    private const float PlacementPanelDelay = 0.5f;
    /// <summary>
    /// The lowest userLevel at which MaySell lets furniture be sold.
    /// </summary>
    private const int LevelForSelling = 2;

    public required PocketSlotsManager slotsManager;
    public required DealingPanelManager dealingPanelManager;
    public required PromptHandler promptHandler;
    public required PhoneManager phoneManager;
    public required Node[] settingbtn;
    public required Node Tutorialpanel;
    public required Node gameNotRunPanel;
    public required DayStatsManager dayStatsHandler;
    public required ShopExpHandler expHandler;
    public required GameplayInput gameplayPanel;
    public required TimeManager timeSystem;
    public required Node endDayButton;
    public required Node endDayTutorial;

    /// <summary>Where the walkthrough begins.</summary>
    public required Node playerPos;

    public required Node phoneBtn;
    public required ProductInfo productInfo;
    public required CurrencyDisplay currencyDisplay;
    public required LevelCompletePanel levelUpHandler;
    public required DeliveryPanelHandler deliveryPanelHandler;
    public required ShopHandler shopHandler;
    public required HardwareShopHandler HardwareShopHandler;
    public required LanguagePanel LanguageHandler;
    public required GunShopHandler gunShopHandler;
    public required WeaponsPopup weaponPopupHandler;
    public required PurchaseProperty purchaseProperty;
    public required DailyRewardHandler dailyReward;
    public required SupplierApp supplierApp;
    public required RateUs rateUsPanel;
    public required Node fadeInOut;
    public required Node sinkFillingCancelBtn;
    public required MainPanelHandler topUpPopUp;
    public required MainPanelHandler sinkPanel;
    public required Node cashPopUP;
    public required Node coinPopUP;
    public required FurniturePanelHandler furniturePlacePanee;
    public required Node furnitureSellButton;
    public required SellItemPanel SellPanelhandler;
    public required SettingsHandler settingsHandler;

    /// <summary>The area that turns the view; a finger on it is not on the interface.</summary>
    public required Node MouseLook;

    /// <summary>
    /// Reused by IsPointerOverUIObject, which clears it before each search, so that no list is
    /// allocated per call.
    /// </summary>
    private readonly List<Widget> touchedWidgets = [];
    /// <summary>
    /// Remembers who opened the language panel, so that closing it can lead back to the settings or
    /// move the tutorial on.
    /// </summary>
    private bool OpenLanguagePanelFromSettings;

    public static UiManager instance => Scene.Current.Get<UiManager>();

    public Localization_ManagerTarn localizationManager => Localization_ManagerTarn.Instance;

    private static PlayerControllerTarn player => PlayerControllerTarn.Instance;

    public void WaitForSplashEnd()
    {
        // Nothing was loaded on such a device: there is no game to start.
        if (!DataIO.DeviceIsSupported)
        {
            return;
        }

        // Fetches the XP bounds of the current level, against which expHandler measures later
        // sales.
        expHandler.CheckCurrentExp();
        timeSystem.Initialize();
        // During the tutorial the reward check is left out here; TutorialFinished makes it
        // instead.
        if (TutorialManager.Step == TutorialState.Finished)
        {
            dailyReward.CheckReward(true);
        }
    }

    /// <summary>
    /// EnableRewardButtons(true) does nothing while TutorialManager.IsRunning holds, so the
    /// tutorial must already count as stopped when this is called.
    /// </summary>
    public void TutorialFinished()
    {
        expHandler.SendEvent();
        ActiveSettingBtn(true);
        EnableRewardButtons(true);
        dailyReward.CheckReward(true);
    }

    public void ActiveSettingBtn(bool enable) => Array.ForEach(settingbtn, button => button.SetActive(enable));

    public void EnableRewardButtons(bool enable)
    {
        // Hiding works at any time, but a request to show the buttons is ignored while the
        // tutorial runs.
        if (!enable || !TutorialManager.IsRunning)
        {
            Array.ForEach(currencyDisplay.AdButtons, button => button.SetActive(enable));
        }
    }

    public void EnableMoileBtn(bool enable) => phoneBtn.SetActive(enable);

    /// <summary>Starts the full-screen fade afresh, or ends it.</summary>
    public void EnableCameraSwitchingEffect(bool enable)
    {
        // Switching the node off first makes it go through enabling again even if a fade is still
        // on show.
        fadeInOut.SetActive(false);
        fadeInOut.SetActive(enable);
    }

    public void CloseSound() => SoundsManager.Instance.PlayPlayerSound(SoundType.CloseButton, HapticType.Light);

    public void ActiveSetting()
    {
        gameplayPanel.SetActive(false);
        settingsHandler.OpenSettingsPanel(true);
    }

    public void ShowRateUsPanel() => rateUsPanel.SetPanel();

    public void OpenGunSHop()
    {
        gunShopHandler.SetPanel();
        SoundsManager.Instance.PlayPlayerSound(SoundType.CoustomerTap, HapticType.Light);
    }

    /// <summary>Enters a screen on which the pockets are in use and the controls are not.</summary>
    public void pocketPanelActive(bool isDragable)
    {
        // Only takes the controls away: whatever closes the screen has to activate gameplayPanel
        // again.
        gameplayPanel.ResetInput();
        gameplayPanel.SetActive(false);
        slotsManager.pocketManager.isDragable = isDragable;
        player.handItemHandler.EmptyHand(false, true);
    }

    public void OpenPackingStation(PackagingStation station)
    {
        // The station is handed over before StartTransfer sets the kind of holder and makes the
        // pockets draggable; the rack and the bench follow the same order.
        slotsManager.OnInteractwithPackingStation(station);
        StartTransfer(PocketInteraction.packingStation);
    }

    public void OpenRackInteraction(Rack rack)
    {
        slotsManager.OnInteractWithRack(rack);
        StartTransfer(PocketInteraction.rack);
    }

    public void OpenStorageBenchInteraction(StorageBenchHandler bench)
    {
        slotsManager.OnInteractWithStorageBench(bench);
        StartTransfer(PocketInteraction.storageBench);
    }

    public void OpenDeadDropInteraction(DeadDropHandler deadDrop)
    {
        slotsManager.OnInteractionWithDeadDrop(deadDrop);
        // Unlike the other holders, a dead drop sets no interaction type here and leaves the
        // pockets fixed, so items cannot be dragged out of them.
        pocketPanelActive(false);
    }

    public void OpenCutomerInteraction() => StartTransfer(PocketInteraction.customer);

    public void LanguagePanelEnable(bool FromSetting)
    {
        // Stored on each opening, because LanguagePanelDisable reads it to decide where to go
        // next.
        OpenLanguagePanelFromSettings = FromSetting;
        if (FromSetting)
        {
            settingsHandler.OpenSettingsPanel(false);

            // Closing the settings gave the controls back, and their keys would work behind the flags.
            gameplayPanel.SetActive(false);
        }

        LanguageHandler.ActivePanel(true);
    }

    /// <summary>
    /// Called by LanguagePanel when the choice is confirmed. The tutorial advances only if it is at
    /// its language step; opened in any other way, the panel just closes.
    /// </summary>
    public void LanguagePanelDisable()
    {
        if (OpenLanguagePanelFromSettings)
        {
            settingsHandler.OpenSettingsPanel(true);
        }
        else if (TutorialManager.IsAt(TutorialState.language))
        {
            TutorialManager.Instance.ChangetoNextState();
        }
    }

    public void EnableSinkPanel(bool enable)
    {
        // The node changes state before the panel's own handler runs, both on opening and on
        // closing.
        sinkPanel.Node.SetActive(enable);
        if (enable)
        {
            sinkPanel.SetPanel();
        }
        else
        {
            sinkPanel.ClosePanel();
        }
    }

    public void EnableFurniturePlacement(bool enable, bool newFurniture)
    {
        // With enable false the button is hidden without MaySell being asked.
        furnitureSellButton.SetActive(enable && MaySell(newFurniture));
        if (enable)
        {
            furniturePlacePanee.SetPanel();
            // Scheduled under a name, so that ClosePlacementPanel can cancel it if placement ends
            // within the half second.
            Delay(nameof(ShowPlacementPanel), PlacementPanelDelay, ShowPlacementPanel);
        }
        else
        {
            ClosePlacementPanel();
        }
    }

    /// <summary>
    /// Counts the frame of release as well as press and hold, and is false when no pointer is in
    /// use.
    /// </summary>
    public bool IsPointerOverUIObject()
    {
        if (!Input.PointerHeld && !Input.PointerPressed && !Input.PointerReleased)
        {
            return false;
        }

        touchedWidgets.Clear();
        Scene.Pointer.WidgetsAt(Input.Pointer, touchedWidgets);
        // MouseLook alone gives false, and so does an empty list. A button over MouseLook makes
        // two widgets and gives true, as does a single widget other than MouseLook.
        return touchedWidgets.Count > 1 || (touchedWidgets.Count == 1 && touchedWidgets[0] != MouseLook);
    }

    public void ActivateDeviceNotSupported()
    {
        gameNotRunPanel.SetActive(true);
        gameplayPanel.SetActive(false);
        EnableRewardButtons(false);
        ActiveSettingBtn(false);
    }

    /// <summary>The player withholds his consent: everything stored about him goes, and the game ends.</summary>
    public void OnCancalPrivacyPolicy()
    {
        SoundsManager.Instance.PlayTap();
        // Both stores are erased before Quit, since nothing after it can be relied on to run.
        Preferences.EraseForGood();
        GameServices.Current.Events.EraseForGood();
        Device.Quit();
    }

    protected override void OnStart()
    {
        // Handlers run in the order they were added, so the pockets receive the loaded data before
        // DataLoaded sets up the panels.
        DataManager.Instance.OnDataLoad += slotsManager.pocketManager.OnDataLoad;
        DataManager.Instance.OnDataLoad += DataLoaded;
    }

    /// <summary>A property keeps its last bed and its last bin.</summary>
    private static bool MaySell(bool newFurniture)
    {
        if (DataManager.Instance.dealerData.playerData.userLevel < LevelForSelling)
        {
            return false;
        }

        // New furniture is not yet one of the room's pieces, and without a picked room there is
        // nothing to count, so the last-piece rule is skipped.
        if (newFurniture || GameManager.Instance.pickedRoom is not { } room)
        {
            return true;
        }

        // Judges the piece the player looks at: with one bed in the room a bed may not be sold,
        // with two it may. If nothing is hit, or it is not furniture, the type is null and the
        // last case allows the sale.
        return player.HitObj?.Get<FurnitureMovement>()?.item.Type switch
        {
            ItemType.bed => room.roomDecors.Count(decor => decor.data.type == ItemType.bed) > 1,
            ItemType.dust_Bin => room.trashBins.Count > 1,
            _ => true,
        };
    }

    private void DataLoaded()
    {
        // Needs the loaded save, because the language index is read from it.
        LanguageHandler.ApplyLanguage();
        settingsHandler.InitializeSettings();
        // Calls back into AdBitCoins and AdCash with zero, which writes the loaded balances into
        // the counters.
        currencyDisplay.Initialized();
        shopHandler.Initialize();
        HardwareShopHandler.Initialize();
        gunShopHandler.initializeData();
        productInfo.Initilze();
        supplierApp.Initialize();
    }

    /// <summary>
    /// Sets the kind of holder before the pockets become draggable, so that no drag starts under
    /// the previous one.
    /// </summary>
    private void StartTransfer(PocketInteraction holder)
    {
        slotsManager.pocketManager.SetInteractionType(holder);
        pocketPanelActive(true);
    }

    private void ShowPlacementPanel() => furniturePlacePanee.Node.SetActive(true);

    private void ClosePlacementPanel()
    {
        // Without this, a panel closed within the delay would appear again when the timer ran out.
        CancelDelayed(nameof(ShowPlacementPanel));
        furniturePlacePanee.ClosePanel();
        furniturePlacePanee.Node.SetActive(false);
    }
}
