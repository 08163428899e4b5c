/*
 * Builds the two pieces of interface used while furniture is carried: a row of tool buttons and a
 * sale dialog. Each builder creates its handler component, wires the buttons to that handler's
 * methods and returns it for the caller to keep. Placement also hands out its sell button.
 * Dismissing the dialog goes through UiManager rather than the returned panel.
 */
namespace RoomNine.Content;

/// <summary>The buttons for a piece of furniture that is being carried, and the panel that sells it.</summary>
public static class FurniturePanels
{
    private const float ButtonSize = 112;

    public static FurniturePanelHandler Placement(Widget layer, out Button sell)
    {
        Row row = Ui.Row(Theme.Gap).Named("Placement").At(Anchor.Bottom, 0, 24).Hidden().PopsIn();
        row.Padding = new Vector2(24, 18);
        row.BlocksPointer = true;
        // Added before the buttons, because their click actions are bound to this instance's
        // methods.
        FurniturePanelHandler panel = row.Add(new FurniturePanelHandler { type = PanelType.furniturePlacement });

        // The action button has the key, and places the piece too.
        Button place = Tool("Place", Icons.Check, Theme.Green, "Furniture_Place", panel.OnPressPlacementButtons);
        place.Add(Controls.KeyBadge(Key.E).At(Anchor.Top, 0, 22));
        // Kept in a variable because the caller needs the button itself; its place in the row is
        // set by the order of the list below.
        sell = Tool("Sell", Icons.Cash, Theme.Orange, "UI_Sell", panel.OnClickSell);
        layer.Add(row).With(
            Ui.Background(Skins.Panel),
            Keyed(Tool("Cancel", Icons.Close, Theme.Red, "UI_Cancel", panel.OnPressCancel), Key.Escape),
            Keyed(Tool("Store", Icons.Bag, Theme.Slate, "Furniture_Store", panel.StoreInPocket), Key.Q),
            sell,
            Tool("Turn left", Icons.RotateLeft, Theme.Blue, "Furniture_Left", panel.OnRotateLeft),
            Keyed(Tool("Turn right", Icons.RotateRight, Theme.Blue, "Furniture_Right", panel.OnRotateRight), Key.R),
            place);
        return panel;
    }

    public static SellItemPanel Sell(Widget layer)
    {
        Dialog dialog = layer.Add(new Dialog("Sell furniture", "Furniture_SellTitle", 680, 640, KeepPiece));
        Image icon = Ui.Icon(null, 200);
        Label price = Ui.Literal("$0", 56, Theme.CashText);
        // The handler holds the icon and the price label, so these exist first and are laid out in
        // the dialog's body afterwards.
        SellItemPanel panel = dialog.Add(new SellItemPanel
        {
            type = PanelType.furnitureSell,
            ItemIcon = icon,
            priceText = price,
        });
        dialog.Body.With(
            Ui.Well("Picture", 240, 230).At(Anchor.Top).With(icon),
            price.Sized(400, 70).At(Anchor.Top, 0, -240),
            Ui.Text("Furniture_SellNote", Theme.SmallSize, Theme.MutedText).Sized(600, 64).At(Anchor.Top, 0, -312),
            Controls.Button("Confirm sale", "UI_Sell", Theme.Green, 320).At(Anchor.Bottom)
                .OnClick(panel.OnClickSellPanel));
        return panel;
    }

    /// <summary>
    /// Looks the manager up when the dialog is dismissed, not when it is built, so
    /// UiManager.instance need not be set while the panels are being made.
    /// </summary>
    private static void KeepPiece() => UiManager.instance.SellPanelhandler.ClosePanel(true);

    /// <summary>
    /// The plate is 136 wide and 112 high; the label's 124 leaves 6 at either side.
    /// </summary>
    private static Button Tool(string name, Sprite icon, Color color, string term, Action action) =>
        Controls.Blank(name, color, ButtonSize + 24, ButtonSize).OnClick(action).With(
            Ui.Icon(icon, 50).At(Anchor.Top, 0, -14),
            Ui.Text(term, 22).Sized(ButtonSize + 12, 30).At(Anchor.Bottom, 0, 14));

    /// <summary>
    /// The badge that WithKey would add is turned off, and one is placed by hand at the same spot
    /// as on the Place button, so that the row's badges line up.
    /// </summary>
    private static Button Keyed(Button button, Key key) =>
        button.WithKey(key, badge: false).With(Controls.KeyBadge(key).At(Anchor.Top, 0, 22));
}
