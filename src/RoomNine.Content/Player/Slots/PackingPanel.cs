/*
 * Builds the packing group, which starts hidden under the given screen, and returns the
 * PackingStationInteraction that holds its parts. Build makes the three pockets through Slot, sets
 * the icons, advice and buttons around them, and gives the lot to the station. The clicks are
 * joined up last, because their handlers are methods of the station, which takes the buttons in
 * its initializer.
 */
namespace RoomNine.Content;

/// <summary>The packing station's panel, which reads as a sum: buds and bags make packed product.</summary>
public static class PackingPanel
{
    private const float SlotSize = 120;

    public static PackingStationInteraction Build(Widget screen)
    {
        Widget root = screen.Add(Ui.Group("Packing").Hidden());
        Image panel = root.Add(Ui.Panel("Stock", 1000, 226).At(Anchor.Bottom, 0, 164).PopsIn());
        // The slot centres stand 204 apart, so the plus and the arrow fall midway between
        // neighbours: (-386 - 182) / 2 = -284, and (-182 + 22) / 2 = -80. Move a slot and its icon
        // must move too.
        PackingStationPocket buds = Slot(panel, "Raw", CategoryType.raw_Drug, -386);
        PackingStationPocket bags = Slot(panel, "Bags", CategoryType.bag, -182);
        PackingStationPocket packed = Slot(panel, "Packed", CategoryType.packed_Drug, 22);

        Button pack = Controls.Button("Pack", "Packing_Pack", Theme.Green, 270).At(Anchor.Center, 268).WithKey(Key.E);
        Button back = Controls.Close("Leave station").At(Anchor.TopRight, 24, 24);
        Button stop = Controls.Button("Stop packing", "Packing_Stop", Theme.Red).At(Anchor.BottomRight, -56, 56);
        panel.With(
            Ui.Icon(Icons.Plus, 40).Tinted(Theme.MutedText).At(Anchor.Center, -284, 20),
            Ui.Icon(Icons.Forward, 40).Tinted(Theme.MutedText).At(Anchor.Center, -80, 20),
            Ui.Well("Advice", 262, 80).At(Anchor.Center, 268)
                .With(Ui.Text("Packing_Advice", 22, Theme.MutedText).Inset(12, 6, 12, 6)),
            pack,
            back);

        // The stop button hangs on the root and not on the panel, so it can show while
        // interactionPanel is hidden.
        PackingStationInteraction station = root.Add(new PackingStationInteraction
        {
            drugPocket = buds,
            bagPocket = bags,
            packedPocket = packed,
            interactionPanel = panel,
            packButton = pack,
            packingCancelBtn = root.Add(stop.WithKey(Key.Escape).Hidden()),
            // From the right, and at the end of the wide button, the hands leave the words and keys in view.
            exitButtonTutorial = back.Add(Ui.HintHand("Hand", HandFrom.Right).Hidden()),
            packBtnTutorial = pack.Add(Ui.HintHand("Hand", HandFrom.Right).At(Anchor.Right, -30, 0).Hidden()),
        });
        pack.OnClick(station.OnClickPack);
        back.OnClick(station.OnCLickBack);
        stop.OnClick(station.OnClickPackingCancel);
        return station;
    }

    /// <summary>
    /// The three pockets share index 0, so what tells them apart is the category they hold. The
    /// name also picks the caption's text: "Raw" needs Packing_Raw.
    /// </summary>
    private static PackingStationPocket Slot(Widget panel, string name, CategoryType holds, float x)
    {
        PackingStationPocket slot = SlotWidget.ForHolder(
            $"{name} slot",
            PocketInteraction.packingStation,
            0,
            face => new PackingStationPocket { face = face, holds = holds },
            SlotSize);
        panel.With(
            slot.Rect.At(Anchor.Center, x, 20),
            Ui.Text($"Packing_{name}", Theme.SmallSize, Theme.MutedText).Sized(190, 34).At(Anchor.Center, x, -70));
        return slot;
    }
}
