namespace RoomNine.Content;

/// <summary>A white bubble with dark words in it, whose tail points left to whoever speaks.</summary>
internal static class SpeechBubble
{
    private const float TextSize = 34;

    public static Image Build(string name, string term, float width, float height, out LocalizeString words)
    {
        Label text = Ui.Text(term, TextSize, Theme.Ink).Inset(32, 10, 28, 10).Aligned(Align.Left).Named("Words");
        text.Style = default;
        text.Font = Font.SemiBold;
        words = text.Localized;
        return Ui.Plate(name, Skins.Rounded(30), width, height)
            .With(Ui.Icon(StreetIcons.BubbleTail, 40).At(Anchor.Left, -37, 0), text)
            .PopsIn();
    }
}
