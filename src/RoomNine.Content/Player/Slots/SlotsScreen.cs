/*
 * Puts the item transfer screen together on the stage's pockets layer. Rack, storage bench and
 * dead drop each get a page from the generic Page method, and the three pages share one window;
 * the packing panel and the pocket bar stand outside it. Build then collects these parts in a
 * PocketSlotsManager and returns it. Button handlers find that manager through UiManager.instance,
 * so it has to be set there before the first click.
 */
namespace RoomNine.Content;

/// <summary>The transfer screen: the pocket bar, the holders' panels, and what floats over them.</summary>
public static class SlotsScreen
{
    private const int SlotsInPanel = 8;
    private const int Columns = 4;
    private const float SlotSize = 132;
    private const float Width = 760;

    /// <summary>
    /// Looked up at the moment of a click, since the close and gun shop buttons are made before the
    /// manager that they call.
    /// </summary>
    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    public static PocketSlotsManager Build(
        Stage stage, ReloadInfoPanel reloadInfo, Node customerPockets, out Button close)
    {
        Widget screen = stage.Pockets.Add(Ui.Group("Slots"));
        // The window and its pages are children of this backdrop, so a page shows only when both
        // it and the backdrop are active; both start hidden.
        Image holder = screen.Add(Ui.Backdrop("Holder").Tinted(Theme.Backdrop.WithAlpha(0.45f)).Hidden());
        Image window = holder.Add(Ui.Panel("Window", Width, 520).At(Anchor.Center, 0, 40).PopsIn());
        window.Add(Ui.Divider(Width - (Theme.Margin * 2)).At(Anchor.Top, 0, -Dialog.HeaderHeight));

        // The name serves for the nodes and for the title's text, so "Rack" needs Slots_Rack.
        var (rack, shelves) = Page(window, "Rack", PocketInteraction.rack, face => new RackPocket { face = face });
        var (bench, places) =
            Page(window, "Bench", PocketInteraction.storageBench, face => new StorageBenchPocket { face = face });
        var (drop, parcels) =
            Page(window, "DeadDrop", PocketInteraction.deadDeop, face => new DeadDropPocket { face = face });
        close =
            window.Add(Controls.Close("Close slots").At(Anchor.TopRight, -20, -14).OnClick(() => Slots.ClosePanel()));

        PackingStationInteraction packing = PackingPanel.Build(screen);
        PocketManager pockets = PocketBar.Build(screen);
        // The initializer runs in the order written, so the drag hint and then the dragged item
        // join the screen after the window, the packing panel and the bar. Keep them last, since
        // they float over the rest. The bar must exist by then too, because the floating icon
        // takes its scroll view.
        return screen.Add(new PocketSlotsManager
        {
            type = PanelType.PocketInteraction,
            pocketManager = pockets,
            pocketSelected = Skins.SlotSelected,
            pocketUnSelect = Skins.Slot,
            customerPockets = customerPockets,
            packingStationInteraction = packing,
            rackInteraction = rack.Add(new RackInteraction { pockets = shelves }),
            storageInteraction = bench.Add(new StorageBenchInteraction { pockets = places }),
            deadDropInteraction = drop.Add(new DeadDropInteraction { pockets = parcels }),
            holderWindow = holder,
            gunShopButton = window.Add(GunShopButton()),
            slotsTutorial = GlidingHint(screen),
            FloatingPocket = FloatingIcon(screen, pockets.viewPort),
            reloadInfoPanel = reloadInfo,
            quantityAdjuster = QuantityDialog.Build(stage.Popups),
            closeTutorialHand = close.Add(Ui.HintHand("Hand", HandFrom.Right).Hidden()),
        });
    }

    /// <summary>
    /// Returns the page and its slots apart, because the caller puts the holder's interaction on
    /// the page and hands it the slots.
    /// </summary>
    private static (Widget Page, T[] Slots) Page<T>(
        Widget window, string name, PocketInteraction holder, Func<PocketFace, T> make)
        where T : Pocket
    {
        // The array keeps the order of the indexes, so slots[i].pocketIndex is i, while the names
        // count from one: index 0 of the rack is "Rack slot 1".
        T[] slots =
        [
            .. Enumerable.Range(0, SlotsInPanel)
                .Select(i => SlotWidget.ForHolder($"{name} slot {i + 1}", holder, i, make, SlotSize)),
        ];
        // Only the advice differs for the dead drop; its slots are built like the others.
        string advice = holder == PocketInteraction.deadDeop ? "Slots_DragOut" : "Slots_DragBothWays";
        Widget page = window.Add(Ui.Group(name).Hidden()).With(
            Ui.Text($"Slots_{name}", Theme.TitleSize).Sized(Width - 240, 70).At(Anchor.Top, 0, -18),
            Ui.Grid(Columns, Theme.Gap, [.. slots.Select(slot => slot.Node)]).At(Anchor.Center, 0, -16),
            Ui.Text(advice, Theme.SmallSize, Theme.MutedText).Sized(Width - 64, 40).At(Anchor.Bottom, 0, 28));
        return (page, slots);
    }

    private static Button GunShopButton() =>
        Controls.Blank("Gun shop", Theme.Slate, 96, 72).At(Anchor.TopLeft, 20, -14)
            .With(Ui.Icon(ItemIcons.Pocket(ItemType.Pistol, CategoryType.Weapons), 68).At(Anchor.Center, 0, 3))
            .OnClick(() => Slots.ActiveGunShopPanel());

    private static FloatingPocket FloatingIcon(Widget screen, ScrollView bar)
    {
        Image icon = Ui.Icon(null, 120).At(Anchor.Center, 0, 5);
        return screen.Add(new Widget("Dragged item").With(icon).Hidden()).Add(new FloatingPocket
        {
            Icon = icon,
            _scrollRect = bar,
        });
    }

    /// <summary>
    /// The icon and the hand are children of the hint, which is also the movingTransform, so they
    /// glide as one.
    /// </summary>
    private static SlotsTutorial GlidingHint(Widget screen)
    {
        Image icon = Ui.Icon(null, ItemIcons.PocketSize).Tinted(Color.White.WithAlpha(0.85f));
        // Held by its lower left, so that the count in the slot's lower right corner is not covered, unless that hides
        // the count of the slot beside it.
        Image hand = Ui.Icon(Icons.PointingHand, 96).At(Anchor.Center, -40, -20);
        // The hand turns about its pivot, here near the picture's upper edge, so the rotation
        // below swings the rest of the hand around that point.
        hand.Pivot = new Vector2(0.4f, 0.94f);
        hand.LocalEulerAngles = new Vector3(0, 0, HandFrom.BelowLeft);
        Widget hint = screen.Add(new Widget("Drag hint").With(icon, hand).Hidden());
        // Given repeats the angle set on the hand above; change the two together.
        hint.Add(new HandSide { Hand = hand, Given = HandFrom.BelowLeft, Glides = true });
        return hint.Add(new SlotsTutorial { movingTransform = hint, icon = icon });
    }
}
