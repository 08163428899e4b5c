namespace RoomNine.Game;

/// <summary>Owns the live save: announces it once it has loaded, and writes it whenever the game is paused.</summary>
public sealed partial class DataManager : Component, ISingleton
{
    private const float StartUpStepSeconds = 0.5f;

    public required DataIO dataReader;
    public DealerData dealerData = new();

    /// <summary>Saving is allowed: everything has been rebuilt from the save.</summary>
    public bool dataLoaded;

    // Losing focus and pausing come together; these three make one save of them.
    public bool dataSaved;
    private bool gatherOnce;
    private bool saveOnce;

    /// <summary>Raised once, when the save is in memory.</summary>
    public event Action? OnDataLoad;

    public static DataManager Instance => Scene.Current.Get<DataManager>();

    public string GameCloseTime
    {
        get => Preferences.GetString("GameCloseTime", "");
        set => Preferences.SetString("GameCloseTime", value);
    }

    public string OrderStartTime
    {
        get => Preferences.GetString("OrderSaved", "");
        set => Preferences.SetString("OrderSaved", value);
    }

    public string DeadDropOrderStartTime
    {
        get => Preferences.GetString("DeadDropOrderSaved", "");
        set => Preferences.SetString("DeadDropOrderSaved", value);
    }

    public void GetShopData()
    {
        // On the first launch the advert networks wait for the player's consent.
        if (!SplashManager.OneTimeFirstSplashStartedBool)
        {
            AdsManager.Instance.Initialize_AdNetworks();
        }

        Delay(StartUpStepSeconds, DataLoaded);
    }

    /// <summary>After a failed write: tries once more, then falls back on the state as it was loaded.</summary>
    public void TrySaving()
    {
        if (dataLoaded && !saveOnce)
        {
            saveOnce = true;
            dataSaved = false;
            dataReader.WriteDataToFile();
        }
        else
        {
            StorageFault cause = dataReader.LastFault;
            dataReader.SaveOldData();
            TellUnsaved(cause);
        }
    }

    public void GatherAllData()
    {
        if (gatherOnce)
        {
            return;
        }

        gatherOnce = true;
        SaveGathering.Collect(ref dealerData);
        GameCloseTime = TickText.Of(Time.Now);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Save();
            return;
        }

        if (dataLoaded)
        {
            CatchUpTimers();
        }

        ResetGuards();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            ResetGuards();
        }
        else
        {
            Save();
        }
    }

    private static void CatchUpTimers()
    {
        if (OrderCardHandler.OrdersTimeStop)
        {
            OrderCardHandler.OrdersTimeStop = false;
            return;
        }

        OrderSystemManager orders = OrderSystemManager.instance;
        orders.ClearOrder();
        orders.GetUserOrders();
        orders.GetDeadDropOrders();

        PocketManager pockets = UiManager.instance.slotsManager.pocketManager;
        pockets.weaponReloading.Clear();
        pockets.CheckReloadTime();
    }

    // The play since the last save is lost unless the player hears why and can make room before the next pause.
    private static void TellUnsaved(StorageFault cause)
    {
        Prompts prompt = cause switch
        {
            StorageFault.DiskFull => Prompts.SaveDiskFull,
            StorageFault.InTheWay => Prompts.SaveInTheWay,
            StorageFault.NotAllowed => Prompts.SaveNotAllowed,
            _ => Prompts.SaveFailed,
        };
        UiManager.instance.promptHandler.ShowPrompt(prompt, true, PromptType.Error);
    }

    private void DataLoaded()
    {
        OnDataLoad?.Invoke();
        Delay(StartUpStepSeconds, () => dataLoaded = true);
    }

    private void Save()
    {
        if (dataLoaded)
        {
            GatherAllData();
            dataReader.WriteDataToFile();
        }
    }

    private void ResetGuards() => dataSaved = gatherOnce = saveOnce = false;
}
