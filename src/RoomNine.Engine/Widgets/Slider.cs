namespace RoomNine.Engine;

/// <summary>Picks a value by a press or a drag along its width.</summary>
public sealed class Slider(string name = "") : Widget(name), IPointerListener
{
    private float chosen;

    /// <summary>Raised whenever the value changes, also from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => Limit(chosen);
        set
        {
            float before = chosen;
            chosen = Limit(value);
            if (chosen != before)
            {
                Changed?.Invoke(chosen);
            }
        }
    }

    public void SetValueWithoutNotify(float value) => chosen = Limit(value);

    void IPointerListener.OnPointerDown(PointerEvent e) => MoveTo(e.Position);

    void IPointerListener.OnPointerDrag(PointerEvent e) => MoveTo(e.Position);

    protected internal override void Paint(ref Painter painter)
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    private float Limit(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    private void MoveTo(Vector2 pixel)
    {
        if (Interactable)
        {
            Rect track = LocalRect;
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Min.X, track.Max.X, ScreenToLocal(pixel).X));
        }
    }
}
