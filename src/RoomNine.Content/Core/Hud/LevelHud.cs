/*
 * Lays out the level badge and the XP bar as one pill, and attaches a ShopExpHandler that holds
 * the bar's fill, the XP text and the level text.
 */
namespace RoomNine.Content;

/// <summary>The level and the XP bar, at the top left.</summary>
internal static class LevelHud
{
    public static ShopExpHandler Build()
    {
        Label level = Ui.Text("Hud_Level", 46).Inset(10);
        level.Localized.style = Font_Style.OverlayBlue;
        Label xp = Ui.Literal("", 20).Named("Xp").Outlined().Inset(8, 0, 8, 0);
        Image bar = Ui.Bar("Bar", 264, 30, Theme.Blue, out Image fill).At(Anchor.Right, -18).With(xp);
        // The badge sits at -44, half its width of 88, so it straddles the pill's left end.
        Image pill = Ui.Pill("Level", 340).At(Anchor.TopLeft, 74, -36)
            .With(bar, Ui.Plate("Badge", Skins.Disc(Theme.Blue), 88, 88).At(Anchor.Left, -44).With(level));
        return pill.Add(new ShopExpHandler { currentXp = fill, xpText = xp, shopLvlText = level.Localized });
    }
}
