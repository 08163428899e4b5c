/*
 * Shows full-screen adverts, a banner, a consent form and short toasts as widgets, and reports
 * closing and consent through callbacks. An advert pauses the current scene until it is closed,
 * and a second request in the meantime is refused. Adverts and banners draw on one shared counter,
 * so each new one moves on to the next business.
 */
namespace RoomNine.Content;

/// <summary>Draws the services' adverts, consent form and toasts in the game's own window.</summary>
internal sealed class ServiceScreen : IServiceScreen
{
    private const int MostToasts = 4;
    private const float ToastSeconds = 2.5f;

    /// <summary>High enough to clear the game's own prompts.</summary>
    private const float ToastsAbove = 310;

    private readonly Widget overlay;
    private readonly BannerView banner;
    private readonly Column toasts = Ui.Column(10).Named("Toasts").At(Anchor.Bottom, 0, ToastsAbove);

    private Widget? advert;
    private object? bannerOwner;
    private int advertsShown;

    public ServiceScreen(Widget overlay, BannerView banner)
    {
        this.overlay = overlay;
        this.banner = banner;
        overlay.Add(toasts);
    }

    public bool TryShowAdvert(AdType format, Action<bool> closed)
    {
        if (advert is not null)
        {
            return false;
        }

        advert = overlay.Add(AdvertScreen.Build(format, NextAdvertiser(), watched =>
        {
            // The field is cleared and the scene resumed before the callback runs, so that the
            // callback can itself ask for another advert; with the field still set, that request
            // would be refused.
            advert?.Destroy();
            advert = null;
            Scene.Current.Resume(this);
            closed(watched);
        }));
        Scene.Current.Pause(this);
        return true;
    }

    public void ShowBanner(object owner, BannerPosition position)
    {
        bannerOwner = owner;
        banner.Show(NextAdvertiser(), position);
    }

    public void HideBanner(object owner)
    {
        // Only the owner that showed the banner last can hide it; a late call from an earlier
        // owner leaves the newer banner up.
        if (bannerOwner == owner)
        {
            banner.SetActive(false);
        }
    }

    public void AskConsent(Action<bool> answered)
    {
        var form = new Dialog("ConsentForm", "Ad_ConsentTitle", 900, 440);
        form.Body.With(
            Ui.Text("Ad_ConsentBody").Paragraph(780).At(Anchor.Top, 0, -20),
            Ui.Row(
                Theme.Margin,
                Controls.Button("Refuse", "Ad_ConsentNo", Theme.Slate).OnClick(() => Answer(false)),
                Controls.Button("Allow", "Ad_ConsentYes", Theme.Green).OnClick(() => Answer(true))).At(Anchor.Bottom));
        overlay.Add(form).SetActive(true);

        void Answer(bool agreed)
        {
            form.Destroy();
            answered(agreed);
        }
    }

    public void ShowToast(string message)
    {
        const float MaxWidth = 1500;
        if (toasts.Children.Count >= MostToasts)
        {
            // Counting from the end finds the oldest toast that may still be visible: index 0 of
            // four, or index 1 of five, where index 0 was hidden by the call before. The new toast
            // then makes four again.
            toasts.Children[^MostToasts].SetActive(false);
        }

        float width = MathF.Min((Font.Bold.Measure(message) * Theme.BodySize) + 80, MaxWidth);
        Image toast = toasts.Add(Ui.Pill("Toast", width, 72).PopsIn().With(Ui.Literal(message).Inset(28, 6, 28, 6)));
        toast.TweenValue(1, 0, 0.3f, opacity => toast.Opacity = opacity)
            .WithDelay(ToastSeconds).OnComplete(toast.Destroy);
        toasts.MoveToFront();
    }

    private Advertiser NextAdvertiser() => Advertiser.All[advertsShown++ % Advertiser.All.Count];
}
