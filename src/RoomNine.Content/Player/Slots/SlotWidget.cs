namespace RoomNine.Content;

/// <summary>The square that every kind of slot is shown in.</summary>
public static class SlotWidget
{
    private static readonly Color Water = Color.Hex(0x8FD8FF);

    /// <summary>Builds the widgets, and puts on them the slot that <paramref name="make"/> returns.</summary>
    public static T Build<T>(string name, Func<PocketFace, T> make, float size = Theme.SlotSize)
        where T : Pocket
    {
        Image frame = Ui.Slot(name, size);
        Image icon = Ui.Icon(null, size * 0.8f).At(Anchor.Center, 0, 2);
        Label count = Ui.Literal("", size * 0.24f).Outlined().Sized(size - 16, size * 0.3f).Aligned(Align.Right);
        var face = new PocketFace
        {
            pocketImage = frame,
            bg = frame,
            ItemIcon = icon,
            countText = count,
            inUse = frame.Add(Ui.Group("Stack").With(icon, count.At(Anchor.Bottom, 0, 4)).Hidden()),
            handTutorial = frame.Add(Ui.HintHand().Hidden()),
            WaterColor = Water,
        };
        return frame.Add(make(face));
    }

    /// <summary>
    /// A slot of a rack, bench, station, dead drop or customer, which trades with the player's pockets.
    /// </summary>
    public static T ForHolder<T>(
        string name, PocketInteraction holder, int index, Func<PocketFace, T> make, float size = Theme.SlotSize)
        where T : Pocket
    {
        T slot = Build(name, make, size);
        slot.thisInteraction = holder;
        slot.interactionType = PocketInteraction.player;
        slot.pocketIndex = index;
        return slot;
    }
}
