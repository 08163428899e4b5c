namespace RoomNine.Content;

/// <summary>
/// The star on the HUD. It flashes while the police are looking, and fills with red as they close in.
/// </summary>
public static class WantedStar
{
    private const float Size = 104;
    private const float FlashSeconds = 0.8f;

    public static PoliceBustingManager Build(BustedPanel arrest)
    {
        Image star = Ui.Icon(StreetIcons.Star, Size).Named("Star").At(Anchor.Left).Hidden();
        Image fill = Ui.Icon(StreetIcons.StarFill, Size).Named("Closeness").At(Anchor.Left).Hidden();
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0;
        Image caption = Ui.Pill("Wanted", 250).At(Anchor.Right, 0, -4).Hidden()
            .With(Ui.Text("Police_Wanted", 28, Theme.ErrorText).Inset(58, 2, 18, 2));

        AnimationClip flashing = new AnimationClip(FlashSeconds) { Loops = true }.Value(
            red =>
                star.Color = Color.Lerp(Theme.Blue, Theme.Red, red), (0, 0), (FlashSeconds / 2, 1), (FlashSeconds, 0));

        // Beside the clock, where the dealing panel does not cover it: that is when it matters most.
        Widget root = new Widget("WantedLevel").Sized(300, Size).At(Anchor.Top, -350, -8).With(caption, star, fill);
        return root.Add(new PoliceBustingManager
        {
            star = star,
            starIndicator = caption,
            fillObject = fill,
            wantedFill = fill,
            starAnimator = root.Add(new Animator { Enabled = false }.State("Flashing", flashing)),
            busted = arrest,
        });
    }
}
