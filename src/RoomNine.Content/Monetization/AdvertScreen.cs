/*
 * Builds a full-screen advert as one tree of widgets whose ways out all lead to a single
 * AdvertClock. Build lays out the backdrop, the frame and the poster, then adds controls by
 * format: an interstitial gets only a close button, an app-open advert only a countdown, a
 * rewarded one both. The clock passes the result to the closed callback; nothing here takes the
 * screen down.
 */
namespace RoomNine.Content;

/// <summary>A full-screen advert: a poster, and whatever way out its format allows.</summary>
internal static class AdvertScreen
{
    private const float RewardedSeconds = 5;
    private const float AppOpenSeconds = 3;
    private const float PosterWidth = 1400;
    private const float PosterHeight = 700;
    private const float Border = 10;
    private static readonly Color Paper = Color.Hex(0xFFF4DC);

    /// <param name="closed">Is called once, and told whether the advert ran to its end.</param>
    public static Widget Build(AdType format, Advertiser advertiser, Action<bool> closed)
    {
        var screen = new Image("Advert") { Anchor = Anchor.Fill, Color = Theme.Ink, BlocksPointer = true };
        screen.Add(Ui.Icon(Skins.Glow, 2400).Tinted(advertiser.Color.WithAlpha(0.55f)));
        // The height leaves room below the mount, which is 720 high and starts 56 down, for the
        // countdown and the button.
        Widget frame = screen.Add(new Widget("Frame").Sized(PosterWidth, 940).PopsIn());
        frame.With(
            Ui.Icon(Icons.Advert, 44).Tinted(Theme.MutedText).At(Anchor.TopLeft, 4, 0),
            Ui.Text("Ad_Label", Theme.BodySize, Theme.MutedText)
                .Sized(400, 44).Aligned(Align.Left).At(Anchor.TopLeft, 62, 0),
            Ui.Plate("Mount", Skins.Rounded(12), PosterWidth + (Border * 2), PosterHeight + (Border * 2))
                .Tinted(Paper).At(Anchor.Top, 0, -56).With(Poster(advertiser)));

        // Made before the controls, because the countdown hands it the time and the bar, and the
        // button calls its Leave.
        AdvertClock clock = screen.Add(new AdvertClock(closed));
        if (format != AdType.Interstitial)
        {
            bool rewarded = format == AdType.Rewarded;
            frame.Add(Countdown(clock, rewarded ? RewardedSeconds : AppOpenSeconds, rewarded));
        }

        // An app-open advert cannot be left early. Leave reports false for an interstitial too,
        // which has no countdown to finish.
        if (format != AdType.AppOpen)
        {
            (string term, Color color) =
                format == AdType.Rewarded ? ("Ad_Leave", Theme.Slate) : ("Ad_Close", Theme.Green);
            frame.Add(Controls.Button("CloseAdvert", term, color, 460).At(Anchor.BottomRight, 0, 50)
                .WithKey(Key.Escape).OnClick(clock.Leave));
        }

        return screen;
    }

    private static Widget Countdown(AdvertClock clock, float seconds, bool rewarded)
    {
        Label figure = Ui.Literal("", Theme.TitleSize, Theme.Amber);
        Row caption = Ui.Row(14, Ui.Text(rewarded ? "Ad_RewardIn" : "Ad_ResumeIn", Theme.HeadingSize), figure);
        Widget countdown = new Widget("Countdown").Sized(760, 96).At(Anchor.BottomLeft, 0, 50).With(
            Ui.Icon(rewarded ? Icons.Gift : Icons.Clock, 84).At(Anchor.Left),
            caption.At(Anchor.TopLeft, 108, 0),
            Ui.Bar("Progress", 656, 28, Theme.Amber, out Image fill).At(Anchor.BottomRight));
        // The figure stays empty until the clock's first update writes the whole seconds into it.
        clock.CountDown(seconds, figure, fill);
        return countdown;
    }

    private static Image Poster(Advertiser advertiser)
    {
        Image rays = Ui.Icon(AdvertPictures.Rays, 1900).Tinted(Color.White.WithAlpha(0.28f))
            .At(Anchor.Center, -370, -30);
        Image picture = Ui.Icon(advertiser.Picture, 480).At(Anchor.Center, -370, -36).Pulses(0.025f);
        Label name = Ui.Literal(advertiser.Name, 116, Paper).Outlined().Sized(680, 270);
        // The rays are 1900 across and would spill over the 1400 by 700 poster if it did not clip
        // them.
        var poster = new Image("Poster") { Color = advertiser.Color, ClipsChildren = true };
        // The loop has no jump: by time 60 the rays have turned by 360 degrees, and the picture's
        // sway of 4 degrees either way, which repeats every 4, has run 15 times.
        poster.Add(new Animator().State(
            "Shine",
            new AnimationClip(60) { Loops = true }
                .Rotation(rays, time => new Vector3(0, 0, time * -6))
                .Rotation(picture, time => new Vector3(0, 0, MathF.Sin(time * MathF.PI / 2) * 4))));
        return poster.Sized(PosterWidth, PosterHeight).With(
            rays,
            picture,
            Ui.Plate("Awning", AdvertPictures.Awning(advertiser.Color), PosterWidth, 84).At(Anchor.Top),
            name.At(Anchor.Center, 290, 80),
            Ui.Plate("Slogan", Skins.Rounded(28), 660, 170).Tinted(Paper).At(Anchor.Center, 290, -180)
                .With(Slogan(advertiser)));
    }

    private static Label Slogan(Advertiser advertiser)
    {
        // The inset also fixes the label's size, so a long slogan wraps and shrinks within 600 by
        // 138 of the 660 by 170 plate.
        Label slogan = Ui.Text(advertiser.SloganTerm, 46, advertiser.Color.Shade(0.6f)).Inset(30, 16, 30, 16);
        // Replaces the shadowed style that Ui.Text gives its labels.
        slogan.Style = TextStyle.Plain;
        return slogan;
    }
}
