/*
 * Builds a column of buttons that call straight into AdTesting, AdsManager or the loading
 * overlays, so that adverts can be tried by hand. Build makes the amber label first, because both
 * the title row and the AdTesting component take it. Splash and loading screens go onto the
 * overlay passed in, not onto the panel.
 */
namespace RoomNine.Content;

/// <summary>The panel of test buttons that appears when <c>testAds</c> is set.</summary>
internal static class AdTestPanel
{
    private const float Width = 300;

    public static Widget Build(Widget overlay)
    {
        Label gap = Ui.Literal("", Theme.SmallSize, Theme.Amber).Sized(110, 36).Aligned(Align.Right);
        Column buttons = Ui.Column(
            6,
            Ui.Row(0, Ui.Text("Ad_TestTitle", Theme.SmallSize).Sized(150, 36).Aligned(Align.Left), gap),
            Test("Interstitial", Theme.Blue, AdTesting.ShowInterstitial),
            Test("Rewarded", Theme.Blue, AdTesting.ShowRewarded),
            Test("AppOpen", Theme.Blue, AdTesting.ShowAppOpen),
            Test("First", Theme.Purple, AdTesting.SwitchToAdmob),
            Test("Second", Theme.Purple, AdTesting.SwitchToApplovin),
            Test("MoveBanner", Theme.Slate, MoveBanner),
            Test("DestroyBanner", Theme.Slate, () => AdsManager.Instance.DestroyBanner()),
            Test("BlockBanner", Theme.Slate, () => AdsManager.Instance.HideAndBlockBanner()),
            Test("Splash", Theme.Slate, () => overlay.Add(LoadingOverlays.Splash())),
            Test("Loading", Theme.Slate, () => overlay.Add(LoadingOverlays.Loading())));
        Image panel = Ui.Panel("AdTests", Width, 600).At(Anchor.TopRight, -330, -192).With(buttons);
        panel.Add(new AdTesting { Text = gap });
        return panel;
    }

    /// <summary>
    /// The name gives both the widget's name and its term: "First" becomes TestFirst and
    /// Ad_TestFirst, so a new button needs a term of that form.
    /// </summary>
    private static Button Test(string name, Color color, Action action) =>
        Controls.Button($"Test{name}", Ui.Text($"Ad_Test{name}", 22), color, Width - 36, 48).OnClick(action);

    private static void MoveBanner()
    {
        AdsManager ads = AdsManager.Instance;
        // Only the AdMob setting is read, and anything but Top goes to Top.
        BannerPosition other = ads.adsSettings.admobBannerPos == BannerPosition.Top
            ? BannerPosition.Bottom
            : BannerPosition.Top;
        ads.RepositionBanner(other, other);
    }
}
