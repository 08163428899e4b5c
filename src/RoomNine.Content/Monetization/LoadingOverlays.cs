/*
 * Builds two full-screen overlays that differ only in name and in the component that receives the
 * bar's fill. Each public method calls Build, then adds its component with the fill it got back;
 * the caller puts the result on the stage.
 */
namespace RoomNine.Content;

/// <summary>The advert layer's two loading overlays, which look alike.</summary>
internal static class LoadingOverlays
{
    private const float BarWidth = 800;
    private const float BarHeight = 24;

    public static Widget Splash()
    {
        Widget overlay = Build("AdvertSplash", out Widget fill);
        overlay.Add(new SplashScreenManager { loadingFillRT = fill });
        return overlay;
    }

    public static Widget Loading()
    {
        Widget overlay = Build("AdvertLoading", out Widget fill);
        overlay.Add(new MrecLoadingScreen { loadingFillRT = fill });
        return overlay;
    }

    private static Image Build(string name, out Widget fill)
    {
        // The fill starts a whole width, 800, to the left of the window that clips it, so the bar
        // looks empty; at x 0 it would look full.
        fill = Ui.Plate("Fill", Skins.Filling(Theme.Amber), BarWidth, BarHeight).At(Anchor.Center, -BarWidth, 0);
        Widget window = new Widget("Window") { ClipsChildren = true }.Sized(BarWidth, BarHeight).With(fill);
        return new Image(name) { Anchor = Anchor.Fill, Color = Theme.Ink, BlocksPointer = true }.With(
            Ui.Icon(Icons.Advert, 180).Tinted(Theme.Amber).At(Anchor.Center, 0, 130).Pulses(),
            Ui.Text("Ad_Loading", Theme.HeadingSize).Sized(BarWidth, 60).At(Anchor.Center, 0, -20),
            Ui.Well("Bar", BarWidth + 10, BarHeight + 10).At(Anchor.Center, 0, -100).With(window));
    }
}
