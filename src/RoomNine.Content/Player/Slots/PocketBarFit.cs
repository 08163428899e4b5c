namespace RoomNine.Content;

/// <summary>
/// Sizes the pocket bar to its pockets, but no wider than the room between the stick and the buttons at the lower
/// right, whatever the shape of the screen; the offer of another pocket stands at its end, always in view.
/// </summary>
internal sealed class PocketBarFit : Component
{
    private const float Margin = 16;
    private const float OfferWidth = Theme.SlotSize + PocketBar.Padding;
    private const float Narrowest = Theme.SlotSize + (PocketBar.Padding * 2);

    public required ScrollView View { get; init; }

    public required Widget Offer { get; init; }

    public required PocketManager Pockets { get; init; }

    protected override void LateUpdateMe()
    {
        float screen = ((Widget)Node.Parent!).Extent.X;
        float room = MathF.Min(PocketBar.WidestBar, screen - (2 * (ControlsHud.SideReach + Margin)));
        float wanted = (Pockets.playerPockets.Count * (Theme.SlotSize + PocketBar.Gap)) - PocketBar.Gap
            + (PocketBar.Padding * 2);
        float width = MathF.Max(MathF.Min(wanted, room - OfferWidth), Narrowest);

        // The pockets and the offer are centred together.
        View.Size = new Vector2(width, PocketBar.Height);
        View.AnchoredPosition = new Vector2(-OfferWidth / 2, 0);
        Offer.AnchoredPosition = new Vector2((width - PocketBar.Padding) / 2, 0);
    }
}
