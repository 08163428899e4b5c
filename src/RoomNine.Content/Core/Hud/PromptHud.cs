namespace RoomNine.Content;

/// <summary>The short message above the pockets.</summary>
internal static class PromptHud
{
    public static PromptHandler Build()
    {
        Image frame = Ui.Background(Skins.Pill);
        Image icon = Ui.Icon(Icons.Info, 38);
        Label text = Ui.Text("").Named("Text");
        Row message = Ui.Row(14, frame, icon, text).Named("Message").At(Anchor.Bottom, 0, 230).Hidden().PopsIn();
        message.Padding = new Vector2(26, 13);

        return Ui.Group("Prompt").With(message).Add(new PromptHandler
        {
            promptMessage = message,
            promptText = text.Localized,
            icon = icon,
            borders = frame,
            sprites = [Icons.Info, Icons.Warning],
            borderSprites =
                [Skins.Pill, Skins.Plate(40, Color.Hex(0x8C2733), Color.Hex(0x5C1824), Theme.ErrorText, 3, true)],
        });
    }
}
