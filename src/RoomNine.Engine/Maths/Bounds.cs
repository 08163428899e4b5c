namespace RoomNine.Engine;

/// <summary>A box along the axes, between two corners.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the first point it is given becomes its whole extent.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}
