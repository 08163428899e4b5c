namespace RoomNine.Content;

/// <summary>A candle and its wick. It reaches up or down from its pivot by the filled share of its height.</summary>
public sealed class CandleBody : Image
{
    private const float Wick = 16;

    public CandleBody(bool rises, float width, float reach)
        : base(rises ? "Rise" : "Fall")
    {
        Sprite = Skins.Rounded(4);
        Color = rises ? Color.Hex(0x4FD878) : Color.Hex(0xF5655C);
        Pivot = new Vector2(0.5f, rises ? 0 : 1);
        Size = new Vector2(width, reach);
        Active = false;
    }

    protected override void Paint(ref Painter painter)
    {
        var filled = new Vector2(1, FillAmount);
        var body = new Rect(LocalRect.Min * filled, LocalRect.Max * filled);
        painter.Draw(Sprite.Blank, Rect.Around(body.Center, new Vector2(3, body.Height + (Wick * 2))), Color);
        painter.Draw(Sprite!, body, Color);
    }
}
