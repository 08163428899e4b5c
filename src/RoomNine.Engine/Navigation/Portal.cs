namespace RoomNine.Engine;

/// <summary>An edge that a path passes through, with its ends named as the walker sees them.</summary>
internal readonly record struct Portal(Vector2 Left, Vector2 Right)
{
    /// <summary>Positive when the point lies to the left of the line, negative to its right.</summary>
    public static float Turn(Vector2 from, Vector2 to, Vector2 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));

    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 span = Right - Left;
        return Left + (span * Maths.Clamp01(Vector2.Dot(point - Left, span) / span.LengthSquared()));
    }
}
