/*
 * Measures and compares rectangles by their corners, relying on Min not exceeding Max on either
 * axis, since nothing here reorders them.
 */
namespace RoomNine.Engine;

/// <summary>An upright rectangle between two corners, edges included.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Touching counts: spans of 0 to 2 and 2 to 4 overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// The margin goes on every side, so a width of 10 grown by 2 becomes 14.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
