using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace RoomNine.Engine;

/// <summary>A collider as the solver sees it, placed relative to the solver's body.</summary>
internal sealed class ColliderShape(
    Collider collider, RoundedBox form, Vector3 offset, Quaternion turn) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = offset + turn.Rotate(form.Farthest(Quaternion.Conjugate(turn).Rotate(direction)));

    public override void GetCenter(out JVector point) => point = offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        Vector3 center = (Vector3)position + rotation.Rotate(offset);
        Vector3 extent = form.Extent(rotation * turn);
        box = new JBoundingBox(center - extent, center + extent);
    }

    // Everything tumbles like its bounding box, which is close enough for things that are thrown about.
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        Vector3 size = Vector3.Max(form.Extent(turn) * 2, new Vector3(0.05f));
        new BoxShape(size).CalculateMassInertia(out inertia, out com, out mass);
    }
}
