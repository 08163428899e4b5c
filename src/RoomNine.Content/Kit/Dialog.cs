namespace RoomNine.Content;

/// <summary>A titled panel that pops up over a dimmed screen. It starts hidden.</summary>
public sealed class Dialog : Image
{
    public const float HeaderHeight = 104;

    /// <param name="width">Of the whole panel; the body is 64 narrower.</param>
    /// <param name="height">Of the whole panel, at most 1040; the body is 152 lower.</param>
    /// <param name="close">What the cross and Esc do. Without it there is no cross.</param>
    public Dialog(string name, string titleTerm, float width, float height, Action? close = null)
        : base(name)
    {
        Anchor = Anchor.Fill;
        Color = Theme.Backdrop;
        BlocksPointer = true;
        Active = false;

        Title = Ui.Text(titleTerm, Theme.TitleSize).Sized(width - 240, 70).At(Anchor.Top, 0, -18);
        Body = Ui.Group("Body").Inset(Theme.Margin, HeaderHeight + Theme.Gap, Theme.Margin, Theme.Margin);
        Panel = Add(Ui.Panel("Panel", width, height).PopsIn())
            .With(Title, Ui.Divider(width - (Theme.Margin * 2)).At(Anchor.Top, 0, -HeaderHeight), Body);
        if (close is not null)
        {
            CloseButton = Panel.Add(Controls.Close().At(Anchor.TopRight, -20, -14).OnClick(close));
        }
    }

    public Image Panel { get; }

    public Label Title { get; }

    /// <summary>The room under the title, where the content goes.</summary>
    public Widget Body { get; }

    public Button? CloseButton { get; }
}
