namespace RoomNine.Content;

/// <summary>A place in the town and the way that whatever stands there faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw)
    {
    }

    /// <summary>A new node that stands here.</summary>
    public Node Place(string name) => new(name) { LocalPosition = Position, LocalEulerAngles = new Vector3(0, Yaw, 0) };

    /// <summary>The point at an offset from here, measured right, up and ahead.</summary>
    public Vector3 Offset(float right, float up, float ahead) =>
        Position + Quaternion.Euler(0, Yaw, 0).Rotate(new Vector3(right, up, ahead));

    /// <summary>How far ahead of here a point lies.</summary>
    public float Ahead(Vector3 point) => Vector3.Dot(point - Position, Offset(0, 0, 1) - Position);

    /// <summary>How far to the right of here a point lies, for someone who looks at what stands here.</summary>
    public float Across(Vector3 point) => Vector3.Dot(point - Position, Offset(-1, 0, 0) - Position);
}
