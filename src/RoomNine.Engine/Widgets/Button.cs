/*
 * Raises Clicked for pointer clicks and shows hover and press through two values that Paint eases
 * between 0 and 1. Paint shrinks the transform, lets Image draw the picture, then draws it a
 * second time as added light.
 */
namespace RoomNine.Engine;

/// <summary>An image that can be clicked. It lights up under the pointer and gives way when pressed.</summary>
public class Button(string name = "") : Image(name), IPointerListener
{
    private const float ResponseSeconds = 0.07f;
    private const float HoverGlow = 0.16f;
    private const float PressedShrink = 0.05f;
    private const float LargestThatShrinks = 700;
    private static readonly Color DisabledTint = new(0.55f, 0.56f, 0.6f, 0.85f);

    private float glow;
    private float depression;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    void IPointerListener.OnPointerClick(PointerEvent e)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override void Paint(ref Painter painter)
    {
        PointerRouter pointer = Scene.Pointer;
        // Unscaled time keeps the response going during a pause. A frame of 0.035 s moves each
        // value by half its range.
        float step = Scene.Time.UnscaledDelta / ResponseSeconds;
        glow = Maths.MoveTowards(glow, Interactable && pointer.Hovered == this ? 1 : 0, step);
        depression = Maths.MoveTowards(depression, Interactable && pointer.IsPressing(this) ? 1 : 0, step);
        if (!Interactable)
        {
            painter.Tint *= DisabledTint;
        }

        // A backdrop that closes something when clicked should not behave like a key.
        bool responds = Extent.Y < LargestThatShrinks;
        if (responds && depression > 0)
        {
            // Scales about the centre in the button's own coordinates, before the existing
            // transform applies; fully pressed, the factor is 0.95.
            Matrix3x2 shrink = Matrix3x2.CreateScale(1 - (PressedShrink * depression), LocalRect.Center);
            painter.Transform = shrink * painter.Transform;
        }

        base.Paint(ref painter);
        if (responds && glow > 0)
        {
            // Works on a copy, so the caller's painter does not stay in adding mode.
            PaintPicture(painter with { Adds = true }, Color.WithAlpha(Color.A * HoverGlow * glow));
        }
    }
}
