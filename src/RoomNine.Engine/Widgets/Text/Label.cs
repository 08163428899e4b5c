namespace RoomNine.Engine;

/// <summary>A text that wraps and shrinks to fit its box. It understands &lt;color=#RRGGBB&gt; tags.</summary>
public class Label(string name = "") : Widget(name)
{
    private TextBlock? block;
    private Vector2 blockBox;
    private Sprite? picture;
    private (Color Color, TextStyle Style, Align Align) pictureLook;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>The size that the text has where there is room.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 32;

    public Font Font
    {
        get;
        set => Change(ref field, value);
    } = Font.Bold;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    public TextGrowth Grows
    {
        get;
        set => Change(ref field, value);
    }

    public Color Color { get; set; } = Color.White;

    public TextStyle Style { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>False when the text runs out of its box even at the smallest size.</summary>
    public bool Fits => Block.Fits;

    /// <summary>The room that the text takes up as it is shown.</summary>
    public Vector2 TextSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            Vector2 box = Extent * new Vector2(Grows == TextGrowth.Width ? 0 : 1, Grows == TextGrowth.Height ? 0 : 1);
            if (block is null || box != blockBox)
            {
                block = new TextBlock(Text, Font, FontSize, box, Wraps);
                blockBox = box;
                picture = null;
            }

            return block;
        }
    }

    protected internal override void Paint(ref Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        TextBlock shown = Block;
        Vector2 point = Align.ToPoint();
        (Color Color, TextStyle, Align) look = (Color.WithAlpha(1), Style, Align);
        if (picture is null || look != pictureLook)
        {
            picture = shown.ToSprite(look.Color, Style, point.X);
            pictureLook = look;
        }

        Rect box = LocalRect;
        painter.DrawCrisp(picture, box.Min + ((box.Size - shown.Size) * point), Color.White.WithAlpha(Color.A));
    }

    protected override void Layout()
    {
        if (Grows != TextGrowth.None)
        {
            Size = Grows == TextGrowth.Width ? Size with { X = TextSize.X } : Size with { Y = TextSize.Y };
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            block = null;
            if (Grows != TextGrowth.None)
            {
                InvalidateLayout();
            }
        }
    }
}
