/*
 * Sends events to the gameplay analytics and keeps the session count and play time in the
 * preferences. OnStart launches StartServices, which waits for the memory check, starts the
 * service, counts the run and adds the play time of earlier runs. WatchStartUp then logs which
 * service is still missing. UpdateMe adds up the time meanwhile, and OnQuit stores it. The
 * gameplay and revenue halves of the class end in TrackEvent, and Write sends log lines to the
 * device log, a toast, both or neither.
 */
using System.Globalization;

namespace RoomNine.Game;

/// <summary>The one sender of analytics events. It also counts the runs and the time played.</summary>
public sealed partial class EventsTracker : Component, ISingleton
{
    private const string PlayTimeKey = "PlayTime";
    private const string SessionCountKey = "SessionCount";

    public bool showLogsOnDevice;
    public bool showLogsOnAndroidToast;
    public bool LogOnByteBrewAnalytics = true;

    /// <summary>
    /// RevenueManager passes impressions to the attribution service only while this is true. It
    /// turns true in the start callback.
    /// </summary>
    public bool SolarEngineInitialized;
    /// <summary>
    /// Holds the time of this run alone until StartServices adds the earlier runs, and the lifetime
    /// total from then on.
    /// </summary>
    public float TotalPlayTime;

    /// <summary>
    /// True once TotalPlayTime includes the earlier runs, which is what OnQuit needs to know before
    /// it stores the total.
    /// </summary>
    private bool runCounted;

    public static EventsTracker Instance => Scene.Current.Get<EventsTracker>();

    public int SessionCount
    {
        get => Preferences.GetInt(SessionCountKey, 0);
        private set => Preferences.SetInt(SessionCountKey, value);
    }

    public int LastPlayTime
    {
        get => Preferences.GetInt(PlayTimeKey, 0);
        private set => Preferences.SetInt(PlayTimeKey, value);
    }

    private static GameServices Services => GameServices.Current;

    private static AdsSetting Settings => AdsManager.Instance.adsSettings;

    public void InitSolarEngine()
    {
        SolarEngineInitialized = false;
        if (Settings.UseSolarEngine)
        {
            Services.Attribution.Start(Settings.SolorEnginAppKey, onInitCallback);
        }
    }

    /// <summary>Sends a gameplay event. One sent before the service has started is dropped.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // Switching this off silences the log line as well as the event.
        if (!LogOnByteBrewAnalytics)
        {
            return;
        }

        if (Services.GameAnalytics.IsStarted)
        {
            Services.GameAnalytics.Send(eventName, parameters);
        }
        else
        {
            Write("Event Tracker: Error: LogEvent: Byte Brew Not Initialized", isError: true);
        }

        string details =
            parameters is null ? "" : $" with properties: {Wick_Extensions.DictionaryToString(parameters)}";
        Write($"EventsTracker: EventLogged(ByteBrewAnalytics):{eventName}{details}");
    }

    public void setUserInstall()
    {
        if (LogOnByteBrewAnalytics && Services.GameAnalytics.IsStarted)
        {
            // In a date format the slash stands for the culture's own separator; the invariant
            // culture keeps it a slash on any device.
            string today = Time.Now.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
            Services.GameAnalytics.SetUserAttribute("installDate", today);
        }
    }

    protected override void OnStart() => StartRoutine(StartServices());

    protected override void UpdateMe() => TotalPlayTime += Time.Delta;

    protected override void OnQuit()
    {
        // Until the earlier runs have been added in, storing the total would erase them.
        if (runCounted)
        {
            LastPlayTime = (int)TotalPlayTime;
        }
    }

    private void onInitCallback()
    {
        Log.Info("SOlar Engine is initialized......................");
        SolarEngineInitialized = true;
    }

    private IEnumerator<Wait> StartServices()
    {
        // The service starts one real second after the manager has marked the memory check as
        // done.
        yield return Wait.Until(() => AdsManager.RamSizeChecked);
        yield return Wait.RealSeconds(1);
        Services.GameAnalytics.Start();
        // This reads the stored count and writes it back at once, so the first run becomes session
        // 1 even if the game later ends without OnQuit.
        SessionCount++;
        // Added rather than assigned, because UpdateMe has been counting during the waits above:
        // 1200 stored and 4 counted so far make 1204. Running this twice would count the earlier
        // runs twice.
        TotalPlayTime += LastPlayTime;
        runCounted = true;
        yield return Wait.For(WatchStartUp());
    }

    /// <summary>
    /// Checks and logs once a second but starts nothing itself. The stages are taken in order, and
    /// one that has passed is not looked at again, so a lost connection goes unnoticed after the
    /// first stage.
    /// </summary>
    private IEnumerator<Wait> WatchStartUp()
    {
        const string Waiting = "not Initialized, waiting for Initialization";
        (Func<bool> IsDone, string Message)[] stages =
        [
            (() => Wick_Extensions.InternetAvailable, "No Internet Re-Running Initialization"),
            (() => FirebaseManager.hasInitialized, $"Firebase {Waiting}"),
            (() => Services.GameAnalytics.IsStarted, $"ByteBrew {Waiting}"),
            (() => SolarEngineInitialized || !Settings.UseSolarEngine, $"SolarEngine {Waiting}"),
        ];
        foreach ((Func<bool> isDone, string message) in stages)
        {
            // A stage that is already done is passed without a log line or a wait.
            while (!isDone())
            {
                Write($"EventsTracker: Log: {message}");
                yield return Wait.RealSeconds(1);
            }
        }

        Write("EventsTracker: Log: Events SDKs Initialized");
    }

    private void Write(string line, bool isError = false)
    {
        if (showLogsOnDevice && isError)
        {
            Log.Error(line);
        }
        else if (showLogsOnDevice)
        {
            Log.Info(line);
        }

        if (showLogsOnAndroidToast)
        {
            Wick_Extensions.ShowAndroidToast(line);
        }
    }
}
