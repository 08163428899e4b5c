/*
 * Builds a grid with a button for each entry of Translations.All, and a Confirm button below it.
 * The position in that list ties everything together: a LanguageBtn's Index, its place in btns and
 * the matching entry in datas must agree, so the three are made from the same list in the same
 * order. A press on a flag goes to its LanguageBtn, and Confirm goes to the LanguagePanel.
 */
namespace RoomNine.Content;

/// <summary>A flag for each language, under its name in that language.</summary>
internal static class LanguageScreen
{
    public static LanguagePanel Build()
    {
        Grid flags = Ui.Grid(3, 20).At(Anchor.Top, 0, -10);
        // FlagButton puts its button into the grid as it returns the component, so filling this
        // array also fills the grid.
        LanguageBtn[] buttons = [.. Translations.All.Select((_, index) => FlagButton(flags, index))];
        var dialog = new Dialog("Language", "Language_Title", 1000, 760);
        LanguagePanel panel = dialog.Add(new LanguagePanel
        {
            type = PanelType.Language,
            btns = buttons,
            datas = [.. Translations.All.Select(language => new LanguageData(language.Flag, language.Name))],
        });
        dialog.Body.With(
            flags,
            Controls.Button("Confirm", "Language_Confirm", Theme.Green, 400).At(Anchor.Bottom, 0, 8)
                .WithKey(Key.Escape, badge: false)
                .OnClick(() => SoundsManager.Instance.PlayTap())
                .OnClick(panel.LanguageSelected));
        return panel;
    }

    private static LanguageBtn FlagButton(Grid flags, int index)
    {
        Language language = Translations.All[index];
        Image selected = Ui.Background(Skins.SlotSelected).Named("Selected");
        Button button = flags.Add(new Button(language.Name)
        {
            Sprite = Skins.Card,
            Size = new Vector2(284, 220),
        });
        button.With(
            selected,
            Ui.Plate("Flag", language.Flag, 180, 120).At(Anchor.Top, 0, -26),
            Ui.Literal(language.OwnName).At(Anchor.Bottom, 0, 20));

        LanguageBtn flag = button.Add(new LanguageBtn { SelectedObj = selected, Index = index });
        button.OnClick(() => SoundsManager.Instance.PlayTap()).OnClick(flag.SetLanguage);
        return flag;
    }
}
