/*
 * Gives a collider the form of a ball, its radius scaled by the largest axis: 0.5 at scale (1, 3,
 * 2) becomes 1.5.
 */
namespace RoomNine.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    protected override RoundedBox FormAt(Vector3 scale) =>
        new(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
