namespace RoomNine.Engine;

/// <summary>A box along the axes, between two corners.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the first point it is given becomes its whole extent.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>A box that stands on the origin with the middle of its base.</summary>
    public static Bounds Standing(Vector3 size) => Around(Vector3.Up * size.Y / 2, size);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The distance from a point to the nearest part of the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(Vector3.Clamp(point, Min, Max), point);

    /// <summary>The smallest box along the axes that holds this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 size = Size;
        Vector4 span = (Vector4.Abs(matrix.X) * size.X) + (Vector4.Abs(matrix.Y) * size.Y)
            + (Vector4.Abs(matrix.Z) * size.Z);
        return Around(Vector3.Transform(Center, matrix), span.AsVector3());
    }
}
