/*
 * Lays out the clock and a grid of five apps over the wallpaper. The two clock labels start blank
 * and are exposed for other code to fill. A tap goes to the phone manager: the supplier's app
 * opens upright, while the others turn the phone to landscape on a page of their own. Services,
 * coins and map follow the lock of the shop's button.
 */
namespace RoomNine.Content;

/// <summary>The phone's home screen: the time over the wallpaper, and the apps.</summary>
public sealed class PhoneHome : Image
{
    private const float IconSize = 112;
    private const float ClockSize = 104;

    public PhoneHome()
        : base("Home")
    {
        Anchor = Anchor.Fill;
        Sprite = PhoneArt.Wallpaper;
        Hours = Ui.Literal("", ClockSize);
        Minutes = Ui.Literal("", ClockSize);
        SupplierApp = App("SupplierApp", "Supply_Supplier", Icons.Leaf, Theme.Green)
            .OnClick(() => Phone.OpenPortraitApp());
        // Set before the page apps are made, since their condition reads this button.
        ShopApp = App("ShopApp", "Supply_Shop", Icons.Cart, Theme.Blue)
            .OnClick(() => Phone.PortraitToLandscapeTransition(ShopHandler.CataloguePage));
        Grid apps = Ui.Grid(
            3,
            0,
            Cell(ShopApp),
            Cell(PageApp("ServicesApp", "Supply_Services", Icons.Wrench, Theme.Purple, PhoneShopScreen.ServicesPage)),
            Cell(PageApp("CoinsApp", "Supply_Coins", Icons.Chart, Theme.Orange, PhoneShopScreen.TradingPage)),
            Cell(PageApp("MapApp", "Supply_Map", Icons.Pin, Theme.Red, ShopHandler.MapPage)),
            Cell(SupplierApp));
        this.With(Ui.Row(0, Hours, Minutes).At(Anchor.Top, 0, -110), apps.At(Anchor.Top, 0, -290));
    }

    public Label Hours { get; }

    public Label Minutes { get; }

    public Button ShopApp { get; }

    public Button SupplierApp { get; }

    /// <summary>
    /// Looked up on each tap, so the screen can be built before the manager is in place.
    /// </summary>
    private static PhoneManager Phone => UiManager.instance.phoneManager;

    /// <summary>
    /// Three cells make 444, within the wallpaper's 484. The height leaves room for the name, which
    /// hangs 40 below the icon of 112.
    /// </summary>
    private static Widget Cell(Button app) => new Widget("Cell").Sized(148, 178).With(app.At(Anchor.Top));

    private static Button App(string name, string term, Sprite icon, Color color) =>
        Controls.IconButton(name, icon, color, IconSize)
            .With(Ui.Text(term, 24).Outlined().Sized(142, 32).At(Anchor.Bottom, 0, -40));

    /// <summary>Each page leads to the catalogue, so it is locked together with the shop.</summary>
    private Button PageApp(string name, string term, Sprite icon, Color color, int page)
    {
        Button app = App(name, term, icon, color).OnClick(() => Phone.PortraitToLandscapeTransition(page));
        // Asks again as it runs, so the app unlocks along with the shop without being told.
        app.Add(new EnabledWhile(() => ShopApp.Interactable));
        return app;
    }
}
