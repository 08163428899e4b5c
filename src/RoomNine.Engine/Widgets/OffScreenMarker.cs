namespace RoomNine.Engine;

/// <summary>While its node is out of view, an arrow near the edge of the screen points the way to it.</summary>
public sealed class OffScreenMarker : Component
{
    private const float ArrowSize = 84;
    private const float IconSize = 64;
    private const float BobHeight = 8;
    private const float BobRate = 6;

    // Far enough in to keep clear of what lines the edges of the screen.
    private static readonly Vector2 EdgeMargin = new(250, 215);

    private static readonly Sprite Arrow = Sprite.FromSvg(64, 64, """
        <path d='M58 32 12 8 22 32 12 56z' fill='#fff' stroke='#141a2e' stroke-width='5' stroke-linejoin='round'/>
        """);

    public Color Color { get; set; } = Color.Hex(0xFFD04A);

    /// <summary>Shown behind the arrow, to tell one kind of target from another.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>From the node to the point that is marked, in metres.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>In view as well, the arrow points down at the target.</summary>
    public bool ShowsInView { get; set; }

    internal void Paint(QuadList list, Vector2 screenSize)
    {
        if (Scene.Visuals.MainCamera is not { } camera)
        {
            return;
        }

        float scale = MathF.Min(screenSize.X / Canvas.ReferenceSize.X, screenSize.Y / Canvas.ReferenceSize.Y);
        Vector3 target = Node.Position + Offset;
        Vector3 seen = camera.WorldToScreenPoint(target);
        if (seen.Z <= 0 || !new Rect(Vector2.Zero, screenSize).Contains(seen.XY))
        {
            Vector2 direction = DirectionTo(camera.Node.InverseTransformPoint(target));
            Vector2 reach = ((screenSize / 2) - (EdgeMargin * scale)) / Vector2.Abs(direction);
            Vector2 atEdge = (screenSize / 2) + (direction * MathF.Min(reach.X, reach.Y));
            PaintArrow(list, ClearOfControls(atEdge, screenSize / 2, scale), direction, scale);
        }
        else if (ShowsInView)
        {
            PaintArrow(list, seen.XY + new Vector2(0, ArrowSize * scale / 2), -Vector2.UnitY, scale);
        }
    }

    protected override void OnEnable() => Scene.Interface.Markers.Add(this);

    protected override void OnDisable() => Scene.Interface.Markers.Remove(this);

    /// <summary>Moves the arrow in towards the middle of the screen, still pointing the same way, off the controls.</summary>
    private Vector2 ClearOfControls(Vector2 pixel, Vector2 middle, float scale)
    {
        const int Steps = 20;
        const float Step = 0.05f;
        Vector2 from = pixel;
        for (int step = 1; step <= Steps && IsOverControl(pixel, scale); step++)
        {
            pixel = Vector2.Lerp(from, middle, step * Step);
        }

        return pixel;
    }

    private bool IsOverControl(Vector2 pixel, float scale)
    {
        // The arrow turns within its square, and bobs along its way.
        float reach = (ArrowSize * MathF.Sqrt(2)) + (BobHeight * 2);
        Rect arrow = Rect.Around(pixel, new Vector2(reach * scale));
        foreach (Widget control in Scene.Interface.KeptClear)
        {
            if (control.ActiveInHierarchy && control.ScreenRect.Overlaps(arrow))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What is behind is reached by turning, so it is shown to the side rather than above or below.</summary>
    private static Vector2 DirectionTo(Vector3 fromCamera)
    {
        float sideways = fromCamera.Z > 0 ? fromCamera.X : MathF.CopySign(fromCamera.XZ.Length(), fromCamera.X);
        Vector2 direction = new Vector2(sideways, fromCamera.Y).Normalized;
        return direction == Vector2.Zero ? Vector2.UnitX : direction;
    }

    private void PaintArrow(QuadList list, Vector2 pixel, Vector2 direction, float scale)
    {
        Vector2 bob = direction * (MathF.Sin(Time.UnscaledElapsed * BobRate) * BobHeight * scale);
        var painter = new Painter(list, scale)
        {
            Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pixel + bob),
        };
        if (Icon is not null)
        {
            painter.Draw(Icon, Rect.Around(-direction * IconSize, new Vector2(IconSize)), Color.White);
        }

        painter.Transform = Matrix3x2.CreateRotation(MathF.Atan2(direction.Y, direction.X)) * painter.Transform;
        painter.Draw(Arrow, Rect.Around(Vector2.Zero, new Vector2(ArrowSize)), Color);
    }
}
