/*
 * Shows an app-open advert when the game resumes or the splash screen asks for one, and keeps
 * adverts from following each other too closely. _canShowNextAppOpen drops a single request, while
 * showingAppOpen makes OnPause ignore pauses until a few seconds after dismissal.
 */
namespace RoomNine.Game;

// App-open adverts.
public sealed partial class AdsManager
{
    private const float AppOpenEarliestSeconds = 3;
    private const float AppOpenRestSeconds = 5;

    private bool showingAppOpen;
    private bool _canShowNextAppOpen;
    private bool _showAppOpenOnLoad;

    public static bool ShowingAppOpen => Instance.showingAppOpen;

    /// <summary>One request is skipped after installation, and one after each advert of another kind.</summary>
    public void ShowAppOpen(AdLocation Placement)
    {
        if (!_canShowNextAppOpen)
        {
            _canShowNextAppOpen = true;
            return;
        }

        Wick_Extensions.LogDebug("AdsManager: ShowApp open Called");
        Wick_Extensions.LogDebug("AdsManager: Calling admob ShowAppOpen");
        admob.ShowAppOpen(Placement);
        // False leaves showingAppOpen as it was, since HideAllBanners can raise the flag but not
        // lower it.
        HideAllBanners(callFromAppOpen: false);
    }

    /// <summary>
    /// Goes straight to the network, so it neither obeys nor uses up the skipped request, and
    /// leaves the banners alone.
    /// </summary>
    public void ShowAppOpenForceFully() => admob.ShowAppOpen(AdLocation.SplashEnd);

    public void CheckFirstTimeAppOpen()
    {
        if (!_showAppOpenOnLoad)
        {
            return;
        }

        // Cleared before the splash check, so a late call uses up the one chance without showing
        // anything.
        _showAppOpenOnLoad = false;
        if (SplashScreenManager.isLoading)
        {
            ShowAppOpen(AdLocation.SplashEnd);
            SplashScreenManager.FillImmediately();
        }
    }

    public void AppOpenDismissed()
    {
        Wick_Extensions.LogDebug("Ads Manager: App open Dismissed");
        ShowBanner();
        // An earlier release still pending would otherwise cut this rest short.
        CancelDelayed(nameof(ReleaseAppOpenAgain));
        Delay(nameof(ReleaseAppOpenAgain), AppOpenRestSeconds, ReleaseAppOpenAgain);
    }

    protected override void OnPause(bool paused)
    {
        if (Time.Elapsed < AppOpenEarliestSeconds || showingAppOpen)
        {
            return;
        }

        Wick_Extensions.LogDebug($"Application Paused: {paused}");
        if (!paused)
        {
            ShowAppOpen(AdLocation.UnPause);
        }
    }

    private void ReleaseAppOpenAgain() => showingAppOpen = false;
}
