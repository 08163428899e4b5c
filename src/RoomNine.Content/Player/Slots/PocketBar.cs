namespace RoomNine.Content;

/// <summary>The row of the player's pockets along the bottom of the screen.</summary>
public static class PocketBar
{
    public const float Gap = 12;
    public const float Padding = 14;
    public const float Height = Theme.SlotSize + (Padding * 2);
    public const float WidestBar = 1080;
    private const float DropHeight = 183;
    private const int NumberKeys = 9;

    public static PocketManager Build(Widget parent)
    {
        Widget bar = parent.Add(new Widget("Pocket bar") { Size = new Vector2(WidestBar, Height) })
            .At(Anchor.Bottom, 0, 12).ClearOfMarkers();
        Row row = Ui.Row(Gap);
        row.Padding = new Vector2(Padding);
        ScrollView view = bar.Add(Ui.Scroll("Pockets", 0, Height, row));

        // A hint hand on a pocket may reach in from above, clear of the count at its foot.
        view.ClipsAcross = false;

        // Beside the pockets rather than among them, so that it stays in view however many there are.
        Button extra = bar.Add(ExtraPocketOffer());

        Image dropping = Ui.Icon(null, ItemIcons.PocketSize);
        PocketManager pockets = bar.Add(new PocketManager
        {
            viewPort = view,
            adSlotProduct = extra,
            pocketTemplate = () => SlotWidget.Build("Pocket", face => new Pocket { face = face }),
            weaponSlotTemplate = () => SlotWidget.Build("Pocket", WeaponSlot),
            animationRect = bar.Add(new Widget("Unpacking").At(Anchor.Center, 0, DropHeight).With(dropping).Hidden()),
            animatingRect = dropping,
        });
        extra.OnClick(pockets.AdPocket);
        pockets.PocketCreated += Number;
        bar.Add(new PocketBarFit { View = view, Offer = extra, Pockets = pockets });
        return pockets;
    }

    private static void Number(Pocket pocket)
    {
        int number = pocket.pocketIndex + 1;
        pocket.Node.Name = $"Pocket {number}";
        if (number <= NumberKeys)
        {
            Label key = Ui.Literal($"{number}", 20, Theme.MutedText).Outlined().At(Anchor.TopLeft, 11, -6);
            pocket.Rect.WithKey(Key.Digit1 + pocket.pocketIndex, badge: false).With(key);
        }
    }

    private static Button ExtraPocketOffer() =>
        Controls.Blank("Extra pocket", Theme.Purple, Theme.SlotSize, Theme.SlotSize).With(
            Ui.Icon(Icons.Advert, 44).At(Anchor.Top, 0, -14),
            Ui.Text("Pockets_Extra", 19).Sized(Theme.SlotSize - 12, 28).At(Anchor.Bottom, 0, 14));

    /// <summary>While the weapon reloads, a button with the countdown covers the lower half of its slot.</summary>
    private static WeaponSlots WeaponSlot(PocketFace face)
    {
        Label minutes = Ui.Literal("00:", 21).Outlined();
        Label seconds = Ui.Literal("00", 21).Outlined();
        Image bar = Ui.Bar("Progress", 0, 0, Theme.Orange, out Image fill).Inset(0);
        var info = new Button("Reload info") { Visible = false };
        face.pocketImage.Add(info).At(Anchor.Bottom, 0, 5).Sized(Theme.SlotSize - 10, 38).Hidden()
            .With(bar, Ui.Row(0, minutes, seconds));
        var slot = new WeaponSlots
        {
            face = face,
            reloading = info,
            minsText = minutes,
            secText = seconds,
            fillImage = fill,
        };
        info.OnClick(slot.OnClickInfo);
        return slot;
    }
}
