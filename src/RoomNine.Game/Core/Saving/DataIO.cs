namespace RoomNine.Game;

/// <summary>Reads the save from the preferences, or starts a new game, and writes it back.</summary>
public sealed class DataIO : Component
{
    public const string keyName = "DealerSave";
    private const string UnreadableSaveFile = "unreadable-save";
    private const float LeastMemoryInGB = 2;
    private const float SettleSeconds = 0.5f;

    public required DealerData newGameData;

    /// <summary>A save was read, or a new game made.</summary>
    public bool dataLoaded;

    /// <summary>The state as it was loaded: written when the live state cannot be.</summary>
    private DealerData lastSaved;

    private DealerData? read;
    private string? keptAs;

    public static bool DeviceIsSupported => AdsManager.GetTotalRAMInGB() > LeastMemoryInGB;

    /// <summary>
    /// The file that kept a save which could not be read, when a new game starts in its place; otherwise null. Asking
    /// reads the save, so that the loading screen can say so before anything else.
    /// </summary>
    public string? SaveKeptAs
    {
        get
        {
            if (DeviceIsSupported)
            {
                ReadOnce();
            }

            return keptAs;
        }
    }

    /// <summary>Why the latest write failed.</summary>
    public StorageFault LastFault { get; private set; }

    private static DataManager dataManager => DataManager.Instance;

    public void WriteDataToFile()
    {
        if (dataManager.dataSaved)
        {
            return;
        }

        dataManager.dataSaved = true;
        if (!TryStore(dataManager.dealerData))
        {
            dataManager.TrySaving();
        }
    }

    public void SaveOldData() => TryStore(lastSaved);

    protected override void OnStart() => StartRoutine(LoadDataFromFile());

    private IEnumerator<Wait> LoadDataFromFile()
    {
        if (!DeviceIsSupported)
        {
            yield break;
        }

        yield return Wait.Frame;
        dataManager.dealerData = lastSaved = ReadOnce();
        dataLoaded = true;
        yield return Wait.RealSeconds(SettleSeconds);
        dataManager.GetShopData();
    }

    private DealerData ReadOnce() => read ??= Read();

    private DealerData Read()
    {
        string text = Preferences.GetString(keyName, "");
        if (text.Length == 0)
        {
            // A save held as anything but text (an object, a list, a number) cannot be read either.
            return Preferences.GetJson(keyName) is { } held and not "\"\"" ? Unreadable(held) : Missing();
        }

        if (!SaveDocument.TryRead(text, out DealerData saved, newGameData))
        {
            return Unreadable(text);
        }

        SaveRepair.Apply(ref saved, newGameData, dataManager.Data);
        return saved;
    }

    // Nothing is saved, but the preferences that held a save may have been set aside whole.
    private DealerData Missing()
    {
        keptAs = Preferences.SetAside.FirstOrDefault();
        return loadNewGame();
    }

    private DealerData Unreadable(string text)
    {
        Log.Error("The save cannot be read. It is kept aside, and a new game starts.");
        try
        {
            keptAs = Preferences.KeepAside(UnreadableSaveFile, text);
        }
        catch (IOException failure)
        {
            // The backup still holds it after the next save.
            Log.Error($"The save could not be kept aside: {failure.Message}");
        }

        return loadNewGame();
    }

    private DealerData loadNewGame() => newGameData with { orderData = [] };

    private bool TryStore(DealerData data)
    {
        try
        {
            Preferences.SetString(keyName, SaveDocument.Write(data));
            Preferences.Save();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder in the way is the player's to mend, not a fault of the game.
            Log.Error($"The save could not be written: {failure.Message}");
            LastFault = StorageFaults.Of(failure);
            return false;
        }
    }
}
