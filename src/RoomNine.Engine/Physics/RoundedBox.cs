using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RoomNine.Engine;

/// <summary>
/// A box grown by a radius on all sides: without the radius a box, without the box a sphere or capsule.
/// </summary>
public readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    internal Vector3 Farthest(Vector3 direction)
    {
        Vector3 corner = Vector3.CopySign(HalfSize, direction);
        float length = Radius > 0 ? direction.Length() : 0;
        return length > 0 ? corner + (direction * (Radius / length)) : corner;
    }

    /// <summary>Half the size of the upright box round it when it is turned.</summary>
    internal Vector3 Extent(Quaternion rotation) =>
        Vector3.Abs(rotation.Rotate(Vector3.Right * HalfSize.X))
        + Vector3.Abs(rotation.Rotate(Vector3.Up * HalfSize.Y))
        + Vector3.Abs(rotation.Rotate(Vector3.Forward * HalfSize.Z))
        + new Vector3(Radius);
}
