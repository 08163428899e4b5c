/*
 * Builds the arrest popup as one hidden group with two parts, a flashing picture and a notice, and
 * puts on it the BustedPanel that holds both. Every strain has its row from the start, and the
 * rows and the line for an empty search share one column in the notice. The panel therefore has no
 * widgets to create later, only ones to fill in and show.
 */
namespace RoomNine.Content;

/// <summary>The arrest: flashing lights and handcuffs, and then the notice of what the police kept.</summary>
public static class ArrestScreen
{
    private const float FlashSeconds = 0.9f;
    private const float RowWidth = 640;

    public static BustedPanel Build()
    {
        Widget root = Ui.Group("Arrest").Hidden();
        // The panel and the notice's column use these same rows, so what the panel changes in a
        // row is what the player sees.
        collectedItem[] rows = [.. Strains.All.Select(Row)];
        Label nothing = Ui.Text("Police_NothingFound", Theme.BodySize, Theme.CashText).Sized(RowWidth, 100);
        var notice = new Dialog("Notice", "Police_NoticeTitle", 820, 760);
        // The panel comes before the body of the notice is filled, because the Continue button
        // there needs its ClosePanel.
        BustedPanel panel = root.Add(new BustedPanel
        {
            type = PanelType.busted,
            bustedPanel = root.Add(Picture()),
            noticePanel = root.Add(notice),
            itemsFound = rows,
            nothingFound = nothing,
        });

        // E and Escape both close the notice, but only E is shown on the button.
        notice.Body.With(
            Ui.Icon(StreetIcons.Police, 104).At(Anchor.TopLeft, 10, -4),
            Ui.Text("Police_Notice", 28, Theme.MutedText).Sized(600, 112).Aligned(Align.Left).At(Anchor.TopRight),
            Ui.Well("Seized", 756, 350).At(Anchor.Top, 0, -128)
                .With(Ui.Column(4, [nothing, .. rows.Select(row => row.text)])),
            Controls.Button("CloseNotice", "UI_Continue", Theme.Green, 360).At(Anchor.Bottom, 0, 10)
                .WithKey(Key.E).WithKey(Key.Escape, badge: false).OnClick(panel.ClosePanel));
        return panel;
    }

    private static collectedItem Row(ItemType drug)
    {
        // The icon is a child of the label and stands 76 to the left of it, so placing or hiding
        // the label takes the icon along. The label gives up 160 of the row's width to leave room.
        Label text = Ui.Text("Police_Seized", 32).Sized(RowWidth - 160, 62).Aligned(Align.Left);
        text.Add(Ui.Icon(ItemIcons.Pocket(drug, CategoryType.packed_Drug), 62).At(Anchor.Left, -76, 0));
        return new collectedItem { type = drug, text = text };
    }

    private static Image Picture()
    {
        Image lights = Ui.Backdrop("Busted");
        // An alpha of 0.34 on both colours lets the scene show through the flashing.
        Color red = Theme.Red.Shade(0.7f).WithAlpha(0.34f);
        Color blue = Theme.Blue.Shade(0.7f).WithAlpha(0.34f);
        // Red at 0, blue at 0.45 and red again at 0.9 seconds, so the loop closes without a jump.
        AnimationClip flashing = new AnimationClip(FlashSeconds) { Loops = true }.Value(
            share => lights.Color = Color.Lerp(red, blue, share), (0, 0), (FlashSeconds / 2, 1), (FlashSeconds, 0));
        lights.Add(new Animator().State("Flashing", flashing));

        // Low on the screen, so that the officer's face stays in view.
        var band = new Image("Band") { Color = Theme.Ink.WithAlpha(0.86f) };
        Widget words = Ui.Row(
            40, Ui.Plate("Handcuffs", StreetIcons.Handcuffs, 272, 170), Ui.Text("Police_Busted", 130, Theme.ErrorText)
                .Outlined());
        return lights.With(band.At(Anchor.BottomEdge, 0, 110).Sized(0, 230).With(words.PopsIn()));
    }
}
