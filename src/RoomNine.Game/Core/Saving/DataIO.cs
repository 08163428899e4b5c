namespace RoomNine.Game;

/// <summary>Reads the save from the preferences, or starts a new game, and writes it back.</summary>
public sealed class DataIO : Component
{
    public const string keyName = "DealerSave";
    private const string UnreadableSaveFile = "unreadable-save";
    private const float LeastMemoryInGB = 2;
    private const float SettleSeconds = 0.5f;

    public required DealerData newGameData;

    /// <summary>The state as it was loaded: written when the live state cannot be.</summary>
    private DealerData lastSaved;

    public static bool DeviceIsSupported => AdsManager.GetTotalRAMInGB() > LeastMemoryInGB;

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
        dataManager.dealerData = lastSaved = Read();
        yield return Wait.RealSeconds(SettleSeconds);
        dataManager.GetShopData();
    }

    private DealerData Read()
    {
        string text = Preferences.GetString(keyName, "");
        if (text.Length == 0)
        {
            return loadNewGame();
        }

        if (!SaveDocument.TryRead(text, out DealerData saved, newGameData))
        {
            Log.Error("The save cannot be read. It is kept aside, and a new game starts.");
            Preferences.KeepAside(UnreadableSaveFile, text);
            return loadNewGame();
        }

        SaveRepair.Apply(ref saved, newGameData, dataManager.Data);
        return saved;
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
            Log.Fault(failure);
            return false;
        }
    }
}
