/*
 * Brings up the revenue analytics and then fetches the remote configuration. Initialize starts a
 * routine on the scene's instance, which checks the dependencies, marks the service as started,
 * enables collection and fetches. After a successful fetch the adverts manager is told to load its
 * values. A failed check is repeated after a pause while the stored attempt count allows it. Other
 * classes test hasInitialized before they send revenue.
 */
namespace RoomNine.Game;

/// <summary>Starts the revenue analytics and the remote configuration, and looks up remote values.</summary>
public sealed class FirebaseManager : Component, ISingleton
{
    private const string AttemptsKey = "FBCount";
    private const int LastRetriedAttempt = 2;
    private const float RetrySeconds = 3;

    private bool started;

    /// <summary>The service has started and can receive events.</summary>
    public static bool hasInitialized => Scene.Current.Find<FirebaseManager>() is { started: true };

    private static IRemoteConfigService Remote => GameServices.Current.RemoteConfig;

    /// <summary>The start attempts since installation; the retries are never given back.</summary>
    private int InitializerCount
    {
        get => Preferences.GetInt(AttemptsKey, 1);
        set => Preferences.SetInt(AttemptsKey, value);
    }

    public static void Initialize()
    {
        if (Scene.Current.Find<FirebaseManager>() is { started: false } instance)
        {
            instance.StartRoutine(instance.StartService());
        }
    }

    /// <summary>
    /// The default applies when the service has no number for the key. The cast drops a fraction,
    /// so a remote 2.9 gives 2.
    /// </summary>
    public static int GetRemoteConfigValue(string key, int defaultValue) =>
        (int)(Remote.GetNumber(key) ?? defaultValue);

    public static float GetRemoteConfigValue(string key, float defaultValue) =>
        (float)(Remote.GetNumber(key) ?? defaultValue);

    private IEnumerator<Wait> StartService()
    {
        Task<string?> check = Remote.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        // Reading Result of a faulted or cancelled task would throw, so the status name, such as
        // "Faulted", stands in as the problem. A null means that the check passed.
        string? problem = check.IsCompletedSuccessfully ? check.Result : check.Status.ToString();
        if (problem is null)
        {
            // Set before the fetch, so revenue events need not wait for the remote configuration
            // or depend on its success.
            started = true;
            GameServices.Current.RevenueAnalytics.EnableCollection();
            yield return Wait.For(Fetch());
            yield break;
        }

        Log.Error($"Could not resolve Firebase dependencies: {problem}");
        // The count starts at 1. Failures at 1 and at 2 raise it and try again; a failure at 3
        // stops. Because 3 stays stored, a later run gets one attempt for each start of this
        // routine.
        if (InitializerCount <= LastRetriedAttempt)
        {
            InitializerCount++;
            yield return Wait.Seconds(RetrySeconds);
            yield return Wait.For(StartService());
        }
    }

    private IEnumerator<Wait> Fetch()
    {
        Task<bool> fetch = Remote.FetchAndActivate();
        yield return Wait.Until(() => fetch.IsCompleted);
        yield return Wait.Frame;
        // After a failed fetch, or one that returns false, the manager is not told to load
        // anything.
        if (fetch is { IsCompletedSuccessfully: true, Result: true })
        {
            AdsManager.Instance.RemoteConfigDataLoad();
            Log.Info("Remote Config Fetching Complete");
        }
    }
}
