/*
 * Runs the start-up loading bar, records the first launch and tells subscribers when the splash
 * ends. Other code can call FillImmediately to hurry the bar, which only raises Haste and leaves
 * the ending to LoadingOverlay.
 */
namespace RoomNine.Game;

/// <summary>The start-up overlay over which the first app-open advert may be shown.</summary>
public sealed class SplashScreenManager : LoadingOverlay, ISingleton
{
    private const string LaunchKey = "Lunch";
    private const int LaunchedMark = 5;
    private const float HasteFactor = 15;
    private const float HasteUntilFill = 0.925f;

    public bool invokeSplashScreenEndedOnSceneLoad;

    private bool _fillImmediately;

    public event Action? onSplashScreenEnded;

    /// <summary>
    /// Also false when the scene has no splash screen.
    /// </summary>
    public static bool isLoading => Scene.Current.Find<SplashScreenManager>() is { IsFilling: true };

    public bool IsFirstLaunch => Preferences.GetInt(LaunchKey, 0) == 0;

    /// <summary>
    /// Haste stops at 0.925, so with the default timings the last 0.075 still takes about 1.05 s
    /// (0.075 * 7 / 0.5).
    /// </summary>
    protected override float Haste => _fillImmediately && _lastFill < HasteUntilFill ? HasteFactor : 1;

    public static void FillImmediately()
    {
        if (Scene.Current.Find<SplashScreenManager>() is { IsFilling: true } splash)
        {
            splash._fillImmediately = true;
        }
        else
        {
            Scene.Current.Log.Error("Splash Screen Instance was not found");
        }
    }

    protected override void OnEnded()
    {
        Log.Info("end Splash");
        // The mark is saved before the event below, so subscribers already read IsFirstLaunch as
        // false.
        if (IsFirstLaunch)
        {
            Preferences.SetInt(LaunchKey, LaunchedMark);
        }

        if (invokeSplashScreenEndedOnSceneLoad)
        {
            onSplashScreenEnded?.Invoke();
        }
    }
}
