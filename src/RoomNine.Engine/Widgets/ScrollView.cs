namespace RoomNine.Engine;

/// <summary>A window on content that is larger than it, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 130;
    private const float GlideRate = 14;
    private const float ThumbWidth = 6;

    private static readonly Color ThumbColor = Color.White.WithAlpha(0.35f);
    private static readonly Sprite Thumb = Sprite.Paint(
        ThumbWidth + 2, ThumbWidth + 2, PaintThumb, border: ThumbWidth / 2);

    private float glide;
    private float lastOverflow;

    public ScrollView(string name = "")
        : base(name)
    {
        ClipsChildren = true;
        BlocksPointer = true;
        Add(new Motion(this));
    }

    /// <summary>Becomes its child. It rests at anchored position zero, so anchor it to the top or the left.</summary>
    public required Widget Content
    {
        get;
        init => field = Add(value);
    }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>
    /// Whether it also cuts off what its content shows beyond its sides across the way it scrolls: a hint hand that
    /// reaches into a row of slots from above, say.
    /// </summary>
    public bool ClipsAcross { get; set; } = true;

    public bool Scrollable { get; set; } = true;

    /// <summary>From 0 at the top or left to 1 at the end.</summary>
    public float ScrollPosition
    {
        get => Maths.InverseLerp(0, Overflow, Offset);
        set
        {
            glide = 0;
            Offset = Maths.Clamp01(value) * Overflow;
        }
    }

    internal bool CanScroll => Scrollable && Overflow > 0;

    private float Overflow => MathF.Max(0, Content.Extent[(int)Axis] - Extent[(int)Axis]);

    protected internal override Rect ClipArea => ClipsAcross ? LocalRect : Across(LocalRect);

    private Vector2 Direction => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Direction);
        set => Content.AnchoredPosition += Direction * (Math.Clamp(value, 0, Overflow) - Offset);
    }

    internal void Drag(Vector2 pixels)
    {
        glide = 0;
        if (WorldScale.X > 0)
        {
            Offset += Vector2.Dot(pixels, Direction) / WorldScale.X;
        }
    }

    internal void Turn(float notches) => glide -= notches * UnitsPerNotch;

    protected internal override void PaintOver(in Painter painter)
    {
        if (Overflow < 1)
        {
            return;
        }

        Rect window = LocalRect;
        float length = window.Size[(int)Axis];
        float thumb = length * length / (length + Overflow);
        float start = (length - thumb) * ScrollPosition;
        Vector2 corner = Axis == Axis.Vertical
            ? window.Max - new Vector2(ThumbWidth, start + thumb)
            : window.Min + new Vector2(start, 0);
        Vector2 size = Axis == Axis.Vertical ? new Vector2(ThumbWidth, thumb) : new Vector2(thumb, ThumbWidth);
        painter.Draw(Thumb, new Rect(corner, corner + size), ThumbColor);
    }

    private static void PaintThumb(SkiaSharp.SKCanvas canvas)
    {
        using SkiaSharp.SKPaint brush = Color.White.Brush();
        canvas.DrawRoundRect(0, 0, ThumbWidth + 2, ThumbWidth + 2, ThumbWidth / 2, ThumbWidth / 2, brush);
    }

    private void Settle(float delta)
    {
        float overflow = Overflow;
        if (MathF.Abs(glide) > 0.5f || overflow < lastOverflow)
        {
            float step = glide * Maths.Clamp01(delta * GlideRate);
            Offset += step;
            glide -= step;
        }

        lastOverflow = overflow;
    }

    private Rect Across(Rect window)
    {
        const float Far = 100000;
        Vector2 beyond = Axis == Axis.Vertical ? new Vector2(Far, 0) : new Vector2(0, Far);
        return new Rect(window.Min - beyond, window.Max + beyond);
    }

    private sealed class Motion(ScrollView view) : Component
    {
        protected override void LateUpdateMe() => view.Settle(Time.UnscaledDelta);
    }
}
