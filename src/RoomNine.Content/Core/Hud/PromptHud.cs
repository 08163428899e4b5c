/*
 * Builds one hidden message row and two empty widgets that mark where it may stand, and hands them
 * all to a PromptHandler with the sprites it chooses from.
 */
namespace RoomNine.Content;

/// <summary>The short message above the pockets, or under the top bar where a button lies there.</summary>
internal static class PromptHud
{
    private const float AbovePockets = 230;
    private const float BelowTopBar = Theme.TopBar + 24;

    public static PromptHandler Build()
    {
        Image frame = Ui.Background(Skins.Pill);
        Image icon = Ui.Icon(Icons.Info, 38);
        Label text = Ui.Text("").Named("Text");
        Row message = Ui.Row(14, frame, icon, text).Named("Message").At(Anchor.Bottom, 0, AbovePockets).Hidden()
            .PopsIn();
        message.Padding = new Vector2(26, 13);
        // These draw nothing and serve as positions. The first matches the row's own starting
        // place.
        Widget[] places =
        [
            new Widget("Above pockets").At(Anchor.Bottom, 0, AbovePockets),
            new Widget("Below top bar").At(Anchor.Top, 0, -BelowTopBar),
        ];

        // The two sprite lists run in parallel: the info icon goes with the plain pill, the
        // warning icon with the red plate. Keep their order and length the same.
        return Ui.Group("Prompt").With(message).With(places).Add(new PromptHandler
        {
            places = places,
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
