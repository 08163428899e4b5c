namespace RoomNine.Game;

/// <summary>Small utilities that the advert and analytics code share.</summary>
public static class Wick_Extensions
{
    private const string AppOpenKey = "ShowAppOpenAfterwards";

    /// <summary>Whether the services can be reached; the device is asked at most every five seconds.</summary>
    public static bool InternetAvailable => ServiceHub.Instance.InternetAvailable;

    /// <summary>False the first time that it is read after installation, and true ever after.</summary>
    public static bool ShowAppOpenAfterwards
    {
        get
        {
            Preferences preferences = Scene.Current.Preferences;
            if (preferences.HasKey(AppOpenKey))
            {
                return true;
            }

            preferences.SetInt(AppOpenKey, 1);
            return false;
        }
    }

    private static AdsSetting? Settings => Scene.Current.Find<AdsManager>()?.adsSettings;

    /// <summary>The first network's sample unit for a format.</summary>
    public static string? GetAdmobTestID(AdType type) => type switch
    {
        AdType.Banner or AdType.Mrec => "sample/banner",
        AdType.Interstitial => "sample/interstitial",
        AdType.Rewarded => "sample/rewarded",
        AdType.AppOpen => "sample/app-open",
        AdType.NativeAd => "sample/native",
        _ => null,
    };

    public static void LogDebug(string message)
    {
        if (Settings is not { debugLogs: true } settings)
        {
            return;
        }

        Scene.Current.Log.Info(message);
        if (settings.showDebugOnToast)
        {
            ShowAndroidToast(message);
        }
    }

    public static void LogError(string message)
    {
        if (Settings is { debugLogs: true })
        {
            Scene.Current.Log.Error(message);
        }
    }

    public static void ShowAndroidToast(string message) => Scene.Current.Find<ServiceHub>()?.Screen.ShowToast(message);

    /// <summary>Shows the text of a term, in the player's language, as a toast.</summary>
    public static void ShowToastOf(string term) => ShowAndroidToast(Scene.Current.Localization.Translate(term));

    /// <summary>Writes a map as <c>{key : value, key : value}</c>.</summary>
    public static string DictionaryToString<T>(IEnumerable<KeyValuePair<string, T>> dictionary)
    {
        string entries = string.Join(", ", dictionary.Select(entry => $"{entry.Key} : {entry.Value}"));
        return "{" + entries.TrimEnd(',', ' ') + "}";
    }
}
