namespace RoomNine.Engine;

/// <summary>Where a widget hangs on its parent, in fractions of the parent's rectangle, and by which point.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static Anchor Center => At(0.5f, 0.5f);

    public static Anchor Top => At(0.5f, 1);

    public static Anchor Bottom => At(0.5f, 0);

    public static Anchor Left => At(0, 0.5f);

    public static Anchor Right => At(1, 0.5f);

    public static Anchor TopLeft => At(0, 1);

    public static Anchor TopRight => At(1, 1);

    public static Anchor BottomLeft => At(0, 0);

    public static Anchor BottomRight => At(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One, new Vector2(0.5f));

    /// <summary>As wide as the parent, along its top.</summary>
    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));

    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));

    public static Anchor LeftEdge => new(Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));

    public static Anchor RightEdge => new(Vector2.UnitX, Vector2.One, new Vector2(1, 0.5f));

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));
}
