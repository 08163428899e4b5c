namespace RoomNine.Engine;

/// <summary>A capsule along its node's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public virtual float Height
    {
        get;
        set => Change(ref field, value);
    } = 1.8f;

    protected override RoundedBox FormAt(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new RoundedBox(Vector3.Up * MathF.Max((Height * scale.Y / 2) - radius, 0), radius);
    }
}
