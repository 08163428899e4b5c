/*
 * Puts the advert services on one node: the hub, the analytics manager, both ad networks, the
 * event tracker, the ads manager and the caller that shows a countdown. Their visible parts go on
 * separate layers: the banner on the HUD, the countdown panel among the prompts, and full-screen
 * pieces on the overlay. The settings decide whether the splash and the test panel are added.
 */
namespace RoomNine.Content;

/// <summary>Builds the advert and analytics managers, and everything that the services draw.</summary>
public static class MonetizationFeature
{
    private const float AutoInterstitialDelay = 1;

    public static void Build(Stage stage, GameServices services)
    {
        AdsSetting settings = services.AdSettings;
        var node = new Node("Monetization");
        node.Add(new ServiceHub(services, BuildScreen(stage)));
        node.Add(new FirebaseManager());
        // The initialiser runs before the outer Add, so both networks and the tracker are on the
        // node ahead of the manager that refers to them.
        AdsManager ads = node.Add(new AdsManager
        {
            admob = node.Add(new AdNetworkAdmob()),
            applovin = node.Add(new AdNetworkAppLovin()),
            adsSettings = settings,
            eventsTracker = node.Add(new EventsTracker
            {
                showLogsOnDevice = settings.debugLogs,
                showLogsOnAndroidToast = settings.debugLogs && settings.showDebugOnToast,
            }),
            playInterstitialAdAfterThisTime = true,
            invokeGapBeforeAutoInterstitialPlay = AutoInterstitialDelay,
        });
        ads.beforeAutoInterstitialPlay += () => Wick_Extensions.ShowToastOf("Ad_Break");
        node.Add(BuildCaller(stage));
        // The node joins the world only now, when the manager has its networks, settings and
        // tracker and the toast handler is attached.
        stage.World.Add(node);

        if (settings.showAppOpenOnLoad)
        {
            stage.Overlay.Add(LoadingOverlays.Splash());
        }

        if (settings.testAds)
        {
            stage.Overlay.Add(AdTestPanel.Build(stage.Overlay));
        }
    }

    private static ServiceScreen BuildScreen(Stage stage)
    {
        // The banner lies on the HUD, so that every panel covers it and it covers none.
        var banner = new BannerView();
        stage.Hud.Add(banner);
        return new ServiceScreen(stage.Overlay, banner);
    }

    private static ADSCaller BuildCaller(Stage stage)
    {
        Label count = Ui.Literal("", Theme.HeadingSize).Sized(100, 56).At(Anchor.Right, -22, 0);
        Image panel = Ui.Pill("AdvertCount", 420, 84).At(Anchor.Top, 0, -220).PopsIn().Hidden().With(
            Ui.Icon(Icons.Advert, 52).At(Anchor.Left, 26, 0),
            Ui.Text("Ad_Break").Inset(90, 8, 122, 8),
            count);
        stage.Prompts.Add(panel);
        return new ADSCaller { AdsPanel = panel, AdTimerText = count };
    }
}
