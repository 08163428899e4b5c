/*
 * Draws a sprite, or the blank one, whole or partly filled. Paint passes its colour to
 * PaintPicture, which a derived widget can call again with another painter or colour. PaintPicture
 * first settles the area, then picks the drawing call from FillAmount and FillMethod.
 */
namespace RoomNine.Engine;

/// <summary>Shows a sprite, or a plain rectangle when it has none.</summary>
public class Image(string name = "") : Widget(name)
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Hides its own picture, but not its children.</summary>
    public bool Visible { get; set; } = true;

    public bool PreservesAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        // NaN counts as empty, so the stored amount stays within 0 to 1.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            // Draws spread anchors together at their midpoint: 0 and 1 both become 0.5.
            AnchorMin = AnchorMax = (AnchorMin + AnchorMax) / 2;
            Size = Sprite.Size;
        }
    }

    protected internal override void Paint(ref Painter painter) => PaintPicture(painter, Color);

    protected void PaintPicture(in Painter painter, Color color)
    {
        if (!Visible || FillAmount == 0)
        {
            return;
        }

        Rect area = LocalRect;
        if (PreservesAspect && Sprite is not null)
        {
            // The smaller ratio makes the whole sprite fit: 50 by 50 in an area of 200 by 100
            // gives ratios 4 and 2, so it is drawn 100 by 100.
            Vector2 ratio = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(ratio.X, ratio.Y));
        }

        Sprite sprite = Sprite ?? Sprite.Blank;
        if (FillAmount == 1)
        {
            painter.Draw(sprite, area, color);
        }
        else if (FillMethod == FillMethod.Radial)
        {
            painter.DrawSector(sprite, area, color, FillAmount);
        }
        else
        {
            // The cast relies on Horizontal and Vertical having the same values in both enums;
            // Radial, which has no axis, is handled above.
            painter.DrawPart(sprite, area, color, (Axis)FillMethod, FillAmount);
        }
    }
}
