namespace RoomNine.Content;

/// <summary>A button that opens a web page, or says that its address is not set.</summary>
internal static class LinkButton
{
    public static Button Build(string name, string term, Sprite icon, string address, float width)
    {
        if (address.Length > 0)
        {
            return Controls.Button(name, Ui.Text(term), Theme.Slate, width, icon: icon);
        }

        Button button = Controls.Blank(name, Theme.Slate, width, Theme.ButtonHeight).With(
            Ui.Icon(icon, 49).At(Anchor.Left, 18, 3),
            Ui.Text(term, 28).Inset(72, 8, 18, 42),
            Ui.Text("Link_NotSet", 21, Theme.CoinText).Inset(72, 44, 18, 16));
        button.Interactable = false;
        return button;
    }
}
