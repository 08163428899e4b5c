/*
 * Builds the loading screen with the dialogs that can interrupt it, and a separate notice for
 * unsupported devices. Build makes the widgets first, gives them to a SplashManager, and then ties
 * the buttons to that manager's methods. When the splash reports its end, the interface and the
 * advert code are told in turn. Both screens show the same painted sprite.
 */
namespace RoomNine.Content;

/// <summary>The screens that stand before the game: loading, and the word to a device that cannot run it.</summary>
internal static class LoadingScreen
{
    public static SplashManager Build(WebLinks links)
    {
        Label percent = Ui.Literal("", 22).Outlined().Inset(0);
        Dialog consent = PrivacyScreen.ForFirstLaunch(links, out Button policy, out Button accept);
        Dialog keptSave = KeptSave(out LocalizeString keptSaveText, out Button keptSaveRead);
        // The ink colour fills whatever the picture does not cover, and the pointer is blocked so
        // that clicks do not reach the game behind. The two dialogs come after the picture to lie
        // over it.
        Widget screen = new Image("Loading") { Anchor = Anchor.Fill, Color = Theme.Ink, BlocksPointer = true }.With(
            Picture().With(
                Ui.Text("Loading_Motto", 34, Theme.CoinText).Sized(1200, 48).At(Anchor.Center, 0, -414),
                Ui.Bar("Progress", 900, 40, Theme.Green, out Image fill).At(Anchor.Center, 0, -476).With(percent)),
            consent,
            keptSave);

        SplashManager splash = screen.Add(new SplashManager
        {
            loadingFillRT = fill,
            loadingtext = percent,
            privacyPolicy = consent,
            keptSaveNotice = keptSave,
            keptSaveText = keptSaveText,
            url = links.PrivacyPolicy,
        });
        // The buttons are wired here and not where they are made, because their handlers belong to
        // the splash, which itself needs the finished dialogs.
        policy.Clicked += splash.OnClickPolicy;
        accept.Clicked += splash.OnClickAccept;
        keptSaveRead.Clicked += splash.OnClickKeptSave;
        // The instances are looked up when the event fires, so they need not exist while the
        // screen is being built.
        splash.onSplashScreenEnded += () =>
        {
            UiManager.instance.WaitForSplashEnd();
            AdsManager.Instance.SplashEnd();
            Scene.Current.Get<ADSCaller>().SplashEnd();
        };
        return splash;
    }

    public static Widget DeviceNotSupported()
    {
        // The dialog is active from the start and the image around it is hidden, so showing that
        // image is enough to show the notice.
        var dialog = new Dialog("Notice", "Device_Title", 960, 520) { Active = true };
        dialog.Body.With(
            Ui.Icon(Icons.Warning, 110).Tinted(Theme.Amber).At(Anchor.Top, 0, -10),
            Ui.Text("Device_Body").Sized(820, 90).At(Anchor.Top, 0, -140),
            Controls.Button("Quit", "Device_Quit", Theme.Red).At(Anchor.Bottom)
                .OnClick(() => Scene.Current.Device.Quit()));
        return new Image("DeviceNotSupported") { Anchor = Anchor.Fill, Color = Theme.Ink }
            .Hidden().With(Picture(), dialog);
    }

    /// <summary>
    /// Hands out the body's localized text as well as the button, so that the SplashManager can
    /// work on the message itself.
    /// </summary>
    private static Dialog KeptSave(out LocalizeString text, out Button read)
    {
        Label body = Ui.Text("Save_Kept_Body").Sized(820, 180);
        read = Controls.Button("Continue", "Save_Kept_Continue", Theme.Green, 340, icon: Icons.Check)
            .WithKey(Key.Enter);
        var dialog = new Dialog("KeptSave", "Save_Kept_Title", 960, 600);
        dialog.Body.With(
            Ui.Icon(Icons.Warning, 110).Tinted(Theme.Amber).At(Anchor.Top, 0, -10),
            body.At(Anchor.Top, 0, -140),
            read.At(Anchor.Bottom, 0, 8));
        text = body.Localized;
        return dialog;
    }

    /// <summary>
    /// Makes a new widget per call, since a screen needs its own, while the sprite behind it is
    /// shared.
    /// </summary>
    private static Image Picture() =>
        new("Picture") { Sprite = LoadingPicture.Sprite, Size = LoadingPicture.Sprite.Size };
}
