namespace RoomNine.Content;

/// <summary>The pieces that show a running order, on the HUD and in the delivery list alike.</summary>
public sealed class OrderWidgets
{
    private const float ButtonWidth = 132;
    private const float ButtonHeight = 62;

    public OrderWidgets(float clockSize)
    {
        // The seconds have a box of their own, so that the clock stands still while the digits change.
        Label minutes = Ui.Literal("00:", clockSize).Sized(clockSize * 2, clockSize * 1.2f).Aligned(Align.Right);
        Label seconds = Ui.Literal("00", clockSize).Sized(clockSize * 1.7f, clockSize * 1.2f).Aligned(Align.Left);
        Label cost = Ui.Literal("0", 30);
        Clock = Ui.Row(0, minutes, seconds).Named("Clock");
        Readout = new OrderReadout(minutes, seconds, cost);
        CoinSkip = Controls.Button("SkipForCoins", cost, Theme.Orange, ButtonWidth, ButtonHeight, Icons.Coin);
        AdvertSkip = Controls.Button("SkipForAdvert", "UI_Free", Theme.Purple, 176, ButtonHeight, Icons.Advert);
        Skips = Ui.Column(
            6, Ui.Text("Supply_DeliverNow", 22, Theme.MutedText).Sized(300, 28), Ui.Row(10, CoinSkip, AdvertSkip));
    }

    public OrderReadout Readout { get; }

    public Widget Clock { get; }

    /// <summary>The two buttons under their heading.</summary>
    public Widget Skips { get; }

    public Button CoinSkip { get; }

    public Button AdvertSkip { get; }

    /// <summary>A track whose filling waits to the left of it, and is full when moved right by the width.</summary>
    public static Image Progress(float width, float height, out Widget filling)
    {
        filling = Ui.Plate("Filling", Skins.Filling(Theme.Green), width, height).At(Anchor.Left);
        filling.Pivot = new Vector2(1, 0.5f);
        Image track = Ui.Plate("Progress", Skins.Rounded(8), width, height).Tinted(Theme.Ink).With(filling);
        track.ClipsChildren = true;
        return track;
    }
}
