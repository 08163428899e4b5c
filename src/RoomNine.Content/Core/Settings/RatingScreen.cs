/*
 * Builds the rating dialog with a row of five star buttons and a Later button, whose clicks go to
 * the RateUs panel through UiManager.
 */
namespace RoomNine.Content;

/// <summary>Five stars to choose from.</summary>
internal static class RatingScreen
{
    private const int Stars = 5;
    private const float StarSize = 124;

    private static RateUs Rating => UiManager.instance.rateUsPanel;

    public static RateUs Build(WebLinks links)
    {
        Row stars = Ui.Row(Theme.Gap).At(Anchor.Top, 0, -100);
        // Stars are numbered from 1, as OnClickStars receives them, but the array starts at 0, so
        // star 3 is lit[2].
        Node[] lit = [.. Enumerable.Range(1, Stars).Select(number => AddStar(stars, number))];
        var dialog = new Dialog("Rating", "Rate_Title", 900, 520, () => Rating.RateUSPanelBackButtonPressed());
        dialog.Body.With(
            Ui.Text("Rate_Body", color: Theme.MutedText).Sized(800, 80).At(Anchor.Top),
            stars,
            Controls.Button("Later", "Rate_Later", Theme.Slate, 340).At(Anchor.Bottom)
                .OnClick(() => Rating.RateUSPanellATERButtonPressed()));
        return dialog.Add(new RateUs { type = PanelType.RateUs, starsImages = lit, storePage = links.Store });
    }

    /// <summary>
    /// Puts a dull star button in the row but returns the amber star that lies hidden over it,
    /// which the panel can show to light that star.
    /// </summary>
    private static Image AddStar(Row stars, int number)
    {
        Button star = stars.Add(new Button($"Star{number}")
        {
            Sprite = Icons.StarShape,
            Color = Theme.Rim,
            Size = new Vector2(StarSize),
        });
        star.OnClick(() => Rating.OnClickStars(number));
        return star.Add(Ui.Icon(Icons.StarShape, StarSize).Tinted(Theme.Amber).Hidden());
    }
}
