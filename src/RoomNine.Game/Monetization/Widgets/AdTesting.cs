/*
 * Offers static actions that pass straight to AdsManager, and a label that follows its adGapTimer.
 * Switching networks rewrites the shared interstitial and rewarded priorities, so it affects the
 * whole game and not just this panel.
 */
namespace RoomNine.Game;

/// <summary>A debug panel that asks for each kind of advert and shows the time to the next interstitial.</summary>
public sealed class AdTesting : Component
{
    public required Label Text;

    /// <summary>
    /// NaN differs from every number, so the first update always writes the label.
    /// </summary>
    private float shownTimer = float.NaN;

    public static void ShowInterstitial() => AdsManager.Instance.PlayInterstitialAd(AdLocation.Testing);

    public static void ShowRewarded() => AdsManager.Instance.PlayRewardedAd(
        earned => Wick_Extensions.ShowToastOf(earned ? "Ad_RewardedCompleted" : "Ad_RewardedNotCompleted"),
        AdLocation.UnDefine);

    public static void ShowAppOpen() => AdsManager.Instance.ShowAppOpen(AdLocation.Testing);

    public static void SwitchToAdmob() => SwitchTo(AdSdkType.Admob);

    public static void SwitchToApplovin() => SwitchTo(AdSdkType.Applovin);

    protected override void UpdateMe()
    {
        float timer = AdsManager.Instance.adGapTimer;
        // Comparing first avoids building a new string on updates in which the timer stands still.
        if (timer != shownTimer)
        {
            shownTimer = timer;
            Text.Text = $"  {timer:F2}";
        }
    }

    private static void SwitchTo(AdSdkType network)
    {
        Wick_Extensions.LogDebug($"Switching to {network}");
        AdsManager.Instance.adsSettings.OverrideAllPrioritiesTo(network);
    }
}
