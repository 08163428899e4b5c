/*
 * Lays out two pop-ups and ties their controls to the components that run them. Each method
 * creates its component first, with the labels and icons it will change, then places those same
 * objects in the layout and returns the component for the caller to mount.
 */
namespace RoomNine.Content;

/// <summary>The reload panel, and the notice of a weapon that has been unlocked.</summary>
public static class WeaponScreens
{
    public static ReloadInfoPanel Reload()
    {
        Image panel = Ui.Panel("Reload", 520, 210).At(Anchor.Bottom, 0, 190).Hidden().PopsIn();
        // It comes before the buttons because their condition and click handlers refer to it. The
        // colon belongs to the minutes label.
        ReloadInfoPanel reload = panel.Add(new ReloadInfoPanel
        {
            minutes = Ui.Literal("00:", Theme.HeadingSize, Theme.Amber),
            seconds = Ui.Literal("00", Theme.HeadingSize, Theme.Amber),
        });
        Label cost = Ui.Literal($"{ReloadInfoPanel.SkipCoins}", Theme.HeadingSize);
        Button forCoins = Controls.Button("SkipForCoins", cost, Theme.Orange, 220, icon: Icons.Coin);
        // The condition is a delegate, so the button can follow the value as it changes instead of
        // keeping the one from building time.
        forCoins.Add(new EnabledWhile(() => reload.CanSkipForCoins));
        Button forAdvert = Controls.Button("SkipForAdvert", "UI_Free", Theme.Purple, 220, icon: Icons.Advert);
        panel.With(
            Ui.Text("Weapon_Reloading").Sized(250, 50).Aligned(Align.Left).At(Anchor.TopLeft, Theme.Margin, -24),
            Ui.Row(0, reload.minutes, reload.seconds).At(Anchor.TopRight, -100, -24),
            Controls.IconButton("Close", Icons.Close, Theme.Red, 56).At(Anchor.TopRight, -20, -20)
                .WithKey(Key.Escape, badge: false).OnClick(reload.ClosePanel),
            Ui.Row(Theme.Gap, forCoins.OnClick(reload.ReloadWithPower), forAdvert.OnClick(reload.reloadwithAd))
                .At(Anchor.Bottom, 0, 24));
        return reload;
    }

    public static WeaponsPopup Unlocked()
    {
        // The manager is looked up when the dialog closes, so it need not exist yet while this is
        // built.
        var dialog = new Dialog(
            "WeaponUnlocked", "Weapon_Unlocked", 720, 700, () => UiManager.instance.weaponPopupHandler.ClosePopup());
        Label name = Ui.Text("", Theme.TitleSize, Theme.Amber).Sized(620, 70);
        WeaponsPopup popup = dialog.Add(new WeaponsPopup
        {
            type = PanelType.WeaponPopup,
            gunIcon = Ui.Icon(null, 280),
            GunName = name.Localized,
            CrossBtn = dialog.CloseButton!,
        });
        // Offsets run downwards from the top. The glow spans 60 to -360 and the icon -10 to -290,
        // so both centre on -150; the name starts where the icon ends, and the hint 70 below that.
        dialog.Body.With(
            Ui.Icon(Skins.Glow, 420).Tinted(Theme.Amber.WithAlpha(0.5f)).At(Anchor.Top, 0, 60),
            popup.gunIcon.At(Anchor.Top, 0, -10),
            name.At(Anchor.Top, 0, -290),
            Ui.Text("Weapon_BuyAtShop", Theme.SmallSize, Theme.MutedText).Sized(480, 64).At(Anchor.Top, 0, -360),
            Controls.Button("GunShop", "GunShop_Title", Theme.Green, 380).At(Anchor.Bottom)
                .OnClick(popup.OpenGunShop));
        return popup;
    }
}
