namespace RoomNine.Game;

/// <summary>Dims the whole screen but for a soft-edged hole that follows a widget.</summary>
public sealed class UIScreenHoleFollower : Component
{
    public const float CornerRadiusPixels = 20;
    public const float FeatherPixels = 15;

    /// <summary>The shade with the rounded hole in it, stretched over the target.</summary>
    public required Widget hole;

    // The plain shades round it.
    public required Widget left;
    public required Widget right;
    public required Widget below;
    public required Widget above;

    public Widget? target;

    protected override void LateUpdateMe()
    {
        if (!target.Exists())
        {
            return;
        }

        Rect bounds = target.ScreenRect.Grown(FeatherPixels);
        Vector2 screen = ((Widget)Node).ScreenRect.Size;

        // Whole pixels, or a seam shows where two shades meet.
        Vector2 min = Vector2.Round(bounds.Min) / screen;
        Vector2 max = Vector2.Round(bounds.Max) / screen;
        Cover(hole, min, max);
        Cover(left, Vector2.Zero, new Vector2(Math.Max(min.X, 0), 1));
        Cover(right, new Vector2(Math.Min(max.X, 1), 0), Vector2.One);
        Cover(below, new Vector2(min.X, 0), new Vector2(max.X, Math.Max(min.Y, 0)));
        Cover(above, new Vector2(min.X, Math.Min(max.Y, 1)), new Vector2(max.X, 1));
    }

    private static void Cover(Widget shade, Vector2 min, Vector2 max)
    {
        shade.AnchorMin = min;
        shade.AnchorMax = max;
    }
}
